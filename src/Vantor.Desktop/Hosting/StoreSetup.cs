using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Points the key-value store at the data folder; an unusable folder is still read and the run plays in memory.</summary>
internal static class StoreSetup
{
    /// <summary>Name of the store file inside the data folder.</summary>
    public const string StoreFileName = KeyValueStore.FileName;

    /// <returns>Null on success; otherwise the reason progress is not saved this run.</returns>
    public static string? Open(string dataDirectory)
    {
        string folder;
        try
        {
            folder = Path.GetFullPath(dataDirectory);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or PathTooLongException)
        {
            KeyValueStore.UseMemory();
            return $"The data folder '{dataDirectory}' cannot be used ({exception.Message}); progress is kept in memory only and will not be saved.";
        }
        Application.PersistentDataPath = folder;
        return KeyValueStore.UseFolder(folder);
    }
}
