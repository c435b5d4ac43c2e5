/*
 * Picks a test by shape pair: rounded volumes compare the distance between their cores with the
 * summed radii, a rounded volume and a box compare the core's distance from the box with the
 * radius, and two boxes use the sign of their separation. Distances stay squared to avoid roots.
 */
using System.Numerics;

namespace Vantor.Engine;

/// <summary>Whether two volumes overlap; touching counts. Spheres take short cuts: they are most queries' volume.</summary>
internal static class ShapeOverlap
{
    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (!a.IsBox && !b.IsBox)
        {
            var reach = a.Radius + b.Radius;
            return CoreDistanceSquared(a, b) <= reach * reach;
        }
        if (!a.IsBox)
        {
            return RoundedTouchesBox(a, b);
        }
        if (!b.IsBox)
        {
            // Overlap is symmetric, so swapping the arguments needs no correction to the result.
            return RoundedTouchesBox(b, a);
        }
        return BoxSeparation.Separation(a, b, out _) <= 0f;
    }

    /// <summary>
    /// The core is a sphere's centre or a capsule's segment; radii are left to the caller.
    /// </summary>
    private static float CoreDistanceSquared(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Sphere)
        {
            return b.Kind == ShapeKind.Sphere
                ? Vector3.DistanceSquared(a.Center, b.Center)
                : Vector3.DistanceSquared(a.Center, SegmentGeometry.ClosestPoint(b.PointA, b.PointB, a.Center));
        }
        return b.Kind == ShapeKind.Sphere
            ? Vector3.DistanceSquared(b.Center, SegmentGeometry.ClosestPoint(a.PointA, a.PointB, b.Center))
            : SegmentGeometry.ClosestPoints(a.PointA, a.PointB, b.PointA, b.PointB, out _, out _);
    }

    /// <summary>
    /// Works in the box's own axes, so comparing with the world radius relies on ToLocal preserving
    /// lengths.
    /// </summary>
    private static bool RoundedTouchesBox(in WorldShape rounded, in WorldShape box)
    {
        var distanceSquared = rounded.Kind == ShapeKind.Sphere
            ? BoxGeometry.OutsideSquared(box.ToLocal(rounded.Center), box.HalfExtents)
            : BoxGeometry.SegmentDistanceSquared(box.ToLocal(rounded.PointA), box.ToLocal(rounded.PointB), box.HalfExtents, out _);
        return distanceSquared <= rounded.Radius * rounded.Radius;
    }
}
