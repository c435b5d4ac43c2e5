using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// World settings and queries. Every query takes a layer mask (default <see cref="AllLayers"/>) and a trigger choice
/// (default <see cref="QueryTriggerInteraction.UseGlobal"/>, i.e. <see cref="QueriesHitTriggers"/>). Directions are
/// normalised; a zero direction hits nothing. Only enabled colliders on active objects are found. A sphere or box cast
/// that starts overlapping a collider reports it at distance 0 with the cast's origin as point and the reverse of the
/// direction as normal; a ray never hits a collider it starts inside. The non-allocating forms write up to the buffer's
/// length, in no particular order, and return how many they wrote.
/// </summary>
/// <remarks>
/// Casts against spheres, and sphere casts against everything, are exact, as are box casts against boxes. Box casts
/// against capsules close in on the contact and stop within 0.1 mm of it; an extremely glancing approach may be missed.
/// </remarks>
public static class Physics
{
    /// <summary>A mask of every layer.</summary>
    public const int AllLayers = ~0;

    private static readonly Vector3 s_DefaultGravity = new(0f, -9.81f, 0f);
    private static Collider[] s_OverlapScratch = new Collider[64];

    /// <summary>Acceleration of bodies that use gravity, in m/s².</summary>
    public static Vector3 Gravity { get; set; } = s_DefaultGravity;

    /// <summary>Whether queries asked to follow the global choice report triggers (they do by default).</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest collider along the ray; a miss leaves <paramref name="hitInfo"/> default.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.CastNearest(WorldShape.Sphere(origin, 0f), Vec3.Normalized(direction), maxDistance, new QueryFilter(layerMask, queryTriggerInteraction), false, out hitInfo);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.Origin, ray.Direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.Origin, ray.Direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.CastAll(WorldShape.Sphere(origin, 0f), Vec3.Normalized(direction), maxDistance, new QueryFilter(layerMask, queryTriggerInteraction), results);

    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastNonAlloc(ray.Origin, ray.Direction, results, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>The nearest collider a sphere of <paramref name="radius"/> meets moving from <paramref name="origin"/>.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.CastNearest(WorldShape.Sphere(origin, MathF.Max(radius, 0f)), Vec3.Normalized(direction), maxDistance, new QueryFilter(layerMask, queryTriggerInteraction), true, out hitInfo);

    public static int SphereCastNonAlloc(Vector3 origin, float radius, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.CastAll(WorldShape.Sphere(origin, MathF.Max(radius, 0f)), Vec3.Normalized(direction), maxDistance, new QueryFilter(layerMask, queryTriggerInteraction), results);

    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hitInfo) =>
        BoxCast(center, halfExtents, direction, out hitInfo, Quaternion.Identity);

    /// <summary>The nearest collider a box (half size <paramref name="halfExtents"/>, turned by <paramref name="orientation"/>) meets moving from <paramref name="center"/>.</summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hitInfo, Quaternion orientation, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.CastNearest(WorldShape.Box(center, Quat.NormalizeSafe(orientation), halfExtents), Vec3.Normalized(direction), maxDistance, new QueryFilter(layerMask, queryTriggerInteraction), true, out hitInfo);

    /// <summary>The colliders touching the sphere, in a new array.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        OverlapAllocating(WorldShape.Sphere(position, MathF.Max(radius, 0f)), new QueryFilter(layerMask, queryTriggerInteraction));

    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        return PhysicsQueries.Overlap(WorldShape.Sphere(position, MathF.Max(radius, 0f)), new QueryFilter(layerMask, queryTriggerInteraction), results);
    }

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents) => OverlapBox(center, halfExtents, Quaternion.Identity);

    /// <summary>The colliders touching the box, in a new array.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        OverlapAllocating(WorldShape.Box(center, Quat.NormalizeSafe(orientation), halfExtents), new QueryFilter(layerMask, queryTriggerInteraction));

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results) =>
        OverlapBoxNonAlloc(center, halfExtents, results, Quaternion.Identity);

    public static int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        return PhysicsQueries.Overlap(WorldShape.Box(center, Quat.NormalizeSafe(orientation), halfExtents), new QueryFilter(layerMask, queryTriggerInteraction), results);
    }

    /// <summary>The colliders touching the capsule around the segment <paramref name="point0"/>→<paramref name="point1"/>.</summary>
    public static int OverlapCapsuleNonAlloc(Vector3 point0, Vector3 point1, float radius, Collider[] results, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        return PhysicsQueries.Overlap(WorldShape.Capsule(point0, point1, MathF.Max(radius, 0f)), new QueryFilter(layerMask, queryTriggerInteraction), results);
    }

    /// <summary>True when any collider touches the sphere.</summary>
    public static bool CheckSphere(Vector3 position, float radius, int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        PhysicsQueries.Overlap(WorldShape.Sphere(position, MathF.Max(radius, 0f)), new QueryFilter(layerMask, queryTriggerInteraction), null) > 0;

    /// <summary>Sets two layers apart in the physics step (or lets them meet again); queries still see both.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => LayerCollisionMatrix.Set(layer1, layer2, !ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        LayerCollisionMatrix.Check(layer1);
        LayerCollisionMatrix.Check(layer2);
        return !LayerCollisionMatrix.Collide(layer1, layer2);
    }

    /// <summary>The layers that <paramref name="layer"/> meets in the physics step.</summary>
    public static int GetLayerCollisionMask(int layer)
    {
        LayerCollisionMatrix.Check(layer);
        return LayerCollisionMatrix.MaskOf(layer);
    }

    /// <summary>Brings every moved collider up to date now (queries and the step do this themselves).</summary>
    public static void SyncTransforms() => PhysicsWorld.SyncTransforms();

    internal static void ResetSettings()
    {
        Gravity = s_DefaultGravity;
        QueriesHitTriggers = true;
        LayerCollisionMatrix.Reset();
    }

    private static Collider[] OverlapAllocating(in WorldShape shape, QueryFilter filter)
    {
        var count = PhysicsQueries.Overlap(shape, filter, s_OverlapScratch);
        while (count == s_OverlapScratch.Length)
        {
            s_OverlapScratch = new Collider[s_OverlapScratch.Length * 2];
            count = PhysicsQueries.Overlap(shape, filter, s_OverlapScratch);
        }
        var results = s_OverlapScratch[..count];
        Array.Clear(s_OverlapScratch, 0, count);
        return results;
    }
}
