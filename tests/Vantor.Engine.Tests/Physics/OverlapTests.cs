/*
 * Checks which colliders the sphere, box and capsule overlap queries report, with their filters
 * and buffer rules. Each test builds a static scene and queries it at once, without stepping the
 * simulation. Targets from TestShapes sit at the origin and the query volume is placed just inside
 * or just outside touching distance, so a small error in one shape pair flips a result. Where
 * several colliders are found, results are compared as sets, because order is not part of what is
 * tested here.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class OverlapTests : EngineTestBase
{
    // Query volumes: a sphere of radius 0.5, a box of half size 0.5 turned 45° about Y (0.707 wide along X), and a
    // vertical capsule of radius 0.25 from 2 below to 2 above the point. Each pair: just touching, just apart.
    [Theory]
    [InlineData("sphere", 1.4f, 0f, "sphere", true)]
    [InlineData("sphere", 1.6f, 0f, "sphere", false)]
    [InlineData("sphere", 1.4f, 0f, "box", true)]
    [InlineData("sphere", 1.2f, 1.2f, "box", true)]
    [InlineData("sphere", 1.4f, 1.4f, "box", false)]
    [InlineData("sphere", 1.9f, 0f, "diamondBox", true)]
    [InlineData("sphere", 2.0f, 0f, "diamondBox", false)]
    [InlineData("sphere", 0f, 0.9f, "capsuleX", true)]
    [InlineData("sphere", 0f, 1.1f, "capsuleX", false)]
    [InlineData("sphere", 1.9f, 0f, "capsuleX", true)]
    [InlineData("sphere", 2.1f, 0f, "capsuleX", false)]
    [InlineData("box", 1.6f, 0f, "sphere", true)]
    [InlineData("box", 1.8f, 0f, "sphere", false)]
    [InlineData("box", 1.6f, 0f, "box", true)]
    [InlineData("box", 1.8f, 0f, "box", false)]
    [InlineData("box", 2.0f, 0f, "diamondBox", true)]
    [InlineData("box", 2.2f, 0f, "diamondBox", false)]
    [InlineData("box", 2.1f, 0f, "capsuleX", true)]
    [InlineData("box", 2.3f, 0f, "capsuleX", false)]
    [InlineData("capsule", 1.2f, 0f, "sphere", true)]
    [InlineData("capsule", 1.3f, 0f, "sphere", false)]
    [InlineData("capsule", 1.2f, 0f, "box", true)]
    [InlineData("capsule", 1.3f, 0f, "box", false)]
    [InlineData("capsule", 1.6f, 0f, "diamondBox", true)]
    [InlineData("capsule", 1.7f, 0f, "diamondBox", false)]
    [InlineData("capsule", 1.7f, 0f, "capsuleX", true)]
    [InlineData("capsule", 1.8f, 0f, "capsuleX", false)]
    [InlineData("capsule", 0f, 3.7f, "capsuleY", true)]
    [InlineData("capsule", 0f, 3.8f, "capsuleY", false)]
    public void Overlap_queries_find_each_shape_they_touch(string query, float x, float y, string target, bool touches)
    {
        var collider = TestShapes.Build(target);
        var at = new Vector3(x, y, 0f);
        var results = new Collider[4];

        // The last arm serves the "capsule" rows, as well as a misspelt query name.
        var count = query switch
        {
            "sphere" => Physics.OverlapSphereNonAlloc(at, 0.5f, results),
            "box" => Physics.OverlapBoxNonAlloc(at, new Vector3(0.5f), results, Quat.Euler(0f, 45f, 0f)),
            _ => Physics.OverlapCapsuleNonAlloc(at - (2f * Vector3.UnitY), at + (2f * Vector3.UnitY), 0.25f, results),
        };

        Assert.Equal(touches ? 1 : 0, count);
        if (touches)
        {
            Assert.Same(collider, results[0]);
        }
    }

    [Fact]
    public void NonAlloc_overlap_writes_up_to_the_buffer_and_returns_the_count()
    {
        var expected = new HashSet<Collider>();
        for (var i = 0; i < 5; i++)
        {
            expected.Add(PhysicsScene.Sphere(new Vector3(i, 0f, 0f), 0.4f));
        }
        // Far outside the query, which covers x from -1 to 5.
        PhysicsScene.Sphere(new Vector3(20f, 0f, 0f), 0.4f);

        var all = new Collider[8];
        Assert.Equal(5, Physics.OverlapSphereNonAlloc(new Vector3(2f, 0f, 0f), 3f, all));
        Assert.Equal(expected, all.Take(5).ToHashSet());

        var few = new Collider[3];
        // A full buffer ends the count at its length, so a result equal to the length may mean
        // that more were there. Which three are kept is left open, hence the subset check.
        Assert.Equal(3, Physics.OverlapSphereNonAlloc(new Vector3(2f, 0f, 0f), 3f, few));
        Assert.Subset(expected, few.ToHashSet());
        // An empty buffer yields 0 even though five colliders overlap.
        Assert.Equal(0, Physics.OverlapSphereNonAlloc(new Vector3(2f, 0f, 0f), 3f, []));
    }

    [Fact]
    public void Allocating_overlaps_return_exactly_what_they_found()
    {
        var colliders = new List<Collider>();
        for (var i = 0; i < 100; i++)
        {
            colliders.Add(PhysicsScene.Box(new Vector3(i * 0.5f, 0f, 0f), new Vector3(0.2f)));
        }

        // All 100 boxes, from x = 0 to 49.5, lie within the radius, so the result has to grow to
        // the full number found.
        var spheres = Physics.OverlapSphere(new Vector3(25f, 0f, 0f), 100f);
        // The half extent of 1.1 reaches the boxes at 0, 0.5 and 1; the next one starts at 1.5 -
        // 0.1 = 1.4.
        var boxes = Physics.OverlapBox(new Vector3(0f, 0f, 0f), new Vector3(1.1f, 1f, 1f));

        Assert.Equal(colliders.ToHashSet(), spheres.ToHashSet());
        // An unused array slot would add a null to the set and fail this, so it also checks that
        // the result is trimmed.
        Assert.Equal(colliders.Take(3).ToHashSet(), boxes.ToHashSet());
        Assert.Empty(Physics.OverlapSphere(new Vector3(0f, 50f, 0f), 1f));
    }

    /// <summary>
    /// 513 is 512 + 1, bits 9 and 0, so it admits layers 9 and 0 but not 5. Layer 31 is the sign
    /// bit of the mask, which a signed comparison could get wrong.
    /// </summary>
    [Theory]
    [InlineData(513, 0, true)]
    [InlineData(513, 9, true)]
    [InlineData(513, 5, false)]
    [InlineData(Physics.AllLayers, 31, true)]
    public void CheckSphere_tests_the_layer_mask(int mask, int layer, bool expected)
    {
        PhysicsScene.Box(Vector3.Zero, new Vector3(2f), layer: layer);

        // The box's top is at y = 1. A sphere of radius 0.5 at 1.4 reaches down to 0.9 and
        // touches; at 1.6 it reaches only 1.1.
        Assert.Equal(expected, Physics.CheckSphere(new Vector3(0f, 1.4f, 0f), 0.5f, mask));
        Assert.False(Physics.CheckSphere(new Vector3(0f, 1.6f, 0f), 0.5f, mask));
    }

    /// <summary>
    /// The global flag counts only under UseGlobal. The Ignore and Collide rows set it to the
    /// opposite of what they ask for, so that obeying it would give the wrong count.
    /// </summary>
    [Theory]
    [InlineData(QueryTriggerInteraction.UseGlobal, true, 2)]
    [InlineData(QueryTriggerInteraction.UseGlobal, false, 1)]
    [InlineData(QueryTriggerInteraction.Ignore, true, 1)]
    [InlineData(QueryTriggerInteraction.Collide, false, 2)]
    public void Overlaps_include_triggers_as_asked(QueryTriggerInteraction triggers, bool queriesHitTriggers, int expected)
    {
        PhysicsScene.Sphere(Vector3.Zero, 1f, trigger: true);
        PhysicsScene.Box(Vector3.Zero, Vector3.One);
        Physics.QueriesHitTriggers = queriesHitTriggers;

        Assert.Equal(expected, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, new Collider[4], Physics.AllLayers, triggers));
        Assert.Equal(expected, Physics.OverlapBoxNonAlloc(Vector3.Zero, Vector3.One, new Collider[4], Quaternion.Identity, Physics.AllLayers, triggers));
        Assert.Equal(expected, Physics.OverlapCapsuleNonAlloc(Vector3.Zero, Vector3.UnitY, 0.5f, new Collider[4], Physics.AllLayers, triggers));
    }

    [Fact]
    public void Tall_vertical_capsule_finds_colliders_at_any_height_of_its_column()
    {
        var low = PhysicsScene.Sphere(new Vector3(3f, -400f, 0f), 1f);
        var high = PhysicsScene.Box(new Vector3(0f, 450f, 3f), new Vector3(2f));
        PhysicsScene.Sphere(new Vector3(3f, 600f, 0f), 1f);
        PhysicsScene.Sphere(new Vector3(10f, 0f, 0f), 1f);
        var results = new Collider[8];

        // The low sphere comes within 3 - 1 = 2 of the axis and so does the box, both inside the
        // radius of 2.5. The sphere at y = 600 starts at 599, above the capsule's top at 502.5,
        // and the one at x = 10 is 9 away.
        var count = Physics.OverlapCapsuleNonAlloc(new Vector3(0f, -500f, 0f), new Vector3(0f, 500f, 0f), 2.5f, results);

        Assert.Equal(2, count);
        Assert.Equal(new HashSet<Collider> { low, high }, results.Take(count).ToHashSet());
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_not_found()
    {
        var sphere = PhysicsScene.Sphere(Vector3.Zero, 1f);
        var box = PhysicsScene.Box(Vector3.Zero, Vector3.One);

        // Covers two ways out of the world: disabling the component, and deactivating the object
        // while its component stays enabled.
        sphere.Enabled = false;
        box.GameObject.SetActive(false);

        Assert.False(Physics.CheckSphere(Vector3.Zero, 2f));
        Assert.Empty(Physics.OverlapBox(Vector3.Zero, Vector3.One));
    }
}
