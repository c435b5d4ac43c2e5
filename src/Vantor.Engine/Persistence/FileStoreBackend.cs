namespace Vantor.Engine;

/// <summary>
/// Keeps the whole store in one file. A commit writes a temp file beside it and forces it to disk, renames the
/// previous store to the backup and the temp file to the store; so the store file is always a complete text (or,
/// between the two renames, absent with the backup whole). The first commit of a run also keeps the store as the run
/// found it, an older generation. A damaged file is set aside (kept for a look later) and the newest generation that
/// reads whole is used instead. A read-only store reads the same way but never changes a file.
/// </summary>
internal sealed class FileStoreBackend : IKeyValueBackend
{
    private const string TempSuffix = ".tmp";
    private const string BackupSuffix = ".bak";
    private const string OlderBackupSuffix = ".bak2";
    private const string SavingFailedProblem = "Progress cannot be saved right now; the game keeps trying.";

    private readonly string m_Path;
    private readonly string m_TempPath;
    private readonly string m_BackupPath;
    private readonly string m_OlderBackupPath;
    private readonly string? m_ReadOnlyProblem;
    private readonly CommitBackoff m_Backoff;
    // Only a store file that read back whole (or that we wrote) may become a backup.
    private bool m_StoreFileIsGood;
    private bool m_OlderBackupWritten;
    private bool m_KeepBackups;

    /// <param name="readOnlyProblem">Null for a store that saves; otherwise why it only reads, for the player.</param>
    public FileStoreBackend(string path, string? readOnlyProblem = null, Func<long>? milliseconds = null)
    {
        m_Path = Path.GetFullPath(path);
        m_TempPath = m_Path + TempSuffix;
        m_BackupPath = m_Path + BackupSuffix;
        m_OlderBackupPath = m_Path + OlderBackupSuffix;
        m_ReadOnlyProblem = readOnlyProblem;
        m_Backoff = new CommitBackoff(milliseconds);
    }

    /// <summary>True when the values came from a backup, so the store file should be written afresh.</summary>
    public bool RestoredFromBackup { get; private set; }

    /// <summary>Commits tried so far, failed ones included.</summary>
    public int CommitAttempts { get; private set; }

    public string? Problem => m_ReadOnlyProblem ?? (m_Backoff.IsFailing ? SavingFailedProblem : null);

    public bool CanCommitNow => m_Backoff.IsDue;

    private bool IsWritable => m_ReadOnlyProblem is null;

    public Dictionary<string, StoredValue> Load()
    {
        RestoredFromBackup = false;
        if (IsWritable)
        {
            PromoteFinishedCommit();
            // A temp file left by a crash before its rename is incomplete or superseded: the store file is the truth.
            StoreFiles.TryDelete(m_TempPath);
            StoreFiles.TryDelete(m_OlderBackupPath + TempSuffix);
            if (Directory.Exists(m_Path))
            {
                StoreFiles.SetAside(m_Path, "is a folder, not a store file");
            }
        }
        var storeExisted = File.Exists(m_Path);
        var store = storeExisted ? ReadGeneration(m_Path) : null;
        m_StoreFileIsGood = store is { IsWhole: true };
        if (store is not null)
        {
            AcceptPartly(m_Path, store);
            return store.Values;
        }
        foreach (var backupPath in BackupPaths())
        {
            var backup = ReadGeneration(backupPath);
            if (backup is not null)
            {
                Log.Warning($"Store: using the backup '{backupPath}' in place of '{m_Path}'.");
                RestoredFromBackup = true;
                AcceptPartly(backupPath, backup);
                return backup.Values;
            }
        }
        if (storeExisted)
        {
            Log.Warning($"Store: no usable backup of '{m_Path}'; starting with empty values.");
        }
        return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
    }

