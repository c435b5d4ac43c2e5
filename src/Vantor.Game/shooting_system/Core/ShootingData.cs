/*
 * Holds the designer values of firing and exposes them through virtual getters, so that a subclass
 * can compute a value where the base returns its field. Damage and the interval between pulls have
 * no field here: a subclass must supply both, as StaticShootingData does with two constants.
 * DOTEffect and ExplosionEffect also take one of these, only to read GetDamage.
 */
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>How a weapon fires: rate, burst, spread, damage per bullet and bullet speed.</summary>
public abstract class ShootingData : DataAsset
{
    public int m_MaxTargets = 1;
    public float m_DamagePerPierce = 1f;
    public EWeaponSpreadType m_SpreadType = EWeaponSpreadType.RANDOM;
    public float m_Spread;
    public int m_ShotsCount = 1;
    public float m_BurstDelay = 0.2f;
    public bool m_OverrideProjectileSpeed;
    public float m_ProjectileSpeed = 5f;
    public CurvedValue m_ProjectileSpeedMultiplierOverLifetime = CurvedValue.Default;

    /// <summary>
    /// WeaponData.Init calls this once per weapon, so an asset shared by two weapons is initialised
    /// twice and an override must tolerate it.
    /// </summary>
    public virtual void Init()
    {
    }

    /// <summary>Damage carried by one bullet.</summary>
    public abstract float GetDamage();

    public virtual int GetMaxTargets() => m_MaxTargets;

    public virtual float GetDamagePerPierce() => m_DamagePerPierce;

    /// <summary>Seconds between two trigger pulls.</summary>
    public abstract float GetShootingSpeed();

    public virtual int GetShotsCount() => m_ShotsCount;

    public virtual float GetSpread() => m_Spread;

    public virtual EWeaponSpreadType GetSpreadType() => m_SpreadType;

    public virtual float GetBurstDelay() => m_BurstDelay;

    /// <summary>
    /// Null means there is no dynamic damage source, so a caller must check before using the
    /// result.
    /// </summary>
    public virtual IDynamicValue<float>? GetDynamicDamage() => null;

    public virtual bool IsOverrideProjectileSpeed() => m_OverrideProjectileSpeed;

    public virtual float GetProjectileSpeed() => m_ProjectileSpeed;

    public virtual CurvedValue GetProjectileSpeedMultiplierOverLifetime() => m_ProjectileSpeedMultiplierOverLifetime;
}
