/*
 * Casts a cube against stationary colliders and checks the distance, normal and contact point it
 * reports. Each test places a collider through TestShapes or PhysicsScene and then calls
 * Physics.BoxCast directly, with no simulation step between. Expected distances are what the
 * cube's centre travels, so they depend on how far the turned cube reaches along the cast.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class BoxCastTests : EngineTestBase
{
    private static readonly Vector3 s_HalfExtents = new(0.5f);

    // A box of half size 0.5 cast along +Z from z = -10, turned by the given yaw.
    [Theory]
    [InlineData("box", 0f, 0f, 8.5f, 0f, 0f, -1f)]
    [InlineData("box", 45f, 0f, 8.2929f, 0f, 0f, -1f)]
    [InlineData("box", 0f, 1.4f, 8.5f, 0f, 0f, -1f)]
    [InlineData("diamondBox", 0f, 0f, 8.0858f, 0f, 0f, -1f)]
    [InlineData("turnedBox", 30f, 0f, 8.2679f, -0.5f, 0f, -0.8660f)]
    [InlineData("sphere", 0f, 0f, 8.5f, 0f, 0f, -1f)]
    [InlineData("sphere", 45f, 0f, 8.2929f, 0f, 0f, -1f)]
    [InlineData("capsuleY", 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("capsuleX", 45f, 0f, 8.7929f, 0f, 0f, -1f)]
    public void Box_cast_meets_each_shape(string shape, float yaw, float x, float distance, float nx, float ny, float nz)
    {
        var collider = TestShapes.Build(shape);
        var origin = new Vector3(x, 0f, -10f);

        Assert.True(Physics.BoxCast(origin, s_HalfExtents, Vector3.UnitZ, out var hit, Quat.Euler(0f, yaw, 0f)));

        Assert.Same(collider, hit.Collider);
        // The centre travels 10 less both reaches along Z: 10 - 1 - 0.5 = 8.5 for the box, or 10 -
        // 1 - 0.7071 = 8.2929 at yaw 45, where an edge leads. For turnedBox, faces meet with
        // centres 1.5 apart along the normal, which is 1.5 / 0.8660 = 1.7321 along Z, giving
        // 8.2679.
        Assert.Equal(distance, hit.Distance, 2e-3f);
        VectorAssert.Near(new Vector3(nx, ny, nz), hit.Normal, 2e-3f);
        // The point lies on the collider's surface.
        VectorAssert.Near(hit.Point, collider.ClosestPoint(hit.Point), 2e-3f);
    }

    [Theory]
    [MemberData(nameof(TestShapes.Names), MemberType = typeof(TestShapes))]
    public void Box_cast_starting_in_contact_reports_distance_zero_at_its_origin(string shape)
    {
        var collider = TestShapes.Build(shape);
        // The centre is 0.3 outside the surface, less than the half size of 0.5, so the cube
        // overlaps the shape whatever its rotation.
        var origin = collider.ClosestPoint(new Vector3(-10f, 0f, 0f)) + new Vector3(-0.3f, 0f, 0f);

        Assert.True(Physics.BoxCast(origin, s_HalfExtents, Vector3.UnitZ, out var hit, Quat.Euler(10f, 20f, 0f)));

        Assert.Equal(0f, hit.Distance);
        Assert.Equal(origin, hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
    }

    [Fact]
    public void Box_cast_misses_beside_and_beyond_and_filters()
    {
        // The near face is at z = 9, so contact comes at 9 - 0.5 = 8.5: a limit of 8.4 falls short
        // and 8.6 reaches. At x = 1.6 the cube's side is at 1.1, clear of the face's edge at 1.
        PhysicsScene.Box(new Vector3(0f, 0f, 10f), new Vector3(2f), layer: 4);

        Assert.False(Physics.BoxCast(new Vector3(1.6f, 0f, 0f), s_HalfExtents, Vector3.UnitZ, out _));
        Assert.False(Physics.BoxCast(Vector3.Zero, s_HalfExtents, Vector3.UnitZ, out _, Quaternion.Identity, 8.4f));
        Assert.False(Physics.BoxCast(Vector3.Zero, s_HalfExtents, Vector3.UnitZ, out _, Quaternion.Identity, 100f, 1));
        Assert.True(Physics.BoxCast(Vector3.Zero, s_HalfExtents, Vector3.UnitZ, out var hit, Quaternion.Identity, 8.6f, 1 << 4));
        Assert.Equal(8.5f, hit.Distance, 3);
    }
}
