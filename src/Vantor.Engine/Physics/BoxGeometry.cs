using System.Numerics;

namespace Vantor.Engine;

/// <summary>Distances and features of a box, worked in its own axes where it is centred on the origin.</summary>
internal static class BoxGeometry
{
    // Corners closer than this along a direction count as one face or edge.
    private const float FeatureTolerance = 0.01f;

    /// <summary>Squared distance from a point to the box; 0 inside.</summary>
    public static float OutsideSquared(Vector3 local, Vector3 halfExtents) =>
        Vector3.Max(Vector3.Abs(local) - halfExtents, Vector3.Zero).LengthSquared();

    /// <summary>
    /// Squared distance from the segment <paramref name="start"/>→<paramref name="end"/> to the box, with the segment
    /// parameter (0–1) of a nearest point. The distance is piecewise quadratic in the parameter, with pieces bounded by
    /// where the segment crosses a face plane, and convex, so the least piece minimum is the answer.
    /// </summary>
    public static float SegmentDistanceSquared(Vector3 start, Vector3 end, Vector3 halfExtents, out float nearest)
    {
        nearest = 0f;
        if (start == end)
        {
            // A sphere's core: the common case, and a plain clamp.
            return OutsideSquared(start, halfExtents);
        }
        Span<float> cuts = stackalloc float[8];
        var count = 0;
        cuts[count++] = 0f;
        cuts[count++] = 1f;
        var step = end - start;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(step[axis]) < 1e-12f)
            {
                continue;
            }
            AddCut(cuts, ref count, (halfExtents[axis] - start[axis]) / step[axis]);
            AddCut(cuts, ref count, (-halfExtents[axis] - start[axis]) / step[axis]);
        }
        cuts[..count].Sort();
        var best = float.PositiveInfinity;
        for (var i = 0; i + 1 < count; i++)
        {
            var from = cuts[i];
            var to = cuts[i + 1];
            var middle = start + (step * ((from + to) * 0.5f));
            var quadratic = 0f;
            var linear = 0f;
            for (var axis = 0; axis < 3; axis++)
            {
                var extent = halfExtents[axis];
                var bound = middle[axis] > extent ? extent : middle[axis] < -extent ? -extent : float.NaN;
                if (float.IsNaN(bound))
                {
                    continue;
                }
                quadratic += step[axis] * step[axis];
                linear += step[axis] * (start[axis] - bound);
            }
            var t = quadratic > 0f ? Math.Clamp(-linear / quadratic, from, to) : from;
            var distanceSquared = OutsideSquared(start + (step * t), halfExtents);
            if (distanceSquared < best)
            {
                best = distanceSquared;
                nearest = t;
            }
        }
        return best;
    }

    /// <summary>
    /// The centre of the face, edge or corner of the box that reaches furthest along <paramref name="direction"/>,
    /// with its number of corners (4, 2 or 1).
    /// </summary>
    public static Vector3 FurthestFeature(in WorldShape box, Vector3 direction, out int cornerCount)
    {
        var local = box.ToLocalDirection(direction);
        var half = box.HalfExtents;
        cornerCount = 1;
        var feature = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            if (2f * half[axis] * MathF.Abs(local[axis]) < FeatureTolerance)
            {
                cornerCount *= 2;
                continue;
            }
            feature[axis] = local[axis] > 0f ? half[axis] : -half[axis];
        }
        return box.FromLocal(feature);
    }

    private static void AddCut(Span<float> cuts, ref int count, float t)
    {
        if (t > 0f && t < 1f)
        {
            cuts[count++] = t;
        }
    }
}
