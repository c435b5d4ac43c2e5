using System.Numerics;

namespace Vantor.Engine;

/// <summary>A collider's entry in the broad-phase grid.</summary>
internal struct GridProxy
{
    public Collider? Collider;
    public Vector3 Min;
    public Vector3 Max;
    public int MinX;
    public int MinZ;
    public int MaxX;
    public int MaxZ;

    /// <summary>First of the proxy's cell nodes, or -1.</summary>
    public int FirstNode;

    /// <summary>Index in the list of proxies too large (or too far out) for cells, or -1.</summary>
    public int LargeSlot;

    /// <summary>The last query that visited this proxy.</summary>
    public int Stamp;

    /// <summary>Next free proxy while this one is unused.</summary>
    public int NextFree;

    /// <summary>The collider's layer as a mask bit, kept here so queries filter without reaching the collider.</summary>
    public int LayerBit;

    public bool IsTrigger;

    public readonly bool Overlaps(Vector3 min, Vector3 max) =>
        Min.X <= max.X && Max.X >= min.X && Min.Y <= max.Y && Max.Y >= min.Y && Min.Z <= max.Z && Max.Z >= min.Z;
}
