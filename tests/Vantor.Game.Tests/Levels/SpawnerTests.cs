/*
 * Checks spawners and their controller inside a level: where a spawner may spawn, what a vehicle,
 * a formation or an unusable object yields, how the live enemy list and wave counts change, and
 * when the helper marker shows. CreateLevel gives a level with one wave and a real spawner, and
 * most spawn tests call Spawn on it without starting the waves. CompleteFirstWave instead plays a
 * two-wave level up to the pause between the waves, which the helper tests need. Several tests
 * listen to static SpawnerController events and must unsubscribe in a finally block, or their
 * handlers would outlive them.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Markers;
using Vantor.Game.Tests.Targets;
using WaveSpawnSystem;
using static Vantor.Game.Tests.Fixtures.WaveRig;

namespace Vantor.Game.Tests.Levels;

public sealed class SpawnerTests : SpawnedEnemiesTestBase
{
    /// <summary>
    /// The player stands at the spawner's position when Setup runs. Without entries the level gets
    /// a wave that spawns nothing, which suits tests that call Spawn themselves.
    /// </summary>
    private static (Level Level, WaveEnemySpawner Spawner) CreateLevel(float _Radius, Vector3 _SpawnerPosition, params SpawnParameters[] _Entries)
    {
        WaveEnemySpawner spawner = null!;
        var level = LevelRig.Create(Sequence(Wave(_Entries)), l =>
        {
            l.m_PlayAreaRadius = _Radius;
            spawner = new GameObject("Spawner", l.m_SpawnerController!.Transform).AddComponent<WaveEnemySpawner>();
            spawner.Transform.Position = _SpawnerPosition;
        });
        var player = new GameObject("Player").Transform;
        player.Position = _SpawnerPosition;
        level.Setup(player);
        return (level, spawner);
    }

    /// <summary>
    /// With a radius of 100 the limit is 95: a spawner at 95 may spawn, one at 96 may not. A
    /// negative radius lifts that limit, so 500 passes, but a blocker on layer 9 still refuses it.
    /// A blocker on layer 3 is ignored, and a layer of -1 means that no blocker is placed.
    /// </summary>
    [Theory]
    [InlineData(100f, 96f, -1, true)]
    [InlineData(100f, 95f, -1, false)]
    [InlineData(-1f, 500f, -1, false)]
    [InlineData(100f, 40f, 9, true)]
    [InlineData(100f, 40f, 0, true)]
    [InlineData(100f, 40f, 3, false)]
    [InlineData(-1f, 500f, 9, true)]
    public void A_spawner_must_sit_five_units_inside_the_play_area_with_nothing_on_layers_0_or_9_within_55(float radius, float distance, int blockerLayer, bool refused)
    {
        var (_, spawner) = CreateLevel(radius, new Vector3(0f, 0f, distance));
        // Detached from the controller and placed again, so that its world position is exactly the
        // distance under test.
        spawner.Transform.SetParent(null);
        spawner.Transform.Position = new Vector3(0f, 0f, distance);
        if (blockerLayer >= 0)
        {
            var blocker = new GameObject("Rock") { Layer = blockerLayer }.AddComponent<SphereCollider>();
            blocker.Radius = 1f;
            // The sphere's centre is 53.5 away and its radius is 1, so its surface starts at 52.5,
            // inside the 55 that must be clear.
            blocker.Transform.Position = spawner.Transform.Position + new Vector3(53.5f, 0f, 0f);
        }

        Assert.Equal(!refused, spawner.CanSpawn());
    }

    /// <summary>
    /// Half the offset is 4 times the play area radius, so 400 for a radius of 100, and 50000 when
    /// the radius is negative. The spawner faces +x from x = 0, which makes the target's x equal to
    /// that distance.
    /// </summary>
    [Theory]
    [InlineData(100f, 400f)]
    [InlineData(-1f, 50000f)]
    public void A_spawned_vehicle_heads_for_a_pooled_target_half_the_target_offset_ahead(float radius, float ahead)
    {
        var (level, spawner) = CreateLevel(radius, new Vector3(0f, 0f, 20f));
        spawner.Transform.Rotation = Quat.Euler(0f, 90f, 0f);

        var vehicle = (Vehicle)spawner.Spawn(_SpawnObject: VehicleRig.Template())!;

        Assert.True(vehicle.ShouldEliminateFromWave);
        Assert.Same(level.Transform, vehicle.Transform.Parent);
        var target = vehicle.Movement!.Target!;
        Assert.Equal("EnemyTarget", target.Name);
        Assert.Same(level.Transform, target.Parent);
        Assert.True(Vector3.Distance(new Vector3(ahead, 0f, 20f), target.Position) < 0.01f);
        Assert.Equal([vehicle], Spawned);
        Assert.Equal([vehicle], level.SpawnerController!.Entities);

        vehicle.Destroy();
        // The placer list is read after a further frame, not straight after Destroy.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Empty(spawner.VehiclePlacers);
        Assert.Empty(level.SpawnerController.Entities);
        // Getting the very same Transform back shows that the target returned to the pool when its
        // vehicle was destroyed.
        Assert.Same(target, ((Vehicle)spawner.Spawn(VehicleRig.Template())!).Movement!.Target);
    }

    /// <summary>
    /// Two tallies run side by side here: Entities loses a unit with each one destroyed, while the
    /// wave's spawned count stays at 1 until the third is gone. The wave would end too early if the
    /// count dropped with the first unit.
    /// </summary>
    [Fact]
    public void A_formation_counts_as_one_spawn_that_leaves_its_wave_with_its_last_unit()
    {
        var formation = GameObject.CreateTemplate("Column").AddComponent<Formation>();
        formation.m_Units = Enumerable.Range(0, 3).Select(i =>
        {
            var point = new GameObject($"Point{i}", formation.Transform).Transform;
            point.LocalPosition = new Vector3(0f, 0f, i * 6f);
            return new Unit { m_EntityTemplate = VehicleRig.Template(), m_SpawnPoint = point };
        }).ToArray();
        var (level, _) = CreateLevel(-1f, new Vector3(10f, 0f, 0f), new SpawnParameters { m_SpawnObject = new FormationPool { m_PossibleFormations = [formation] }, m_ToSpawnCount = 1 });
        level.StartWaves(null, null, null, 0, -1);
        var counts = level.SpawnerController!.WaveSpawner!.CurrentSpawnInfos;

        Assert.Equal(3, Spawned.Count);
        Assert.Equal(3, level.SpawnerController.Entities.Count);
        Assert.All(Spawned, unit => Assert.Same(level.Transform, unit.Transform.Parent));
        // The units are not flagged for elimination themselves; the formation stands for them as
        // one spawn, so three units do not take three off a count of 1.
        Assert.All(Spawned, unit => Assert.False(((Vehicle)unit).ShouldEliminateFromWave));
        // The third unit's point lies 2 x 6 = 12 along z from the spawner at x = 10.
        Assert.Equal(new Vector3(10f, 0f, 12f), Spawned[2].Transform.Position);
        Assert.Equal(1, counts[0].CurrentSpawnedCount);

        Spawned[0].Destroy();
        Spawned[1].Destroy();
        Assert.Equal(1, counts[0].CurrentSpawnedCount);
        Assert.Single(level.SpawnerController.Entities);

        Spawned[2].Destroy();
        Assert.Equal(0, counts[0].CurrentSpawnedCount);
        Assert.Empty(level.SpawnerController.Entities);
    }

    [Fact]
    public void Entities_that_are_not_wave_enemies_leave_the_live_list_alone()
    {
        var (level, spawner) = CreateLevel(-1f, Vector3.Zero);
        // Spawned before the handler is added, so its own update is not counted. It also gives the
        // list an entry that must survive the destruction of an unrelated entity.
        spawner.Spawn(VehicleRig.Template());
        var updates = 0;
        Action<List<DestroyableEntity>> onUpdated = _ => updates++;
        SpawnerController.EventOnWaveEnemiesUpdated += onUpdated;
        try
        {
            TargetRig.CreateEntity(1f).Destroy();
        }
        finally
        {
            SpawnerController.EventOnWaveEnemiesUpdated -= onUpdated;
        }

        Assert.Equal(0, updates);
        Assert.Single(level.SpawnerController!.Entities);
    }

    /// <summary>
    /// Spawn answers null in these three cases and leaves no placer or live enemy behind. A
    /// formation without units also logs an error that names it.
    /// </summary>
    [Fact]
    public void A_spawn_object_of_another_kind_an_empty_pool_or_a_formation_without_units_yields_nothing()
    {
        var (level, spawner) = CreateLevel(-1f, Vector3.Zero);

        using var log = new LogCapture();
        Assert.Null(spawner.Spawn(new CountedSpawnable()));
        Assert.Null(spawner.Spawn(new FormationPool()));
        // A formation without units could never leave its wave, so it is not spawned at all.
        Assert.Null(spawner.Spawn(GameObject.CreateTemplate("Hollow").AddComponent<Formation>()));
        Assert.True(log.Contains(LogLevel.Error, "Formation \"Hollow\" has no unit to deploy"));
        Assert.Empty(Spawned);
        Assert.Empty(spawner.VehiclePlacers);
        Assert.Empty(level.SpawnerController!.Entities);
    }

    /// <summary>
    /// Following gives the player's height plus the distance, 30 + 5 = 35. Otherwise the spawner
    /// stays at 0, although its parent controller follows the player across the ground.
    /// </summary>
    [Theory]
    [InlineData(true, 35f)]
    [InlineData(false, 0f)]
    public void A_spawner_can_keep_a_set_height_above_the_player(bool follow, float expectedHeight)
    {
        var (level, spawner) = CreateLevel(-1f, new Vector3(10f, 0f, 20f));
        spawner.m_FollowPlayerY = follow;
        spawner.m_FollowPlayerYDistance = 5f;
        level.PlayerTransform!.Position = new Vector3(10f, 30f, 20f);

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(expectedHeight, spawner.Transform.Position.Y, 4);
    }

    /// <summary>A level of two waves whose first one is over, with <paramref name="_Gap"/> seconds before the second.</summary>
    private static Level CompleteFirstWave(float _Gap)
    {
        var first = Wave(Entry(1));
        // The pause belongs to the wave that ends, not to the one that follows.
        first.m_EndDelay = _Gap;
        var level = LevelRig.Create(Sequence(first, Wave(Entry(1))), l => LevelRig.AddSpawner(l.m_SpawnerController!.Transform));
        level.Setup(new GameObject("Player").Transform);
        level.StartWaves(null, null, null, 0, -1);
        level.GetComponentInChildren<RecordingSpawner>()!.EliminateAll();
        // The frame lets the level act on the emptied wave, so callers can measure the pause from
        // the moment this returns.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        return level;
    }

    /// <summary>
    /// A gap of 2 is over before the three seconds are up, so neither event comes and both times
    /// stay at -1. With a gap of 5 the marker shows at 3 and goes at 5, when the second wave
    /// starts.
    /// </summary>
    [Theory]
    [InlineData(2f, -1f, -1f)]
    [InlineData(5f, 3f, 5f)]
    public void The_helper_marker_shows_three_seconds_after_a_wave_until_the_next_one_starts(float gap, float shownAt, float hiddenAt)
    {
        var shown = -1f;
        var hidden = -1f;
        var begin = 0f;
        HelperVisibilityChanged onChanged = (_, _, visible) =>
        {
            if (visible)
            {
                shown = Time.ScaledTime - begin;
            }
            else
            {
                hidden = Time.ScaledTime - begin;
            }
        };
        SpawnerController.onHelperVisibilityChanged += onChanged;
        try
        {
            CompleteFirstWave(gap);
            // Both times are measured from here, the end of the first wave; the tolerance of 0.05
            // leaves room for the frame steps.
            begin = Time.ScaledTime;
            // Runs one second past the gap so that the start of the second wave, which hides the
            // marker, falls inside the run.
            GameLoop.RunSeconds(gap + 1f);
        }
        finally
        {
            SpawnerController.onHelperVisibilityChanged -= onChanged;
        }

        Assert.InRange(shown, shownAt - 0.05f, shownAt + 0.05f);
        Assert.InRange(hidden, hiddenAt - 0.05f, hiddenAt + 0.05f);
    }

    [Fact]
    public void The_helper_display_marks_the_helper_point_until_its_controller_goes()
    {
        var markers = MarkerRig.Create().Manager;
        SceneObjects.Create<SpawnerHelperDisplay>("Guide", d => d.m_ScreenMarkersDisplay = markers);
        var level = CompleteFirstWave(5f);

        // Inside the window from 3 to 5 seconds in which the marker shows.
        GameLoop.RunSeconds(3.5f);
        var helper = Assert.Single(markers.Markers).Target!;
        Assert.Equal("Helper", helper.Name);
        Assert.Same(level.SpawnerController!.Transform, helper.Parent);
        // The helper point hangs 1000 behind the controller, in the controller's own frame, so it
        // turns with it.
        Assert.Equal(new Vector3(0f, 0f, -1000f), helper.LocalPosition);

        // Gone at once, not left for the manager to find a dead target later.
        EngineObject.DestroyImmediate(level.GameObject);
        Assert.Empty(markers.Markers);
    }

    /// <summary>
    /// The visibility event is static and reaches a display whichever level raised it. With two
    /// levels present, the marker must belong to the one whose waves are running.
    /// </summary>
    [Fact]
    public void A_level_prepared_behind_the_menu_shows_no_helper_for_another_level_s_waves()
    {
        var markers = MarkerRig.Create().Manager;
        SceneObjects.Create<SpawnerHelperDisplay>("Guide", d => d.m_ScreenMarkersDisplay = markers);
        // Set up like a played level, but its waves are never started.
        var prepared = LevelRig.Create(Sequence(Wave(Entry(1))));
        prepared.Setup(new GameObject("WaitingPlayer").Transform);

        var played = CompleteFirstWave(5f);
        GameLoop.RunSeconds(3.5f);

        Assert.Same(played.SpawnerController!.Transform, Assert.Single(markers.Markers).Target!.Parent);
    }

    /// <summary>
    /// The controller takes x and z from the player but keeps its own height of 4. Of the rotation
    /// it takes the yaw of 70 degrees and drops the pitch and roll, so spawners below it stay
    /// level.
    /// </summary>
    [Fact]
    public void The_controller_follows_the_player_across_the_ground_and_turns_with_it()
    {
        var (level, _) = CreateLevel(-1f, Vector3.Zero);
        var controller = level.SpawnerController!.Transform;
        controller.Position = new Vector3(0f, 4f, 0f);
        var player = level.PlayerTransform!;
        player.SetPositionAndRotation(new Vector3(30f, 25f, -12f), Quat.Euler(10f, 70f, 20f));

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(new Vector3(30f, 4f, -12f), controller.Position);
        Assert.InRange(Quat.Angle(Quat.Euler(0f, 70f, 0f), controller.Rotation), 0f, 0.01f);
    }
}
