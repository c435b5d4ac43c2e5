/*
 * Checks the machine gun's own arithmetic and its links to the shooter: detection width, aim
 * direction, haptic spacing and upgrade level. Most tests call one method on a MachineGunRig
 * directly without running the loop; only the haptic test fires shots over time.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Weapons;

public class MachineGunTests : GameTestBase
{
    /// <summary>
    /// In order: a single muzzle gets the minimum of 0.5, a spread of 3 is kept, a negative maximum
    /// means no upper limit, a spread of 12 is cut to 5, and one of 0.2 is raised to 0.5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f }, 5f, 0.5f)]
    [InlineData(new[] { -1.5f, 1.5f }, 5f, 3f)]
    [InlineData(new[] { -6f, 0f, 6f }, -1f, 12f)]
    [InlineData(new[] { -6f, 6f }, 5f, 5f)]
    [InlineData(new[] { -0.1f, 0.1f }, 5f, 0.5f)]
    public void Fire_width_spans_the_muzzles_within_its_bounds(float[] _MuzzleXs, float _MaxWidth, float _Width)
    {
        var rig = new MachineGunRig(_MuzzleXs, g => g.m_MaxFireWidth = _MaxWidth);
        // The detection box is half as wide again as the fire, so a fire width of 3 gives 4.5.
        Assert.Equal(_Width * 1.5f, rig.Gun.GetDetectionWidth(), 4);
    }

    [Fact]
    public void Target_ahead_is_fired_at_in_the_heading_plane_pitched_toward_it()
    {
        var rig = new MachineGunRig([0f]);
        var direction = rig.Gun.ComputeShootDirection(new Vector3(0f, -5f, 5f));
        Assert.Equal(Vec3.Normalized(new Vector3(0f, -1f, 1f)), direction);
    }

    /// <summary>
    /// The lean stops at 4 degrees: a target 20 degrees aside gets 4, one 3 degrees aside gets its
    /// full 3.
    /// </summary>
    [Theory]
    [InlineData(20f, 4f)]
    [InlineData(3f, 3f)]
    public void Sideways_target_only_leans_the_fire_by_the_allowed_degrees(float _TargetYaw, float _Lean)
    {
        var rig = new MachineGunRig([0f]);
        rig.Root.Transform.Rotation = Quat.Euler(0f, 30f, 0f);
        var target = Quat.Euler(0f, 30f + _TargetYaw, 0f).Rotate(new Vector3(0f, 0f, 10f));
        var direction = rig.Gun.ComputeShootDirection(target);
        Assert.Equal(_Lean, Vec3.Angle(rig.Root.Transform.Forward, direction), 2);
        // The angle has no sign, so this checks that the lean goes to the target's side.
        Assert.True(Vec3.Dot(rig.Root.Transform.Right, direction) > 0f);
    }

    [Fact]
    public void Haptic_pulses_are_spaced_by_the_minimum_interval()
    {
        var rig = new MachineGunRig([0f]);
        rig.Shooter.Data.m_ShootingSpeed = 0.02f;
        using var haptics = new RecordingHaptics();
        var fired = 0;
        rig.Gun.m_OnFired.AddListener(() => fired++);
        for (var i = 0; i < 10; i++)
        {
            rig.Shooter.Shooter.TryShoot();
            GameLoop.RunFrame(0.02f);
        }
        Assert.Equal(10, fired);
        var pulses = haptics.Pulses.ConvertAll(pulse => pulse.Time);
        // Shots come 0.02 s apart, so the first one at least 0.05 s after a pulse is the third, at
        // 0.06 s. Ten shots thus give pulses on shots 1, 4, 7 and 10.
        Assert.Equal(4, pulses.Count);
        for (var i = 1; i < pulses.Count; i++)
        {
            // The small tolerance absorbs float rounding in the summed times.
            Assert.True(pulses[i] - pulses[i - 1] >= 0.05f - 1e-4f);
        }
    }

    [Fact]
    public void Forwarding_properties_reach_the_shooter_and_enabling_resets_the_upgrades()
    {
        var rig = new MachineGunRig([0f]);
        rig.Gun.ShotIndex = 3;
        rig.Gun.IncreaseUpgradeCount();
        Assert.Equal(3, rig.Shooter.Shooter.ShotIndex);
        Assert.Equal(1, rig.Gun.GetLevel());
        Assert.Same(rig.Shooter.Weapon, rig.Gun.CurrentWeapon);
        rig.Gun.Enabled = false;
        rig.Gun.Enabled = true;
        Assert.Equal(0, rig.Gun.GetLevel());
        Assert.False(rig.Gun.GetTargetPosition(out var target));
        Assert.Equal(Vector3.Zero, target);
    }
}
