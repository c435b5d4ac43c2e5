/*
 * Follows a bullet from launch to its return to the pool: damage scaling per pierce, impacts,
 * ageing, delayed despawn and release. Most tests fire one shot through ShooterRig, take the
 * bullet from its Bullets list and then call CollideWith or a release method directly, so no
 * flight or collider is involved. Only the tests about age and despawn delay run the game loop.
 * Settings on the bullet template go through the rig's configure callback, because the pool copies
 * the template when the shooter arms, while shooting data can still be changed before the shot.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Game.Tests.ShootingSystem;

public class BulletLifeTests : GameTestBase
{
    /// <summary>
    /// Damage starts at 10 and is multiplied after each hit: one pierce at 0.5 leaves 5, two leave
    /// 2.5. A factor of -1 gives -10, and that negative result ends the bullet although its budget
    /// of three targets is not used up.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 1, 5f)]
    [InlineData(3, 0.5f, 2, 2.5f)]
    [InlineData(3, -1f, 1, -10f)]
    public void Each_pierce_scales_the_damage_and_negative_damage_spends_the_bullet(int _MaxTargets, float _PerPierce, int _Hits, float _Damage)
    {
        var rig = new ShooterRig();
        rig.Data.m_MaxTargets = _MaxTargets;
        rig.Data.m_DamagePerPierce = _PerPierce;
        rig.Data.m_Damage = 10f;
        rig.Shooter.TryShoot();
        var bullet = rig.Bullets[0];
        var target = new CountingTarget();
        for (var i = 0; i < _Hits; i++)
        {
            bullet.CollideWith(target, Vector3.Zero, 1f);
        }
        Assert.Equal(_Damage, bullet.GetDamage());
        // A target sees the damage as it was before its own pierce was applied, hence 10 and then
        // 5. The expected array holds two values, so a row with more hits needs it extended.
        Assert.Equal(new[] { 10f, 5f }[.._Hits], target.Damages);
        if (_PerPierce < 0f)
        {
            // Spent: a further hit would not be asked for; the budget is full.
            bullet.IncrementCollisionCount(0);
            // Another scaling would have flipped the sign back to 10.
            Assert.Equal(-10f, bullet.GetDamage());
        }
    }

    [Fact]
    public void Scenery_impact_sets_off_the_weapon_effects_at_the_point()
    {
        var rig = new ShooterRig();
        var effect = new RecordingEffect();
        rig.Weapon.m_Effects = [effect];
        rig.Shooter.TryShoot();
        // Starts as a real target, so the null at the end proves that OnHit ran and passed null
        // for scenery.
        IShootingTarget? hitTarget = new CountingTarget();
        rig.Bullets[0].OnHit += (_, target, shot) => hitTarget = target;
        rig.Bullets[0].CollideWith(new Vector3(7f, 0f, 0f));
        Assert.Equal(["point 7"], effect.Calls);
        Assert.Null(hitTarget);
    }

    [Fact]
    public void Old_bullet_dies_and_returns_to_its_pool()
    {
        // Set before the shooter arms: its pool makes its copies then.
        var rig = new ShooterRig(_Configure: r => r.BulletTemplate.m_LifeTime = 1f);
        var pool = rig.Weapon.GetAmmoPool();
        rig.Shooter.TryShoot();
        var bullet = rig.Bullets[0];
        var deaths = 0;
        bullet.OnDeath += _ => deaths++;
        // With a life of 1 s, the bullet is checked on both sides of its end, at 0.9 s and at 1.1
        // s.
        GameLoop.RunSeconds(0.9f);
        Assert.True(bullet.Active);
        GameLoop.RunSeconds(0.2f);
        Assert.Equal(1, deaths);
        Assert.False(bullet.GameObject.ActiveSelf);
        Assert.Same(pool.Parent, bullet.Transform.Parent);

        // Moves the shot timer on so that the firing interval does not hold back the second pull.
        rig.Shooter.SetShotTimer(1f);
        rig.Shooter.TryShoot();
        // The same instance comes out again, so the pool reuses the returned bullet and the second
        // shot needs no new one.
        Assert.Same(bullet, rig.Bullets[1]);
    }

    [Fact]
    public void Despawn_delay_keeps_a_dead_bullet_inert_until_it_has_passed()
    {
        var rig = new ShooterRig(_Configure: r => r.BulletTemplate.m_DespawnDelay = 0.5f);
        rig.Shooter.TryShoot();
        var bullet = rig.Bullets[0];
        bullet.CollideWith(new CountingTarget(), Vector3.Zero, 1f);
        bullet.Release();
        // Release makes the bullet inactive at once, while its game object stays on until the 0.5
        // s delay has passed, between the checks at 0.45 s and 0.55 s.
        Assert.False(bullet.Active);
        GameLoop.RunSeconds(0.45f);
        Assert.True(bullet.GameObject.ActiveSelf);
        GameLoop.RunSeconds(0.1f);
        Assert.False(bullet.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bullet_back_in_its_pool_lets_go_of_its_shooter()
    {
        var rig = new ShooterRig();
        rig.Shooter.TryShoot();
        var bullet = rig.Bullets[0];
        Assert.Same(rig.Shooter, bullet.Shooter);

        bullet.ReleaseImmediate();

        Assert.Null(bullet.Shooter);
    }

    [Fact]
    public void Releasing_twice_gives_the_bullet_back_once()
    {
        var rig = new ShooterRig();
        rig.Shooter.TryShoot();
        var bullet = rig.Bullets[0];
        bullet.ForceRelease();
        bullet.ReleaseImmediate();
        var pool = rig.Weapon.GetAmmoPool();
        // A bullet put back twice would sit in the pool twice, and two calls to Get would then
        // hand the same instance to two shots.
        Assert.NotSame(pool.Get(), pool.Get());
    }

    [Fact]
    public void Overridden_projectile_speed_replaces_the_bullet_speed_at_launch()
    {
        var rig = new ShooterRig();
        rig.Data.m_OverrideProjectileSpeed = true;
        rig.Data.m_ProjectileSpeed = 42f;
        rig.Shooter.TryShoot();
        Assert.Equal(42f, rig.Bullets[0].GetSpeed());
    }

    [Fact]
    public void Dissociated_visual_flies_from_the_muzzle_toward_the_aim_point_and_comes_back_on_release()
    {
        // The aim point is 10 units ahead and the muzzle one unit below the bullet's line.
        var bullet = ShooterRig.FireWithTracer<Bullet>(10f, new Vector3(0f, -1f, 0f), b =>
            b.m_Visual!.m_ObjectToHideOnDeath = new GameObject("Glow", b.m_Visual.Transform));

        var tracer = bullet.m_Visual!;
        var impacts = 0;
        var deaths = 0;
        tracer.m_OnImpact.AddListener(() => impacts++);
        tracer.m_OnDeath.AddListener(() => deaths++);
        Assert.Null(tracer.Transform.Parent);
        Assert.Equal(new Vector3(0f, -1f, 0f), tracer.Transform.Position);
        // The tracer is placed by the distance travelled along its own line. From (0, -1, 0) to
        // (0, 0, 10) that is the square root of 1 + 100, so this exact distance lands it on the
        // aim point.
        tracer.UpdatePosition(MathF.Sqrt(101f));
        Assert.Equal(new Vector3(0f, 0f, 10f), tracer.Transform.Position);

        bullet.CollideWith(new CountingTarget(), Vector3.Zero, 1f);
        bullet.Release();
        Assert.Equal((1, 1), (impacts, deaths));
        Assert.False(tracer.m_ObjectToHideOnDeath!.ActiveSelf);
        Assert.Same(bullet.Transform, tracer.Transform.Parent);
    }

    /// <summary>
    /// Stays alive and hittable whatever it receives, so the bullet alone decides when it is spent.
    /// It reads the damage at the moment of the hit, which is how the tests see the value before
    /// scaling.
    /// </summary>
    private sealed class CountingTarget : IShootingTarget
    {
        public List<float> Damages { get; } = new();

        public void ReceiveHit(Bullet _Bullet, ShotData _ShotData) => Damages.Add(_Bullet.GetDamage());

        public bool IsAlive() => true;

        public bool CanBeHit() => true;

        public int GetPiercingCount() => 1;

        public float GetTargetSortingPriority() => 0f;
    }
}
