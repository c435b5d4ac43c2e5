namespace Vantor.Engine;

/// <summary>Keeps the store in memory only: every run (and every test) starts empty.</summary>
internal sealed class MemoryStoreBackend : IKeyValueBackend
{
    public Dictionary<string, StoredValue> Load() => new(StringComparer.Ordinal);

    public bool Commit(IReadOnlyDictionary<string, StoredValue> values) => true;
}
