/*
 * Checks which targets the machine gun finds by itself and when it starts and stops firing. The
 * gun sits at the origin with one muzzle and sweeps a box ahead of and below it; the tests place a
 * box collider, run frames and read IsShooting. Detection runs at intervals and its last result
 * holds in between.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Weapons;

public class MachineGunDetectionTests : GameTestBase
{
    private static MachineGunRig Gun() => new([0f], g => g.m_DetectionLayers = Physics.AllLayers);

    private static BoxCollider Box(Vector3 _Position)
    {
        var box = new GameObject("Target").AddComponent<BoxCollider>();
        box.Transform.Position = _Position;
        return box;
    }

    [Fact]
    public void Something_ahead_and_below_is_fired_at_until_a_detection_finds_it_gone()
    {
        var rig = Gun();
        var target = Box(new Vector3(0f, -5f, 6f));
        var starts = 0;
        var stops = 0;
        rig.Gun.m_OnStartShooting.AddListener(() => starts++);
        rig.Gun.m_OnStoppedShooting.AddListener(() => stops++);

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.True(rig.Gun.IsShooting);
        Assert.True(rig.Gun.GetTargetPosition(out var aimed));
        Assert.Equal(new Vector3(0f, -5f, 6f), aimed);
        Assert.Single(rig.Shooter.Bullets);
        Assert.Equal(Vec3.Normalized(new Vector3(0f, -5f, 6f)), rig.Gun.ShootDirection);

        target.GameObject.SetActive(false);
        // The target is gone, but firing goes on until the next detection notices, between 0.25
        // and 0.35 s later.
        GameLoop.RunSeconds(0.25f);
        Assert.True(rig.Gun.IsShooting);
        GameLoop.RunSeconds(0.1f);
        Assert.False(rig.Gun.IsShooting);
        Assert.Equal((1, 1), (starts, stops));
    }

    /// <summary>
    /// Each case leaves the box on one side, compared with the detected spot (0, -5, 6): above,
    /// behind, too far ahead, too low, and too far sideways.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 6f)]
    [InlineData(0f, -5f, -3f)]
    [InlineData(0f, -5f, 25f)]
    [InlineData(0f, -14f, 6f)]
    [InlineData(3f, -5f, 6f)]
    public void Nothing_outside_the_swept_box_is_detected(float _X, float _Y, float _Z)
    {
        var rig = Gun();
        Box(new Vector3(_X, _Y, _Z));

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.False(rig.Gun.IsShooting);
        Assert.Empty(rig.Shooter.Bullets);
    }

    [Fact]
    public void The_box_turns_with_the_heading()
    {
        var rig = Gun();
        rig.Root.Transform.Rotation = Quat.Euler(0f, 90f, 0f);
        // With the heading turned 90 degrees, this is the same spot ahead and below as (0, -5, 6)
        // is for an unturned gun.
        Box(new Vector3(6f, -5f, 0f));

        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.True(rig.Gun.IsShooting);
    }
}
