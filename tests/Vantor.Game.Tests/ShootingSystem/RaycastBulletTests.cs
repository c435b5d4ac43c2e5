/*
 * Checks the bullet that sweeps the stretch it covers in each step and hits what lies on it. A
 * test places RecordingTargets or scenery along +Z, fires through a SweepRig and steps the flight,
 * then reads the recorded damages and the bullet's state. At the rig's usual speed one step covers
 * one unit, so a target's Z tells which step reaches it. Targets draw on the bullet's budget,
 * m_MaxTargets, and a bullet that has spent it goes inactive.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class RaycastBulletTests : GameTestBase
{
    /// <summary>
    /// The budget is 3 and each pierce halves the damage. With costs of 1 the first three targets
    /// take 10, 5 and 2.5 and the fourth nothing. When the nearest costs 2, the next one uses up
    /// the rest: two hits, and the second still takes 5, so the damage falls per target and not per
    /// unit of cost.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 10f, 5f, 2.5f })]
    [InlineData(new[] { 2, 1, 1, 1 }, new[] { 10f, 5f })]
    public void One_step_through_a_row_of_targets_hits_the_nearest_until_the_budget_is_spent(int[] _PiercingCounts, float[] _Damages)
    {
        var rig = new SweepRig<RaycastBullet>();
        rig.Shooter.Data.m_MaxTargets = 3;
        rig.Shooter.Data.m_DamagePerPierce = 0.5f;
        // Made out of order: the sweep reports hits in any order and the bullet sorts them.
        float[] distances = [0.6f, 0.2f, 0.8f, 0.4f];
        var targets = new RecordingTarget[distances.Length];
        for (var i = 0; i < distances.Length; i++)
        {
            // Rank is the place by distance, so 0.6, made first, goes to index 2. The results can
            // then be compared from nearest to farthest.
            var rank = Array.IndexOf([0.2f, 0.4f, 0.6f, 0.8f], distances[i]);
            targets[rank] = RecordingTarget.At(new Vector3(0f, 0f, distances[i]), 0.05f, t => t.m_PiercingCount = _PiercingCounts[rank]);
        }
        var bullet = rig.Fire();

        SweepRig<RaycastBullet>.Step();

        // Assert.Single also fails a target that was hit twice; an untouched one counts as 0.
        Assert.Equal(_Damages, Array.ConvertAll(targets, t => t.Damages.Count == 0 ? 0f : Assert.Single(t.Damages))[.._Damages.Length]);
        Assert.All(targets[_Damages.Length..], t => Assert.Empty(t.Damages));
        Assert.False(bullet.Active);
    }

    [Fact]
    public void Sorting_priority_lets_a_farther_target_take_a_single_hit()
    {
        // Ten times the usual speed sweeps 10 units in a step, so both targets fall into the same
        // sweep and have to be ranked against each other.
        var rig = new SweepRig<RaycastBullet>(b => b.m_Speed = 500f);
        var near = RecordingTarget.At(new Vector3(0f, 0f, 4f), 0.1f);
        var favoured = RecordingTarget.At(new Vector3(0f, 0f, 8f), 0.1f, t => t.m_SortingPriority = 5f);
        rig.Fire();

        SweepRig<RaycastBullet>.Step();

        Assert.Empty(near.Damages);
        Assert.Equal([10f], favoured.Damages);
    }

    [Fact]
    public void A_target_swept_over_several_steps_is_hit_once_and_the_bullet_flies_on()
    {
        var rig = new SweepRig<RaycastBullet>();
        rig.Shooter.Data.m_MaxTargets = 5;
        // The sphere spans Z -1 to 5, so the whole flight from 0 to 4 stays inside it. The budget
        // of 5 would allow more hits, so it isn't what keeps the count at one.
        var target = RecordingTarget.At(new Vector3(0f, 0f, 2f), 3f);
        var bullet = rig.Fire();

        SweepRig<RaycastBullet>.Step(4);

        Assert.Single(target.Damages);
        Assert.True(bullet.Active);
        Assert.Equal(4f, bullet.Transform.Position.Z, 4);
    }

    [Fact]
    public void A_dead_target_in_the_sweep_neither_stops_the_bullet_nor_uses_its_budget()
    {
        var rig = new SweepRig<RaycastBullet>();
        // The dead target lies in the first step and the live one in the second, so the bullet has
        // to come through the first step active and with its budget intact.
        var dead = RecordingTarget.At(new Vector3(0f, 0f, 0.4f), 0.1f, t => t.m_Alive = false);
        var alive = RecordingTarget.At(new Vector3(0f, 0f, 1.5f), 0.1f);
        var bullet = rig.Fire();

        SweepRig<RaycastBullet>.Step();
        Assert.True(bullet.Active);
        SweepRig<RaycastBullet>.Step();

        Assert.Empty(dead.Damages);
        Assert.Equal([10f], alive.Damages);
        Assert.False(bullet.Active);
    }

    [Fact]
    public void A_spent_bullet_with_a_despawn_delay_stops_hitting_makes_its_last_move_and_returns_later()
    {
        var rig = new SweepRig<RaycastBullet>(b => b.m_DespawnDelay = 0.5f);
        var first = RecordingTarget.At(new Vector3(0f, 0f, 0.5f), 0.1f);
        var behind = RecordingTarget.At(new Vector3(0f, 0f, 1.5f), 0.1f);
        var bullet = rig.Fire();

        SweepRig<RaycastBullet>.Step(2);

        Assert.Equal([10f], first.Damages);
        Assert.Empty(behind.Damages);
        Assert.False(bullet.Active);
        // The first step's move is completed although the hit was at about 0.4; the second step
        // adds nothing.
        Assert.Equal(1f, bullet.Transform.Position.Z, 4);
        // 0.45 s falls short of the 0.5 s delay and the next 0.1 s passes it. Until then the
        // bullet is inactive while its GameObject stays on.
        GameLoop.RunSeconds(0.45f);
        Assert.True(bullet.GameObject.ActiveSelf);
        GameLoop.RunSeconds(0.1f);
        Assert.False(bullet.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_sweep_that_starts_inside_a_collider_reports_the_impact_where_the_bullet_is()
    {
        var rig = new SweepRig<RaycastBullet>();
        // Standing away from the world origin keeps a zero impact point from passing for the
        // bullet's position.
        rig.Shooter.Root.Transform.Position = new Vector3(3f, 0f, 0f);
        var target = RecordingTarget.At(new Vector3(3f, 0f, 0.3f), 1f);
        rig.Fire();

        SweepRig<RaycastBullet>.Step();

        Assert.Equal([new Vector3(3f, 0f, 0f)], target.ImpactPoints);
    }

    [Fact]
    public void Scenery_in_the_way_spends_the_bullet_and_sets_off_the_weapon_effects_at_the_hit_point()
    {
        var rig = new SweepRig<RaycastBullet>();
        var effect = new RecordingEffect();
        rig.Shooter.Weapon.m_Effects = [effect];
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Transform.Position = new Vector3(0f, 0f, 1.4f);
        var bullet = rig.Fire();
        var hits = new List<(IShootingTarget?, Vector3)>();
        bullet.OnHit += (_, target, shot) => hits.Add((target, shot.ImpactPoint));

        SweepRig<RaycastBullet>.Step();

        var (hitTarget, point) = Assert.Single(hits);
        Assert.Null(hitTarget);
        // The wall's near face is at 1.4 - 0.5 = 0.9, within the first step.
        Assert.Equal(0.9f, point.Z, 4);
        Assert.Equal(["point 0"], effect.Calls);
        Assert.False(bullet.Active);
    }

    [Fact]
    public void The_tracer_from_the_muzzle_model_meets_the_bullet_at_the_precise_aim_distance()
    {
        var bullet = ShooterRig.FireWithTracer<RaycastBullet>(20f, new Vector3(0f, -0.5f, 0f), b =>
        {
            b.m_Speed = SweepRig<RaycastBullet>.SPEED;
            // The 20 steps must end before the bullet's life does, or it would be gone when its
            // position is read.
            b.m_LifeTime = 10f;
        });
        var tracer = bullet.m_Visual!.Transform;

        SweepRig<RaycastBullet>.Step(20);

        Assert.Equal(20f, bullet.Transform.Position.Z, 4);
        Assert.True(Vector3.Distance(tracer.Position, bullet.Transform.Position) < 0.01f);
    }
}
