/*
 * Follows a boss through its phases and its height changes. Phase tests build a template with
 * BossRig, bring it to life, call PlayPhase and destroy weak points, then compare the order of
 * events collected in one shared log. The log is fed by static boss and wave events, which the
 * constructor subscribes to and Dispose releases. Height tests use HeightRig instead and advance
 * the game loop to see the position, the body's visibility and the level's altitude change.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Targets;

public sealed class BossTests : GameTestBase, IDisposable
{
    /// <summary>
    /// Handlers append in the order they are called, so comparing the whole list checks order and
    /// count as well as content.
    /// </summary>
    private readonly List<string> m_Events = new();
    /// <summary>
    /// The handlers are kept in fields because unsubscribing needs the same delegate that was
    /// added; writing the lambda again in Dispose would remove nothing.
    /// </summary>
    private readonly Action<Boss, Boss.Phase, int, int> m_OnStarted;
    private readonly Action<Boss, Boss.Phase, int, int> m_OnEnded;
    private readonly Action<int> m_OnEliminated;
    private readonly Action<Boss> m_OnSpawned;

    public BossTests()
    {
        m_OnStarted = (_, _, index, count) => m_Events.Add($"started {index}/{count}");
        m_OnEnded = (_, _, index, count) => m_Events.Add($"ended {index}/{count}");
        m_OnEliminated = index => m_Events.Add($"eliminated {index}");
        m_OnSpawned = boss => m_Events.Add($"spawned {boss.DisplayName}");
        Boss.OnPhaseStarted += m_OnStarted;
        Boss.OnPhaseEnded += m_OnEnded;
        Boss.onSpawned += m_OnSpawned;
        IWaveSpawnable.onEliminatedFromWave += m_OnEliminated;
    }

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here first. The
    /// static events outlive this instance and must be released, or later tests would keep writing
    /// into this log.
    /// </summary>
    void IDisposable.Dispose()
    {
        Boss.OnPhaseStarted -= m_OnStarted;
        Boss.OnPhaseEnded -= m_OnEnded;
        Boss.onSpawned -= m_OnSpawned;
        IWaveSpawnable.onEliminatedFromWave -= m_OnEliminated;
        // Reaches the inherited method, not this one, because an explicit interface implementation
        // cannot be called by its plain name.
        Dispose();
    }

    [Fact]
    public void The_third_of_three_weak_points_ends_the_phase_and_a_fourth_in_the_same_phase_is_ignored()
    {
        // Five weak points serve phases of three and two, so a fourth one is still there to
        // destroy once the first phase is over.
        var template = BossRig.Template(5, 3, 2);
        template.m_Phases[0].m_OnPhaseStart.AddPersistentListener(() => m_Events.Add("phase start event"));
        template.m_Phases[0].m_OnPhaseEnd.AddPersistentListener(() => m_Events.Add("phase end event"));
        template.m_OnCurrentWeakpointsDestroyed.AddPersistentListener(() => m_Events.Add("weak points gone"));
        var boss = BossRig.Live(template);
        // Both lines matter for the log: the flag makes the boss report its elimination, and the
        // index 4 given to Setup comes back as "eliminated 4".
        boss.ShouldEliminateFromWave = true;
        ((IWaveSpawnable)boss).Setup(4);

        boss.PlayPhase(null);
        Assert.Equal(3, boss.RemainingWeakpoints);
        BossRig.DestroyWeakPoint(boss, 0);
        BossRig.DestroyWeakPoint(boss, 1);
        // Two of three weak points are gone and nothing has ended yet.
        Assert.Equal(["spawned Test Boss", "phase start event", "started 0/2"], m_Events);

        BossRig.DestroyWeakPoint(boss, 2);
        // Destroyed after the phase has ended and before another is played, so it must add no
        // event and not push the remaining count below zero.
        BossRig.DestroyWeakPoint(boss, 3);

        Assert.Equal(["spawned Test Boss", "phase start event", "started 0/2", "phase end event", "ended 0/2", "eliminated 4", "weak points gone"], m_Events);
        // The index already points to the next phase, although that phase has not been played.
        Assert.Equal(1, boss.CurrentPhaseIndex);
        Assert.Equal(0, boss.RemainingWeakpoints);
    }

    [Fact]
    public void Each_play_starts_the_next_phase_until_there_are_none_left()
    {
        var boss = BossRig.Live(BossRig.Template(2, 1, 1));

        boss.PlayPhase(null);
        BossRig.DestroyWeakPoint(boss, 0);
        Assert.False(boss.KeepPosition);
        boss.PlayPhase(null);
        BossRig.DestroyWeakPoint(boss, 1);
        // A play after the last phase must do nothing: no event is logged and the index stays at
        // 2, the number of phases.
        boss.PlayPhase(null);

        // Without ShouldEliminateFromWave the boss leaves its wave to whoever else counts it.
        Assert.Equal(["spawned Test Boss", "started 0/2", "ended 0/2", "started 1/2", "ended 1/2"], m_Events);
        Assert.Equal(2, boss.CurrentPhaseIndex);
        // The two weak points are the whole aggregate, so losing both leaves the boss dead.
        Assert.False(boss.m_BossHealth!.IsAlive);
    }

    [Fact]
    public void A_phase_with_a_formation_deploys_it_and_hands_over_each_unit()
    {
        var template = BossRig.Template(1, 1);
        // The formation sits under the boss template, so each live boss gets its own copy along
        // with its spawn point.
        var formation = new GameObject("Escort", template.Transform).AddComponent<Formation>();
        var point = new GameObject("Place", formation.Transform).Transform;
        point.LocalPosition = new Vector3(5f, 0f, 0f);
        formation.m_Units = [new Unit { m_EntityTemplate = VehicleRig.Template("Escort"), m_SpawnPoint = point }];
        template.m_Phases[0].m_Formation = formation;
        var level = new GameObject("Level").Transform;
        var boss = EngineObject.Instantiate(template, new Vector3(0f, 0f, 50f), Quaternion.Identity, level);
        var units = new List<DestroyableEntity>();

        boss.PlayPhase(units.Add);

        var unit = Assert.Single(units);
        // Units join the boss's parent instead of the boss, so they are not its children.
        Assert.Same(level, unit.Transform.Parent);
        // The spawn point's offset of 5 is added to the boss's place at 50 along Z.
        Assert.Equal(new Vector3(5f, 0f, 50f), unit.Transform.Position);
    }

    [Fact]
    public void A_boss_on_a_vehicle_sets_the_vehicles_missile_targeting_when_created()
    {
        var boss = BossRig.Live(BossRig.VehicleTemplate(1, 1));

        Assert.True(boss.Vehicle!.IsMissileTargetingDisabled);
        Assert.Equal(["spawned Test Boss"], m_Events);
    }

    /// <summary>
    /// Builds a level with a boss under it that has one height change, from 10 to 30 in one second
    /// on a straight curve. The body starts 3 units off centre so that a reset can be seen.
    /// </summary>
    private static (BossHeightController Controller, Level Level, GameObject Body) HeightRig(BossHeightController.ActivationMode _Mode, int _TargetAltitude)
    {
        var level = SceneObjects.Create<Level>("Level");
        GameObject body = null!;
        var controller = SceneObjects.Create<BossHeightController>("Boss", c =>
        {
            body = new GameObject("Body", c.Transform);
            body.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
            c.m_BossTransform = body.Transform;
            c.m_HeightChanges =
            [
                new BossHeightController.HeightChange
                {
                    m_StartHeight = 10f,
                    m_EndHeight = 30f,
                    m_Duration = 1f,
                    m_Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
                    m_ResetBossTransform = true,
                    m_FreezeMode = _Mode,
                    m_TargetAltitude = _TargetAltitude,
                },
            ];
        }, level.Transform);
        // Placed away from zero on X and Z so a test can tell that only the height changes.
        controller.Transform.Position = new Vector3(7f, 0f, 9f);
        return (controller, level, body);
    }

    [Fact]
    public void A_height_change_follows_its_curve_with_the_physics_then_sets_the_levels_altitude()
    {
        var (controller, level, body) = HeightRig(BossHeightController.ActivationMode.None, 25);
        var completed = 0;
        controller.m_HeightChanges[0].m_OnComplete.AddListener(() => completed++);

        controller.PerformHeightChange(0);
        // The body's offset is reset as soon as the change begins, before any frame runs.
        Assert.Equal(Vector3.Zero, body.Transform.LocalPosition);
        GameLoop.RunSeconds(0.5f);
        // Halfway along the straight curve the height is 10 + 20 * 0.5 = 20, with one unit allowed
        // for step timing.
        Assert.InRange(controller.Transform.Position.Y, 19f, 21f);
        Assert.Equal(new Vector2(7f, 9f), new Vector2(controller.Transform.Position.X, controller.Transform.Position.Z));
        Assert.Equal(0, level.TargetAltitude);

        // Brings the total to 1.1 seconds, just past the one-second duration, so the end height,
        // the altitude and the single completion event are all due.
        GameLoop.RunSeconds(0.6f);
        Assert.Equal(30f, controller.Transform.Position.Y);
        Assert.Equal(25, level.TargetAltitude);
        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(BossHeightController.ActivationMode.DisableOnStart, false, false)]
    [InlineData(BossHeightController.ActivationMode.DisableOnComplete, true, false)]
    [InlineData(BossHeightController.ActivationMode.ActivateOnComplete, false, true)]
    public void A_height_change_can_hide_or_show_the_boss_at_its_start_or_end(BossHeightController.ActivationMode mode, bool shownDuring, bool shownAfter)
    {
        var (controller, level, body) = HeightRig(mode, 0);
        // The change carries a target altitude of 0, which must leave the level's own value of 12
        // alone.
        level.TargetAltitude = 12;
        // The body starts hidden only in the mode meant to show it at the end; otherwise there
        // would be no change to see.
        body.SetActive(mode != BossHeightController.ActivationMode.ActivateOnComplete);

        controller.PerformHeightChange(0);
        GameLoop.RunSeconds(0.5f);
        Assert.Equal(shownDuring, body.ActiveSelf);
        GameLoop.RunSeconds(0.6f);
        Assert.Equal(shownAfter, body.ActiveSelf);
        Assert.Equal(12, level.TargetAltitude);
    }
}
