namespace Vantor.Engine;

/// <summary>Where the key-value store's entries live between runs.</summary>
internal interface IKeyValueBackend
{
    /// <summary>The entries committed last time; never throws (damage is reported and set aside).</summary>
    Dictionary<string, StoredValue> Load();

    /// <summary>Commits every entry together; false (already logged) when it could not, so the caller retries later.</summary>
    bool Commit(IReadOnlyDictionary<string, StoredValue> values);
}
