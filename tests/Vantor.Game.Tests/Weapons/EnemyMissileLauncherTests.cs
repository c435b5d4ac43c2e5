/*
 * Checks when a missile launcher may fire, what its missiles are aimed at, and how a conductor
 * shares out shots among several launchers. LauncherRig supplies a launcher and counts its
 * missiles, shots and reloads, while ConstantMover stands in as the aircraft. Detection takes
 * time, so the tests run the loop for a second after placing a target before they ask CanShoot. A
 * shot uses up the detected target, and the launcher needs both a reload and a new detection
 * before the next one.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Weapons;

public class EnemyMissileLauncherTests : GameTestBase
{
    /// <summary>
    /// The limit of 10 units is strict: a target at exactly 10 is still too close, one at 11 is
    /// fired at.
    /// </summary>
    [Theory]
    [InlineData(9f, false)]
    [InlineData(10f, false)]
    [InlineData(11f, true)]
    public void Only_a_target_farther_than_the_minimum_distance_is_fired_at(float _Distance, bool _Fires)
    {
        var rig = new LauncherRig(Vector3.Zero);
        ConstantMover.At(new Vector3(0f, _Distance, 0f));
        GameLoop.RunSeconds(1f);

        Assert.Equal(_Fires, rig.Launcher.CanShoot());
        // Shoot is called even when CanShoot is false, to show that it checks for itself and
        // releases nothing.
        rig.Launcher.Shoot();
        Assert.Equal(_Fires ? 1 : 0, rig.Missiles.Count);
    }

    [Fact]
    public void Without_a_detected_target_the_launcher_cannot_shoot()
    {
        var rig = new LauncherRig(Vector3.Zero);
        ConstantMover.At(new Vector3(0f, 80f, 0f));
        GameLoop.RunSeconds(1f);
        Assert.False(rig.Launcher.CanShoot());
    }

    [Fact]
    public void A_shot_guides_its_missile_at_the_nearest_aircraft_then_reloads()
    {
        var rig = new LauncherRig(Vector3.Zero);
        // The farther aircraft is made first, so picking the first one found would give the wrong
        // target.
        ConstantMover.At(new Vector3(0f, 40f, 0f));
        var nearest = ConstantMover.At(new Vector3(0f, 25f, 0f));
        GameLoop.RunSeconds(1f);

        rig.Launcher.Shoot();
        Assert.Same(nearest.Transform, Assert.Single(rig.Missiles).Target);
        Assert.Equal(1, rig.ShotCount);
        Assert.True(rig.Launcher.IsReloading);
        // The target is forgotten until the next detection.
        Assert.False(rig.Launcher.CanShoot());

        // The extra 0.1 s carries the loop past the end of the reload; a detection has found the
        // target again by then too.
        GameLoop.RunSeconds(LauncherRig.RELOAD_SECONDS + 0.1f);
        Assert.False(rig.Launcher.IsReloading);
        Assert.Equal(1, rig.ReloadCount);
        Assert.True(rig.Launcher.CanShoot());
    }

    [Fact]
    public void Only_the_first_missile_of_a_burst_is_guided_and_the_rest_are_released_at_once()
    {
        var rig = new LauncherRig(Vector3.Zero, _MissilesPerShot: 2);
        var target = ConstantMover.At(new Vector3(0f, 25f, 0f));
        GameLoop.RunSeconds(1f);

        rig.Launcher.Shoot();
        GameLoop.RunSeconds(0.2f);
        Assert.Equal(2, rig.Missiles.Count);
        Assert.Same(target.Transform, rig.Missiles[0].Target);
        Assert.True(rig.Missiles[0].Active);
        Assert.Null(rig.Missiles[1].Target);
        // The second missile gets no target and is already inactive 0.2 s after the shot.
        Assert.False(rig.Missiles[1].Active);
    }

    [Fact]
    public void A_disabled_launcher_cannot_shoot()
    {
        var rig = new LauncherRig(Vector3.Zero);
        ConstantMover.At(new Vector3(0f, 25f, 0f));
        GameLoop.RunSeconds(1f);
        rig.Launcher.Enabled = false;
        Assert.False(rig.Launcher.CanShoot());
    }

    [Fact]
    public void The_conductor_fires_the_ready_launcher_and_waits_its_interval()
    {
        // The two pairs stand 200 units apart, so each launcher detects only its own aircraft: one
        // at 25 units, one at 5, under the minimum of 10.
        var ready = new LauncherRig(new Vector3(-100f, 0f, 0f));
        var tooClose = new LauncherRig(new Vector3(100f, 0f, 0f));
        ConstantMover.At(new Vector3(-100f, 25f, 0f));
        ConstantMover.At(new Vector3(100f, 5f, 0f));
        GameLoop.RunSeconds(1f);
        // The launcher that cannot fire goes first, so the conductor has to look past it and
        // reorder the array.
        var conductor = Conduct(tooClose.Launcher, ready.Launcher);

        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal(1, ready.ShotCount);
        Assert.Equal(0, tooClose.ShotCount);
        // The ready launcher was moved to the front; the cooldown now runs.
        Assert.Same(ready.Launcher, conductor.m_MissileLaunchers[0]);
        Assert.InRange(conductor.m_Cooldown, 2f, 3f);
    }

    [Fact]
    public void With_no_launcher_ready_the_conductor_fires_as_soon_as_one_becomes_ready()
    {
        var rig = new LauncherRig(Vector3.Zero);
        var target = ConstantMover.At(new Vector3(0f, 5f, 0f));
        GameLoop.RunSeconds(1f);
        var conductor = Conduct(rig.Launcher);
        GameLoop.RunSeconds(1f);
        Assert.Equal(0, rig.ShotCount);
        // Finding nobody ready must not start the interval, or the conductor would be waiting when
        // a launcher becomes ready.
        Assert.True(conductor.m_Cooldown <= 0f);

        target.Transform.Position = new Vector3(0f, 30f, 0f);
        // 0.6 s covers a new detection but is well under the 2 s minimum interval, so the shot
        // cannot have come from waiting one out.
        GameLoop.RunSeconds(0.6f);
        Assert.Equal(1, rig.ShotCount);
    }

    private static MissileLaunchersConductor Conduct(params EnemyMissileLauncher[] _Launchers) =>
        SceneObjects.Create<MissileLaunchersConductor>("Conductor", c =>
        {
            c.m_MissileLaunchers = _Launchers;
            c.m_RandomInterval = new Vector2(2f, 3f);
        });
}
