/*
 * Checks ray queries from the simplest hit to the filters around it: distance, layer mask, trigger
 * choice and the enabled or active state. Most tests fire along +Z from z = -10 at a unit sphere
 * on the origin, so the expected distance is 10 less the radius, which is 9. Colliders are placed
 * through PhysicsScene or TestShapes and queried at once, without running a frame, so changes to
 * transforms and shapes must be visible immediately. Separate tests cover the buffer-filling form,
 * the Ray overloads and the raycast on a single collider.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class RaycastTests : EngineTestBase
{
    /// <summary>
    /// Distances follow from the geometry. At x = 0.6 a unit sphere's surface is at z = -0.8,
    /// giving 10 - 0.8 = 9.2. For the turned box, a face one unit from the origin with normal
    /// (-0.5, 0, -0.86603) crosses the Z axis at 1 / 0.86603 = 1.1547, giving 8.8453.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0f, 0f, -10f, 0f, 0f, 1f, 9f, 0f, 0f, -1f)]
    [InlineData("sphere", 0.6f, 0f, -10f, 0f, 0f, 4f, 9.2f, 0.6f, 0f, -0.8f)]
    [InlineData("scaledSphere", 0f, 10f, 0f, 0f, -1f, 0f, 7f, 0f, 1f, 0f)]
    [InlineData("box", 0f, 0f, -10f, 0f, 0f, 1f, 9f, 0f, 0f, -1f)]
    [InlineData("box", 0.5f, 10f, 0.5f, 0f, -1f, 0f, 9f, 0f, 1f, 0f)]
    [InlineData("turnedBox", 0f, 0f, -10f, 0f, 0f, 1f, 8.84530f, -0.5f, 0f, -0.86603f)]
    [InlineData("capsuleY", 0f, 0f, -10f, 0f, 0f, 1f, 9.5f, 0f, 0f, -1f)]
    [InlineData("capsuleY", 0f, 10f, 0f, 0f, -1f, 0f, 8.5f, 0f, 1f, 0f)]
    [InlineData("capsuleY", 0.3f, 10f, 0f, 0f, -1f, 0f, 8.6f, 0.6f, 0.8f, 0f)]
    [InlineData("capsuleX", -10f, 0f, 0f, 1f, 0f, 0f, 8.5f, -1f, 0f, 0f)]
    [InlineData("capsuleX", 1f, 0f, -10f, 0f, 0f, 1f, 9.5f, 0f, 0f, -1f)]
    [InlineData("turnedCapsule", 10f, 0f, 0f, -1f, 0f, 0f, 8.5f, 1f, 0f, 0f)]
    public void Raycast_reports_distance_point_and_normal_on_each_shape(string shape, float ox, float oy, float oz, float dx, float dy, float dz, float distance, float nx, float ny, float nz)
    {
        var collider = TestShapes.Build(shape);
        var origin = new Vector3(ox, oy, oz);
        // The query gets the raw direction and only the expected point uses the unit one, so the
        // row with a direction of length 4 proves that distance is in world units and not in
        // multiples of the direction.
        var direction = Vector3.Normalize(new Vector3(dx, dy, dz));

        Assert.True(Physics.Raycast(origin, new Vector3(dx, dy, dz), out var hit));

        Assert.Same(collider, hit.Collider);
        Assert.Same(collider.GameObject, hit.GameObject);
        Assert.Same(collider.Transform, hit.Transform);
        Assert.Equal(distance, hit.Distance, 3);
        VectorAssert.Near(origin + (direction * distance), hit.Point);
        VectorAssert.Near(new Vector3(nx, ny, nz), hit.Normal);
    }

    [Theory]
    [MemberData(nameof(TestShapes.Names), MemberType = typeof(TestShapes))]
    public void Ray_starting_inside_a_collider_passes_out_of_it_to_the_next(string shape)
    {
        TestShapes.Build(shape);
        // The near side of this sphere is at 20 - 1 = 19; a hit on the shape around the origin
        // would come back shorter.
        var beyond = PhysicsScene.Sphere(new Vector3(0f, 0f, 20f), 1f);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));

        Assert.Same(beyond, hit.Collider);
        Assert.Equal(19f, hit.Distance, 3);
    }

    /// <summary>
    /// The surface is 9 away, so the first two rows bracket it by 0.01 on either side.
    /// </summary>
    [Theory]
    [InlineData(8.99f, false)]
    [InlineData(9.01f, true)]
    [InlineData(float.PositiveInfinity, true)]
    public void Max_distance_bounds_the_ray(float maxDistance, bool hits)
    {
        PhysicsScene.Sphere(Vector3.Zero, 1f);

        Assert.Equal(hits, Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, maxDistance));
    }

    /// <summary>
    /// Layer 9 is bit 512. The mask 513 is 512 + 1, so it selects layers 0 and 9, while 1 selects
    /// layer 0 alone and 0 selects nothing.
    /// </summary>
    [Theory]
    [InlineData(Physics.AllLayers, true)]
    [InlineData(1 << 9, true)]
    [InlineData(513, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void Layer_mask_selects_by_the_object_layer(int mask, bool hits)
    {
        PhysicsScene.Sphere(Vector3.Zero, 1f, layer: 9);

        Assert.Equal(hits, Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, 100f, mask));
    }

    /// <summary>
    /// The trigger is in front, so it hides the solid sphere whenever triggers count. UseGlobal
    /// follows the global flag; Ignore and Collide are each paired with the opposite flag to show
    /// that they override it.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggerInteraction.UseGlobal, true, "trigger")]
    [InlineData(QueryTriggerInteraction.UseGlobal, false, "solid")]
    [InlineData(QueryTriggerInteraction.Ignore, true, "solid")]
    [InlineData(QueryTriggerInteraction.Collide, false, "trigger")]
    public void Trigger_choice_decides_whether_a_trigger_in_front_is_hit(QueryTriggerInteraction triggers, bool queriesHitTriggers, string expected)
    {
        PhysicsScene.Sphere(new Vector3(0f, 0f, -3f), 1f, trigger: true).GameObject.Name = "trigger";
        PhysicsScene.Sphere(new Vector3(0f, 0f, 3f), 1f).GameObject.Name = "solid";
        Physics.QueriesHitTriggers = queriesHitTriggers;

        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, out var hit, 100f, Physics.AllLayers, triggers));

        Assert.Equal(expected, hit.GameObject!.Name);
    }

    [Fact]
    public void Queries_hit_triggers_by_default_and_after_a_reset()
    {
        // Turned off first, so that the true value seen below can only come from the reset.
        Physics.QueriesHitTriggers = false;
        GameLoop.Reset();
        PhysicsScene.Sphere(Vector3.Zero, 1f, trigger: true);

        Assert.True(Physics.QueriesHitTriggers);
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ));
    }

    [Fact]
    public void Disabled_inactive_and_destroyed_colliders_are_not_hit()
    {
        var disabled = PhysicsScene.Sphere(new Vector3(0f, 0f, 0f), 1f);
        var inactive = PhysicsScene.Sphere(new Vector3(0f, 0f, 5f), 1f);
        var destroyed = PhysicsScene.Sphere(new Vector3(0f, 0f, 10f), 1f);
        var origin = new Vector3(0f, 0f, -10f);

        // Three spheres on one line are each taken out in a different way, so a single miss proves
        // all three.
        disabled.Enabled = false;
        inactive.GameObject.SetActive(false);
        EngineObject.DestroyImmediate(destroyed.GameObject);

        Assert.False(Physics.Raycast(origin, Vector3.UnitZ));

        // Brought back from far to near, because the nearest hit hides what lies behind: the
        // sphere at z = 5 has to be seen before the one at z = 0 returns.
        inactive.GameObject.SetActive(true);
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var hit));
        Assert.Same(inactive, hit.Collider);

        disabled.Enabled = true;
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out hit));
        Assert.Same(disabled, hit.Collider);
    }

    [Fact]
    public void Missed_or_directionless_raycast_leaves_a_zero_hit()
    {
        PhysicsScene.Sphere(Vector3.Zero, 1f);

        Assert.False(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitX, out var missed));
        // A zero direction is answered with false, like a miss, and does not throw.
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.Zero, out var directionless));

        Assert.Equal(default, missed);
        Assert.Null(missed.Collider);
        Assert.Null(missed.Rigidbody);
        Assert.Equal(default, directionless);
    }

    [Fact]
    public void Moving_an_object_or_its_parent_moves_what_the_ray_hits()
    {
        var parent = new GameObject("parent");
        var sphere = PhysicsScene.Sphere(Vector3.Zero, 1f);
        sphere.Transform.SetParent(parent.Transform);
        var origin = new Vector3(0f, 0f, -10f);
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var hit));
        Assert.Equal(9f, hit.Distance, 3);

        // The centre moves to z = 2, so the distance is 10 + 2 - 1 = 11. The parent's move to z =
        // 3 then adds to the local offset: 10 + 5 - 1 = 14.
        sphere.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out hit));
        Assert.Equal(11f, hit.Distance, 3);

        parent.Transform.Position = new Vector3(0f, 0f, 3f);
        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out hit));
        Assert.Equal(14f, hit.Distance, 3);

        parent.Transform.Position = new Vector3(100f, 0f, 0f);
        Assert.False(Physics.Raycast(origin, Vector3.UnitZ));
    }

    [Fact]
    public void Shape_settings_changed_after_joining_the_world_are_seen()
    {
        var sphere = PhysicsScene.Sphere(Vector3.Zero, 1f);
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, out var hit));

        sphere.Radius = 2f;
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, out hit));
        Assert.Equal(8f, hit.Distance, 3);

        // With radius 2 the sphere now spans x = 3 to 7, so a ray at x = 0 misses, although the
        // transform has not moved.
        sphere.Center = new Vector3(5f, 0f, 0f);
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ));
    }

    [Fact]
    public void RaycastNonAlloc_writes_every_collider_along_the_ray_up_to_the_buffer()
    {
        var near = PhysicsScene.Sphere(new Vector3(0f, 0f, 0f), 1f);
        var middle = PhysicsScene.Box(new Vector3(0f, 0f, 10f), Vector3.One);
        var far = PhysicsScene.Capsule(new Vector3(0f, 0f, 20f), 0.5f, 2f);
        // Stands beside the ray, its nearest side at x = 4, and must not be counted.
        PhysicsScene.Sphere(new Vector3(5f, 0f, 10f), 1f);
        var origin = new Vector3(0f, 0f, -10f);

        var results = new RaycastHit[8];
        var count = Physics.RaycastNonAlloc(origin, Vector3.UnitZ, results);
        Assert.Equal(3, count);
        // Looked up by collider because the order of the results is not part of what is checked.
        var byCollider = results.Take(count).ToDictionary(h => h.Collider!, h => h.Distance);
        Assert.Equal(9f, byCollider[near], 3);
        Assert.Equal(19.5f, byCollider[middle], 3);
        Assert.Equal(29.5f, byCollider[far], 3);

        // A short buffer caps the count at its own length, and an empty one gives 0.
        Assert.Equal(2, Physics.RaycastNonAlloc(origin, Vector3.UnitZ, new RaycastHit[2]));
        Assert.Equal(0, Physics.RaycastNonAlloc(origin, Vector3.UnitZ, []));
        // A limit of 15 reaches the first sphere at 9 but not the box at 19.5.
        Assert.Equal(1, Physics.RaycastNonAlloc(new Ray(origin, Vector3.UnitZ), results, 15f));
    }

    [Fact]
    public void Ray_overloads_match_the_vector_form()
    {
        PhysicsScene.Sphere(Vector3.Zero, 1f);
        // The direction has length 3, so a distance of 9 shows that the ray's direction is
        // normalized before measuring.
        var ray = new Ray(new Vector3(0f, 0f, -10f), new Vector3(0f, 0f, 3f));

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal(9f, hit.Distance, 3);
        Assert.True(Physics.Raycast(ray, 9.5f));
        Assert.False(Physics.Raycast(ray, 8.5f));
    }

    [Fact]
    public void Collider_raycast_sees_only_that_collider_at_any_length()
    {
        // Lies in front of the target on the same ray and would win an ordinary raycast.
        PhysicsScene.Sphere(new Vector3(0f, 0f, 0f), 1f);
        var target = PhysicsScene.Box(new Vector3(0f, 0f, 5000f), new Vector3(2f));
        var ray = new Ray(new Vector3(0f, 0f, -10f), Vector3.UnitZ);

        Assert.True(target.Raycast(ray, out var hit, float.PositiveInfinity));
        Assert.Same(target, hit.Collider);
        // The box's front face is at 4999 and the ray starts at -10, which makes 5009. One decimal
        // leaves room for float rounding at this size.
        Assert.Equal(5009f, hit.Distance, 1);
        Assert.False(target.Raycast(ray, out _, 100f));

        // The hit variable still holds the earlier result, so the check below also proves that a
        // miss overwrites it.
        target.Enabled = false;
        Assert.False(target.Raycast(ray, out hit, float.PositiveInfinity));
        Assert.Equal(default, hit);
    }

    [Fact]
    public void Hit_reports_the_body_of_the_collider()
    {
        var sphere = PhysicsScene.Sphere(Vector3.Zero, 1f);
        var body = sphere.WithBody(kinematic: true);

        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -10f), Vector3.UnitZ, out var hit));

        Assert.Same(body, hit.Rigidbody);
    }
}
