using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Points the key-value store at the data folder, or at memory when that folder is unusable.</summary>
internal static class StoreSetup
{
    /// <summary>Name of the store file inside the data folder.</summary>
    public const string StoreFileName = "store.json";

    /// <summary>
    /// Creates <paramref name="dataDirectory"/> if missing, checks that it can be written and opens the store there.
    /// </summary>
    /// <returns>Null on success; otherwise the reason, and the store then lives in memory only.</returns>
    public static string? Open(string dataDirectory)
    {
        try
        {
            var folder = Path.GetFullPath(dataDirectory);
            Directory.CreateDirectory(folder);
            ProbeWritable(folder);
            Application.PersistentDataPath = folder;
            KeyValueStore.UseFile(Path.Combine(folder, StoreFileName));
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            KeyValueStore.UseMemory();
            return $"The data folder '{dataDirectory}' cannot be used ({exception.Message}); progress is kept in memory only and will not be saved.";
        }
    }

    private static void ProbeWritable(string folder)
    {
        var probe = Path.Combine(folder, ".write-probe");
        File.WriteAllText(probe, string.Empty);
        File.Delete(probe);
    }
}
