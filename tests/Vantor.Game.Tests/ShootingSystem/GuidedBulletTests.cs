/*
 * Steers guided missiles through fixed steps and checks when they home, when they give up and what
 * happens on arrival. A test fires through SweepRig, hands the missile its target with SetTarget
 * and steps the simulation. To show that homing has ended, it records the heading after one
 * further step and expects it unchanged some steps later. Many targets are bare transforms without
 * a collider, so nothing can be hit and only the steering is observed. Ageing matters throughout:
 * a missile does not age while it homes, but does once it has lost its target.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class GuidedBulletTests : GameTestBase
{
    [Fact]
    public void A_missile_homes_onto_its_target_without_ageing_and_reports_its_hit()
    {
        // The target is about 28 units away, a unit a step, which takes far longer than this life.
        // The hit is possible only because homing suspends ageing.
        var rig = new SweepRig<GuidedRaycastBullet>(b => b.m_LifeTime = 0.2f);
        var target = RecordingTarget.At(new Vector3(20f, 0f, 20f), 0.5f);
        GuidedRaycastBullet? launched = null;
        Action<GuidedRaycastBullet, Shooter> onShot = (bullet, _) => launched = bullet;
        GuidedRaycastBullet.onShot += onShot;
        GuidedRaycastBullet missile;
        try
        {
            missile = rig.Fire();
        }
        finally
        {
            // The event is static, so a handler left behind would also be called for missiles
            // fired by other tests, even if this shot throws.
            GuidedRaycastBullet.onShot -= onShot;
        }
        var hits = 0;
        missile.onGuidedMissileHit += _ => hits++;
        missile.SetTarget(target.Transform, null);

        SweepRig<GuidedRaycastBullet>.Step(40);

        Assert.Same(missile, launched);
        Assert.Equal([10f], target.Damages);
        Assert.Equal(1, hits);
    }

    [Fact]
    public void A_missile_whose_target_is_deactivated_flies_on_straight_and_ages_again()
    {
        var rig = new SweepRig<GuidedRaycastBullet>(b =>
        {
            b.m_LifeTime = 0.5f;
            b.m_TurnSpeed = 5f;
        });
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(30f, 0f, 30f);
        var missile = rig.Fire();
        missile.SetTarget(target, null);
        SweepRig<GuidedRaycastBullet>.Step(5);
        target.GameObject.SetActive(false);
        // Gives the missile one step to notice that the target is gone; the heading is read only
        // afterwards.
        SweepRig<GuidedRaycastBullet>.Step();
        var heading = missile.Transform.Forward;

        SweepRig<GuidedRaycastBullet>.Step(5);

        Assert.Equal(heading, missile.Transform.Forward);
        // Shows that the missile had begun to turn, otherwise an unchanged heading would prove
        // nothing.
        Assert.True(heading.X > 0.05f);
        Assert.True(missile.Active);
        GameLoop.RunSeconds(0.5f);
        Assert.False(missile.Active);
    }

    /// <summary>
    /// The target gains on the missile, so it is never reached. Without a limit the chase outlasts
    /// the 0.5 s life; with a limit of 1 s the missile starts ageing again and dies about 1.5 s in,
    /// before the 150 steps are over.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(1f, false)]
    public void A_missile_trailing_a_faster_target_gives_up_only_past_its_chase_limit(float chaseLimit, bool stillChasing)
    {
        var rig = new SweepRig<GuidedRaycastBullet>(b =>
        {
            b.m_LifeTime = 0.5f;
            b.m_TurnSpeed = 5f;
            b.m_ChaseTimeLimit = chaseLimit;
        });
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(0f, 0f, 30f);
        var missile = rig.Fire();
        missile.SetTarget(target, null);

        for (var i = 0; i < 150; i++)
        {
            target.Position += new Vector3(0f, 0f, 100f * Time.FixedDeltaTime);
            SweepRig<GuidedRaycastBullet>.Step();
        }

        Assert.Equal(stillChasing, missile.Active);
    }

    [Fact]
    public void A_stop_condition_ends_the_homing()
    {
        var rig = new SweepRig<GuidedRaycastBullet>(b => b.m_TurnSpeed = 5f);
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(30f, 0f, 30f);
        var stop = false;
        var missile = rig.Fire();
        // The condition is a closure over the local variable, so setting it later ends the homing
        // from the next step on.
        missile.SetTarget(target, () => stop);
        SweepRig<GuidedRaycastBullet>.Step(3);
        stop = true;
        SweepRig<GuidedRaycastBullet>.Step();
        var heading = missile.Transform.Forward;

        SweepRig<GuidedRaycastBullet>.Step(3);

        Assert.Equal(heading, missile.Transform.Forward);
    }

    [Fact]
    public void A_delayed_missile_waits_inert_then_activates_with_an_impact_where_it_stands()
    {
        var rig = new SweepRig<GuidedRaycastBullet>(b =>
        {
            b.m_ActivationDelay = 0.1f;
            b.m_ForceCollisionOnActivation = true;
            b.m_Origin = EOrigin.SKY;
            b.m_OriginOffset = new Vector3(0f, 30f, 0f);
        });
        // Leaves room in the hit budget, so the forced impact on activation does not spend the
        // missile.
        rig.Shooter.Data.m_MaxTargets = 5;
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(4f, 0f, 9f);
        var missile = rig.Fire();
        var impacts = new List<(IShootingTarget?, Vector3)>();
        missile.OnHit += (_, hit, shot) => impacts.Add((hit, shot.ImpactPoint));
        missile.SetTarget(target, null);
        // A sky origin starts the missile at the target's position plus the offset: (4, 0, 9) +
        // (0, 30, 0).
        var start = new Vector3(4f, 30f, 9f);
        Assert.Equal(start, missile.Transform.Position);

        SweepRig<GuidedRaycastBullet>.Step(5);
        Assert.False(missile.Active);
        Assert.Equal(start, missile.Transform.Position);
        Assert.Empty(impacts);

        SweepRig<GuidedRaycastBullet>.Step();
        Assert.True(missile.Active);
        // The impact carries no target and lies exactly at the start, so it happens before the
        // missile moves in that same step.
        Assert.Equal([((IShootingTarget?)null, start)], impacts);
        Assert.True(missile.Transform.Position.Y < start.Y);
    }

    [Fact]
    public void A_missile_past_its_target_stops_aiming()
    {
        var rig = new SweepRig<GuidedRaycastBullet>(b =>
        {
            b.m_LifeTime = 0.3f;
            b.m_TurnSpeed = 1f;
            // The missile flies along +Z with the target behind it at (-5, 0, -5), so the dot
            // product is about -0.7. That is below the limit of 0, and the missile counts as past
            // its target.
            b.m_PassTargetTestDot = 0f;
        });
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(-5f, 0f, -5f);
        var missile = rig.Fire();
        missile.SetTarget(target, null);
        SweepRig<GuidedRaycastBullet>.Step();
        var heading = missile.Transform.Forward;

        SweepRig<GuidedRaycastBullet>.Step(5);

        Assert.Equal(heading, missile.Transform.Forward);
        GameLoop.RunSeconds(0.3f);
        Assert.False(missile.Active);
    }

    [Fact]
    public void A_missile_told_to_stay_lower_never_climbs_above_its_target()
    {
        var rig = new SweepRig<GuidedRaycastBullet>(b =>
        {
            b.m_TurnSpeed = 0.5f;
            b.m_StayLowerThanTarget = true;
        });
        rig.Shooter.Root.Transform.Position = new Vector3(0f, 10f, 0f);
        // Launches upward at 45 degrees, so without the height rule the missile would climb from
        // the first step.
        rig.Shooter.Shooter.SetOriginDirection(new Vector3(0f, 1f, 1f));
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(0f, 0f, 40f);
        var missile = rig.Fire();
        missile.SetTarget(target, null);

        SweepRig<GuidedRaycastBullet>.Step(10);

        Assert.Equal(10f, missile.Transform.Position.Y, 4);
        // The blocked climb is not lost as speed: uncorrected 45 degree flight would cover only
        // about 7 units forward in ten steps.
        Assert.True(missile.Transform.Position.Z > 9f);
    }

    [Fact]
    public void A_cluster_missile_splits_near_its_target_into_sub_munitions_sharing_its_damage()
    {
        var rig = new SweepRig<ClusterGuidedRaycastBullet>(b =>
        {
            var splitTemplate = GameObject.CreateTemplate("SubMunition").AddComponent<Bullet>();
            splitTemplate.m_LifeTime = 100f;
            var shooter = b.GameObject.AddComponent<Shooter>();
            shooter.m_ShootOrigins = [b.Transform];
            // Only the split may fire this shooter; shooting by itself, it would release
            // sub-munitions early.
            shooter.m_AutoShoot = false;
            shooter.m_WeaponData = new WeaponData
            {
                m_ShootingData = new StaticShootingData { m_Damage = 5f, m_ShotsCount = 3, m_BurstDelay = 0f },
                m_AmmoTemplate = splitTemplate,
            };
            b.m_SplitShooter = shooter;
        });
        rig.Shooter.Data.m_Damage = 30f;
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(0f, 0f, 3f);
        var missile = rig.Fire();
        var subMunitions = new List<float>();
        missile.m_SplitShooter!.onBulletSpawned += (bullet, _) => subMunitions.Add(bullet.GetDamage());
        missile.SetTarget(target, null);

        // The split is pinned between two moments: none after 0.28 s, and all three sub-munitions
        // after 0.32 s.
        GameLoop.RunFrames(14, 0.02f);
        Assert.Empty(subMunitions);
        Assert.True(missile.Active);

        GameLoop.RunFrames(2, 0.02f);
        // The missile's 30 damage is divided among three, which replaces the 5 set in the split
        // weapon's own data.
        Assert.Equal([10f, 10f, 10f], subMunitions);
        Assert.False(missile.Active);
    }
}
