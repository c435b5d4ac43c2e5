using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>
/// One pooled projectile: carries damage and a hit budget, dies of age or when the budget is spent,
/// and goes back to its pool (at once or after a despawn delay). Subclasses move it and find its contacts.
/// </summary>
public class Bullet : Behaviour
{
    public int m_MaxTargets = 1;
    public float m_Speed = 5f;
    public CurvedValue m_SpeedMultiplierOverLifetime = CurvedValue.Default;
    public float m_LifeTime = 5f;
    public float m_DespawnDelay;
    public BulletVisual? m_Visual;
    public float m_Damage = 10f;
    public float m_DamagePerPierce = 1f;

    protected SimpleComponentPool<Bullet>? m_Pool;
    protected float m_BirthTime;
    protected float m_DespawnStartTime;
    protected int m_CollisionCount;
    protected Vector3 m_Forward;
    protected Transform m_Transform = null!;
    protected WeaponData? m_WeaponData;
    protected readonly ShotData m_ShotData = new();

    // Every shot of a pooled bullet is joined and left by its visual and whoever tracks it: no allocation per shot.
    private readonly ListenerList<Bullet> m_DeathListeners = new();

    public event Action<Bullet, IShootingTarget?, ShotData>? OnHit;
    public event Action<Bullet>? OnShoot;
    public event Action<Bullet>? OnDeath
    {
        add => m_DeathListeners.Add(value);
        remove => m_DeathListeners.Remove(value);
    }

    /// <summary>Flying and able to hit.</summary>
    public bool Active { get; protected set; }

    public Shooter? Shooter { get; protected set; }

    protected override void Awake() => m_Transform = Transform;

    protected override void Update() => UpdateLifetime();

    /// <summary>The shooter's launch: arms the bullet, then starts its visual at the muzzle model.</summary>
    public virtual void Shoot(Shooter _Shooter, SimpleComponentPool<Bullet> _Pool, WeaponData _Weapon, Vector3 _Direction, Vector3 _VisualPosition, Vector3 _AimPoint)
    {
        Shoot(_Shooter, _Pool, _Weapon, _Direction);
        m_Visual?.Init(this, _VisualPosition, _AimPoint);
    }

    public virtual void Shoot(Shooter _Shooter, SimpleComponentPool<Bullet> _Pool, WeaponData _Weapon, Vector3 _Direction)
    {
        Active = true;
        m_WeaponData = _Weapon;
        m_Pool = _Pool;
        Shooter = _Shooter;
        m_BirthTime = Time.ScaledTime;
        m_Forward = _Direction;
        m_DespawnStartTime = float.MaxValue;
        m_CollisionCount = 0;
        var shootingData = _Weapon.m_ShootingData;
        if (shootingData is not null && shootingData.IsOverrideProjectileSpeed())
        {
            m_Speed = shootingData.GetProjectileSpeed();
            m_SpeedMultiplierOverLifetime = shootingData.GetProjectileSpeedMultiplierOverLifetime();
        }
        OnShoot?.Invoke(this);
    }

    /// <summary>An impact on scenery: the weapon's effects go off at the point.</summary>
    public virtual void CollideWith(Vector3 _ImpactPoint)
    {
        m_ShotData.Setup(1f, _ImpactPoint);
        var effects = GetEffects();
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i].OnApply(_ImpactPoint);
        }
        IncrementCollisionCount(1);
        Hit(null);
    }

    public virtual void CollideWith(IShootingTarget _Target, Vector3 _ImpactPoint, float _DamageModifier)
    {
        m_ShotData.Setup(_DamageModifier, _ImpactPoint);
        _Target.ReceiveHit(this, m_ShotData);
        IncrementCollisionCount(_Target.GetPiercingCount());
        Hit(_Target);
    }

    /// <summary>A contact with <paramref name="_Collider"/>: a live target takes the hit, scenery takes an impact, a dead target is flown through.</summary>
    protected void CollideWith(Collider _Collider, Vector3 _ImpactPoint)
    {
        if (!_Collider.TryGetComponent<IShootingTarget>(out var target))
        {
            CollideWith(_ImpactPoint);
        }
        else if (target.IsAlive() && target.CanBeHit())
        {
            CollideWith(target, _ImpactPoint, 1f);
        }
    }

    public virtual void Hit(IShootingTarget? _Target) => OnHit?.Invoke(this, _Target, m_ShotData);

    /// <summary>Uses <paramref name="_Count"/> of the hit budget; a bullet that pierces on loses damage.</summary>
    public virtual void IncrementCollisionCount(int _Count)
    {
        m_CollisionCount += _Count;
        if (m_CollisionCount >= m_MaxTargets)
        {
            return;
        }
        m_Damage *= m_DamagePerPierce;
        if (m_Damage < 0f)
        {
            m_CollisionCount = m_MaxTargets;
        }
    }

    public virtual void UpdateLifetime()
    {
        var now = Time.ScaledTime;
        if (now > m_DespawnStartTime + m_DespawnDelay)
        {
            ReleaseImmediate();
        }
        else if (now > m_BirthTime + m_LifeTime && Active)
        {
            Release();
        }
    }

    public virtual float GetSpeed() => m_Speed;

    /// <summary>Kills the bullet: it goes back to its pool now, or lingers inert for the despawn delay.</summary>
    public void Release()
    {
        m_DeathListeners.Raise(this);
        if (Mathf.Approximately(m_DespawnDelay, 0f))
        {
            ReleaseImmediate();
            return;
        }
        Active = false;
        m_DespawnStartTime = Time.ScaledTime;
    }

    public void ReleaseImmediate()
    {
        m_Visual?.Release();
        Active = false;
        // Pooled without a collection check: a second return would hand this bullet out twice.
        var pool = m_Pool;
        if (pool is null)
        {
            return;
        }
        m_Pool = null;
        // A pooled bullet must not keep the shooter alive: an enemy's turret would stay in memory with its vehicle.
        Shooter = null;
        m_DespawnStartTime = float.MaxValue;
        pool.Release(this);
    }

    public void ForceRelease() => Release();

    public void SetDamage(float _Damage) => m_Damage = _Damage;

    public float GetDamage() => m_Damage;

    /// <summary>The effects of the weapon that fired this bullet.</summary>
    public AEffect[] GetEffects() => m_WeaponData?.m_Effects ?? [];

    public void SetMaxTargets(int _MaxTargets) => m_MaxTargets = _MaxTargets;

    public void SetDamagePerPierce(float _DamagePerPierce) => m_DamagePerPierce = _DamagePerPierce;
}
