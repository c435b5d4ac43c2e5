namespace Vantor.Engine;

/// <summary>A collider's entry in the broad-phase grid; what queries test first sits beside it in a <see cref="GridBox"/>.</summary>
internal struct GridProxy
{
    public Collider? Collider;
    public int MinX;
    public int MinZ;
    public int MaxX;
    public int MaxZ;

    /// <summary>Index in the list of proxies too large (or too far out) for cells, or -1.</summary>
    public int LargeSlot;

    /// <summary>Next free proxy while this one is unused.</summary>
    public int NextFree;
}
