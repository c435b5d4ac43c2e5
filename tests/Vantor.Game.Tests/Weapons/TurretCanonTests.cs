/*
 * Checks the turret's aiming mathematics and its cycle of looking for a target, aiming and
 * shooting. The first tests call the static intercept functions directly and compare them with
 * results worked out by hand. The others build a TurretRig, place a ConstantMover as the target
 * and step the game loop until the turret reaches a state, then read the laser, the recorded shot
 * times and the start and end events. Target position, detection angle, camera direction and
 * enabled state are varied one at a time against a position known to start aiming.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using static Vantor.TurretCanon.TurretCanonState;

namespace Vantor.Game.Tests.Weapons;

public class TurretCanonTests : GameTestBase
{
    /// <summary>
    /// 50 units from the origin (a 30-40-50 triangle) and about 37 degrees off the Z axis, so it
    /// lies inside a 100 degree cone, which reaches 50 degrees to each side.
    /// </summary>
    private static readonly Vector3 s_Hovering = new(0f, 30f, 40f);

    [Fact]
    public void A_still_target_is_aimed_at_where_it_is()
    {
        var course = TurretCanon.CalculateInterceptCourse(s_Hovering, Vector3.Zero, Vector3.Zero, TurretRig.SHELL_SPEED);
        // Only directions are compared, because the length of the course is not fixed; callers
        // normalise it and multiply by the shell speed.
        Assert.Equal(Vector3.Normalize(s_Hovering), Vector3.Normalize(course));
        var time = TurretCanon.FindClosestPointOfApproach(s_Hovering, Vector3.Zero, Vector3.Zero, Vector3.Normalize(course) * TurretRig.SHELL_SPEED);
        Assert.Equal(s_Hovering.Length() / TurretRig.SHELL_SPEED, time, 4);

        var rig = new TurretRig();
        ConstantMover.At(s_Hovering);
        Assert.True(rig.RunUntil(SHOOTING));
        Assert.Equal(s_Hovering.X, rig.Turret.InterceptionPoint.X, 3);
        Assert.Equal(s_Hovering.Y, rig.Turret.InterceptionPoint.Y, 3);
        Assert.Equal(s_Hovering.Z, rig.Turret.InterceptionPoint.Z, 3);
        var barrel = rig.Turret.m_CanonPivot!;
        // A dot product of 0.99 allows the barrel to be about 8 degrees off the line to the
        // target.
        Assert.True(Vector3.Dot(barrel.Forward, Vector3.Normalize(s_Hovering - barrel.Position)) > 0.99f);
    }

    [Fact]
    public void A_crossing_target_is_led_to_where_a_shell_and_the_target_meet()
    {
        var target = new Vector3(0f, 0f, 60f);
        var velocity = new Vector3(30f, 0f, 0f);
        var course = TurretCanon.CalculateInterceptCourse(target, velocity, Vector3.Zero, TurretRig.SHELL_SPEED);
        var shellVelocity = Vector3.Normalize(course) * TurretRig.SHELL_SPEED;
        var time = TurretCanon.FindClosestPointOfApproach(target, velocity, Vector3.Zero, shellVelocity);

        var meeting = target + (velocity * time);
        // The shell must cover the hypotenuse: (60t)² = 60² + (30t)², so t² = 3600 / 2700 = 4/3
        // and t is about 1.155 s. The target has then moved about 34.6 units along X.
        Assert.Equal(MathF.Sqrt(4f / 3f), time, 3);
        Assert.True(meeting.X > 30f, "The aim point lies ahead of the target on its path.");
        // Target and shell must be at the same point at that time, which proves the course and the
        // time agree with each other.
        Assert.Equal(0f, Vector3.Distance(meeting, shellVelocity * time), 2);
    }

    [Theory]
    // Flying away faster than the shells: both solutions lie in the past.
    [InlineData(0f, 0f, 10f, 0f, 0f, 100f)]
    // Flying away as fast as the shells from far off: no real solution.
    [InlineData(0f, 0f, 50f, 0f, 0f, 60f)]
    public void A_target_the_shells_cannot_catch_gives_no_course(float _X, float _Y, float _Z, float _VX, float _VY, float _VZ)
    {
        // An exact zero vector is the answer for "no course", so it must not be normalised. In the
        // first row 10 + 100t = ±60t gives t = -0.25 or -0.0625, both before the shot.
        var course = TurretCanon.CalculateInterceptCourse(new Vector3(_X, _Y, _Z), new Vector3(_VX, _VY, _VZ), Vector3.Zero, TurretRig.SHELL_SPEED);
        Assert.Equal(Vector3.Zero, course);
    }

    [Fact]
    public void Two_points_moving_alike_are_closest_at_once()
    {
        var speed = new Vector3(3f, 0f, 1f);
        // With no relative speed the distance never changes and a division by that speed would
        // have no meaning, so the time must be exactly 0.
        Assert.Equal(0f, TurretCanon.FindClosestPointOfApproach(new Vector3(5f, 0f, 0f), speed, Vector3.Zero, speed));
        // 10 units apart and closing at 5 a second: they meet after 2 s.
        Assert.Equal(2f, TurretCanon.FindClosestPointOfApproach(new Vector3(10f, 0f, 0f), new Vector3(-5f, 0f, 0f), Vector3.Zero, Vector3.Zero), 4);
    }

    [Fact]
    public void The_turret_aims_with_a_green_laser_then_fires_with_a_red_one_and_goes_back_to_aiming()
    {
        var rig = new TurretRig();
        // With no target in the scene the turret must stay in its looking state with the laser
        // off.
        GameLoop.RunFrames(3);
        Assert.False(rig.Laser.Enabled);
        Assert.Equal(LOOKING_FOR_TARGET, rig.Turret.CurrentState);
        ConstantMover.At(s_Hovering);

        Assert.True(rig.RunUntil(AIMING));
        Assert.True(rig.Laser.Enabled);
        Assert.Equal(rig.Turret.m_LaserColorAiming, rig.Laser.Material.Color);
        GameLoop.RunSeconds(1f);
        // Stretched from the barrel to the aim point (the beam is a cylinder two units long at scale 1).
        var laser = rig.Turret.m_LaserOrigin!;
        Assert.Equal(Vector3.Distance(laser.Position, s_Hovering) * 0.5f, laser.LocalScale.Y, 1);
        // Aiming lasts longer than this one second; the wait below allows two more for shooting to
        // begin.
        Assert.Equal(AIMING, rig.Turret.CurrentState);

        Assert.True(rig.RunUntil(SHOOTING, 2f));
        Assert.Equal(rig.Turret.m_LaserColorShooting, rig.Laser.Material.Color);
        Assert.Single(rig.ShootStarts);
        // Shooting falls back to aiming, not to looking, because the target is still in view; by
        // then the whole burst is out and has ended once.
        Assert.True(rig.RunUntil(AIMING));
        Assert.Equal(TurretRig.SHOTS, rig.Shots.Count);
        Assert.Single(rig.ShootEnds);
        Assert.Equal(rig.Turret.m_LaserColorAiming, rig.Laser.Material.Color);
    }

    [Fact]
    public void The_burst_is_centred_on_the_anticipated_moment()
    {
        var rig = new TurretRig();
        ConstantMover.At(s_Hovering);
        var fired = 0;
        rig.Turret.m_OnFired.AddListener(() => fired++);
        Assert.True(rig.RunUntil(SHOOTING));
        var start = rig.ShootStarts[0];
        // Long enough for the whole burst, whose last shot is due at about 0.75 + 0.4 = 1.15 s.
        GameLoop.RunSeconds(1.5f);

        // 5 shots 0.1 s apart, anticipation 1 s: 1 - 5 x 0.5 x 0.1.
        Assert.InRange(rig.Shots[0] - start, 0.75f - 0.001f, 0.75f + GameLoop.DefaultDelta + 0.001f);
        // Five shots have four gaps of 0.1 s between them.
        Assert.Equal(0.4f, rig.Shots[^1] - rig.Shots[0], 1);
        Assert.Equal(TurretRig.SHOTS, fired);
    }

    [Fact]
    public void An_off_screen_turret_never_starts_aiming()
    {
        var rig = new TurretRig();
        ConstantMover.At(s_Hovering);
        // The target stays where it gets aimed at in the other tests, so turning the camera away
        // is the only thing that can hold the turret back.
        rig.Camera.Transform.LookAt(new Vector3(0f, 40f, -200f));
        GameLoop.RunSeconds(3f);
        Assert.Equal(LOOKING_FOR_TARGET, rig.Turret.CurrentState);
        Assert.False(rig.Laser.Enabled);
    }

    /// <summary>
    /// The second row lies 53 degrees to the side (40 across, 30 ahead), past the limit of 50. The
    /// third opens the cone to 360 degrees so that only the column can reject the target.
    /// </summary>
    [Theory]
    // Behind the turret.
    [InlineData(0f, 30f, -40f, 100f)]
    // Beside it, just past half of a 100 degree field of view.
    [InlineData(40f, 30f, 30f, 100f)]
    // Outside the column's radius.
    [InlineData(0f, 30f, 140f, 360f)]
    public void A_target_outside_the_cone_or_the_column_is_not_aimed_at(float _X, float _Y, float _Z, float _Angle)
    {
        var rig = new TurretRig(t => t.m_DetectionAngle = _Angle);
        ConstantMover.At(new Vector3(_X, _Y, _Z));
        GameLoop.RunSeconds(1f);
        Assert.Equal(LOOKING_FOR_TARGET, rig.Turret.CurrentState);
    }

    [Fact]
    public void A_target_leaving_the_cone_while_aimed_at_sends_the_turret_back_to_looking()
    {
        var rig = new TurretRig();
        var target = ConstantMover.At(s_Hovering);
        Assert.True(rig.RunUntil(AIMING));
        // Moves the target straight behind the turret at the same height and distance, so only the
        // angle changes.
        target.Transform.Position = new Vector3(0f, 30f, -40f);
        GameLoop.RunFrames(2);
        Assert.Equal(LOOKING_FOR_TARGET, rig.Turret.CurrentState);
        Assert.False(rig.Laser.Enabled);
    }

    [Fact]
    public void A_target_lost_while_shooting_resets_the_turret_but_the_started_burst_completes()
    {
        var rig = new TurretRig();
        var target = ConstantMover.At(s_Hovering);
        Assert.True(rig.RunUntil(SHOOTING));
        // The first shot falls about 0.75 s after shooting starts, so at 0.8 s the burst is under
        // way but not finished when the target vanishes.
        GameLoop.RunSeconds(0.8f);
        target.GameObject.SetActive(false);
        GameLoop.RunSeconds(1f);

        Assert.Equal(LOOKING_FOR_TARGET, rig.Turret.CurrentState);
        Assert.Single(rig.ShootEnds);
        Assert.Equal(TurretRig.SHOTS, rig.Shots.Count);
        Assert.False(rig.Laser.Enabled);
    }

    [Fact]
    public void A_disabled_turret_stops_aiming_and_starts_looking_again_when_enabled()
    {
        var rig = new TurretRig();
        ConstantMover.At(s_Hovering);
        Assert.True(rig.RunUntil(SHOOTING));
        // Disabled as soon as shooting starts, before the first shot is due, so the pending burst
        // must be cancelled and none of it may fire during the next 3 s.
        rig.Turret.Enabled = false;
        GameLoop.RunSeconds(3f);
        Assert.Empty(rig.Shots);
        Assert.False(rig.Laser.Enabled);

        rig.Turret.Enabled = true;
        Assert.True(rig.RunUntil(SHOOTING));
        Assert.True(rig.RunUntil(AIMING));
        // Exactly one burst: nothing is left over from the cancelled one.
        Assert.Equal(TurretRig.SHOTS, rig.Shots.Count);
    }

    [Fact]
    public void The_difficulty_scales_the_turret_damage_each_time_its_enemy_is_enabled()
    {
        // Level 0 lies below the scaler's first level, so its total is the fixed multiplier.
        var controller = new DifficultyController { m_DamageScaler = new DifficultyScaler { m_MinLevelMultiplier = 1.5f } };
        var enemy = new GameObject("Enemy");
        // Kept inactive while the parts are wired, so that the scaler already has its controller
        // and turret list when it is first enabled.
        enemy.SetActive(false);
        var scaler = enemy.AddComponent<EnemyDifficultyScaler>();
        scaler.m_DifficultyController = controller;
        var rig = new TurretRig(t => t.m_DifficultyScaler = scaler, enemy.Transform);
        scaler.m_Turrets = [rig.Turret];

        // The scaler is enabled before the turret wakes and arms its shooter.
        enemy.SetActive(true);
        Assert.Equal(1.5f, rig.Shooter.DamageMultiplier.Value);

        // The new multiplier is picked up on enabling, so the enemy has to be switched off and on;
        // 1.8 instead of 1.5 x 1.8 shows that it replaces the old value.
        enemy.SetActive(false);
        controller.m_DamageScaler.m_MinLevelMultiplier = 1.8f;
        enemy.SetActive(true);
        Assert.Equal(1.8f, rig.Shooter.DamageMultiplier.Value);
        Assert.Equal(0, rig.Turret.GetLevel());
    }
}
