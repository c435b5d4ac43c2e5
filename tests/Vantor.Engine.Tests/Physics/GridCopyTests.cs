/*
 * Changes a collider's layer, trigger flag or body without moving the collider itself, then
 * queries at once. No simulation step runs between change and query, so the change has to reach
 * the grid's copy by itself. One test instead checks that an overlap tests the exact shape after
 * the bounds have matched.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>The grid keeps its own copy of a collider's layer, trigger flag and body; changes must reach the queries.</summary>
public sealed class GridCopyTests : EngineTestBase
{
    /// <summary>
    /// Holds up to four results; only entries below the returned count belong to the latest query.
    /// </summary>
    private readonly Collider[] m_Results = new Collider[4];

    [Fact]
    public void A_layer_change_without_a_move_is_seen_by_the_next_query()
    {
        PhysicsScene.Sphere(Vector3.Zero, 1f, layer: 3);
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, m_Results, 1 << 3));

        // The collider comes from the first query's result, and the queries that follow must drop
        // it from layer 3 and find it on layer 5.
        m_Results[0].GameObject.Layer = 5;

        Assert.Equal(0, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, m_Results, 1 << 3));
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, m_Results, 1 << 5));
        Assert.True(Physics.Raycast(new Vector3(0f, 5f, 0f), Vector3.UnitY * -1f, out _, 10f, 1 << 5));
    }

    [Fact]
    public void A_trigger_flag_change_without_a_move_is_seen_by_the_next_query()
    {
        var collider = PhysicsScene.Sphere(Vector3.Zero, 1f);

        collider.IsTrigger = true;
        Assert.Equal(0, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, m_Results, Physics.AllLayers, QueryTriggerInteraction.Ignore));

        collider.IsTrigger = false;
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(Vector3.Zero, 0.5f, m_Results, Physics.AllLayers, QueryTriggerInteraction.Ignore));
    }

    [Fact]
    public void An_overlapping_sphere_finds_a_box_it_only_touches_in_a_corner_of_its_bounds_and_skips_one_it_misses()
    {
        // The sphere's bounds reach both boxes; only the sphere itself tells them apart.
        PhysicsScene.Box(new Vector3(1.6f, 0f, 0f), Vector3.One);
        PhysicsScene.Box(new Vector3(1.4f, 1.4f, 0f), Vector3.One);

        // The first box has its near face at x = 1.1, within the radius of 1.2. The second has its
        // nearest corner at (0.9, 0.9), inside the sphere's bounds but 1.273 from its centre.
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(Vector3.Zero, 1.2f, m_Results));
        Assert.Equal(new Vector3(1.6f, 0f, 0f), m_Results[0].Transform.Position);
    }

    [Fact]
    public void A_body_gained_above_a_moved_parent_is_found_again()
    {
        var holder = new GameObject("holder");
        var collider = PhysicsScene.Sphere(Vector3.Zero, 1f);
        collider.Transform.SetParent(holder.Transform);
        Assert.Null(collider.AttachedRigidbody);

        var carrier = new GameObject("carrier");
        var body = carrier.AddComponent<Rigidbody>();
        // The collider's own parent stays the same; only its grandparent changes. The null read
        // above must therefore not be kept as the answer.
        holder.Transform.SetParent(carrier.Transform);

        Assert.Same(body, collider.AttachedRigidbody);
        holder.Transform.SetParent(null);
        Assert.Null(collider.AttachedRigidbody);
    }
}
