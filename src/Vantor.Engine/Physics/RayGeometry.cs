using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Where a ray with a unit direction first enters a volume. A ray that starts strictly inside a volume does not hit it;
/// one that starts on its surface hits at distance 0.
/// </summary>
internal static class RayGeometry
{
    private const float ParallelEpsilon = 1e-12f;

    public static bool Sphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance)
    {
        distance = 0f;
        var offset = origin - center;
        var along = Vector3.Dot(offset, direction);
        var radiusSquared = radius * radius;
        if (offset.LengthSquared() < radiusSquared || along > 0f)
        {
            return false;
        }
        // Measured from the point of closest approach, which keeps precision for far origins.
        var missSquared = (offset - (direction * along)).LengthSquared();
        if (missSquared > radiusSquared)
        {
            return false;
        }
        distance = MathF.Max(-along - MathF.Sqrt(radiusSquared - missSquared), 0f);
        return true;
    }

    /// <summary>A capsule is a cylinder around the segment <paramref name="start"/>→<paramref name="end"/> capped by two spheres.</summary>
    public static bool Capsule(Vector3 origin, Vector3 direction, Vector3 start, Vector3 end, float radius, out float distance)
    {
        distance = 0f;
        var axis = end - start;
        var length = axis.Length();
        if (length < 1e-6f)
        {
            return Sphere(origin, direction, start, radius, out distance);
        }
        if (Vector3.DistanceSquared(origin, SegmentGeometry.ClosestPoint(start, end, origin)) < radius * radius)
        {
            return false;
        }
        axis /= length;
        var offset = origin - start;
        var offsetAlong = Vector3.Dot(offset, axis);
        var directionAlong = Vector3.Dot(direction, axis);
        var offsetAcross = offset - (axis * offsetAlong);
        var directionAcross = direction - (axis * directionAlong);
        var best = float.PositiveInfinity;
        var speedSquared = directionAcross.LengthSquared();
        if (speedSquared > ParallelEpsilon)
        {
            var closest = -Vector3.Dot(offsetAcross, directionAcross) / speedSquared;
            var missSquared = (offsetAcross + (directionAcross * closest)).LengthSquared();
            if (missSquared > radius * radius)
            {
                // Missing the infinite cylinder misses the capsule inside it.
                return false;
            }
            var t = closest - MathF.Sqrt(((radius * radius) - missSquared) / speedSquared);
            var along = offsetAlong + (t * directionAlong);
            if (t >= 0f && along >= 0f && along <= length)
            {
                best = t;
            }
        }
        if (Sphere(origin, direction, start, radius, out var capDistance) && capDistance < best)
        {
            best = capDistance;
        }
        if (Sphere(origin, direction, end, radius, out capDistance) && capDistance < best)
        {
            best = capDistance;
        }
        distance = best;
        return best < float.PositiveInfinity;
    }

    /// <summary>Slab test in a box's own axes: entry distance and the local normal of the face entered.</summary>
    public static bool Box(Vector3 origin, Vector3 direction, Vector3 halfExtents, out float distance, out Vector3 normal)
    {
        var entered = Slabs(origin, direction, halfExtents, out var enter, out var exit, out normal);
        distance = enter;
        return entered && enter >= 0f && enter <= exit;
    }

    /// <summary>
    /// A box grown by <paramref name="radius"/> with rounded edges and corners (the sweep of a sphere against a box), in
    /// the box's own axes. It is the union of three boxes each grown along one axis and twelve edge capsules.
    /// </summary>
    public static bool RoundedBox(Vector3 origin, Vector3 direction, Vector3 halfExtents, float radius, out float distance, out Vector3 normal)
    {
        if (radius <= 0f)
        {
            return Box(origin, direction, halfExtents, out distance, out normal);
        }
        if (!Slabs(origin, direction, halfExtents + new Vector3(radius), out distance, out var exit, out normal) || exit < 0f)
        {
            return false;
        }
        if (distance >= 0f && OutsideAxisCount(origin + (direction * distance), halfExtents) <= 1)
        {
            // Entered the grown box through the flat part of a face: that is the rounded box's surface.
            return true;
        }
        var best = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var grown = halfExtents;
            grown[axis] += radius;
            if (Box(origin, direction, grown, out var faceDistance, out var faceNormal) && faceDistance < best)
            {
                best = faceDistance;
                normal = faceNormal;
            }
        }
        for (var axis = 0; axis < 3; axis++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var start = EdgeEnd(halfExtents, axis, corner, -1f);
                var end = EdgeEnd(halfExtents, axis, corner, 1f);
                if (Capsule(origin, direction, start, end, radius, out var edgeDistance) && edgeDistance < best)
                {
                    best = edgeDistance;
                    var at = origin + (direction * edgeDistance);
                    normal = Vec3.Normalized(at - SegmentGeometry.ClosestPoint(start, end, at));
                }
            }
        }
        distance = best;
        return best < float.PositiveInfinity;
    }

    private static bool Slabs(Vector3 origin, Vector3 direction, Vector3 halfExtents, out float enter, out float exit, out Vector3 normal)
    {
        enter = float.NegativeInfinity;
        exit = float.PositiveInfinity;
        normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var start = origin[axis];
            var speed = direction[axis];
            var extent = halfExtents[axis];
            if (MathF.Abs(speed) < ParallelEpsilon)
            {
                if (start < -extent || start > extent)
                {
                    return false;
                }
                continue;
            }
            var near = (-extent - start) / speed;
            var far = (extent - start) / speed;
            var side = -1f;
            if (near > far)
            {
                (near, far) = (far, near);
                side = 1f;
            }
            if (near > enter)
            {
                enter = near;
                normal = Vector3.Zero;
                normal[axis] = side;
            }
            exit = MathF.Min(exit, far);
        }
        return enter <= exit;
    }

    private static int OutsideAxisCount(Vector3 point, Vector3 halfExtents)
    {
        var count = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(point[axis]) > halfExtents[axis])
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>One end of the box edge parallel to <paramref name="axis"/> at corner 0–3 of the other two axes.</summary>
    private static Vector3 EdgeEnd(Vector3 halfExtents, int axis, int corner, float side)
    {
        var first = (axis + 1) % 3;
        var second = (axis + 2) % 3;
        var point = Vector3.Zero;
        point[axis] = side * halfExtents[axis];
        point[first] = (corner & 1) == 0 ? -halfExtents[first] : halfExtents[first];
        point[second] = (corner & 2) == 0 ? -halfExtents[second] : halfExtents[second];
        return point;
    }
}
