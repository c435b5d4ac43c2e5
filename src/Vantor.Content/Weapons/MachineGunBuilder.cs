using System.Numerics;
using ShootingSystem;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Arms an aircraft template with its machine gun: two nose muzzles firing tracer bullets at whatever lies ahead of
/// and below the aircraft.
/// </summary>
public static class MachineGunBuilder
{
    // Wing guns: their spread sets how wide a strip the gun sweeps for targets.
    private const float MUZZLE_SPREAD = 1.6f;
    private const float MUZZLE_AHEAD = 2.6f;
    private const float MAX_FIRE_DISTANCE = 40f;
    private const float PRECISE_AIM_DISTANCE = 30f;

    private const float DAMAGE_PER_PULL = 4f;
    private const float SECONDS_BETWEEN_PULLS = 0.12f;

    private const float BULLET_SPEED = 120f;
    private const float BULLET_LIFE = 0.5f;
    private const float BULLET_RADIUS = 0.3f;

    /// <summary>
    /// The machine gun's weapon, its damage and fire rate scaled by the aircraft's factors: the damage of one pull is
    /// shared by the two muzzles.
    /// </summary>
    public static WeaponData CreateWeapon(float _DamageFactor, float _RateFactor, RaycastBullet _Bullet) => CreateWeapon("MachineGun", _DamageFactor, _RateFactor, _Bullet);

    /// <summary>A weapon firing at the machine gun's rate and damage times the factors, with <paramref name="_Ammo"/> for its bullets.</summary>
    public static WeaponData CreateWeapon(string _Name, float _DamageFactor, float _RateFactor, RaycastBullet _Ammo) => new()
    {
        Name = _Name,
        m_DisplayName = "Machine gun",
        m_ShootingData = new StaticShootingData
        {
            Name = "MachineGunShooting",
            m_Damage = DAMAGE_PER_PULL * _DamageFactor,
            m_ShootingSpeed = SECONDS_BETWEEN_PULLS / _RateFactor,
        },
        m_AmmoTemplate = _Ammo,
    };

    /// <summary>The machine gun's own bullet.</summary>
    public static RaycastBullet CreateBulletTemplate() => CreateBulletTemplate("MachineGunBullet", TracerMaterials.Create());

    /// <summary>A fast sweeping bullet drawn as a tracer from the gun's muzzle.</summary>
    public static RaycastBullet CreateBulletTemplate(string _Name, ProjectileRendererSettings _Tracers, float _GlowSize = TracerVisualBuilder.GLOW_SIZE, float _TrailWidth = TracerVisualBuilder.TRAIL_WIDTH)
    {
        var bullet = RaycastBulletTemplate.Create(_Name, BULLET_SPEED, BULLET_LIFE, BULLET_RADIUS, WeaponLayers.TARGET_MASK);
        bullet.m_Visual = TracerVisualBuilder.AddTo(bullet.GameObject, _Tracers, _GlowSize, _TrailWidth);
        return bullet;
    }

    /// <summary>Adds the starter's gun under <paramref name="_AircraftTemplate"/>, its nose along +Z.</summary>
    public static AircraftMachineGun AddTo(GameObject _AircraftTemplate) => AddTo(_AircraftTemplate, 1f, 1f, CreateBulletTemplate());

    /// <summary>Adds a gun with the aircraft's damage and fire-rate factors under <paramref name="_AircraftTemplate"/>.</summary>
    public static AircraftMachineGun AddTo(GameObject _AircraftTemplate, float _DamageFactor, float _RateFactor, RaycastBullet _Bullet)
    {
        var gunObject = new GameObject("MachineGun", _AircraftTemplate.Transform);
        var muzzles = new[] { Muzzle(gunObject.Transform, -MUZZLE_SPREAD), Muzzle(gunObject.Transform, MUZZLE_SPREAD) };

        var shooter = gunObject.AddComponent<Shooter>();
        shooter.m_ShootOrigins = muzzles;
        // The gun pulls the trigger itself while it sees a target.
        shooter.m_AutoShoot = false;
        shooter.m_PreciseAimDistance = PRECISE_AIM_DISTANCE;
        shooter.m_WeaponData = CreateWeapon(_DamageFactor, _RateFactor, _Bullet);

        var gun = gunObject.AddComponent<AircraftMachineGun>();
        gun.m_Muzzles = muzzles;
        gun.m_Shooter = shooter;
        gun.m_MaxFireDistance = MAX_FIRE_DISTANCE;
        gun.m_DetectionLayers = WeaponLayers.TARGET_MASK;
        WeaponSounds.AddGunfire(gun);
        return gun;
    }

    private static Transform Muzzle(Transform _Gun, float _Side)
    {
        var muzzle = new GameObject("Muzzle", _Gun).Transform;
        muzzle.LocalPosition = new Vector3(_Side, -0.2f, MUZZLE_AHEAD);
        return muzzle;
    }
}
