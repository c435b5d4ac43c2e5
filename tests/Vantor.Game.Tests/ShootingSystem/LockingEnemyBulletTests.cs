/*
 * Checks how a homing missile derives its speed from the distance and time left, and how it flies
 * once its lock is cleared. Each test fires through a SweepRig, gives the missile a target and
 * then an impact time, and advances the flight in fixed steps. Speed is read between steps, so a
 * moved target or a cleared lock shows up in the next reading.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class LockingEnemyBulletTests : GameTestBase
{
    [Fact]
    public void The_missile_times_its_speed_to_arrive_at_the_impact_time_as_the_target_moves()
    {
        var rig = new SweepRig<LockingEnemyRaycastBullet>();
        var target = new GameObject("Aircraft").Transform;
        target.Position = new Vector3(0f, 0f, 100f);
        var missile = rig.Fire();
        missile.SetTarget(target, null);
        // Speed is distance over time left: 100 units / 2 s = 50. Moving the target to 160 before
        // any step runs gives 160 / 2 = 80.
        missile.SetImpactTime(2f);
        Assert.Equal(50f, missile.GetCurrentSpeed(), 3);

        target.Position = new Vector3(0f, 0f, 160f);
        Assert.Equal(80f, missile.GetCurrentSpeed(), 3);

        SweepRig<LockingEnemyRaycastBullet>.Step(50);
        // Halfway in time, halfway there (each step takes the speed of its start).
        Assert.InRange(missile.Transform.Position.Z, 79f, 82f);
        SweepRig<LockingEnemyRaycastBullet>.Step(50);
        Assert.InRange(missile.Transform.Position.Z, 159f, 161f);
    }

    [Fact]
    public void Past_its_impact_time_the_missile_reaches_its_target_in_the_next_step()
    {
        var rig = new SweepRig<LockingEnemyRaycastBullet>();
        var target = RecordingTarget.At(new Vector3(0f, 0f, 30f), 0.5f);
        var missile = rig.Fire();
        missile.SetTarget(target.Transform, null);
        // With no time left, distance over time would divide by zero. The speed must still be
        // finite, yet high enough to cover the 30 units in one step.
        missile.SetImpactTime(0f);
        GameLoop.RunFrame(0f);

        Assert.True(float.IsFinite(missile.GetCurrentSpeed()) && missile.GetCurrentSpeed() > 0f);
        SweepRig<LockingEnemyRaycastBullet>.Step();
        Assert.Equal([10f], target.Damages);
    }

    [Fact]
    public void A_cleared_lock_makes_the_launchers_missiles_stop_homing_and_fly_at_their_own_speed()
    {
        var rig = new SweepRig<LockingEnemyRaycastBullet>(b => b.m_TurnSpeed = 5f);
        var launcher = new GameObject("Launcher").AddComponent<TestLauncher>();
        launcher.Lock();
        var target = new GameObject("Aircraft").Transform;
        // The target sits 45 degrees off the +Z axis, so a missile that kept homing would keep
        // turning.
        target.Position = new Vector3(40f, 0f, 40f);
        var missile = rig.Fire();
        missile.Launcher = launcher;
        missile.SetTarget(target, launcher.StopLockingTarget);
        missile.SetImpactTime(3f);
        SweepRig<LockingEnemyRaycastBullet>.Step(2);

        missile.LockCleared(new GameObject("Player").AddComponent<Aircraft>());
        SweepRig<LockingEnemyRaycastBullet>.Step();
        // Taken one step after the clear; three more steps must leave it exactly equal.
        var heading = missile.Transform.Forward;
        SweepRig<LockingEnemyRaycastBullet>.Step(3);

        Assert.True(launcher.StopLockingTarget());
        Assert.Equal(heading, missile.Transform.Forward);
        Assert.Equal(SweepRig<LockingEnemyRaycastBullet>.SPEED, missile.GetCurrentSpeed(), 3);
        Assert.Same(missile.Transform, missile.GetTransform());
    }

    private sealed class TestLauncher : LockingMissileLauncher
    {
        /// <summary>
        /// Sets the inherited flag directly, so the launcher counts as locking without going
        /// through a lock-on.
        /// </summary>
        public void Lock() => m_LockingTarget = true;
    }
}
