using System.Globalization;

namespace Vantor.Engine;

/// <summary>
/// Keeps the whole store in one file. A commit writes a temp file beside it, forces it to disk and
/// renames it over the store, after copying the previous store to a backup; so at every instant the
/// store file is either the old or the new complete text. A damaged file is renamed aside (kept for
/// a look later) and the backup, or an empty store, is used instead.
/// </summary>
internal sealed class FileStoreBackend : IKeyValueBackend
{
    private const string TempSuffix = ".tmp";
    private const string BackupSuffix = ".bak";
    private const string DamagedSuffix = ".corrupt-";

    private readonly string m_Path;
    private readonly string m_TempPath;
    private readonly string m_BackupPath;
    private bool m_LastCommitFailed;
    // Only a store file that read back whole (or that we wrote) may replace the backup.
    private bool m_StoreFileIsGood;

    public FileStoreBackend(string path)
    {
        m_Path = Path.GetFullPath(path);
        m_TempPath = m_Path + TempSuffix;
        m_BackupPath = m_Path + BackupSuffix;
    }

    /// <summary>True when the values came from the backup, so the store file should be written afresh.</summary>
    public bool RestoredFromBackup { get; private set; }

    public Dictionary<string, StoredValue> Load()
    {
        // A temp file left by a crash before its rename is incomplete or superseded: the store file is the truth.
        TryDelete(m_TempPath);
        RestoredFromBackup = false;

        var storeExisted = File.Exists(m_Path);
        var values = storeExisted ? ReadFile(m_Path) : null;
        m_StoreFileIsGood = values is not null;
        if (values is not null)
        {
            return values;
        }
        values = File.Exists(m_BackupPath) ? ReadFile(m_BackupPath) : null;
        if (values is not null)
        {
            Log.Warning($"Store: using the backup '{m_BackupPath}' in place of '{m_Path}'.");
            RestoredFromBackup = true;
            return values;
        }
        if (storeExisted)
        {
            Log.Warning($"Store: no usable backup of '{m_Path}'; starting with empty values.");
        }
        return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
    }

    public bool Commit(IReadOnlyDictionary<string, StoredValue> values)
    {
        try
        {
            var directory = Path.GetDirectoryName(m_Path);
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }
            WriteDurably(m_TempPath, StoreFileFormat.Write(values));
            if (m_StoreFileIsGood && File.Exists(m_Path))
            {
                File.Copy(m_Path, m_BackupPath, overwrite: true);
            }
            File.Move(m_TempPath, m_Path, overwrite: true);
            m_StoreFileIsGood = true;
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            TryDelete(m_TempPath);
            // One report per run of failures: the loop retries every frame until the disk recovers.
            if (!m_LastCommitFailed)
            {
                Log.Error($"Store: could not save '{m_Path}' ({exception.Message}); the values are kept and saving is retried.");
            }
            m_LastCommitFailed = true;
            return false;
        }
        if (m_LastCommitFailed)
        {
            Log.Info($"Store: saved '{m_Path}' again.");
        }
        m_LastCommitFailed = false;
        return true;
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>The file's values, or null when it cannot be read or is damaged (then it is set aside).</summary>
    private static Dictionary<string, StoredValue>? ReadFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            Log.Warning($"Store: could not read '{path}' ({exception.Message}).");
            return null;
        }
        if (StoreFileFormat.TryRead(bytes, out var values))
        {
            return values;
        }
        SetAside(path);
        return null;
    }

    private static void SetAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var damagedPath = path + DamagedSuffix + stamp;
        for (var attempt = 1; File.Exists(damagedPath); attempt++)
        {
            damagedPath = path + DamagedSuffix + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        }
        try
        {
            File.Move(path, damagedPath);
            Log.Warning($"Store: '{path}' is damaged; it was kept as '{damagedPath}'.");
        }
        catch (Exception exception) when (IsFileSystemFailure(exception))
        {
            Log.Warning($"Store: '{path}' is damaged and could not be set aside ({exception.Message}).");
        }
    }

    private static void TryDelete(string path)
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

    private static bool IsFileSystemFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException;
}
