/*
 * Covers objectives, the spawner that places their containers, the zoning that swaps a level's
 * materials, and the placer that keeps a vehicle's target leading through the play area. Scenes
 * are built by hand for each case, with AddReceiver supplying renderers for the zoning tests and
 * ClosestToCentre the geometry for the vehicle tests. Handlers on static events are removed in
 * finally blocks so they do not reach other tests.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Targets;

namespace Vantor.Game.Tests.Levels;

public sealed class ObjectivesAndZoningTests : GameTestBase
{
    /// <summary>
    /// The null sits between two real entities: it must neither count as destroyed early nor keep
    /// the objective alive once both real ones are gone.
    /// </summary>
    [Fact]
    public void A_missing_entry_among_the_entities_does_not_block_the_objective()
    {
        var first = TargetRig.CreateEntity(1f);
        var second = TargetRig.CreateEntity(1f);
        var objective = SceneObjects.Create<Objective>("Objective", o => o.m_AttachedEntities = [first, null, second]);

        first.Destroy();
        Assert.False(objective.IsDestroyed);
        second.Destroy();

        Assert.True(objective.IsDestroyed);
    }

    [Fact]
    public void An_objective_is_destroyed_with_its_last_entity_and_only_once()
    {
        var entities = Enumerable.Range(0, 3).Select(_ => TargetRig.CreateEntity(1f)).ToArray();
        var objective = SceneObjects.Create<Objective>("Objective", o => o.m_AttachedEntities = entities);
        var raised = new List<string>();
        objective.OnDestroyed.AddListener(() => raised.Add("designer"));
        // Tags the sender, so an event raised for some other objective would show up as "other" in
        // the list.
        Action<Objective> onDestroyed = o => raised.Add(o == objective ? "static" : "other");
        Objective.onDestroyed += onDestroyed;
        try
        {
            entities[0].Destroy();
            entities[1].Destroy();
            Assert.False(objective.IsDestroyed);

            entities[2].Destroy();
            // The last entity has already finished the objective, so this explicit call must raise
            // neither event again. The expected list also fixes the order: the instance event
            // first, then the static one.
            objective.Destroy();
        }
        finally
        {
            Objective.onDestroyed -= onDestroyed;
        }

        Assert.True(objective.IsDestroyed);
        Assert.Equal(["designer", "static"], raised);
    }

    /// <summary>
    /// Creation alone raises nothing; the event waits for the first frame, so code that creates an
    /// objective can still set it up or subscribe beforehand.
    /// </summary>
    [Fact]
    public void An_objective_announces_itself_on_its_first_frame()
    {
        var spawned = new List<Objective>();
        Action<Objective> onSpawned = spawned.Add;
        Objective.onSpawned += onSpawned;
        try
        {
            var objective = SceneObjects.Create<Objective>("Objective");
            Assert.Empty(spawned);
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            Assert.Equal([objective], spawned);
        }
        finally
        {
            Objective.onSpawned -= onSpawned;
        }
    }

    [Fact]
    public void A_spawner_uses_every_container_once_before_repeating_one()
    {
        var templates = Enumerable.Range(0, 3).Select(i => GameObject.CreateTemplate($"Container{i}").AddComponent<ObjectiveContainer>()).ToArray();
        var level = new GameObject("Level");
        var spawner = new GameObject("Spawner", level.Transform).AddComponent<ObjectiveSpawner>();
        spawner.m_ObjectiveContainerTemplates = templates;
        // The nested initializer sets Position on the transform the object already has, without
        // replacing it. The locations lie at x = 0, 20, 40, 60 and 80.
        spawner.m_SpawnLocations = Enumerable.Range(0, 5).Select(i => new GameObject($"Location{i}", spawner.Transform) { Transform = { Position = new Vector3(i * 20f, 0f, 0f) } }.Transform).ToArray();

        // The rule must hold for any shuffle, so it is tried with twenty seeds.
        for (var seed = 0; seed < 20; seed++)
        {
            GameRandom.InitState(seed);
            // Containers from earlier rounds stay under the level, and the spawner itself is a
            // child too. Counting first lets the checks below read only the five new children.
            var before = level.Transform.ChildCount;

            Assert.Equal(5, spawner.SpawnObjectives());

            var names = Enumerable.Range(before, 5).Select(i => level.Transform.GetChild(i).Name).ToArray();
            // Three containers fill five places: the first three picks must all differ, and the
            // fourth and fifth, which open a second round, must differ from each other. The fourth
            // may match the third.
            Assert.Equal(3, names.Take(3).Distinct().Count());
            Assert.NotEqual(names[3], names[4]);
            // Locations are filled in order, so the fifth container stands at the last one, x =
            // 80.
            Assert.Equal(new Vector3(80f, 0f, 0f), level.Transform.GetChild(before + 4).Position);
        }
    }

    /// <summary>
    /// Levels 0 to 2 are onboarding. After that the theme index is (level - 3) / 4, wrapped over
    /// two themes: level 7 gives 1, level 11 gives 2 and wraps to 0, level 15 gives 3 and wraps to
    /// 1. The rows sit on the edges of each block.
    /// </summary>
    [Theory]
    [InlineData(0, "onboarding")]
    [InlineData(2, "onboarding")]
    [InlineData(3, "theme0")]
    [InlineData(6, "theme0")]
    [InlineData(7, "theme1")]
    [InlineData(10, "theme1")]
    [InlineData(11, "theme0")]
    [InlineData(14, "theme0")]
    [InlineData(15, "theme1")]
    public void The_first_levels_use_the_onboarding_theme_then_themes_cycle_every_four_levels(int level, string expected)
    {
        var zoning = new GameObject("Zoning").AddComponent<ZoningController>();
        zoning.m_OnboardingZoning = new ZoningData { Name = "onboarding" };
        zoning.m_CyclingZonings = [new ZoningData { Name = "theme0" }, new ZoningData { Name = "theme1" }];

        Assert.Equal(expected, zoning.GetZoning(level)!.Name);
    }

    [Fact]
    public void A_theme_swaps_the_materials_of_the_active_receivers_whose_id_it_knows()
    {
        var root = new GameObject("Level");
        var grass = AddReceiver(root, "Ground");
        var water = AddReceiver(root, "Water");
        var hidden = AddReceiver(root, "Ground");
        hidden.GameObject.SetActive(false);
        var originalWater = water.m_Renderer!.SharedMaterial;
        var desert = new Material("Desert");
        // Ids may be unmatched on both sides: no receiver is called "Rocks", and no setup is
        // called "Water". Neither is an error.
        var theme = new ZoningData { m_Setups = [new ZoningSetup { m_ID = "Ground", m_Material = desert }, new ZoningSetup { m_ID = "Rocks", m_Material = new Material("Rock") }] };

        new GameObject("Zoning").AddComponent<ZoningController>().ApplyZoning(theme, root.Transform);

        Assert.Same(desert, grass.m_Renderer!.SharedMaterial);
        Assert.Same(originalWater, water.m_Renderer.SharedMaterial);
        // This receiver has a matching id, so being inactive is the only thing that keeps its
        // material.
        Assert.NotSame(desert, hidden.m_Renderer!.SharedMaterial);
    }

    /// <summary>
    /// A duplicate id must not stop the theme from being applied: the first setup still takes
    /// effect, and exactly one error is logged.
    /// </summary>
    [Fact]
    public void A_theme_with_two_setups_of_one_id_keeps_the_first_and_reports_the_content_error()
    {
        var root = new GameObject("Level");
        var ground = AddReceiver(root, "Ground");
        var desert = new Material("Desert");
        var theme = new ZoningData { Name = "Broken", m_Setups = [new ZoningSetup { m_ID = "Ground", m_Material = desert }, new ZoningSetup { m_ID = "Ground", m_Material = new Material("Snow") }] };
        using var log = new LogCapture();

        new GameObject("Zoning").AddComponent<ZoningController>().ApplyZoning(theme, root.Transform);

        Assert.Same(desert, ground.m_Renderer!.SharedMaterial);
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    /// <summary>
    /// Two ways to have no usable cycle: an empty list of themes, or themes that each last zero
    /// levels, where a plain division by the count would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 0)]
    public void Past_the_onboarding_levels_a_controller_without_a_theme_cycle_reports_it_and_changes_nothing(int themes, int levelsPerZoning)
    {
        var root = new GameObject("Level");
        var ground = AddReceiver(root, "Ground");
        var original = ground.m_Renderer!.SharedMaterial;
        var zoning = new GameObject("Zoning").AddComponent<ZoningController>();
        zoning.m_LevelsPerZoning = levelsPerZoning;
        // The onboarding theme also matches the receiver, so falling back to it would change the
        // material and be caught.
        zoning.m_OnboardingZoning = new ZoningData { m_Setups = [new ZoningSetup { m_ID = "Ground", m_Material = new Material("Onboarding") }] };
        zoning.m_CyclingZonings = Enumerable.Range(0, themes).Select(_ => new ZoningData { m_Setups = [new ZoningSetup { m_ID = "Ground", m_Material = new Material("Cycling") }] }).ToArray();
        using var log = new LogCapture();

        zoning.ApplyZoning(5, root.Transform);

        Assert.Same(original, ground.m_Renderer.SharedMaterial);
        Assert.Equal(1, log.Count(LogLevel.Error));
    }

    private static ZoningReceiver AddReceiver(GameObject _Root, string _ID)
    {
        var receiver = new GameObject(_ID, _Root.Transform).AddComponent<ZoningReceiver>();
        receiver.m_ID = _ID;
        receiver.m_Renderer = receiver.GameObject.AddComponent<MeshRenderer>();
        // Each receiver gets a material instance of its own, so the reference comparisons can tell
        // a swapped material from an untouched one.
        receiver.m_Renderer.SharedMaterial = new Material(_ID);
        return receiver;
    }

    /// <summary>
    /// The radius is 100. Row one passes through the centre and is kept. Row two passes at (0,
    /// -110), a distance of 110, and is re-aimed. Row three passes at (100, 0), exactly on the
    /// edge, which counts as a miss.
    /// </summary>
    [Theory]
    [InlineData(0f, -110f, 0f, 1f, false)]
    [InlineData(0f, -110f, 1f, 0f, true)]
    [InlineData(100f, -110f, 0f, 1f, true)]
    public void A_vehicle_starting_outside_keeps_a_target_whose_line_crosses_the_play_area_and_is_re_aimed_otherwise(float x, float z, float headingX, float headingZ, bool reaimed)
    {
        var level = LevelRig.Create(WaveRig.Sequence(), l => l.m_PlayAreaRadius = 100f);
        var vehicle = VehicleRig.Create(new Vector3(x, 0f, z));
        var target = new GameObject("Target").Transform;
        var heading = Vector3.Normalize(new Vector3(headingX, 0f, headingZ));
        var start = vehicle.Transform.Position + (heading * 400f);
        target.Position = start;
        var passing = ClosestToCentre(vehicle.Transform.Position, heading);

        // The constructor does the re-aiming, so the instance itself is not needed.
        _ = new PlayAreaVehiclePlacer(vehicle, target, level);

        Assert.Equal(reaimed, Vector3.Distance(start, target.Position) > 0.01f);
        // Re-aiming may turn the line but must keep the target 400 units from the vehicle.
        Assert.InRange(Vector3.Distance(vehicle.Transform.Position, target.Position), 399.9f, 400.1f);
        var newHeading = Vector3.Normalize(target.Position - vehicle.Transform.Position);
        Assert.True(ClosestToCentre(vehicle.Transform.Position, newHeading).Length() < 100f);
        if (reaimed)
        {
            // Toward the point three quarters of the radius out on the side it was passing.
            var aim = Vector3.Normalize(passing) * 75f;
            // Walks along the new heading for the distance to the aim point and must land on it.
            // For row two that point is (0, -75), for row three (75, 0).
            Assert.True(Vector3.Distance(aim, vehicle.Transform.Position + (newHeading * Vector3.Distance(aim, vehicle.Transform.Position))) < 0.01f);
        }
    }

    /// <summary>
    /// Projects the centre onto the line of flight; the direction must have length one. From (100,
    /// 0, -110) heading (0, 0, 1), the step is 110 and the result (100, 0, 0).
    /// </summary>
    private static Vector3 ClosestToCentre(Vector3 _From, Vector3 _Direction) => _From + (_Direction * Vector3.Dot(-_From, _Direction));

    [Fact]
    public void A_vehicle_outside_heading_away_has_its_target_turned_back_by_eight_radii()
    {
        var level = LevelRig.Create(WaveRig.Sequence(), l => l.m_PlayAreaRadius = 100f);
        var vehicle = VehicleRig.Create(new Vector3(0f, 0f, 50f));
        var target = new GameObject("Target").Transform;
        target.SetPositionAndRotation(new Vector3(0f, 0f, 450f), Quat.Identity);
        var placer = new PlayAreaVehiclePlacer(vehicle, target, level);

        // At z = 50 the vehicle is inside the radius, so Update leaves the target alone and only
        // reports that the vehicle still exists.
        Assert.True(placer.Update());
        Assert.Equal(new Vector3(0f, 0f, 450f), target.Position);

        vehicle.Transform.Position = new Vector3(0f, 0f, 101f);
        Assert.True(placer.Update());
        // Eight radii are 800 units, so the target goes from z = 450 to -350, and its forward
        // direction is reversed with it.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -350f), target.Position) < 0.01f);
        Assert.True(Vector3.Distance(Vec3.Back, target.Forward) < 1e-4f);

        // The vehicle is still outside at z = 101, but its target now lies inward, so a second
        // Update must not shift it again.
        Assert.True(placer.Update());
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -350f), target.Position) < 0.01f);

        vehicle.Destroy();
        // False tells the caller that the vehicle is gone and the placer has nothing left to do.
        Assert.False(placer.Update());
    }

    /// <summary>
    /// A negative radius means no play area and gives a fixed large distance; otherwise the offset
    /// is eight times the radius.
    /// </summary>
    [Fact]
    public void Without_a_play_area_targets_go_very_far()
    {
        Assert.Equal(100000f, PlayAreaVehiclePlacer.TargetPlaceOffset(-1f));
        Assert.Equal(800f, PlayAreaVehiclePlacer.TargetPlaceOffset(100f));
    }
}
