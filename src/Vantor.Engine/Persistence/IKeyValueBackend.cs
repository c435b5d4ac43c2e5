namespace Vantor.Engine;

/// <summary>Where the key-value store's entries live between runs.</summary>
internal interface IKeyValueBackend
{
    /// <summary>Why progress is not being saved right now, in words for the player; null while it is.</summary>
    string? Problem { get; }

    /// <summary>False while a failed commit waits before it is tried again.</summary>
    bool CanCommitNow { get; }

    /// <summary>The entries committed last time; never throws (damage is reported and set aside).</summary>
    Dictionary<string, StoredValue> Load();

    /// <summary>Commits every entry together; false (already logged) when it could not, so the caller retries later.</summary>
    bool Commit(IReadOnlyDictionary<string, StoredValue> values);

    /// <summary>The strings the backup generations hold under <paramref name="key"/>, newest first.</summary>
    IReadOnlyList<string> ReadBackupStrings(string key);

    /// <summary>Keeps this run from replacing the backups: what was loaded lost something they may still hold.</summary>
    void KeepBackups(string reason);
}
