/*
 * Fires the real laser bolt and bomb templates through a ShooterRig and checks both what is drawn
 * and what is hit. A template goes into the rig's weapon in the configure callback, TryShoot
 * spawns the bullet, and the test then steps the loop in 0.02 s frames. The bullet's visual is
 * cast to its concrete type, so a template built with another visual fails at once. The frame
 * counts matter, since the assertions look at moments before, at and after the hit.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.ShootingSystem;

namespace Vantor.Game.Tests.Weapons;

/// <summary>The laser bolt and the tumbling bomb, as the roster fires them.</summary>
public class BulletVisualContentTests : GameTestBase
{
    [Fact]
    public void A_laser_bolt_draws_its_beam_only_once_it_has_hit_from_the_moving_muzzle_to_the_hit_point_and_flares_there()
    {
        var target = RecordingTarget.At(new Vector3(0f, 0f, 12f), 0.5f, t => t.GameObject.Layer = WeaponLayers.TARGET_LAYER);
        var rig = new ShooterRig(1, r => r.Weapon.m_AmmoTemplate = LaserBoltBuilder.CreateBulletTemplate());
        rig.Shooter.TryShoot();
        var visual = (LaserBulletVisual)rig.Bullets[0].m_Visual!;
        var beam = visual.m_LaserVisual!;

        // After a single frame the bolt is still on its way to the target 12 units ahead, so only
        // the muzzle effect plays.
        GameLoop.RunFrames(1, 0.02f);
        Assert.False(beam.Enabled);
        Assert.True(visual.m_LaserStart!.IsPlaying);

        // By 0.1 s in total the bolt has hit, which is what switches the beam on.
        GameLoop.RunFrames(4, 0.02f);
        Assert.Single(target.Damages);
        Assert.True(beam.Enabled);
        var hit = target.ImpactPoints[0];
        // Point 1 is the beam's far end and point 0 its muzzle end; the far end must match the
        // impact the target itself recorded.
        Assert.Equal(hit, beam.GetPosition(1));
        Assert.Equal(hit, visual.m_LaserEnd!.Transform.Position);
        Assert.True(visual.m_LaserEnd.IsPlaying);

        // The aircraft flies on: the beam's start stays on its muzzle.
        rig.Root.Transform.Position = new Vector3(3f, 0f, 1f);
        GameLoop.RunFrames(1, 0.02f);
        Assert.Equal(new Vector3(3f, 0f, 1f), beam.GetPosition(0));

        GameLoop.RunSeconds(0.2f, 0.02f);
        Assert.False(rig.Bullets[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_heavy_bomb_leaves_nose_down_whatever_the_hatchs_heading_and_rolls_as_it_falls_with_a_puff_at_release()
    {
        var rig = new ShooterRig(1, r => r.Weapon.m_AmmoTemplate = TumblingBombBuilder.CreateTemplate());
        rig.Root.Transform.Rotation = Quat.Euler(0f, 40f, 0f);
        rig.Shooter.TryShoot();
        var bomb = (PhysicsBullet)rig.Bullets[0];
        var visual = (AnimatedBulletVisual)bomb.m_Visual!;
        var model = visual.m_ObjectToHideOnDeath!.Transform;

        // An angle of zero to straight down shows that the 40 degree heading of the rig did not
        // tilt the bomb.
        Assert.Equal(0f, Vec3.Angle(Vec3.Down, bomb.Transform.Forward), 2);
        Assert.True(visual.m_InitFX[0].IsPlaying);
        // The model's local rotation is compared, so only its roll inside the bomb counts, not a
        // turn of the bomb itself.
        var start = model.LocalRotation;
        GameLoop.RunFrames(10, 0.02f);

        // Worked out: 10 × 0.02 s × 2.6 × 9.81 is about 5.1 units per second, downwards.
        Assert.True(Quat.Angle(start, model.LocalRotation) > 30f);
        // Its own gravity, 2.6 times the world's, for ten steps.
        Assert.Equal(-10 * 0.02f * 2.6f * 9.81f, bomb.m_Body!.Velocity.Y, 2);
    }

    [Fact]
    public void A_heavy_bomb_falls_through_the_vehicle_below_without_shoving_it_and_bursts_on_the_floor_under_it()
    {
        LandingFloor.Lay(200f);
        // A boat's body: driven flat, it would keep any sinking a push gave it.
        var boat = new GameObject("Boat") { Layer = WeaponLayers.TARGET_LAYER };
        boat.Transform.Position = new Vector3(0f, 1f, 0f);
        boat.AddComponent<BoxCollider>().Size = new Vector3(3f, 2f, 6f);
        var body = boat.AddComponent<Rigidbody>();
        // With gravity off, any speed the boat has at the end can only come from a push.
        body.UseGravity = false;
        var effect = new RecordingEffect();
        var rig = new ShooterRig(1, r =>
        {
            r.Weapon.m_AmmoTemplate = TumblingBombBuilder.CreateTemplate();
            r.Weapon.m_Effects = [effect];
        });
        // A pitch of 90 degrees points the shooter straight down from 12 units up.
        rig.Root.Transform.SetPositionAndRotation(new Vector3(0f, 12f, 0f), Quat.Euler(90f, 0f, 0f));
        rig.Shooter.TryShoot();
        var bomb = rig.Bullets[0];

        GameLoop.RunSeconds(1.5f, 0.02f);

        Assert.Equal(["point 0"], effect.Calls);
        Assert.False(bomb.Active);
        // The boat fills heights 0 to 2, so a bomb that ends below 1 has gone through its roof
        // instead of bursting on it.
        Assert.InRange(bomb.Transform.Position.Y, 0f, 1f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }
}
