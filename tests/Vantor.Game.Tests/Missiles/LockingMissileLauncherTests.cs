/*
 * Drives a LockingMissileLauncher through simulated frames of 0.02 s and checks when it aims,
 * fires and gives up its lock. CreateLauncher builds the launcher together with a list that fills
 * as the shooter spawns missiles, so a test reads shots from the list. Each test places
 * ConstantMover targets, advances the game loop to just before or past the 2 s aim time, then
 * asserts on the list. The last two tests differ in whether the configuration turns BarrelRoll on,
 * which decides if the launcher works at all.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Missiles;

public class LockingMissileLauncherTests : GameTestBase
{
    private const float Step = 0.02f;

    /// <summary>A launcher at the origin aiming 2 s and firing timed missiles (3 s to impact) every 4 s.</summary>
    private static (LockingMissileLauncher Launcher, List<LockingEnemyRaycastBullet> Missiles) CreateLauncher()
    {
        var missile = GameObject.CreateTemplate("LockingMissile").AddComponent<LockingEnemyRaycastBullet>();
        missile.m_Speed = 30f;
        missile.m_LifeTime = 10f;
        missile.m_HitLayerMask = 1 << ConstantMover.LAYER;
        var root = new GameObject("Launcher");
        // The object stays inactive until the shooter, weapon data and masks are set, so
        // activation finds every field in place.
        root.SetActive(false);
        var shooter = root.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [root.Transform];
        shooter.m_AutoShoot = false;
        shooter.m_WeaponData = new WeaponData
        {
            m_ShootingData = new StaticShootingData { m_ShootingSpeed = 4f },
            m_AmmoTemplate = missile,
        };
        var missiles = new List<LockingEnemyRaycastBullet>();
        // The cast holds because m_AmmoTemplate above is a LockingEnemyRaycastBullet.
        shooter.onBulletSpawned += (bullet, _) => missiles.Add((LockingEnemyRaycastBullet)bullet);
        var launcher = root.AddComponent<LockingMissileLauncher>();
        launcher.m_Shooter = shooter;
        launcher.m_TargetingLayerMask = 1 << ConstantMover.LAYER;
        launcher.m_DetectionRange = 30f;
        root.SetActive(true);
        return (launcher, missiles);
    }

    [Fact]
    public void It_aims_at_the_aircraft_above_for_its_aim_time_then_fires_a_missile_that_locks_the_player()
    {
        var rig = new LockRig(_Tutorial: false);
        var (launcher, missiles) = CreateLauncher();
        var target = ConstantMover.At(new Vector3(5f, 40f, 0f));
        GameLoop.RunFrames(3, Step);
        Assert.True(launcher.IsEnabled);
        Assert.True(launcher.HasTarget);

        // Three frames and 1.8 s make 1.86 s of aiming, short of 2 s. The next 0.4 s reaches 2.26
        // s, so the shot falls inside that window.
        GameLoop.RunSeconds(1.8f, Step);
        Assert.Empty(missiles);
        GameLoop.RunSeconds(0.4f, Step);

        var missile = Assert.Single(missiles);
        Assert.Same(target.Transform, missile.Target);
        Assert.Same(launcher, missile.Launcher);
        // Fired within the last 0.4 s, to hit 3 s after its launch; the lock ends with it.
        Assert.InRange(missile.ImpactTime - Time.ScaledTime, 2.6f, 3f);
        Assert.Equal(1, rig.Handler.LockCount);
        Assert.Equal(missile.ImpactTime - Time.ScaledTime, rig.Handler.TimeBeforeNextImpact, 3);
        // The lock cannot be stopped while the missile is on its way; after the roll and one frame
        // the same call succeeds.
        Assert.False(launcher.StopLockingTarget());

        rig.Roll();
        GameLoop.RunFrames(1, Step);
        Assert.True(launcher.StopLockingTarget());
        Assert.False(rig.Handler.HasLocksActive);
    }

    [Fact]
    public void A_target_that_leaves_the_column_is_dropped_and_the_aim_starts_again_with_the_next()
    {
        var (launcher, missiles) = CreateLauncher();
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Settings.m_ServedConfiguration = "{\"PlaneInputConfig\":{\"BarrelRoll\":true}}";
        Moxlen.Initialize();
        var first = ConstantMover.At(new Vector3(0f, 40f, 0f));
        GameLoop.RunSeconds(1.5f, Step);
        // Only X changes: 200 is far outside the detection range of 30, while the height stays as
        // it was.
        first.Transform.Position = new Vector3(200f, 40f, 0f);
        var second = ConstantMover.At(new Vector3(-10f, 40f, 0f));
        // Aim carried over from the first target would total 2.5 s here and would have fired, so
        // an empty list proves the restart.
        GameLoop.RunSeconds(1f, Step);
        Assert.Empty(missiles);

        GameLoop.RunSeconds(1.5f, Step);
        Assert.Same(second.Transform, Assert.Single(missiles).Target);
    }

    [Fact]
    public void Without_the_barrel_roll_in_the_configuration_the_launcher_stays_inert()
    {
        var (launcher, missiles) = CreateLauncher();
        Moxlen.Settings.m_InitDelay = 0f;
        Moxlen.Initialize();
        ConstantMover.At(new Vector3(0f, 40f, 0f));
        // 3 s exceeds the aim time, so an enabled launcher would have fired by now.
        GameLoop.RunSeconds(3f, Step);
        Assert.False(launcher.IsEnabled);
        Assert.Empty(missiles);
    }
}
