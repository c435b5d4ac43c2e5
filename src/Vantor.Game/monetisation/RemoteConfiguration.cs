using System.Text.Json;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Remote-configuration items: each item's defaults, overridden by the values the game is served (its settings), then
/// by the object under the item's type name in a JSON file of the player's data folder, such as
/// {"AdsConfig": {"MinFSLevel": 5}}.
/// </summary>
public sealed class RemoteConfiguration
{
    public const string FILE_NAME = "RemoteConfig.json";

    /// <summary>Largest override file read; a real one is a few hundred bytes.</summary>
    public const int MAX_FILE_BYTES = 256 * 1024;

    private readonly Dictionary<string, string> m_Items;
    private readonly RemoteConfiguration? m_Served;

    private RemoteConfiguration(Dictionary<string, string> items, RemoteConfiguration? served = null)
    {
        m_Items = items;
        m_Served = served;
    }

    public static RemoteConfiguration Defaults { get; } = new(new Dictionary<string, string>());

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FILE_NAME);

    /// <summary>
    /// The served values (a JSON object of items) under the override file; a file that is missing or cannot be read
    /// leaves the served values, and served values that cannot be parsed leave the defaults, with a warning.
    /// </summary>
    public static RemoteConfiguration Load(string? _Served)
    {
        var served = string.IsNullOrWhiteSpace(_Served) ? Defaults : Parse(_Served);
        var file = Load();
        return ReferenceEquals(served, Defaults) ? file : new RemoteConfiguration(file.m_Items, served);
    }

    /// <summary>
    /// Reads the override file; no file gives the defaults, and so does a file that cannot be read, is too large or is
    /// not a JSON object of readable text, with a warning.
    /// </summary>
    public static RemoteConfiguration Load()
    {
        string text;
        try
        {
            var file = new FileInfo(FilePath);
            if (!file.Exists)
            {
                return Defaults;
            }
            if (file.Length > MAX_FILE_BYTES)
            {
                Log.Warning($"The remote configuration file {FilePath} holds {file.Length} bytes, more than the {MAX_FILE_BYTES} read; defaults are used.");
                return Defaults;
            }
            text = File.ReadAllText(FilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote configuration file {FilePath} could not be read ({exception.Message}); defaults are used.");
            return Defaults;
        }
        return Parse(text);
    }

    public static RemoteConfiguration Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warning("The remote configuration file does not hold a JSON object; defaults are used.");
                return Defaults;
            }
            var items = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                items[property.Name] = property.Value.GetRawText();
            }
            return new RemoteConfiguration(items);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Invalid text (a lone surrogate in a name) only shows when the name is decoded.
            Log.Warning($"The remote configuration file is not valid JSON ({exception.Message}); defaults are used.");
            return Defaults;
        }
    }

    /// <summary>The item with its defaults, overridden by the keys served for it, then by those the file holds.</summary>
    public T GetItemOrDefault<T>() where T : class, new()
    {
        var item = m_Served?.GetItemOrDefault<T>() ?? new T();
        if (!m_Items.TryGetValue(typeof(T).Name, out var json))
        {
            return item;
        }
        try
        {
            Json.FromJsonOverwrite(json, item);
        }
        catch (FormatException)
        {
            Log.Warning($"The remote configuration item {typeof(T).Name} is not a JSON object; its defaults are used.");
        }
        return item;
    }
}
