using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vantor.Engine;

/// <summary>
/// The part of a grid proxy every query candidate is tested on: its bounds, the query stamp and the copies of its layer
/// and trigger flag. Kept apart from the rest of the proxy and small (two to a cache line), because a query reads it for
/// every candidate and the rest only for the few that pass.
/// </summary>
internal struct GridBox
{
    public Vector3 Min;

    /// <summary>The last query that visited this proxy.</summary>
    public int Stamp;

    public Vector3 Max;

    public byte Layer;
    public bool IsTrigger;

    /// <summary>The collider's layer as a mask bit.</summary>
    public readonly int LayerBit => 1 << Layer;

    /// <summary>
    /// Whether the bounds meet the box <paramref name="min"/>–<paramref name="max"/> (a <see cref="Vector3"/> widened,
    /// the fourth lane ignored). Each corner is read as four floats, the stamp or the flags riding in the fourth lane,
    /// so the test is two comparisons, not six branches. A NaN never overlaps.
    /// </summary>
    public readonly bool Overlaps(Vector128<float> min, Vector128<float> max)
    {
        ref var self = ref Unsafe.AsRef(in this);
        var together = Vector128.LessThanOrEqual(Unsafe.As<Vector3, Vector128<float>>(ref self.Min), max)
            & Vector128.GreaterThanOrEqual(Unsafe.As<Vector3, Vector128<float>>(ref self.Max), min);
        return (together.ExtractMostSignificantBits() & 0b111) == 0b111;
    }
}
