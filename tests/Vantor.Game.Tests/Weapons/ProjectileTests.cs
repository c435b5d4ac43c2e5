/*
 * Launches projectiles from a ProjectileRig, steps the game loop by hand and checks how they fly,
 * what they do on impact and that they end up back in their pool. Each test builds its own
 * template through the rig's configure callback, which runs before the pool is made, so pooled
 * instances carry that setup. Nothing moves between the GameLoop calls, so the time passed to them
 * must cover the flight being tested. Two tests look beyond flight, at GravityMultiplier acting on
 * a plain body and at the tracer materials a projectile visual picks.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using Vantor.Game.Tests.Targets;

namespace Vantor.Game.Tests.Weapons;

public class ProjectileTests : GameTestBase
{
    [Fact]
    public void A_projectile_that_hits_nothing_returns_to_its_pool_after_its_time_with_its_trail_cleared()
    {
        var rig = new ProjectileRig<Projectile>();
        var projectile = rig.Launch(new Vector3(0f, 100f, 0f), new Vector3(0f, 0f, 10f));
        Assert.Equal("Projectiles", projectile.Transform.Parent!.Name);

        // The two waits bracket the flight time: still active at 2.9 s, gone by 3.1 s.
        GameLoop.RunSeconds(2.9f);
        Assert.True(projectile.GameObject.ActiveSelf);
        GameLoop.RunSeconds(0.2f);

        Assert.False(projectile.GameObject.ActiveSelf);
        Assert.Equal(0, projectile.m_Trail!.PositionCount);
        Assert.Equal(1, rig.Pool.CountInactive);
        // Clearing again must skip a projectile that is already back, or the pool would hold it
        // twice and the count would be 2.
        Projectile.ReleaseAllToPool();
        Assert.Equal(1, rig.Pool.CountInactive);
    }

    [Fact]
    public void Its_own_gravity_pulls_it_down_by_its_factor_each_physics_step()
    {
        var rig = new ProjectileRig<Projectile>();
        var projectile = rig.Launch(new Vector3(0f, 100f, 0f), new Vector3(0f, 0f, 10f));

        GameLoop.RunFrames(5, 0.02f);

        // The rig switches the body's own gravity off, so this speed comes from the projectile
        // alone: 5 steps x 0.02 s x factor 3 = 0.3 times the world gravity.
        Assert.Equal(5 * 0.02f * 3f * Physics.Gravity.Y, projectile.m_PhysicsBody!.Velocity.Y, 3);
    }

    [Fact]
    public void An_explosive_projectile_detonates_only_on_its_detonation_layers_and_returns_either_way()
    {
        var rig = new ProjectileRig<ExplosiveProjectile>(p =>
        {
            // Layer masks hold one bit per layer, so this admits layer 9 (the ground below) and
            // leaves out layer 4 (the water).
            p.m_DetonationLayers = 1 << 9;
            p.Damage = 6f;
            p.EffectRadius = 3f;
            p.m_Explosion.m_EffectableLayers = Physics.AllLayers;
        });
        var entity = TargetRig.CreateEntity(10f, e => e.GameObject.AddComponent<SphereCollider>().Radius = 0.5f);
        entity.Transform.Position = new Vector3(0f, 0f, 4f);
        var water = new GameObject("Water") { Layer = 4 }.AddComponent<BoxCollider>();
        water.Transform.Position = new Vector3(0f, -1f, 0f);
        var ground = new GameObject("Ground") { Layer = 9 }.AddComponent<BoxCollider>();
        ground.Transform.Position = new Vector3(0f, -1f, 6f);

        var first = rig.Launch(new Vector3(0f, 1f, 0f), new Vector3(0f, -10f, 0f));
        GameLoop.RunSeconds(0.3f, 0.02f);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Equal(10f, entity.Health!.CurrentAmount);

        // At 10 units a second the shell covers 3 units in 0.3 s, enough to reach the ground box
        // centred 2 units below. It bursts about 2 units from the entity, inside the effect radius
        // of 3, so the full 6 damage leaves 10 - 6 = 4.
        var second = rig.Launch(new Vector3(0f, 1f, 6f), new Vector3(0f, -10f, 0f));
        GameLoop.RunSeconds(0.3f, 0.02f);
        Assert.False(second.GameObject.ActiveSelf);
        Assert.Equal(4f, entity.Health.CurrentAmount);
    }

    [Fact]
    public void Clearing_returns_every_projectile_in_flight_and_is_harmless_before_the_parent_exists()
    {
        // Runs before the rig exists, so this test has made no shared parent yet and the call must
        // simply do nothing.
        Projectile.ReleaseAllToPool();
        var rig = new ProjectileRig<Projectile>();
        var flying = rig.Launch(new Vector3(0f, 100f, 0f), new Vector3(0f, 0f, 10f));
        var other = rig.Launch(new Vector3(5f, 100f, 0f), new Vector3(0f, 0f, 10f));
        // Taken and switched on, but never launched.
        var unused = rig.Pool.Get();
        unused.GameObject.SetActive(true);

        Projectile.ReleaseAllToPool();

        Assert.False(flying.GameObject.ActiveSelf);
        Assert.False(other.GameObject.ActiveSelf);
        Assert.True(unused.GameObject.ActiveSelf);
        // Three were taken and two came back; the unlaunched one stays out because clearing only
        // returns projectiles in flight.
        Assert.Equal(2, rig.Pool.CountInactive);
    }

    [Fact]
    public void A_parachute_drop_lands_upright_turned_to_the_projectiles_heading_and_reuses_pooled_crates()
    {
        var crate = GameObject.CreateTemplate("Crate").AddComponent<Crate>().Transform;
        var rig = new ProjectileRig<ParachuteProjectile>(p =>
        {
            p.m_SpawnObjectTemplate = crate;
            p.m_PoolSpawnObject = true;
        });
        // The ground is tilted by 20 degrees so that a crate aligned to the surface would fail the
        // upright check below.
        var slope = new GameObject("Slope").AddComponent<BoxCollider>();
        slope.Size = new Vector3(20f, 1f, 20f);
        slope.Transform.Rotation = Quat.Euler(0f, 0f, 20f);
        var spawned = new List<Transform>();

        for (var i = 0; i < 2; i++)
        {
            var projectile = rig.Launch(new Vector3(0f, 3f, 0f), new Vector3(0f, -10f, 0f));
            // Set after the launch and before the first step. Of these angles only the 35 degree
            // heading may reach the crate; the pitch of 10 and the roll of 15 must be dropped.
            projectile.Transform.Rotation = Quat.Euler(10f, 35f, 15f);
            GameLoop.RunSeconds(0.5f, 0.02f);
            Assert.False(projectile.GameObject.ActiveSelf);
            var drop = EngineObject.FindObjectOfType<Crate>()!.Transform;
            spawned.Add(drop);
            Assert.Equal(35f, drop.EulerAngles.Y, 2);
            Assert.Equal(0f, Vec3.Angle(Vec3.Up, drop.Up), 2);
            // The crate has to go back before the next pass, otherwise the pool would have none to
            // hand out again and the two drops could not be the same object.
            ReturnToItsPool(crate, drop);
        }
        Assert.Same(spawned[0], spawned[1]);
    }

    [Fact]
    public void A_gravity_multiplier_replaces_the_bodys_gravity()
    {
        var body = SceneObjects.Create<Rigidbody>("Crate");
        SceneObjects.Create<GravityMultiplier>("Gravity", g =>
        {
            g.m_PhysicsBody = body;
            g.m_Multiplier = 0.5f;
        });

        GameLoop.RunFrames(4, 0.02f);

        Assert.False(body.UseGravity);
        // 4 steps x 0.02 s x 0.5 = 0.04 times the world gravity. If the body's own gravity still
        // acted as well, the result would be 0.12 times.
        Assert.Equal(4 * 0.02f * 0.5f * Physics.Gravity.Y, body.Velocity.Y, 3);
    }

    [Fact]
    public void A_projectile_visual_takes_the_tracer_materials_of_the_firing_weapons_level()
    {
        var materials = Vantor.Content.TracerMaterials.Create();
        var rig = new ProjectileRig<Projectile>(p =>
        {
            var visualObject = new GameObject("Visual", p.Transform);
            var visual = visualObject.AddComponent<MachineGunProjectileVisual>();
            visual.m_Projectile = p;
            visual.m_ParticleSystem = visualObject.AddComponent<ParticleSystem>();
            visual.m_TrailRenderer = p.m_Trail;
            visual.m_RendererSettings = materials;
        });
        var projectile = rig.Launch(Vector3.Zero, Vector3.Zero);
        // Read from the launched instance, since the visual built in the callback belongs to the
        // template.
        var visual = projectile.GetComponentInChildren<MachineGunProjectileVisual>()!;

        // The weapon's level reaches the visual through this call; level 7 lies past the table, so
        // the last entry is expected.
        projectile.Initialize(new LevelledWeapon(7));

        var last = materials.m_FirerateRendererSettings[^1];
        Assert.Same(last.bulletMaterial, visual.m_ParticleSystem!.SharedMaterial);
        Assert.Same(last.trailMaterial, projectile.m_Trail!.SharedMaterial);
    }

    /// <summary>Gives a dropped object back to the pool the projectile took it from (the pool exists: its callbacks are not used).</summary>
    private static void ReturnToItsPool(Transform _Template, Transform _Spawned) =>
        Ostra.SingleFileUtilities.ObjectPoolMap<Transform>.GetOrCreatePool(_Template, () => _Spawned, null, null, 1).Release(_Spawned);

    /// <summary>
    /// Has no behaviour of its own; it lets the test find the dropped object by type.
    /// </summary>
    private sealed class Crate : Behaviour
    {
    }

    private sealed class LevelledWeapon(int _Level) : IWeapon
    {
        public int GetLevel() => _Level;
    }
}
