/*
 * Checks what VantorGameRule does around the start of a level: waiting for the services, placing
 * and arming the aircraft, delaying its acceleration, counting objectives and raising the steering
 * hint. RuleScene builds the scene and the rule for a given level, and one frame then brings the
 * rule into the main menu. After that, tests call the rule's own entry points, such as
 * OnAircraftSelected, SetupAircraft or Play, and move time with GameLoop. Levels count from zero,
 * and several behaviours switch on only from level 1 or 2.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.GameFlow;

public sealed class VantorGameRuleLevelStartTests : DataFolderTestBase
{
    /// <summary>
    /// Scripted ads and no delay make the services ready at once, so Play isn't held up unless a
    /// test raises the delay.
    /// </summary>
    public VantorGameRuleLevelStartTests()
    {
        Moxlen.UseAds(new ScriptedAds());
        Moxlen.Settings.m_InitDelay = 0f;
    }

    [Fact]
    public void Play_waits_for_the_services_and_a_second_press_while_starting_is_ignored()
    {
        // Keeps the services from getting ready, which leaves Play waiting for as long as the test
        // wants.
        Moxlen.Settings.m_InitDelay = float.PositiveInfinity;
        var scene = RuleScene.Create();
        var starts = 0;
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        GameRule.onGamePhaseChanged += CountGame;
        try
        {
            scene.Rule.Play();
            // Comes while the first call is still waiting. If it queued a second start, the
            // counter below would reach 2.
            scene.Rule.Play();
            GameLoop.RunSeconds(2f);
            Assert.Equal(GamePhase.MAIN_MENU, scene.Rule.GetCurrentPhase());

            // The waiting start notices the shortened delay by itself; Play is not called again.
            Moxlen.Settings.m_InitDelay = 0f;
            GameLoop.RunFrames(2);
        }
        finally
        {
            // The event is static, so the handler is removed even when an assert throws, or it
            // would go on counting in later tests.
            GameRule.onGamePhaseChanged -= CountGame;
        }

        Assert.Equal(1, starts);
        Assert.True(scene.Rule.IsPlaying);
        Assert.True(scene.Joystick.GameObject.ActiveSelf);
        Assert.False(scene.Hangar.GameObject.ActiveSelf);

        void CountGame(GamePhase phase) => starts += phase == GamePhase.GAME ? 1 : 0;
    }

    /// <summary>
    /// Level 0 accelerates from the first frame, while levels 1 and 4 have to wait for the delay.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void The_aircraft_starts_accelerating_after_the_gameplay_delay_in_unscaled_time_except_on_the_first_level(int level)
    {
        var scene = RuleScene.Create(level);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var aircraft = RuleScene.CreateAircraft();
        scene.Rule.OnAircraftSelected(aircraft);
        // Scaled time stands still from here on, so a delay that counted it would never end.
        Time.TimeScale = 0f;

        scene.Rule.Play();
        // This level has no waves to put the aircraft in flight, and only a flying aircraft accelerates.
        aircraft.Movement!.FlyImmediately(aircraft.Transform.Position.Y);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(level == 0, aircraft.Movement.IsAccelerating);
        // Stops about 0.1 seconds short of the delay; the 0.2 seconds further down then cross it.
        GameLoop.RunSeconds(scene.Rule.m_GameplayStartDelay - 0.1f);
        Assert.Equal(level == 0, aircraft.Movement.IsAccelerating);

        GameLoop.RunSeconds(0.2f);
        Assert.True(aircraft.Movement.IsAccelerating);
    }

    [Fact]
    public void Leaving_the_level_during_the_gameplay_delay_keeps_the_aircraft_from_accelerating_behind_the_menu()
    {
        var scene = RuleScene.Create(1);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var aircraft = RuleScene.CreateAircraft();
        scene.Rule.OnAircraftSelected(aircraft);
        scene.Rule.Play();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        scene.Rule.Pause();

        scene.Rule.GoHome();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // The menu parks the player's aircraft again; a flying one would show a stray start at once.
        scene.Rule.OnAircraftSelected(aircraft);
        aircraft.Movement!.FlyImmediately(aircraft.Transform.Position.Y);
        // Runs well past the moment when the delay would have ended, so a start left over from the
        // abandoned level would show.
        GameLoop.RunSeconds(scene.Rule.m_GameplayStartDelay + 0.5f);

        Assert.Equal(GamePhase.MAIN_MENU, scene.Rule.GetCurrentPhase());
        Assert.False(aircraft.Movement.IsAccelerating);
    }

    /// <summary>
    /// Fever is off only on level 0 and bombs are on from level 2. Whether the aircraft starts in
    /// the air depends on the level object, not on the level number.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0f, true, false)]
    [InlineData(0, true, 12f, true, false)]
    [InlineData(1, false, 0f, false, false)]
    [InlineData(2, true, 12f, false, true)]
    public void The_aircraft_is_parked_on_the_runway_or_put_in_the_air_and_armed_by_level(
        int level, bool startFlying, float expectedHeight, bool feverDisabled, bool bombs)
    {
        var scene = RuleScene.Create(level);
        var aircraft = RuleScene.CreateAircraft(pivotDepth: 1.5f);
        // Away from the start point on all three axes, so each coordinate has to be set by
        // SetupAircraft.
        aircraft.Transform.Position = new Vector3(50f, 30f, 50f);
        var levelObject = RuleScene.CreateLevel(new Vector3(4f, -1.5f, 9f), startFlying);

        scene.Rule.SetupAircraft(aircraft, levelObject);

        // On the runway the pivot depth is added to the start point: -1.5 + 1.5 = 0. In the air
        // the height is the target altitude of 12, and only X and Z come from the start point.
        Assert.Equal(new Vector3(4f, startFlying ? expectedHeight : 0f, 9f), aircraft.Transform.Position);
        Assert.Equal(startFlying, aircraft.Movement!.IsMoving);
        Assert.Equal(feverDisabled, aircraft.IsFeverDisabled);
        Assert.Equal(bombs, aircraft.IsBombEnabled);
    }

    [Fact]
    public void An_aircraft_starting_in_the_air_after_the_first_level_is_brought_back_to_its_start_every_three_seconds_in_the_menu()
    {
        var scene = RuleScene.Create(1);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var aircraft = RuleScene.CreateAircraft();
        var levelObject = RuleScene.CreateLevel(new Vector3(0f, 0f, 0f), startFlying: true, targetAltitude: 12f);
        var start = new Vector3(0f, 12f, 0f);
        scene.Rule.SetupAircraft(aircraft, levelObject);
        // 80 units ahead of the start at the same height, so the return shows in Z alone.
        var drifted = new Vector3(0f, 12f, 80f);

        aircraft.Transform.Position = drifted;
        // At 2.9 seconds the aircraft is left where it is; 0.2 seconds later the three second mark
        // has passed and it is back at the start.
        GameLoop.RunSeconds(2.9f);
        Assert.Equal(drifted, aircraft.Transform.Position);
        GameLoop.RunSeconds(0.2f);
        Assert.Equal(start, aircraft.Transform.Position);

        scene.Rule.Play();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        aircraft.Transform.Position = drifted;
        // Four seconds contain at least one three second mark, so a loop still running during the
        // level would have moved the aircraft.
        GameLoop.RunSeconds(4f);
        Assert.Equal(drifted, aircraft.Transform.Position);
    }

    [Fact]
    public void On_the_first_level_an_aircraft_starting_in_the_air_has_no_runway_loop()
    {
        var scene = RuleScene.Create(0);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var aircraft = RuleScene.CreateAircraft();
        scene.Rule.SetupAircraft(aircraft, RuleScene.CreateLevel(Vector3.Zero, startFlying: true));
        var drifted = new Vector3(0f, 12f, 80f);

        aircraft.Transform.Position = drifted;
        // Longer than the three seconds after which a later level would bring the aircraft back.
        GameLoop.RunSeconds(4f);

        Assert.Equal(drifted, aircraft.Transform.Position);
    }

    /// <summary>
    /// Null means that the call must leave the bomb setting alone, which holds below level 2 and
    /// for an empty wave. A part counts through its own DestroyableEntity, but only while it is
    /// active.
    /// </summary>
    public static TheoryData<int, string, bool?> BombCases => new()
    {
        { 1, "detectable", null },
        { 2, "none", null },
        { 2, "detectable", true },
        { 2, "undetectable", false },
        { 2, "detectable part", true },
        { 2, "hidden detectable part", false },
    };

    [Theory]
    [MemberData(nameof(BombCases))]
    public void Bombs_follow_the_wave_enemies_that_bombs_can_find_from_the_bomb_level_on(int level, string enemies, bool? bombs)
    {
        var scene = RuleScene.Create(level);
        var aircraft = RuleScene.CreateAircraft();
        scene.Rule.OnAircraftSelected(aircraft);
        // Turns the setting to the opposite of what selecting the aircraft gave. A call that
        // merely applied the level's default again would then be caught in the null rows.
        var unchanged = !aircraft.IsBombEnabled;
        aircraft.EnableBomb(unchanged);
        var wave = new List<DestroyableEntity>();
        if (enemies != "none")
        {
            var enemy = new GameObject("Enemy").AddComponent<DestroyableEntity>();
            // True only for the exact word, so in the two part rows the enemy itself can't be
            // found and the result hangs on its child.
            enemy.m_BombDetection = enemies == "detectable";
            if (enemies.EndsWith("part", StringComparison.Ordinal))
            {
                var part = new GameObject("Turret", enemy.Transform);
                part.AddComponent<DestroyableEntity>();
                part.SetActive(!enemies.StartsWith("hidden", StringComparison.Ordinal));
                enemy.m_BombDetection = false;
            }
            wave.Add(enemy);
        }

        scene.Rule.OnWaveEnemiesUpdated(wave);

        Assert.Equal(bombs ?? unchanged, aircraft.IsBombEnabled);
    }

    [Fact]
    public void The_rule_hears_the_wave_enemies_of_the_spawners()
    {
        var scene = RuleScene.Create(2);
        var aircraft = RuleScene.CreateAircraft();
        scene.Rule.OnAircraftSelected(aircraft);
        var spawners = new GameObject("Spawners").AddComponent<SpawnerController>();

        // Calls the spawner's handler directly; no wave has to run for the rule to hear about the
        // enemy.
        spawners.OnEnemySpawned(new GameObject("Tank").AddComponent<DestroyableEntity>());
        Assert.True(aircraft.IsBombEnabled);
    }

    /// <summary>
    /// The columns are active objectives, inactive ones, spawners and the expected count, where -1
    /// means that this is not an objectives level. Spawners that haven't spawned yet add nothing:
    /// two of them alone give -1, and next to one active objective the count stays 1.
    /// </summary>
    public static TheoryData<int, int, int, int> ObjectiveCases => new()
    {
        { 0, 0, 0, -1 },
        { 2, 1, 0, 2 },
        { 0, 3, 0, -1 },
        { 0, 0, 2, -1 },
        { 1, 0, 2, 1 },
    };

    [Theory]
    [MemberData(nameof(ObjectiveCases))]
    public void Only_active_objectives_and_what_the_spawners_spawn_make_an_objectives_level(int active, int inactive, int spawners, int expected)
    {
        var scene = RuleScene.Create();
        var level = RuleScene.CreateLevel(Vector3.Zero, false);
        for (var i = 0; i < active; i++)
        {
            new GameObject("Objective", level.Transform).AddComponent<Objective>();
        }
        for (var i = 0; i < inactive; i++)
        {
            var hidden = new GameObject("Hidden", level.Transform);
            hidden.AddComponent<Objective>();
            // Hidden objectives sit under the level like the others, so only their inactive state
            // keeps them out of the count.
            hidden.SetActive(false);
        }
        for (var i = 0; i < spawners; i++)
        {
            new GameObject("Spawner", level.Transform).AddComponent<ObjectiveSpawner>();
        }

        scene.Rule.GatherObjectives(level);

        Assert.Equal(expected, scene.Rule.ObjectivesToDestroy);
        // The flag and the count have to agree: -1 gives false, and a count of 0 or more gives
        // true.
        Assert.Equal(expected >= 0, scene.Rule.IsObjectivesLevel);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void Steering_three_seconds_without_shooting_raises_the_input_feedback_once_per_level(bool decelerateOnInput, bool liftMidway, int expected)
    {
        // JSON wants lower case, while bool.ToString gives "True" and "False".
        var flag = decelerateOnInput ? "true" : "false";
        // Written before the scene is created, so that the configuration is there when the rule
        // comes to use it.
        File.WriteAllText(Data.File(RemoteConfiguration.FILE_NAME), "{\"PlaneInputConfig\":{\"DecelerateOnInput\":" + flag + "}}");
        var scene = RuleScene.Create(1);
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        var raised = 0;
        Action onFeedback = () => raised++;
        VantorGameRule.EventOnInputFeedback += onFeedback;
        try
        {
            // 300 frames are five seconds at 60 frames a second, which is more than the three
            // seconds of steering needed.
            for (var frame = 0; frame < 60 * 5; frame++)
            {
                // Lets go at frames 119 and 239, so no stretch of steering is longer than 120
                // frames, or two seconds, and the hint never becomes due.
                if (liftMidway && frame % 120 == 119)
                {
                    scene.Joystick.OnStopMove.Invoke();
                }
                scene.Joystick.OnMoved.Invoke(Vector2.UnitX);
                GameLoop.RunFrame(GameLoop.DefaultDelta);
            }
        }
        finally
        {
            // Another static event, so the handler has to go even if the loop throws.
            VantorGameRule.EventOnInputFeedback -= onFeedback;
        }

        Assert.Equal(expected, raised);
    }
}
