/*
 * Checks sphere casts against shapes whose answers can be worked out by hand. A cast sphere of
 * radius 0.5 touches a shape where its centre, moving as a ray, meets that shape grown by 0.5, so
 * the expected distances come from simple geometry. Targets come from TestShapes.Build or are
 * placed directly through PhysicsScene, and the cast then goes through the static Physics queries.
 * Single hits are compared by collider, distance, point and normal, while the buffer variant is
 * compared by count and by distance per collider.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class SphereCastTests : EngineTestBase
{
    private const float CastRadius = 0.5f;

    // A sphere of radius 0.5 cast along +Z from z = -10. Edges and corners of the box are met by its rounded sum.
    [Theory]
    [InlineData("sphere", 0f, 0f, 8.5f, 0f, 0f, -1f, 0f, 0f, -1f)]
    [InlineData("sphere", 0.9f, 0f, 8.8f, 0.6f, 0f, -0.8f, 0.6f, 0f, -0.8f)]
    [InlineData("box", 0.3f, 0.2f, 8.5f, 0.3f, 0.2f, -1f, 0f, 0f, -1f)]
    [InlineData("box", 1.2f, 0f, 8.5417f, 1f, 0f, -1f, 0.4f, 0f, -0.9165f)]
    [InlineData("box", 1.2f, 1.2f, 8.5877f, 1f, 1f, -1f, 0.4f, 0.4f, -0.8246f)]
    [InlineData("diamondBox", 0f, 0f, 8.0858f, 0f, 0f, -1.4142f, 0f, 0f, -1f)]
    [InlineData("capsuleY", 0f, 0f, 9f, 0f, 0f, -0.5f, 0f, 0f, -1f)]
    [InlineData("capsuleY", 0f, 1.5f, 9.1340f, 0f, 1.25f, -0.4330f, 0f, 0.5f, -0.8660f)]
    [InlineData("capsuleX", 1.4f, 0f, 9.0835f, 1.2f, 0f, -0.4583f, 0.4f, 0f, -0.9165f)]
    public void Sphere_cast_meets_the_grown_shape(string shape, float x, float y, float distance, float px, float py, float pz, float nx, float ny, float nz)
    {
        var collider = TestShapes.Build(shape);

        Assert.True(Physics.SphereCast(new Vector3(x, y, -10f), CastRadius, Vector3.UnitZ, out var hit));

        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 3);
        VectorAssert.Near(new Vector3(px, py, pz), hit.Point);
        // The table holds normals rounded to four digits, so they are brought back to unit length
        // before comparing.
        VectorAssert.Near(Vector3.Normalize(new Vector3(nx, ny, nz)), hit.Normal);
    }

    [Theory]
    [MemberData(nameof(TestShapes.Names), MemberType = typeof(TestShapes))]
    public void Sphere_cast_starting_in_contact_reports_distance_zero_at_its_origin(string shape)
    {
        var collider = TestShapes.Build(shape);
        // Outside the shape's core but overlapping it: the cast sphere reaches 1.2 from the origin along -X.
        var origin = collider.ClosestPoint(new Vector3(-10f, 0f, 0f)) + new Vector3(-0.3f, 0f, 0f);
        // The centre lies 0.3 outside the surface with a radius of 0.5, so the cast starts 0.2
        // deep. The direction is square to that X offset, so the expected normal of -direction
        // cannot be mistaken for the surface normal.
        var direction = Vector3.Normalize(new Vector3(0f, 1f, 1f));

        Assert.True(Physics.SphereCast(origin, CastRadius, direction, out var hit));

        Assert.Equal(0f, hit.Distance);
        Assert.Equal(origin, hit.Point);
        VectorAssert.Near(-direction, hit.Normal);
        Assert.Same(collider, hit.Collider);
    }

    [Fact]
    public void SphereCastNonAlloc_reports_overlapped_colliders_at_zero_and_the_rest_by_distance()
    {
        // Centres 0.8 apart with radii adding up to 1, so this one overlaps at the start.
        var overlapped = PhysicsScene.Sphere(new Vector3(0.8f, 0f, 0f), 0.5f);
        var ahead = PhysicsScene.Box(new Vector3(0f, 0f, 10f), new Vector3(2f));
        var beside = PhysicsScene.Capsule(new Vector3(0.9f, 0f, 20f), 0.5f, 2f);
        // Sits 3 to the side, beyond the summed radii of 1, and must not be counted.
        PhysicsScene.Sphere(new Vector3(3f, 0f, 10f), 0.5f);

        var results = new RaycastHit[8];
        var count = Physics.SphereCastNonAlloc(Vector3.Zero, CastRadius, Vector3.UnitZ, results);

        Assert.Equal(3, count);
        // Keyed by collider so that the order in the buffer does not matter; a collider reported
        // twice would make ToDictionary throw.
        var byCollider = results.Take(count).ToDictionary(h => h.Collider!, h => h.Distance);
        Assert.Equal(0f, byCollider[overlapped]);
        Assert.Equal(8.5f, byCollider[ahead], 3);
        Assert.Equal(20f - MathF.Sqrt(1f - (0.9f * 0.9f)), byCollider[beside], 3);
        // Three colliders are hit, but the count stops at the buffer's length.
        Assert.Equal(1, Physics.SphereCastNonAlloc(Vector3.Zero, CastRadius, Vector3.UnitZ, new RaycastHit[1]));
    }

    [Fact]
    public void Sphere_cast_respects_max_distance_mask_and_triggers()
    {
        PhysicsScene.Sphere(new Vector3(0f, 0f, 5f), 1f, layer: 3);
        PhysicsScene.Sphere(new Vector3(0f, 0f, 10f), 1f, trigger: true);
        var origin = Vector3.Zero;

        // The near sphere is touched at 5 - 1 - 0.5 = 3.5, so 3.4 falls short and 3.6 reaches it.
        Assert.False(Physics.SphereCast(origin, CastRadius, Vector3.UnitZ, out _, 3.4f));
        Assert.True(Physics.SphereCast(origin, CastRadius, Vector3.UnitZ, out var hit, 3.6f));
        Assert.Equal(3.5f, hit.Distance, 3);
        // Mask 1 holds only layer 0, which leaves out the near sphere on layer 3 and lets the
        // trigger behind it be hit at 10 - 1.5 = 8.5.
        Assert.True(Physics.SphereCast(origin, CastRadius, Vector3.UnitZ, out hit, 100f, 1));
        Assert.Equal(8.5f, hit.Distance, 3);
        Assert.False(Physics.SphereCast(origin, CastRadius, Vector3.UnitZ, out _, 100f, 1, QueryTriggerInteraction.Ignore));
        // A direction of zero length counts as a miss.
        Assert.False(Physics.SphereCast(origin, CastRadius, Vector3.Zero, out _));
    }
}
