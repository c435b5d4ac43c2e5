using GameArchitecture;
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>A fingerprint of one frame's state: every active object's position, the phase and the coin balance.</summary>
public static class StateHash
{
    private const ulong Offset = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong OfCurrentFrame()
    {
        var hash = Offset;
        foreach (var transform in EngineObject.FindObjectsOfType<Transform>())
        {
            var position = transform.Position;
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(position.X));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(position.Y));
            hash = Mix(hash, BitConverter.SingleToUInt32Bits(position.Z));
        }
        hash = Mix(hash, (uint)(GameRule.Current?.GetCurrentPhase() ?? (GamePhase)(-1)));
        return Mix(hash, (uint)IncrementalCurrency.GetCurrency());
    }

    /// <summary>Folds one value into a running hash.</summary>
    public static ulong Mix(ulong hash, ulong value) => (hash ^ value) * Prime;
}
