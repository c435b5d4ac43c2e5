namespace Vantor.Engine;

/// <summary>
/// The game's persistent key-value store of ints, floats and strings. Each key holds one typed value:
/// reading it as another type gives the default. Writes change memory at once and mark the store dirty;
/// the game loop commits a dirty store at the end of the frame, and <see cref="Save"/> commits now.
/// The store starts in memory; <see cref="UseFile"/> switches to the player's file.
/// </summary>
public static class KeyValueStore
{
    /// <summary>Name of the store file inside a data folder.</summary>
    public const string FileName = "store.json";

    private const string LockedProblem = "The game is already running on this data folder: this launch plays without saving.";

    private static IKeyValueBackend s_Backend = new MemoryStoreBackend();
    private static Dictionary<string, StoredValue> s_Values = s_Backend.Load();
    private static StoreFolderLock? s_FolderLock;
    private static bool s_Dirty;

    /// <summary>True when a write has not been committed yet.</summary>
    internal static bool IsDirty => s_Dirty;

    /// <summary>Commits the file store tried since it was opened, failed ones included; 0 in memory.</summary>
    internal static int CommitAttempts => (s_Backend as FileStoreBackend)?.CommitAttempts ?? 0;

    /// <summary>Why progress is not being saved, in words for the player; null while it is.</summary>
    public static string? Problem => s_Backend.Problem;

    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, StoredValueKind.Int, out var value) ? value.IntValue : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, StoredValueKind.Float, out var value) ? value.FloatValue : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, StoredValueKind.String, out var value) ? value.StringValue! : defaultValue;

    public static void SetInt(string key, int value) => Set(key, StoredValue.FromInt(value));

    public static void SetFloat(string key, float value) => Set(key, StoredValue.FromFloat(value));

    /// <summary>Stores the text; text longer than the store keeps is refused with a warning and the key keeps its value.</summary>
    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value.Length > StoreFileFormat.MaxTextLength)
        {
            Log.Warning($"Store: the text for '{Shorten(key)}' has {value.Length} characters, more than the {StoreFileFormat.MaxTextLength} kept; it was not stored.");
            return;
        }
        Set(key, StoredValue.FromString(value));
    }

    /// <summary>The strings the store's backups hold under <paramref name="key"/>, newest first (none in memory).</summary>
    public static IReadOnlyList<string> ReadBackupStrings(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return s_Backend.ReadBackupStrings(key);
    }

    /// <summary>
    /// Says that what was loaded lost something (a value reset to its default): this run then leaves the backups as
    /// they are, and keeps copies of them for good, so the loss can be undone by hand.
    /// </summary>
    public static void KeepBackups(string reason) => s_Backend.KeepBackups(reason);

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
    public static void UseMemory()
    {
        ReleaseFolder();
        Use(new MemoryStoreBackend());
    }

    /// <summary>
    /// The start-up path: opens the store file of the data folder <paramref name="folder"/> (created if missing). A
    /// folder that cannot be written, or that another launch holds, is still read; the run then plays in memory.
    /// </summary>
    /// <returns>Null when the store saves; otherwise why it does not, in words for the player.</returns>
    public static string? UseFolder(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ReleaseFolder();
        var path = Path.Combine(folder, FileName);
        string? problem;
        try
        {
            Directory.CreateDirectory(folder);
            s_FolderLock = StoreFolderLock.TryTake(folder);
            problem = s_FolderLock is null ? LockedProblem : null;
        }
        catch (Exception exception) when (StoreFiles.IsFileSystemFailure(exception))
        {
            problem = $"The data folder cannot be written ({exception.Message}): progress is kept in memory only.";
        }
        catch (ArgumentException exception)
        {
            Use(new MemoryStoreBackend($"The data folder '{folder}' cannot be used ({exception.Message}): progress is kept in memory only."));
            return Problem;
        }
        if (problem is not null)
        {
            Log.Warning("Store: " + problem);
        }
        UseFile(path, problem);
        return problem;
    }

    /// <summary>
    /// Switches to the store kept in the file at <paramref name="path"/> and loads it (a damaged file falls
    /// back to its backup or to empty values). Uncommitted writes of the previous store are dropped.
    /// </summary>
    public static void UseFile(string path)
    {
        ReleaseFolder();
        UseFile(path, readOnlyProblem: null);
    }

    internal static void UseFile(string path, string? readOnlyProblem, Func<long>? milliseconds = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var backend = new FileStoreBackend(path, readOnlyProblem, milliseconds);
        Use(backend);
        // Values read from the backup are written back so the store file is whole again.
        s_Dirty = backend.RestoredFromBackup;
    }

    /// <summary>Called by the game loop at the end of every frame.</summary>
    internal static void FlushIfDirty()
    {
        if (s_Dirty && s_Backend.CanCommitNow)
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

    private static void ReleaseFolder()
    {
        s_FolderLock?.Dispose();
        s_FolderLock = null;
    }

    private static string Shorten(string key) => key.Length <= 64 ? key : key[..64] + "…";

    private static bool TryGet(string key, StoredValueKind kind, out StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return s_Values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private static void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length > StoreFileFormat.MaxTextLength)
        {
            Log.Warning($"Store: the key '{Shorten(key)}' has {key.Length} characters, more than the {StoreFileFormat.MaxTextLength} kept; it was not stored.");
            return;
        }
        // Rewriting the same value is common (settings applied every frame) and must not cost a file write.
        if (s_Values.TryGetValue(key, out var current) && current.Equals(value))
        {
            return;
        }
        s_Values[key] = value;
        s_Dirty = true;
    }
}
