using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// The queries behind <see cref="Physics"/>: casts and overlaps over the broad-phase grid, or with
/// <c>bruteForce</c> over every collider (the reference the grid is checked and measured against).
/// Directions are unit length or zero (no hits).
/// </summary>
internal static class PhysicsQueries
{
    public static bool CastNearest(in WorldShape shape, Vector3 direction, float maxDistance, QueryFilter filter, bool reportInitialOverlap, out RaycastHit hit, bool bruteForce = false)
    {
        hit = default;
        if (!CanCast(direction, maxDistance))
        {
            return false;
        }
        PhysicsWorld.SyncTransforms();
        var visitor = new NearestHitVisitor(shape, direction, maxDistance, filter, reportInitialOverlap);
        Search(shape, direction, maxDistance, ref visitor, bruteForce);
        hit = visitor.Hit;
        return visitor.Found;
    }

    public static int CastAll(in WorldShape shape, Vector3 direction, float maxDistance, QueryFilter filter, RaycastHit[] results, bool bruteForce = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || !CanCast(direction, maxDistance))
        {
            return 0;
        }
        PhysicsWorld.SyncTransforms();
        var visitor = new AllHitsVisitor(shape, direction, maxDistance, filter, results);
        Search(shape, direction, maxDistance, ref visitor, bruteForce);
        return visitor.Count;
    }

    /// <summary>Writes the colliders <paramref name="shape"/> overlaps; with no buffer, returns 1 at the first one found.</summary>
    public static int Overlap(in WorldShape shape, QueryFilter filter, Collider[]? results, bool bruteForce = false)
    {
        if (results is { Length: 0 })
        {
            return 0;
        }
        PhysicsWorld.SyncTransforms();
        var visitor = new OverlapVisitor(shape, filter, results);
        if (bruteForce)
        {
            PhysicsWorld.VisitAll(ref visitor);
        }
        else
        {
            var bounds = shape.ComputeBounds();
            PhysicsWorld.Grid.Query(bounds.Min, bounds.Max, ref visitor);
        }
        return visitor.Count;
    }

    private static void Search<T>(in WorldShape shape, Vector3 direction, float maxDistance, ref T visitor, bool bruteForce)
        where T : struct, ISweepVisitor
    {
        if (bruteForce)
        {
            PhysicsWorld.VisitAll(ref visitor);
            return;
        }
        var bounds = shape.ComputeBounds();
        PhysicsWorld.Grid.Sweep(bounds.Center, direction, maxDistance, bounds.Extents, ref visitor);
    }

    private static bool CanCast(Vector3 direction, float maxDistance) => direction != Vector3.Zero && maxDistance >= 0f;
}
