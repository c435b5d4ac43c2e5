using System.Globalization;

namespace Vantor.Engine;

/// <summary>File chores of the store: reading with a size cap, and keeping rejected or precious files under a new name.</summary>
internal static class StoreFiles
{
    private const string DamagedSuffix = ".corrupt-";
    private const string KeptSuffix = ".kept-";

    /// <summary>The file's bytes, or null with a warning when it cannot be read or exceeds <paramref name="maxBytes"/>.</summary>
    public static byte[]? ReadCapped(string path, int maxBytes, out bool tooLarge)
    {
        tooLarge = false;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (stream.Length > maxBytes)
            {
                tooLarge = true;
                Log.Warning($"Store: '{path}' holds {stream.Length} bytes, more than the {maxBytes} a store may; it is not read.");
                return null;
            }
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception) || exception is EndOfStreamException)
        {
            Log.Warning($"Store: could not read '{path}' ({exception.Message}).");
            return null;
        }
    }

    /// <summary>Renames a damaged file (or a folder standing where the file belongs) aside, for a look later.</summary>
    public static void SetAside(string path, string why)
    {
        var damagedPath = FreeName(path + DamagedSuffix);
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, damagedPath);
            }
            else
            {
                File.Move(path, damagedPath);
            }
            Log.Warning($"Store: '{path}' {why}; it was kept as '{damagedPath}'.");
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            Log.Warning($"Store: '{path}' {why} and could not be set aside ({exception.Message}).");
        }
    }

    /// <summary>Copies a file aside under a name nothing overwrites; false when it could not.</summary>
    public static bool KeepCopy(string path, string suffix)
    {
        var keptPath = FreeName(path + suffix);
        try
        {
            File.Copy(path, keptPath);
            Log.Warning($"Store: '{path}' was copied to '{keptPath}' and is kept.");
            return true;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            Log.Warning($"Store: could not keep a copy of '{path}' ({exception.Message}).");
            return false;
        }
    }

    /// <summary>Copies a good backup aside for good: this run must not let it be replaced by what it loaded.</summary>
    public static void KeepBackup(string path)
    {
        if (File.Exists(path))
        {
            KeepCopy(path, KeptSuffix);
        }
    }

    /// <summary>Copies a file whose values were only partly usable aside, since the next commit replaces it.</summary>
    public static void KeepDamagedCopy(string path) => KeepCopy(path, DamagedSuffix);

    public static void TryDelete(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            Log.Warning($"Store: could not remove '{path}' ({exception.Message}).");
        }
    }

    public static bool IsFileSystemFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException;

    private static string FreeName(string prefix)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var name = prefix + stamp;
        for (var attempt = 1; File.Exists(name) || Directory.Exists(name); attempt++)
        {
            name = prefix + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }
        return name;
    }
}
