using System.Numerics;

namespace Vantor.Engine;

/// <summary>Contact normal, depth and point between two volumes, overlapping or apart.</summary>
internal static class ShapeContact
{
    private const float CoincidentDistance = 1e-6f;

    public static ContactGeometry Compute(in WorldShape a, in WorldShape b)
    {
        if (!a.IsBox && !b.IsBox)
        {
            return BetweenRounded(a, b);
        }
        if (!a.IsBox)
        {
            return RoundedAgainstBox(a, b);
        }
        if (!b.IsBox)
        {
            var reversed = RoundedAgainstBox(b, a);
            // The reversed point lies on the box (a); the rounded surface facing it is one depth further along.
            return new ContactGeometry(-reversed.Normal, reversed.Depth, reversed.PointOnB - (reversed.Normal * reversed.Depth));
        }
        var gap = BoxSeparation.Separation(a, b, out var normal);
        return new ContactGeometry(normal, -gap, BoxFeaturePoint(a, b, normal, -gap));
    }

    /// <summary>
    /// A point on <paramref name="b"/> where two boxes meet along <paramref name="normal"/> (from b toward a): the centre of
    /// whichever touching feature is smaller, a's face, edge or corner reaching into b or b's reaching toward a, kept on b.
    /// </summary>
    public static Vector3 BoxFeaturePoint(in WorldShape a, in WorldShape b, Vector3 normal, float depth)
    {
        var featureA = BoxGeometry.FurthestFeature(a, -normal, out var cornersA);
        var featureB = BoxGeometry.FurthestFeature(b, normal, out var cornersB);
        return cornersA <= cornersB ? b.ClosestPoint(featureA + (normal * depth)) : featureB;
    }

    private static ContactGeometry BetweenRounded(in WorldShape a, in WorldShape b)
    {
        var distance = MathF.Sqrt(SegmentGeometry.ClosestPoints(a.PointA, a.PointB, b.PointA, b.PointB, out var onA, out var onB));
        // Cores that meet give no direction; any separates them, and up suits things dropped on each other.
        var normal = distance > CoincidentDistance ? (onA - onB) / distance : Vector3.UnitY;
        return new ContactGeometry(normal, a.Radius + b.Radius - distance, onB + (normal * b.Radius));
    }

    /// <summary>Normal from the box toward the rounded volume.</summary>
    private static ContactGeometry RoundedAgainstBox(in WorldShape rounded, in WorldShape box)
    {
        var start = box.ToLocal(rounded.PointA);
        var end = box.ToLocal(rounded.PointB);
        var half = box.HalfExtents;
        var distanceSquared = BoxGeometry.SegmentDistanceSquared(start, end, half, out var t);
        var core = Vector3.Lerp(start, end, t);
        if (distanceSquared > CoincidentDistance * CoincidentDistance)
        {
            var surface = Vector3.Clamp(core, -half, half);
            var distance = MathF.Sqrt(distanceSquared);
            var localNormal = (core - surface) / distance;
            return new ContactGeometry(box.FromLocalDirection(localNormal), rounded.Radius - distance, box.FromLocal(surface));
        }
        // The core is inside the box: push it out through the face that needs the least travel.
        var bestPush = float.PositiveInfinity;
        var bestAxis = 0;
        var bestSide = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            var up = half[axis] - MathF.Min(start[axis], end[axis]);
            var down = half[axis] + MathF.Max(start[axis], end[axis]);
            if (up < bestPush)
            {
                bestPush = up;
                bestAxis = axis;
                bestSide = 1f;
            }
            if (down < bestPush)
            {
                bestPush = down;
                bestAxis = axis;
                bestSide = -1f;
            }
        }
        var faceNormal = Vector3.Zero;
        faceNormal[bestAxis] = bestSide;
        var facePoint = core;
        facePoint[bestAxis] = bestSide * half[bestAxis];
        return new ContactGeometry(box.FromLocalDirection(faceNormal), bestPush + rounded.Radius, box.FromLocal(facePoint));
    }
}
