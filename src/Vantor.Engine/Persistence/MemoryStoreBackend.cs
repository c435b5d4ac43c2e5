namespace Vantor.Engine;

/// <summary>Keeps the store in memory only: every run (and every test) starts empty.</summary>
internal sealed class MemoryStoreBackend : IKeyValueBackend
{
    public MemoryStoreBackend(string? problem = null) => Problem = problem;

    public string? Problem { get; }

    public bool CanCommitNow => true;

    public Dictionary<string, StoredValue> Load() => new(StringComparer.Ordinal);

    public bool Commit(IReadOnlyDictionary<string, StoredValue> values) => true;

    public IReadOnlyList<string> ReadBackupStrings(string key) => [];

    public void KeepBackups(string reason)
    {
    }
}
