using Vantor.Engine;

namespace IncrementalFramework;

/// <summary>Reads integer keys of the store that may hold a value of another type after damage or an old version.</summary>
internal static class StoredInt
{
    /// <summary>True when the key holds an integer: reading it with two different defaults gives the same value.</summary>
    public static bool HoldsInt(string key) => KeyValueStore.GetInt(key, 0) == KeyValueStore.GetInt(key, 1);
}
