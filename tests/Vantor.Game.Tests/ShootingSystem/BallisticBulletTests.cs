/*
 * Flies two kinds of bullet through real frames: one swept along a curved path by its own gravity,
 * and one carried by a rigid body. The rigid-body tests swap the weapon's ammo for a ball built by
 * PhysicsBulletTemplate, fire once through ShooterRig and run the game loop until the ball must
 * have met its target, wall or ground. Distances and frame counts are tuned to each other, so
 * changing the ball's speed, radius or gravity means rechecking them.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class BallisticBulletTests : GameTestBase
{
    [Fact]
    public void A_gravity_bullet_bends_downward_at_its_own_speed()
    {
        var rig = new SweepRig<GravityRaycastBullet>(b => b.m_GravityMultiplier = 2f);
        var bullet = rig.Fire();
        var previous = bullet.Transform.Position;
        var previousDrop = 0f;

        for (var i = 0; i < 10; i++)
        {
            SweepRig<GravityRaycastBullet>.Step();
            var position = bullet.Transform.Position;
            // Gravity turns the path without lengthening it: each step still covers one unit, and
            // the growing drop is taken out of the forward travel.
            Assert.Equal(1f, Vector3.Distance(previous, position), 4);
            var drop = previous.Y - position.Y;
            Assert.True(drop > previousDrop);
            previous = position;
            previousDrop = drop;
        }
    }

    [Fact]
    public void A_rigid_body_bullet_flies_on_its_own_gravity_and_hits_what_it_collides_with()
    {
        var rig = new ShooterRig(1, r => r.Weapon.m_AmmoTemplate = PhysicsBulletTemplate());
        rig.Data.m_Damage = 10f;
        var target = RecordingTarget.At(new Vector3(0f, 0f, 6f), 1f);
        rig.Shooter.TryShoot();
        var bullet = (PhysicsBullet)rig.Bullets[0];
        var body = bullet.m_Body!;
        // The body's built-in gravity has to be off, or it would add to the pull the bullet
        // applies itself. Two frames of doubled gravity give -2 * 0.02 * 2 * 9.81 = -0.785; a
        // third share from the engine would make it about -1.18.
        Assert.False(body.UseGravity);
        Assert.Equal(new Vector3(0f, 0f, 20f), body.Velocity);

        GameLoop.RunFrames(2, 0.02f);
        Assert.Equal(-2f * 0.02f * 2f * 9.81f, body.Velocity.Y, 3);
        // At 0.4 units a frame, contact near z = 4.9 comes at about frame 13, well inside the 22
        // run in total.
        GameLoop.RunFrames(20, 0.02f);

        Assert.Equal([10f], target.Damages);
        Assert.False(bullet.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_rigid_body_bullet_landing_on_scenery_sets_off_the_weapon_effects_there()
    {
        var effect = new RecordingEffect();
        var rig = new ShooterRig(1, r =>
        {
            r.Weapon.m_AmmoTemplate = PhysicsBulletTemplate();
            r.Weapon.m_Effects = [effect];
        });
        // The top face lies at -2.5, so the ball touches down after falling 2.3 units from height
        // zero. At twice gravity that takes about half a second, some 10 units out, still over the
        // slab.
        var ground = new GameObject("Ground").AddComponent<BoxCollider>();
        ground.Size = new Vector3(100f, 1f, 100f);
        ground.Transform.Position = new Vector3(0f, -3f, 0f);
        rig.Shooter.TryShoot();

        GameLoop.RunSeconds(1f, 0.02f);

        var call = Assert.Single(effect.Calls);
        // Only the prefix is checked: it proves that the point overload of the effect ran.
        Assert.StartsWith("point ", call, StringComparison.Ordinal);
        Assert.False(rig.Bullets[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void Targets_crossing_its_trigger_volume_are_hit_without_using_the_budget()
    {
        var rig = new ShooterRig(1, r => r.Weapon.m_AmmoTemplate = PhysicsBulletTemplate(true));
        var first = RecordingTarget.At(new Vector3(0f, 0f, 2f), 0.3f);
        var second = RecordingTarget.At(new Vector3(0f, 0f, 4f), 0.3f);
        rig.Shooter.TryShoot();

        // Fifteen frames carry the ball 6 units, past both targets. By z = 4 it has sunk about
        // 0.4, just within the 0.5 that the two radii span, so a target further out would be
        // missed.
        GameLoop.RunFrames(15, 0.02f);

        Assert.Single(first.Damages);
        Assert.Single(second.Damages);
        Assert.True(rig.Bullets[0].Active);
    }

    /// <summary>
    /// The wall's near face is at 5.5, which the ball reaches after about 0.27 s. A life of 10 s
    /// gets it there and sets off one effect; a life of 0.05 s ends after about one unit, so the
    /// later contact must set off none.
    /// </summary>
    [Theory]
    [InlineData(10f, 1)]
    [InlineData(0.05f, 0)]
    public void A_rigid_body_bullet_lingering_after_its_death_lies_still_or_hits_nothing_more(float _LifeTime, int _Effects)
    {
        // Dead of age before it reaches the wall, it flies on inert; spent on the wall, it stops there.
        var effect = new RecordingEffect();
        var rig = new ShooterRig(1, r =>
        {
            var template = PhysicsBulletTemplate();
            template.m_LifeTime = _LifeTime;
            // Longer than the second that is run, so the dead bullet stays active and its body can
            // still be inspected.
            template.m_DespawnDelay = 5f;
            template.m_GravityMultiplier = 0f;
            r.Weapon.m_AmmoTemplate = template;
            r.Weapon.m_Effects = [effect];
        });
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Size = new Vector3(10f, 10f, 1f);
        wall.Transform.Position = new Vector3(0f, 0f, 6f);
        rig.Shooter.TryShoot();
        var body = ((PhysicsBullet)rig.Bullets[0]).m_Body!;

        GameLoop.RunSeconds(1f, 0.02f);

        Assert.Equal(_Effects, effect.Calls.Count);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.True(rig.Bullets[0].GameObject.ActiveSelf);
    }

    /// <summary>A ball of radius 0.2 launched along its forward axis at 20 units per second, with twice the world's gravity.</summary>
    private static PhysicsBullet PhysicsBulletTemplate(bool _Trigger = false)
    {
        var template = GameObject.CreateTemplate("Ball");
        var bullet = template.AddComponent<PhysicsBullet>();
        bullet.m_Speed = 20f;
        bullet.m_LifeTime = 10f;
        bullet.m_GravityMultiplier = 2f;
        bullet.m_Body = template.AddComponent<Rigidbody>();
        var collider = template.AddComponent<SphereCollider>();
        collider.Radius = 0.2f;
        collider.IsTrigger = _Trigger;
        return bullet;
    }
}
