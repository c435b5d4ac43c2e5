namespace Vantor.Engine;

/// <summary>
/// The game's persistent key-value store of ints, floats and strings. Each key holds one typed value:
/// reading it as another type gives the default. Writes change memory at once and mark the store dirty;
/// the game loop commits a dirty store at the end of the frame, and <see cref="Save"/> commits now.
/// The store starts in memory; <see cref="UseFile"/> switches to the player's file.
/// </summary>
public static class KeyValueStore
{
    private static IKeyValueBackend s_Backend = new MemoryStoreBackend();
    private static Dictionary<string, StoredValue> s_Values = s_Backend.Load();
    private static bool s_Dirty;

    /// <summary>True when a write has not been committed yet.</summary>
    internal static bool IsDirty => s_Dirty;

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, StoredValueKind.Int, out var value) ? value.IntValue : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, StoredValueKind.Float, out var value) ? value.FloatValue : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, StoredValueKind.String, out var value) ? value.StringValue! : defaultValue;

    public static void SetInt(string key, int value) => Set(key, StoredValue.FromInt(value));

    public static void SetFloat(string key, float value) => Set(key, StoredValue.FromFloat(value));

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, StoredValue.FromString(value));
    }

    /// <summary>True when the key holds a value of any type.</summary>
    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return s_Values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (s_Values.Remove(key))
        {
            s_Dirty = true;
        }
    }

    public static void DeleteAll()
    {
        if (s_Values.Count > 0)
        {
            s_Values.Clear();
            s_Dirty = true;
        }
    }

    /// <summary>Commits every key now. A failure is logged, never thrown; the store stays dirty so it is retried.</summary>
    public static void Save() => s_Dirty = !s_Backend.Commit(s_Values);

    /// <summary>Switches to an empty store kept in memory only. Uncommitted writes of the previous store are dropped.</summary>
    public static void UseMemory() => Use(new MemoryStoreBackend());

    /// <summary>
    /// Switches to the store kept in the file at <paramref name="path"/> and loads it (a damaged file falls
    /// back to its backup or to empty values). Uncommitted writes of the previous store are dropped.
    /// </summary>
    public static void UseFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var backend = new FileStoreBackend(path);
        Use(backend);
        // Values read from the backup are written back so the store file is whole again.
        s_Dirty = backend.RestoredFromBackup;
    }

    /// <summary>Called by the game loop at the end of every frame.</summary>
    internal static void FlushIfDirty()
    {
        if (s_Dirty)
        {
            Save();
        }
    }

    private static void Use(IKeyValueBackend backend)
    {
        s_Backend = backend;
        s_Values = backend.Load();
        s_Dirty = false;
    }

    private static bool TryGet(string key, StoredValueKind kind, out StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return s_Values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private static void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Rewriting the same value is common (settings applied every frame) and must not cost a file write.
        if (s_Values.TryGetValue(key, out var current) && current.Equals(value))
        {
            return;
        }
        s_Values[key] = value;
        s_Dirty = true;
    }
}
