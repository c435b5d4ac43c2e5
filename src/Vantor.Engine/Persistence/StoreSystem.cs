namespace Vantor.Engine;

/// <summary>The game loop's hooks into the key-value store.</summary>
internal static class StoreSystem
{
    /// <summary>End of every frame: commits the store when a write is pending.</summary>
    internal static void FlushIfDirty() => KeyValueStore.FlushIfDirty();

    /// <summary>Loop reset: installs an empty in-memory store.</summary>
    internal static void ResetToMemory() => KeyValueStore.UseMemory();
}
