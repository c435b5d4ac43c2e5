using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Moves a volume in a straight line against a still one. Every case with a sphere (rays included) is a ray against the
/// grown target, exact; box against box is an exact separating-axis sweep. Capsule against capsule or box, and box
/// against capsule, advance conservatively by the gap between the volumes and stop within <see cref="Tolerance"/> of
/// contact (a glancing approach that needs more than <see cref="MaxAdvanceSteps"/> advances counts as a miss).
/// </summary>
internal static class ShapeSweep
{
    internal const float Tolerance = 1e-4f;
    internal const int MaxAdvanceSteps = 128;

    /// <summary>
    /// Casts <paramref name="moving"/> along the unit <paramref name="direction"/>. Volumes are expected apart at the
    /// start (callers test that first); a ray starting inside its target misses it.
    /// </summary>
    public static bool Cast(in WorldShape moving, Vector3 direction, float maxDistance, in WorldShape target, out SweepHit hit)
    {
        hit = default;
        bool found;
        if (moving.Kind == ShapeKind.Sphere)
        {
            found = SphereAgainst(moving.Center, moving.Radius, direction, target, out hit);
        }
        else if (target.Kind == ShapeKind.Sphere)
        {
            found = AgainstSphere(moving, direction, target, out hit);
        }
        else if (moving.IsBox && target.IsBox)
        {
            found = BoxAgainstBox(moving, direction, maxDistance, target, out hit);
        }
        else
        {
            found = Advance(moving, direction, maxDistance, target, out hit);
        }
        return found && hit.Distance <= maxDistance;
    }

    private static bool SphereAgainst(Vector3 center, float radius, Vector3 direction, in WorldShape target, out SweepHit hit)
    {
        hit = default;
        if (target.IsBox)
        {
            if (!RayGeometry.RoundedBox(target.ToLocal(center), target.ToLocalDirection(direction), target.HalfExtents, radius, out var boxDistance, out var localNormal))
            {
                return false;
            }
            var normal = target.FromLocalDirection(localNormal);
            hit = new SweepHit(boxDistance, center + (direction * boxDistance) - (normal * radius), normal);
            return true;
        }
        if (!RayGeometry.Capsule(center, direction, target.PointA, target.PointB, target.Radius + radius, out var distance))
        {
            return false;
        }
        var at = center + (direction * distance);
        var core = SegmentGeometry.ClosestPoint(target.PointA, target.PointB, at);
        var outward = Vec3.Normalized(at - core);
        if (outward == Vector3.Zero)
        {
            outward = -direction;
        }
        hit = new SweepHit(distance, core + (outward * target.Radius), outward);
        return true;
    }

    /// <summary>A box or capsule moving onto a sphere is the sphere moving the other way onto it.</summary>
    private static bool AgainstSphere(in WorldShape moving, Vector3 direction, in WorldShape sphere, out SweepHit hit)
    {
        if (!SphereAgainst(sphere.Center, sphere.Radius, -direction, moving, out var reversed))
        {
            hit = default;
            return false;
        }
        // reversed.Normal points out of the moving volume toward the sphere; the sphere's own normal faces back.
        hit = new SweepHit(reversed.Distance, sphere.Center - (reversed.Normal * sphere.Radius), -reversed.Normal);
        return true;
    }

    private static bool BoxAgainstBox(in WorldShape moving, Vector3 direction, float maxDistance, in WorldShape target, out SweepHit hit)
    {
        hit = default;
        if (!BoxSeparation.Sweep(moving, direction, maxDistance, target, out var distance, out var normal))
        {
            return false;
        }
        hit = new SweepHit(distance, ShapeContact.BoxFeaturePoint(moving.Translated(direction * distance), target, normal, 0f), normal);
        return true;
    }

    private static bool Advance(in WorldShape moving, Vector3 direction, float maxDistance, in WorldShape target, out SweepHit hit)
    {
        hit = default;
        var travelled = 0f;
        for (var step = 0; step < MaxAdvanceSteps; step++)
        {
            var contact = ShapeContact.Compute(moving.Translated(direction * travelled), target);
            var gap = -contact.Depth;
            if (gap <= Tolerance)
            {
                hit = new SweepHit(travelled, contact.PointOnB, contact.Normal);
                return true;
            }
            // Moving along the separating normal (or across it): convex volumes can never meet.
            if (Vector3.Dot(direction, contact.Normal) >= 0f)
            {
                return false;
            }
            // The gap cannot close faster than the travel, so advancing by it never passes through.
            travelled += gap;
            if (travelled > maxDistance)
            {
                return false;
            }
        }
        return false;
    }
}
