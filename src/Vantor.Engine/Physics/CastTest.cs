using System.Numerics;

namespace Vantor.Engine;

/// <summary>A cast against one collider, as every query sees it.</summary>
internal static class CastTest
{
    /// <summary>
    /// A volume that starts overlapping <paramref name="target"/> hits it at distance 0 (point = cast origin, normal =
    /// −direction) when <paramref name="reportInitialOverlap"/> is set, and misses it otherwise. A ray (a point) never
    /// hits a collider it starts inside.
    /// </summary>
    public static bool Against(Collider target, in WorldShape shape, Vector3 direction, float maxDistance, bool reportInitialOverlap, out RaycastHit hit)
    {
        hit = default;
        ref readonly var targetShape = ref target.Shape;
        if (!shape.IsPoint && ShapeOverlap.Test(shape, targetShape))
        {
            if (!reportInitialOverlap)
            {
                return false;
            }
            hit = new RaycastHit(target, shape.Center, -direction, 0f);
            return true;
        }
        if (!ShapeSweep.Cast(shape, direction, maxDistance, targetShape, out var sweep))
        {
            return false;
        }
        hit = new RaycastHit(target, sweep.Point, sweep.Normal, sweep.Distance);
        return true;
    }
}
