namespace Vantor.Engine;

/// <summary>Two colliders, the one that joined the world first as <see cref="First"/>, with a key that orders pairs.</summary>
internal readonly struct ColliderPair
{
    public readonly long Key;
    public readonly Collider First;
    public readonly Collider Second;

    public ColliderPair(Collider a, Collider b)
    {
        (First, Second) = a.Serial < b.Serial ? (a, b) : (b, a);
        Key = KeyOf(a, b);
    }

    /// <summary>Serials are never reused within a world, so a key names one pair for as long as both stay in it.</summary>
    public static long KeyOf(Collider a, Collider b) =>
        a.Serial < b.Serial ? ((long)a.Serial << 32) | (uint)b.Serial : ((long)b.Serial << 32) | (uint)a.Serial;
}
