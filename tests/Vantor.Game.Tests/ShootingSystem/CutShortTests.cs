/*
 * Interrupts a weapon in the middle of its work and checks that its bookkeeping recovers. One test
 * lets a homing missile hit its target and counts the pool's active bullets before and after the
 * despawn delay; the other switches the shooter's object off during a burst and compares the start
 * and stop events.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

/// <summary>Weapons interrupted half-way must come back whole: pooled missiles and bursts.</summary>
public class CutShortTests : GameTestBase
{
    [Fact]
    public void A_missile_with_a_despawn_delay_that_hits_while_aiming_goes_back_to_its_pool()
    {
        var rig = new SweepRig<GuidedRaycastBullet>(b => b.m_DespawnDelay = 0.3f);
        var target = RecordingTarget.At(new Vector3(0f, 0f, 10f), 0.5f);
        var missile = rig.Fire();
        missile.SetTarget(target.Transform, null);
        var pool = rig.Shooter.Weapon.GetAmmoPool();

        // Flying one unit a step, the missile hits at about the tenth; the few steps left are too
        // short for the 0.3 s delay, so the pool still counts it as active.
        SweepRig<GuidedRaycastBullet>.Step(15);
        Assert.Single(target.Damages);
        Assert.False(missile.Active);
        Assert.Equal(1, pool.CountActive);

        GameLoop.RunSeconds(0.4f, 0.02f);
        Assert.Equal(0, pool.CountActive);
    }

    [Fact]
    public void A_burst_cut_short_by_deactivation_lets_the_shooter_announce_start_and_stop_again()
    {
        var requirement = new SwitchRequirement { Allowed = true };
        var rig = new ShooterRig(1, r =>
        {
            r.Shooter.m_ShootingRequirement = requirement;
            r.Data.m_ShotsCount = 5;
            r.Data.m_BurstDelay = 0.1f;
        });
        var events = new List<string>();
        rig.Shooter.onStartShoot += () => events.Add("start");
        rig.Shooter.onStopShoot += () => events.Add("stop");
        rig.Shooter.TryShoot();
        // Stops between the second and third of five shots spaced 0.1 s apart, so the burst is
        // unfinished when the object goes off.
        GameLoop.RunSeconds(0.15f, 0.01f);
        rig.Root.SetActive(false);
        rig.Root.SetActive(true);

        requirement.Allowed = false;
        // With the timer far ahead, the requirement alone decides the next two pulls: the first is
        // refused and the second must announce a new start.
        rig.Shooter.SetShotTimer(10f);
        rig.Shooter.TryShoot();
        requirement.Allowed = true;
        rig.Shooter.TryShoot();

        Assert.Equal(["start", "stop", "start"], events);
    }
}
