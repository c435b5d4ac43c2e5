/*
 * Guards the rule that steady play allocates no managed memory, for plain shooters, the machine
 * gun, piercing bullets and missile locking. Nearly all tests warm up first, so pools and buffers
 * reach their working size, and then measure a run of frames through BytesAllocatedOver; the test
 * of the first volleys skips the warm-up on purpose. Each also checks that enough shots, hits or
 * locks happened, since an idle weapon would pass with zero bytes.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Missiles;

namespace Vantor.Game.Tests.ShootingSystem;

public class FiringAllocationTests : GameTestBase
{
    [Fact]
    public void Firing_with_a_warm_pool_allocates_nothing_per_frame()
    {
        var rig = new ShooterRig(2, r =>
        {
            r.BulletTemplate.m_LifeTime = 1f;
            r.BulletTemplate.m_Visual = TracerVisualBuilder.AddTo(r.BulletTemplate.GameObject, TracerMaterials.Create());
            r.Shooter.m_AutoShoot = true;
            r.Data.m_ShootingSpeed = 0.036f;
        });
        GameLoop.RunFrames(180);
        var bulletsBefore = rig.Bullets.Count;
        // Makes room in the rig's own records beforehand, or their growth would be counted as
        // allocation by the weapon.
        rig.ReserveRecords(1000);

        var allocated = BytesAllocatedOver(600);

        Assert.True(rig.Bullets.Count - bulletsBefore > 200);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void An_armed_shooter_finds_its_bullets_made_so_its_first_volleys_allocate_nothing()
    {
        // A pull every 0.25 s of bullets living 1 s from two muzzles: at most five pulls, ten bullets, in the air.
        var rig = new ShooterRig(2, r =>
        {
            r.BulletTemplate.m_LifeTime = 1f;
            r.Shooter.m_AutoShoot = true;
            r.Data.m_ShootingSpeed = 0.25f;
        });
        var pool = rig.Weapon.GetAmmoPool();
        // Counted before the first shot, so these are the bullets made by arming alone: five pulls
        // times two muzzles gives the ten expected below.
        var made = pool.Parent.ChildCount;
        rig.ReserveRecords(100);

        var allocated = BytesAllocatedOver(180);

        Assert.Equal(10, made);
        Assert.True(rig.Bullets.Count >= 10);
        Assert.Equal(made, pool.Parent.ChildCount);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_machine_gun_hitting_targets_at_its_fastest_rate_allocates_nothing_per_frame()
    {
        var aircraft = GameObject.CreateTemplate("Aircraft");
        MachineGunBuilder.AddTo(aircraft);
        var gun = EngineObject.Instantiate(aircraft, new Vector3(0f, 12f, 0f), Quaternion.Identity).GetComponentInChildren<AircraftMachineGun>()!;
        // Y is the upper end of the range, so the gun fires at its fastest.
        gun.FireRateMultiplier.Value = gun.FireRateMultiplier.MinMaxValues.Y;
        var hits = 0;
        AddUndyingTarget(new Vector3(0f, 2f, 20f), new Vector3(4f, 4f, 1f), WeaponLayers.TARGET_LAYER).onHealthChanged += _ => hits++;
        GameLoop.RunFrames(180);
        var hitsBefore = hits;

        var allocated = BytesAllocatedOver(600);

        Assert.True(hits - hitsBefore > 500);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Piercing_bullets_sorting_several_hits_a_step_allocate_nothing_per_frame()
    {
        var rig = new SweepRig<RaycastBullet>(b => b.m_LifeTime = 0.5f);
        rig.Shooter.Data.m_MaxTargets = 10;
        rig.Shooter.Data.m_ShootingSpeed = 0.05f;
        rig.Shooter.Shooter.m_AutoShoot = true;
        var hits = 0;
        for (var i = 0; i < 3; i++)
        {
            // The three blocks fill z = 4.9 to 5.7, closer together than the one unit a bullet
            // covers in a step. One sweep can therefore meet several of them and has to sort the
            // hits.
            AddUndyingTarget(new Vector3(0f, 0f, 5f + (i * 0.3f)), new Vector3(1f, 1f, 0.2f), 0).onHealthChanged += _ => hits++;
        }
        GameLoop.RunFrames(60);
        var hitsBefore = hits;
        rig.Shooter.ReserveRecords(1000);

        var allocated = BytesAllocatedOver(300);

        Assert.True(hits - hitsBefore > 200);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_missile_fever_sorting_and_locking_a_crowd_scan_after_scan_allocates_nothing_per_frame()
    {
        var rig = new MissileFeverRig();
        for (var i = 0; i < 6; i++)
        {
            // Spreads the six targets from x = -7.5 to 7.5, each one unit further away than the
            // last, so they differ in both angle and distance.
            MissileFeverRig.Target((i - 2.5f) * 3f, 30f + i);
        }
        GameLoop.RunSeconds(0.5f);

        var allocated = BytesAllocatedOver(120);

        Assert.Equal(MissileFeverRig.SHOTS, rig.Launcher.GetCurrentTargetCount());
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The closure for the frame count is created before the probe runs it, so it stays out of the
    /// measured bytes.
    /// </summary>
    private static long BytesAllocatedOver(int _Frames) => AllocationProbe.BytesAllocatedBy(() => GameLoop.RunFrames(_Frames));

    /// <summary>A box target on <paramref name="_Layer"/> whose health never runs out.</summary>
    private static Vantor.Health AddUndyingTarget(Vector3 _Position, Vector3 _Size, int _Layer)
    {
        var block = new GameObject("Block") { Layer = _Layer };
        // Kept inactive until health, size and collider link are set, so the components wake with
        // their final values.
        block.SetActive(false);
        block.Transform.Position = _Position;
        block.AddComponent<BoxCollider>().Size = _Size;
        var health = block.AddComponent<Vantor.Health>();
        // Ordinary damage is lost in rounding at this size, so the health does not shrink however
        // many hits land.
        health.m_MaxHealth = float.MaxValue;
        block.AddComponent<TargetCollider>().m_Health = health;
        block.SetActive(true);
        return health;
    }
}
