/*
 * Fires real howitzer shells from a launcher above the landing floor and follows them to their
 * burst. The constructor sets up the pool parent, shell template and floor, and as xUnit makes a
 * new instance per test, each test starts with its own. Launcher builds a gun that fires by itself
 * once an aircraft on the player layer is in range, FlyingShell finds the shell in the air, and
 * BlastRecorder notes the damage its object receives. Flight time is read from the launcher, so
 * the waits follow its tuning.
 */
using System.Numerics;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Weapons;

/// <summary>The howitzer's launcher with its real shell, over the landing floor, with the game's layer pairs set.</summary>
public class ProjectileLauncherTests : GameTestBase
{
    private const float DAMAGE = 12f;

    // Above the landing floor, as a truck's gun is.
    private static readonly Vector3 s_Muzzle = new(0f, 2.5f, 0f);

    public ProjectileLauncherTests()
    {
        Projectile.InitPoolParent(32);
        Shell = HowitzerShellBuilder.CreateTemplate();
        LandingFloor.Lay();
    }

    private ExplosiveProjectile Shell { get; }

    [Fact]
    public void A_shell_lobbed_at_a_moving_aircraft_comes_down_on_it_and_bursts_with_the_launchers_damage()
    {
        var aircraft = ConstantMover.At(new Vector3(0f, 15f, 40f), new Vector3(6f, 0f, 12f));
        var blasts = aircraft.GameObject.AddComponent<BlastRecorder>();
        var launcher = Launcher(s_Muzzle);

        // Without a first-shot delay, two frames are enough for the launcher to find the aircraft
        // and fire.
        GameLoop.RunFrames(2, 0.02f);
        var shell = FlyingShell();
        Assert.NotNull(shell);
        // Led by the flight time from where the aircraft was as it fired (it had moved one step).
        var expected = new Vector3(0f, 15f, 40f) + (new Vector3(6f, 0f, 12f) * launcher.m_FlightTime);
        // The aircraft moves about 0.27 units per 0.02 s step, so 0.5 leaves room for the step it
        // made before the shot.
        Assert.InRange(Vector3.Distance(expected, launcher.LastAimPoint), 0f, 0.5f);
        GameLoop.RunSeconds(launcher.m_FlightTime + 0.2f, 0.02f);

        // A single entry means one burst, carrying the damage set on the launcher.
        Assert.Equal([DAMAGE], blasts.Damages);
        Assert.False(shell!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_shell_passes_enemies_and_bursts_on_the_landing_floor_hurting_only_the_player_layer()
    {
        var enemy = new GameObject("Truck") { Layer = GameLayers.ENEMY };
        enemy.Transform.Position = new Vector3(0f, 1f, 20f);
        enemy.AddComponent<BoxCollider>().Size = new Vector3(3f, 2f, 6f);
        var enemyBlasts = enemy.AddComponent<BlastRecorder>();
        // Just over the truck as the gun fires, then gone: the shell comes down on the truck's roof.
        var aircraft = ConstantMover.At(new Vector3(0f, 3.5f, 20f));
        var blasts = aircraft.GameObject.AddComponent<BlastRecorder>();
        var launcher = Launcher(s_Muzzle);
        GameLoop.RunFrames(2, 0.02f);
        var shell = FlyingShell()!;
        // Moved 60 units aside after the shot: the shell keeps its aim at the old spot, and the
        // aircraft is out of the burst's reach.
        aircraft.Transform.Position = new Vector3(60f, 3.5f, 20f);

        GameLoop.RunSeconds(launcher.m_FlightTime + 1f, 0.02f);

        Assert.False(shell.GameObject.ActiveSelf);
        // Its fuse reaches 1.5 units: it went off over the floor, not over the roof 2 units up.
        Assert.InRange(shell.Transform.Position.Y, 1f, 2.5f);
        // The truck is right at the burst, so its empty list shows that the enemy layer is spared,
        // not that it was out of range.
        Assert.Empty(enemyBlasts.Damages);
        Assert.Empty(blasts.Damages);
    }

    [Fact]
    public void Shells_made_ahead_wait_switched_off_and_the_launcher_fires_only_at_an_aircraft_in_range_after_its_delays()
    {
        SceneObjects.Create<ProjectilePoolPreparer>("Level", p => p.m_Templates = [Shell]);
        var pool = Projectile.GetOrCreatePool(Shell, 4);
        // Four inactive shells exist before any shot, so they were really made ahead.
        Assert.Equal(4, pool.CountInactive);
        var aircraft = ConstantMover.At(new Vector3(0f, 15f, 500f));
        var launcher = Launcher(s_Muzzle, _FirstShotDelay: 1f);
        launcher.m_ReloadTime = 2f;

        // Two seconds outlast the 1 s first-shot delay, but at 500 units the aircraft is beyond
        // the range of 100.
        GameLoop.RunSeconds(2f, 0.02f);
        Assert.Equal(0, pool.CountActive);
        Assert.Null(FlyingShell());

        aircraft.Transform.Position = new Vector3(0f, 15f, 60f);
        // The first shot comes within two frames of the aircraft entering range, so the delay ran
        // out while there was no target.
        GameLoop.RunFrames(2, 0.02f);
        Assert.Equal(1, pool.CountActive);
        GameLoop.RunSeconds(1.5f, 0.02f);
        Assert.Equal(1, pool.CountActive);
        // About 1.54 s after the aircraft came into range the 2 s reload still holds the gun back;
        // at 2.14 s the second shell is out.
        GameLoop.RunSeconds(0.6f, 0.02f);

        Assert.Equal(2, pool.CountActive);
        // The total is still four, so both shots took shells made ahead and none was added.
        Assert.Equal(4, pool.CountAll);
    }

    private ProjectileLauncher Launcher(Vector3 _Position, float _FirstShotDelay = 0f)
    {
        var gun = new GameObject("Howitzer") { Layer = GameLayers.ENEMY };
        gun.Transform.Position = _Position;
        // Inactive until its fields are set, so the launcher wakes with its range, delay and
        // template in place.
        gun.SetActive(false);
        var launcher = gun.AddComponent<ProjectileLauncher>();
        launcher.m_ProjectileTemplate = Shell;
        launcher.m_TargetLayers = ProjectileLayers.PLAYER_MASK;
        launcher.m_Range = 100f;
        launcher.m_Damage = DAMAGE;
        launcher.m_FirstShotDelay = _FirstShotDelay;
        gun.SetActive(true);
        return launcher;
    }

    private static ExplosiveProjectile? FlyingShell()
    {
        foreach (var shell in EngineObject.FindObjectsOfType<ExplosiveProjectile>())
        {
            // Skips pooled shells that wait switched off; the result is null when none is in the
            // air.
            if (shell.GameObject.ActiveInHierarchy)
            {
                return shell;
            }
        }
        return null;
    }

    private sealed class BlastRecorder : Behaviour, IEffectable
    {
        public List<float> Damages { get; } = new();

        /// <summary>
        /// The cast makes the test fail if anything other than an explosion effect arrives.
        /// </summary>
        public void ApplyEffect(BaseEffect _Effect) => Damages.Add(((ExplosionEffect)_Effect).m_Damage);
    }
}
