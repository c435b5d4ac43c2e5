/*
 * Checks how a spawner treats a boss entry: the first spawn creates the boss, and a later spawn of
 * the same template returns that boss and starts its next phase. CreateLevel sets up a level with
 * a play area radius of 100 and a spawner under its controller. The tests then call Spawn directly
 * instead of starting the waves, and destroy a weak point between two spawns to finish a phase.
 * Spawned comes from the base class and shows which enemies were announced.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Targets;
using static Vantor.Game.Tests.Fixtures.WaveRig;

namespace Vantor.Game.Tests.Levels;

public sealed class SpawnerBossTests : SpawnedEnemiesTestBase
{
    private static (Level Level, WaveEnemySpawner Spawner) CreateLevel()
    {
        WaveEnemySpawner spawner = null!;
        var level = LevelRig.Create(Sequence(Wave(Entry(1))), l =>
        {
            l.m_PlayAreaRadius = 100f;
            spawner = new GameObject("Spawner", l.m_SpawnerController!.Transform).AddComponent<WaveEnemySpawner>();
        });
        level.Setup(new GameObject("Player").Transform);
        return (level, spawner);
    }

    [Fact]
    public void The_first_boss_entry_creates_the_boss_and_later_ones_bring_it_back_for_its_next_phase()
    {
        var (level, spawner) = CreateLevel();
        var template = BossRig.VehicleTemplate(2, 1, 1);
        spawner.Transform.Position = new Vector3(0f, 0f, 40f);

        var boss = (Boss)spawner.Spawn(template)!;

        Assert.Same(level.Transform, boss.Transform.Parent);
        Assert.True(boss.ShouldEliminateFromWave);
        Assert.Equal([boss.Vehicle!], Spawned);
        Assert.Single(spawner.VehiclePlacers);
        Assert.Equal(1, boss.RemainingWeakpoints);
        var target = boss.Vehicle!.Movement!.Target!;
        // Raised to 6 so that the later check can tell a kept height from one taken from the
        // spawner, which sits at 0.
        target.Position = new Vector3(target.Position.X, 6f, target.Position.Z);

        BossRig.DestroyWeakPoint(boss, 0);
        boss.Transform.Position = new Vector3(30f, 0f, 10f);
        // A yaw of 90 degrees points the spawner along +x, so 400 ahead of x = -20 puts the target
        // at x = 380.
        spawner.Transform.SetPositionAndRotation(new Vector3(-20f, 0f, 0f), Quat.Euler(0f, 90f, 0f));
        Assert.Same(boss, spawner.Spawn(template));

        // Still one entry: bringing the boss back does not announce its vehicle again.
        Assert.Single(Spawned);
        Assert.Equal(new Vector3(-20f, 0f, 0f), boss.Transform.Position);
        // Half the placers' offset ahead of the spawner (4 x 100), the target keeping its own height.
        Assert.True(Vector3.Distance(new Vector3(380f, 6f, 0f), target.Position) < 0.01f, target.Position.ToString());
        Assert.Equal(1, boss.CurrentPhaseIndex);
        Assert.Equal(1, boss.RemainingWeakpoints);
    }

    [Fact]
    public void A_phase_that_keeps_its_position_leaves_the_boss_where_it_is()
    {
        var (_, spawner) = CreateLevel();
        var template = BossRig.VehicleTemplate(2, 1, 1);
        // Set on the template before the first spawn. Index 1 is the phase that the second spawn
        // starts.
        template.m_Phases[1].m_KeepPosition = true;
        var boss = (Boss)spawner.Spawn(template)!;
        BossRig.DestroyWeakPoint(boss, 0);
        // Away from the spawner, so that a boss moved back to it would fail the position check.
        boss.Transform.Position = new Vector3(30f, 0f, 10f);

        spawner.Spawn(template);

        Assert.Equal(new Vector3(30f, 0f, 10f), boss.Transform.Position);
        Assert.Equal(1, boss.RemainingWeakpoints);
    }

    [Fact]
    public void A_phases_formation_units_get_placers_but_do_not_join_the_live_list_and_a_phase_start_refreshes_it()
    {
        var (level, spawner) = CreateLevel();
        var template = BossRig.Template(1, 1);
        var formation = new GameObject("Escort", template.Transform).AddComponent<Formation>();
        formation.m_Units = [new Unit { m_EntityTemplate = VehicleRig.Template("Escort"), m_SpawnPoint = new GameObject("Place", formation.Transform).Transform }];
        template.m_Phases[0].m_Formation = formation;
        var updates = 0;
        Action<List<DestroyableEntity>> onUpdated = _ => updates++;
        // The event is static, so the handler is removed in the finally block; left on, it would
        // go on counting in other tests.
        SpawnerController.EventOnWaveEnemiesUpdated += onUpdated;
        try
        {
            spawner.Spawn(template);
        }
        finally
        {
            SpawnerController.EventOnWaveEnemiesUpdated -= onUpdated;
        }

        // The escort has a placer but appears neither in Spawned nor in Entities. The single
        // update therefore comes from the phase start, not from a unit joining the list.
        Assert.Empty(Spawned);
        Assert.Single(spawner.VehiclePlacers);
        Assert.Empty(level.SpawnerController!.Entities);
        Assert.Equal(1, updates);
    }
}
