/*
 * Checks area damage along its two routes: added as an effect to a target, and set off at a point
 * by a bullet hitting the ground. TargetAt places targets of 100 health with a chosen number of
 * colliders, CreateBlast gives a blast of radius 5, and the tests then compare the health left on
 * each target.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;
using AreaDamage = ShootingSystem.ExplosionEffect;

namespace Vantor.Game.Tests.ShootingSystem;

public class ExplosionEffectTests : GameTestBase
{
    private static BaseEffectableHealth TargetAt(Vector3 _Position, string _Name, int _Colliders = 1)
    {
        var health = HealthRig.Create(100f, _Name);
        health.Transform.Position = _Position;
        // The blast counts colliders, so each one added here costs the target another full share
        // of damage.
        for (var i = 0; i < _Colliders; i++)
        {
            health.GameObject.AddComponent<SphereCollider>().Radius = 0.5f;
        }
        return health;
    }

    private static AreaDamage CreateBlast() => new()
    {
        m_ExplosionRadius = 5f,
        m_FixedDamage = 20,
        m_ExplosionLayerMask = Physics.AllLayers,
    };

    [Fact]
    public void Carried_by_a_target_it_spares_the_carrier_and_hits_the_neighbours_in_range_once_per_collider()
    {
        var blast = CreateBlast();
        var carrier = TargetAt(Vector3.Zero, "Carrier");
        var neighbour = TargetAt(new Vector3(3f, 0f, 0f), "Neighbour");
        var twoColliders = TargetAt(new Vector3(0f, 0f, 3f), "Big", 2);
        var immune = TargetAt(new Vector3(-3f, 0f, 0f), "Immune");
        // Immunity is registered for this blast instance, so the target must be given the same
        // object that goes off.
        immune.m_EffectsImmunity.Add(blast);
        var far = TargetAt(new Vector3(0f, 0f, -8f), "Far");

        carrier.AddEffect(blast);

        // The neighbour loses 20 once and the one with two colliders 2 * 20 = 40. The carrier, the
        // immune target and the one 8 units away keep all 100.
        Assert.Equal([100f, 80f, 60f, 100f, 100f], new[] { carrier.Value, neighbour.Value, twoColliders.Value, immune.Value, far.Value });
    }

    [Fact]
    public void Set_off_by_a_bullet_on_the_ground_it_hits_every_target_in_range()
    {
        var rig = new SweepRig<RaycastBullet>();
        var blast = CreateBlast();
        // Damage data takes the place of the fixed 20: 15 * 2 = 30, which leaves each target 70.
        blast.m_DamageData = new StaticShootingData { m_Damage = 15f };
        blast.m_DamageMultiplier = 2f;
        rig.Shooter.Weapon.m_Effects = [blast];
        var ground = new GameObject("Ground").AddComponent<BoxCollider>();
        // The near face is at z = 9.5, so the blast centre is about 3.4 units from either target,
        // within the radius of 5, while the bullet's straight path passes between them.
        ground.Size = new Vector3(40f, 1f, 1f);
        ground.Transform.Position = new Vector3(0f, 0f, 10f);
        var left = TargetAt(new Vector3(-3f, 0f, 8f), "Left");
        var right = TargetAt(new Vector3(3f, 0f, 8f), "Right");
        rig.Fire();

        SweepRig<RaycastBullet>.Step(10);

        Assert.Equal((70f, 70f), (left.Value, right.Value));
    }
}
