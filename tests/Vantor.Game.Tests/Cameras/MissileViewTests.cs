/*
 * Checks which missile the projectile camera follows. Two rigs fire guided missiles, one with its
 * root tagged Player and one without, while the controller is asked whether it is following and
 * the camera what it follows. The test is one sequence, so each step relies on the state left by
 * the one before.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.ShootingSystem;

namespace Vantor.Game.Tests.Cameras;

public sealed class MissileViewTests : GameTestBase
{
    private static CameraController CreateController() => SceneObjects.Create<CameraController>("Cameras", c =>
    {
        c.m_TrackMissile = true;
        c.m_ProjectileCamera = new GameObject("MissileView", c.Transform).AddComponent<VirtualCamera>();
    });

    [Fact]
    public void The_view_follows_one_player_missile_at_a_time_until_it_hits_and_never_an_enemy_one()
    {
        var controller = CreateController();
        var player = new SweepRig<GuidedRaycastBullet>();
        player.Shooter.Root.Tag = "Player";
        var enemy = new SweepRig<GuidedRaycastBullet>();
        // The target stands in the line of fire, so the missiles have something to hit and the
        // view has a reason to let go.
        RecordingTarget.At(new Vector3(0f, 0f, 6f), 0.5f);

        enemy.Fire();
        Assert.False(controller.IsFollowingMissile);
        var first = player.Fire();
        // Launched while the view rides the first: not followed.
        player.Fire();
        Assert.True(controller.m_ProjectileCamera!.GameObject.ActiveSelf);
        Assert.Same(first.Transform, controller.m_ProjectileCamera.Follow);

        SweepRig<GuidedRaycastBullet>.Step(10);
        Assert.False(controller.IsFollowingMissile);
        Assert.False(controller.m_ProjectileCamera.GameObject.ActiveSelf);
        // A new launch is picked up again, so the controller must have released the first missile
        // completely.
        var third = player.Fire();
        Assert.Same(third.Transform, controller.m_ProjectileCamera.Follow);
    }
}
