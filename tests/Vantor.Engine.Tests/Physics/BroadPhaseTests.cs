/*
 * Checks the collision grid against a brute-force scan and pins down its result order and
 * capacity. CompareRandomQueries runs the same random casts and overlaps twice, once through the
 * grid and once with bruteForce, and demands equal answers; the tests call it after spawning,
 * moving and replacing colliders. The remaining tests build small scenes by hand for cases that
 * random ones would seldom reach. Grid and colliders live in static engine state, so each test
 * reads PhysicsWorld.Grid directly.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>The grid must find exactly what a scan of every collider finds, however the scene changed.</summary>
public sealed class BroadPhaseTests : EngineTestBase
{
    private const int QueriesPerRound = 150;

    [Theory]
    [InlineData(1, 300f)]
    [InlineData(2, 60f)]
    [InlineData(3, 1500f)]
    public void Queries_match_a_scan_of_every_collider_through_moves_and_churn(int seed, float halfWidth)
    {
        var scene = new RandomScene(seed, halfWidth);
        scene.Spawn(300);
        CompareRandomQueries(scene);

        // Moves come before replacements, so the final comparison covers entries that changed cell
        // as well as ones that left and joined.
        for (var i = 0; i < 100; i++)
        {
            var moved = scene.Pick().Transform;
            moved.SetPositionAndRotation(scene.Point(), scene.Rotation());
        }
        for (var i = 0; i < 100; i++)
        {
            scene.Despawn(scene.Pick());
            scene.Colliders.Add(scene.SpawnOne());
        }
        CompareRandomQueries(scene);
    }

    [Fact]
    public void Nearest_hit_is_found_behind_a_large_collider_met_in_an_earlier_cell()
    {
        // The grid walks the ray one 16 m cell at a time. A diagonal wall whose bounds start near the origin is hit
        // only at x = 34; the small sphere hit at x = 32.5 lies in the third cell, and must still win.
        PhysicsScene.Box(new Vector3(34f + (0.25f * MathF.Sqrt(2f)), 0f, 0f), new Vector3(56.6f, 10f, 0.5f), Quat.Euler(0f, 45f, 0f));
        var sphere = PhysicsScene.Sphere(new Vector3(33f, 0f, 0f), 0.5f);
        PhysicsScene.Sphere(new Vector3(-100f, 0f, -100f), 0.5f);

        // The wall is 0.5 thick and turned 45°, so its surface on the X axis lies 0.25 * sqrt(2)
        // before its centre, at exactly 34. Stopping at the first cell that yields a hit would
        // return the wall instead of the sphere.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));

        Assert.Same(sphere, hit.Collider);
        Assert.Equal(32.5f, hit.Distance, 3);
    }

    [Fact]
    public void Colliders_far_beyond_the_grid_and_endless_rays_are_handled()
    {
        // Floats near 5e8 are 32 apart, so a radius of 1 vanishes in rounding there. That is why
        // the test asserts which collider is hit and not the distance.
        var far = PhysicsScene.Sphere(new Vector3(5e8f, 0f, 0f), 1f);
        var near = PhysicsScene.Sphere(new Vector3(0f, -1000f, 0f), 1f);
        PhysicsScene.Sphere(new Vector3(30f, 0f, 30f), 1f);

        // No maximum distance is given, so the default must reach 5e8 without the walk visiting
        // each cell on the way becoming a problem.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Same(far, hit.Collider);
        // This ray has no X or Z motion at all, so a walk that divides by those components must
        // cope with zero.
        Assert.True(Physics.Raycast(Vector3.Zero, -Vector3.UnitY, out hit));
        Assert.Same(near, hit.Collider);
        Assert.True(Physics.CheckSphere(new Vector3(5e8f, 0f, 0f), 0.5f));
    }

    [Fact]
    public void A_cell_lists_its_colliders_in_the_same_order_after_the_grid_grows()
    {
        // Reused slots put the order colliders joined a cell out of step with their slots, which a regrowth must not undo.
        var first = PhysicsScene.Sphere(new Vector3(4f, 0f, 4f), 1f);
        var second = PhysicsScene.Sphere(new Vector3(4f, 0f, 4f), 1f);
        EngineObject.DestroyImmediate(first.GameObject);
        var third = PhysicsScene.Sphere(new Vector3(4f, 0f, 4f), 1f);
        var fourth = PhysicsScene.Sphere(new Vector3(4f, 0f, 4f), 1f);
        var found = new Collider[8];
        // A range on an array makes a new array, so this result survives the second query writing
        // into the same buffer.
        var before = found[..Physics.OverlapSphereNonAlloc(new Vector3(4f, 0f, 4f), 0.5f, found)];
        Assert.Equal(3, before.Length);
        var capacity = PhysicsWorld.Grid.Capacity;

        for (var i = 0; i < 3000; i++)
        {
            // Lays out 60 columns by 50 rows, 20 m apart; i = 125 gives column 5, row 2, at (200,
            // 140). The spacing exceeds the 16 m cell, so no two centres share a cell, and all
            // stay clear of the queried one.
            PhysicsScene.Sphere(new Vector3(100f + (i % 60 * 20f), 0f, 100f + (i / 60 * 20f)), 1f);
        }
        var after = found[..Physics.OverlapSphereNonAlloc(new Vector3(4f, 0f, 4f), 0.5f, found)];

        Assert.True(PhysicsWorld.Grid.Capacity > capacity, "the grid grew");
        // Arrays compare element by element, so this checks order; the set comparison below checks
        // only membership.
        Assert.Equal(before, after);
        Assert.Equal(new HashSet<Collider> { second, third, fourth }, before.ToHashSet());
    }

    [Fact]
    public void A_cell_lists_its_colliders_newest_first_through_leaving_and_growing()
    {
        // Contacts and overlap results come in this order, so a departure or a fuller cell must not reshuffle it.
        var at = new Vector3(4f, 0f, 4f);
        var joined = new List<Collider>();
        for (var i = 0; i < 6; i++)
        {
            joined.Add(PhysicsScene.Sphere(at, 1f));
        }
        EngineObject.DestroyImmediate(joined[1].GameObject);
        EngineObject.DestroyImmediate(joined[3].GameObject);
        // The higher index goes first: removing 1 first would shift the later entries and make
        // index 3 name another sphere.
        joined.RemoveAt(3);
        joined.RemoveAt(1);
        for (var i = 0; i < 6; i++)
        {
            joined.Add(PhysicsScene.Sphere(at, 1f));
        }
        // A collider spanning this cell and the next is listed in both and reported once, in its first.
        var wide = PhysicsScene.Box(new Vector3(16f, 0f, 4f), new Vector3(8f, 1f, 1f), Quaternion.Identity);
        joined.Add(wide);
        var beyond = PhysicsScene.Sphere(new Vector3(20f, 0f, 4f), 1f);

        var found = new Collider[16];
        // The half extents reach from x = 3 to 21, covering the cells on both sides of x = 16. The
        // buffer of 16 leaves room for the 12 expected colliders.
        var count = Physics.OverlapBoxNonAlloc(new Vector3(12f, 0f, 4f), new Vector3(9f, 1f, 1f), found);

        // Reversing puts the wide box, the last to join the first cell, in front, followed by the
        // spheres from newest to oldest. The sphere at x = 20 is only in the second cell, so it is
        // appended after the reversal.
        joined.Reverse();
        joined.Add(beyond);
        Assert.Equal(joined, found[..count]);
    }

    [Fact]
    public void Grid_does_not_grow_when_colliders_come_and_go()
    {
        var scene = new RandomScene(7, 500f);
        scene.Spawn(300);
        // The first churn lets capacity reach its working size. If freed entries were not reused,
        // the five times longer churn below would push it higher.
        Churn(scene, 2000);
        var settled = PhysicsWorld.Grid.Capacity;

        Churn(scene, 10_000);

        Assert.Equal(settled, PhysicsWorld.Grid.Capacity);
        Assert.Equal(300, PhysicsWorld.ColliderCount);
        CompareRandomQueries(scene);
    }

    /// <summary>
    /// Each cycle removes one collider and adds one, so the population is the same afterwards,
    /// while a third step moves a random collider.
    /// </summary>
    private static void Churn(RandomScene scene, int cycles)
    {
        for (var i = 0; i < cycles; i++)
        {
            scene.Despawn(scene.Pick());
            scene.Colliders.Add(scene.SpawnOne());
            // Bodies move every frame in play; the grid moves their entries between cells.
            scene.Pick().Transform.Position = scene.Point();
        }
    }

    private static void CompareRandomQueries(RandomScene scene)
    {
        // The buffers hold 400 entries for scenes of 300 colliders, so neither side is cut short;
        // a truncated result could differ merely by visiting order.
        var grid = new RaycastHit[400];
        var all = new RaycastHit[400];
        var gridColliders = new Collider[400];
        var allColliders = new Collider[400];
        for (var i = 0; i < QueriesPerRound; i++)
        {
            // The mask 0b101 admits layers 0 and 2 only.
            var mask = scene.NextInt(4) == 0 ? 0b101 : Physics.AllLayers;
            var triggers = (QueryTriggerInteraction)scene.NextInt(3);
            var filter = new QueryFilter(mask, triggers);
            var origin = scene.Point();
            var direction = scene.Direction();
            var maxDistance = scene.NextInt(3) == 0 ? float.PositiveInfinity : scene.Next(0f, 400f);
            var volume = scene.Volume(origin);
            // A sphere of radius 0 acts as a ray, so rays and volumes go through the same cast
            // code.
            var ray = WorldShape.Sphere(origin, 0f);

            foreach (var cast in new[] { ray, volume })
            {
                var gridCount = PhysicsQueries.CastAll(cast, direction, maxDistance, filter, grid);
                var allCount = PhysicsQueries.CastAll(cast, direction, maxDistance, filter, all, bruteForce: true);
                Assert.Equal(HitSet(all, allCount), HitSet(grid, gridCount));

                var gridFound = PhysicsQueries.CastNearest(cast, direction, maxDistance, filter, true, out var gridHit);
                var allFound = PhysicsQueries.CastNearest(cast, direction, maxDistance, filter, true, out var allHit, bruteForce: true);
                Assert.Equal(allFound, gridFound);
                // Only distances are compared, since two colliders hit at the same distance may be
                // picked in a different order by the two searches.
                Assert.Equal(allHit.Distance, gridHit.Distance);
            }

            var gridOverlaps = PhysicsQueries.Overlap(volume, filter, gridColliders);
            var allOverlaps = PhysicsQueries.Overlap(volume, filter, allColliders, bruteForce: true);
            Assert.Equal(allColliders.Take(allOverlaps).ToHashSet(), gridColliders.Take(gridOverlaps).ToHashSet());
        }
    }

    /// <summary>
    /// Sets drop the order, which may differ between grid and scan, while keeping each collider
    /// paired with its distance.
    /// </summary>
    private static HashSet<(Collider, float)> HitSet(RaycastHit[] hits, int count) =>
        hits.Take(count).Select(h => (h.Collider!, h.Distance)).ToHashSet();
}
