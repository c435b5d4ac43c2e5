using ShootingSystem;

namespace Vantor.Content;

/// <summary>A gun that fires bursts of shots scattered in a cone: the shape of every enemy shell weapon.</summary>
public static class BurstWeapon
{
    public static WeaponData Create(string _Name, string _DisplayName, float _DamagePerShot, float _SecondsBetweenBursts, int _ShotsPerBurst, float _BurstDelay, float _SpreadDegrees, Bullet _Ammo) => new()
    {
        Name = _Name,
        m_DisplayName = _DisplayName,
        m_ShootingData = new StaticShootingData
        {
            Name = _Name + "Shooting",
            m_Damage = _DamagePerShot,
            m_ShootingSpeed = _SecondsBetweenBursts,
            m_ShotsCount = _ShotsPerBurst,
            m_BurstDelay = _BurstDelay,
            m_SpreadType = EWeaponSpreadType.RANDOM_3D,
            m_Spread = _SpreadDegrees,
        },
        m_AmmoTemplate = _Ammo,
    };
}
