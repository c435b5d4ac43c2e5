namespace Vantor.Desktop;

/// <summary>A transparent renderer waiting to be drawn, keyed by its squared distance to the camera.</summary>
internal readonly record struct DepthSortedDraw(float DistanceSquared, int Index) : IComparable<DepthSortedDraw>
{
    /// <summary>Farthest first, so nearer glass blends over what lies behind it.</summary>
    public int CompareTo(DepthSortedDraw other) => other.DistanceSquared.CompareTo(DistanceSquared);
}