    public bool Commit(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!IsWritable)
        {
            return true;
        }
        CommitAttempts++;
        try
        {
            var bytes = StoreFileFormat.Write(values);
            if (bytes.Length > StoreFileFormat.MaxFileBytes)
            {
                throw new IOException($"the store would take {bytes.Length} bytes, more than the {StoreFileFormat.MaxFileBytes} it may");
            }
            var directory = Path.GetDirectoryName(m_Path);
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }
            WriteDurably(m_TempPath, bytes);
            var keepPrevious = m_StoreFileIsGood && !m_KeepBackups && File.Exists(m_Path);
            if (keepPrevious && !m_OlderBackupWritten)
            {
                CopyDurably(m_Path, m_OlderBackupPath);
                m_OlderBackupWritten = true;
            }
            if (keepPrevious)
            {
                File.Move(m_Path, m_BackupPath, overwrite: true);
            }
            File.Move(m_TempPath, m_Path, overwrite: true);
            m_StoreFileIsGood = true;
        }
        catch (Exception exception) when (StoreFiles.IsFileSystemFailure(exception) || exception is ArgumentException or InvalidOperationException)
        {
            StoreFiles.TryDelete(m_TempPath);
            // One report per run of failures; the retries wait longer each time until the disk recovers.
            if (!m_Backoff.IsFailing)
            {
                Log.Error($"Store: could not save '{m_Path}' ({exception.Message}); the values are kept and saving is retried.");
            }
            m_Backoff.Failed();
            return false;
        }
        if (m_Backoff.IsFailing)
        {
            Log.Info($"Store: saved '{m_Path}' again.");
        }
        m_Backoff.Succeeded();
        return true;
    }

    public IReadOnlyList<string> ReadBackupStrings(string key)
    {
        var found = new List<string>();
        foreach (var backupPath in BackupPaths())
        {
            if (ReadGeneration(backupPath) is { } backup
                && backup.Values.TryGetValue(key, out var value) && value.Kind == StoredValueKind.String)
            {
                found.Add(value.StringValue!);
            }
        }
        return found;
    }

    public void KeepBackups(string reason)
    {
        if (m_KeepBackups)
        {
            return;
        }
        m_KeepBackups = true;
        Log.Warning($"Store: {reason}; this run leaves the backups of '{m_Path}' as they are.");
        if (IsWritable)
        {
            // A later run reads the repaired store whole and would rotate it over them, so they are kept for good.
            StoreFiles.KeepBackup(m_BackupPath);
            StoreFiles.KeepBackup(m_OlderBackupPath);
        }
    }

    /// <summary>
    /// A crash between a commit's two renames leaves no store file but a temp file that was written and forced to
    /// disk: when its checksum holds, it is the newest commit and becomes the store file.
    /// </summary>
    private void PromoteFinishedCommit()
    {
        if (File.Exists(m_Path) || Directory.Exists(m_Path) || !File.Exists(m_TempPath))
        {
            return;
        }
        var bytes = StoreFiles.ReadCapped(m_TempPath, StoreFileFormat.MaxFileBytes, out _);
        if (bytes is not null && StoreFileFormat.TryRead(bytes) is { IsSealed: true, IsWhole: true })
        {
            try
            {
                File.Move(m_TempPath, m_Path);
            }
            catch (Exception exception) when (StoreFiles.IsFileSystemFailure(exception))
            {
                Log.Warning($"Store: could not finish the last commit of '{m_Path}' ({exception.Message}).");
            }
        }
    }

    private string[] BackupPaths() => [m_BackupPath, m_OlderBackupPath];

    private void AcceptPartly(string path, StoreFileContents contents)
    {
        if (contents.IsWhole)
        {
            return;
        }
        var restored = path == m_Path ? RestoreFromBackups(contents) : 0;
        Log.Warning($"Store: '{path}' holds {contents.RejectedKeys.Count} value(s) that do not fit their type "
            + $"('{string.Join("', '", contents.RejectedKeys)}'); {restored} came from a backup, the others were reset.");
        if (IsWritable)
        {
            StoreFiles.KeepDamagedCopy(path);
        }
        KeepBackups("values were reset");
    }

    /// <summary>Fills the rejected keys from the newest backup that holds a good value for them; returns how many.</summary>
    private int RestoreFromBackups(StoreFileContents contents)
    {
        var restored = 0;
        var backups = new List<StoreFileContents>();
        foreach (var backupPath in BackupPaths())
        {
            if (ReadGeneration(backupPath) is { } backup)
            {
                backups.Add(backup);
            }
        }
        foreach (var key in contents.RejectedKeys)
        {
            foreach (var backup in backups)
            {
                if (backup.Values.TryGetValue(key, out var value))
                {
                    contents.Values[key] = value;
                    restored++;
                    break;
                }
            }
        }
        return restored;
    }

    /// <summary>The file's values, or null when it cannot be read or is damaged (then it is set aside).</summary>
    private StoreFileContents? ReadGeneration(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        var bytes = StoreFiles.ReadCapped(path, StoreFileFormat.MaxFileBytes, out var tooLarge);
        var contents = bytes is null ? null : StoreFileFormat.TryRead(bytes);
        if (contents is null && (tooLarge || bytes is not null) && IsWritable)
        {
            StoreFiles.SetAside(path, tooLarge ? "is too large" : "is damaged");
        }
        else if (contents is null && bytes is not null)
        {
            Log.Warning($"Store: '{path}' is damaged.");
        }
        return contents;
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void CopyDurably(string source, string destination)
    {
        var temp = destination + TempSuffix;
        WriteDurably(temp, File.ReadAllBytes(source));
        File.Move(temp, destination, overwrite: true);
    }
}
