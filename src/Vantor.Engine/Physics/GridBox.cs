using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// The part of a grid proxy every query candidate is tested on: its bounds, the query stamp and the copies of its layer
/// and trigger flag. Kept apart from the rest of the proxy and small (two to a cache line), because a query reads it for
/// every candidate and the rest only for the few that pass.
/// </summary>
internal struct GridBox
{
    public Vector3 Min;
    public Vector3 Max;

    /// <summary>The last query that visited this proxy.</summary>
    public int Stamp;

    public byte Layer;
    public bool IsTrigger;

    /// <summary>The collider's layer as a mask bit.</summary>
    public readonly int LayerBit => 1 << Layer;

    public readonly bool Overlaps(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y && Min.Z <= max.Z && Max.Z >= min.Z;
}
