using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>
/// Fires the equipped weapon: one trigger pull every <see cref="FireRate"/> seconds, a burst of bullets per pull,
/// spread per bullet, from one or all of its origins.
/// </summary>
public class Shooter : Behaviour
{
    private const float AIM_EPSILON = 0.00001f;
    private const int EXPECTED_BURSTS = 4;

    // At most one pull a frame, however fast the weapon.
    private const float MIN_PULL_SECONDS = 1f / 60f;

    // Long-lived ammo (mines, test bullets) would book thousands; past this the pool grows on demand as before.
    private const int MAX_RESERVED_BULLETS = 64;

    public Transform[] m_ShootOrigins = [];
    public Transform[]? m_ShootOriginVisualArray;
    public bool m_AutoShoot = true;
    public EOriginShootingType m_OriginShootingType = EOriginShootingType.SIMULTANEOUS;
    public WeaponData? m_WeaponData;
    public ShootingRequirement? m_ShootingRequirement;
    public float m_PreciseAimDistance = 100f;

    private float m_Timer;
    private bool m_HasTarget;
    private Vector3 m_LockedTarget;
    private bool m_WasShooting;
    private int m_OriginCycleIndex;
    private bool? m_HasShootRequirement;
    private SimpleComponentPool<Bullet>? m_ReservedPool;
    private int m_ReservedBullets;

    // Bursts under way, stepped each frame: a routine per pull would allocate at every burst of a busy fight.
    private readonly List<PendingBurst> m_Bursts = new(EXPECTED_BURSTS);

    public event Action? onShoot;
    public event Action? onStartShoot;
    public event Action? onStopShoot;
    public event Action<WeaponData>? onNewWeapon;
    public event Action<Bullet, Transform>? onBulletSpawned;
    public event Action? onShotFinished;

    public ClampedFloat FireRateMultiplier { get; set; } = new(1f, new Vector2(1f, 5f));

    public ClampedFloat DamageMultiplier { get; set; } = new(1f, new Vector2(1f, 2f));

    /// <summary>A level index kept here by the weapons (power-ups raise it, bullet visuals read it).</summary>
    public int ShotIndex { get; set; }

    public WeaponData? CurrentWeapon => m_WeaponData;

    /// <summary>Seconds between two trigger pulls.</summary>
    public float FireRate => ShootingData.GetShootingSpeed() / FireRateMultiplier.Value;

    /// <summary>Damage of one bullet.</summary>
    public float Damage => ShootingData.GetDamage() * DamageMultiplier.Value;

    private ShootingData ShootingData => m_WeaponData!.m_ShootingData!;

    protected override void Awake()
    {
        if (m_WeaponData is not null)
        {
            Equip(m_WeaponData);
        }
        Init();
    }

    protected override void OnEnable() => ReserveBullets();

    // Like a stopped routine, a burst under way ends with its shooter.
    protected override void OnDisable()
    {
        UnreserveBullets();
        m_Bursts.Clear();
    }

    protected override void Update()
    {
        StepBursts(Time.DeltaTime);
        m_Timer += Time.DeltaTime;
        if (m_AutoShoot && CanShoot())
        {
            TryShoot();
        }
    }

    /// <summary>Re-arms the shooter: multipliers back to 1, no aim point, the next pull allowed at once.</summary>
    public virtual void Init()
    {
        Enabled = true;
        m_HasTarget = false;
        FireRateMultiplier.Value = 1f;
        DamageMultiplier.Value = 1f;
        m_Timer = float.PositiveInfinity;
        m_ShootingRequirement?.Init(this);
    }

    public void Equip(WeaponData _Weapon)
    {
        m_WeaponData = _Weapon;
        _Weapon.Init();
        if (IsActiveAndEnabled)
        {
            ReserveBullets();
        }
        onNewWeapon?.Invoke(_Weapon);
    }

    public bool IsWeaponEquipped(WeaponData _Data) => ReferenceEquals(m_WeaponData, _Data);

    public void SetAutoShoot(bool _AutoShoot) => m_AutoShoot = _AutoShoot;

    public void SetShotTimer(float _Timer) => m_Timer = _Timer;

    public void SetOriginVisual(Transform[] _Transforms) => m_ShootOriginVisualArray = _Transforms;

    public void SetOriginAim(Vector3 _Position)
    {
        m_LockedTarget = _Position;
        m_HasTarget = true;
    }

    public void SetOriginDirection(Vector3 _Direction)
    {
        m_HasTarget = false;
        var rotation = Quat.LookRotation(Vec3.Normalized(_Direction));
        foreach (var origin in m_ShootOrigins)
        {
            origin.Rotation = rotation;
        }
    }

    /// <summary>Turns every origin toward the aim point, when there is one.</summary>
    public void RefreshShootOrigin()
    {
        if (!m_HasTarget)
        {
            return;
        }
        foreach (var origin in m_ShootOrigins)
        {
            var toTarget = m_LockedTarget - origin.Position;
            var direction = toTarget.Length() > AIM_EPSILON ? Vector3.Normalize(toTarget) : Vector3.Zero;
            origin.Rotation = Quat.LookRotation(direction);
        }
    }

    public Transform[] GetShootOrigins() => m_ShootOrigins;

    public Transform GetShootOrigin() => m_ShootOrigins[0];

    public bool IsShootTimerOk() => m_Timer >= FireRate;

    public bool ShootRequirementOK()
    {
        m_HasShootRequirement ??= m_ShootingRequirement is not null;
        return !m_HasShootRequirement.Value || m_ShootingRequirement!.CanShoot(this);
    }

    public bool CanShoot() => IsShootTimerOk() && ShootRequirementOK();

    public void TryShoot()
    {
        if (m_Timer < FireRate)
        {
            return;
        }
        var isBursting = m_Bursts.Count > 0;
        if (!ShootRequirementOK())
        {
            if (m_WasShooting && !isBursting)
            {
                m_WasShooting = false;
                onStopShoot?.Invoke();
            }
            return;
        }
        if (!m_WasShooting && !isBursting)
        {
            onStartShoot?.Invoke();
        }
        var shotCount = ShootingData.GetShotsCount();
        var delay = ShootingData.GetBurstDelay();
        if (shotCount < 2 || Mathf.Approximately(delay, 0f))
        {
            InstantFire(shotCount);
        }
        else
        {
            FireBurstShot(0, shotCount);
            m_Bursts.Add(new PendingBurst(1, shotCount, delay, 0f));
        }
        m_Timer = 0f;
        m_WasShooting = true;
    }

    /// <summary>Books in the weapon's pool the bullets this shooter can have in the air at once at its base rate.</summary>
    private void ReserveBullets()
    {
        UnreserveBullets();
        var ammo = m_WeaponData?.m_AmmoTemplate;
        if (ammo is null || m_WeaponData!.m_ShootingData is null)
        {
            return;
        }
        var pulls = MathF.Ceiling(ammo.m_LifeTime / MathF.Max(FireRate, MIN_PULL_SECONDS)) + 1f;
        var perPull = ShootingData.GetShotsCount() * (m_OriginShootingType == EOriginShootingType.SIMULTANEOUS ? m_ShootOrigins.Length : 1);
        m_ReservedBullets = (int)Math.Clamp(pulls * perPull, 0f, MAX_RESERVED_BULLETS);
        m_ReservedPool = m_WeaponData.GetAmmoPool();
        m_ReservedPool.Reserve(m_ReservedBullets);
    }

    private void UnreserveBullets()
    {
        m_ReservedPool?.Unreserve(m_ReservedBullets);
        m_ReservedPool = null;
        m_ReservedBullets = 0;
    }

    /// <summary>The whole number of pulls that fit in a second at the current rate.</summary>
    public int CalculateCurrentRoundsPerSecond() => (int)MathF.Floor(1f / FireRate);

    protected virtual void InstantFire(int _ShotCount)
    {
        for (var i = 0; i < _ShotCount; i++)
        {
            RefreshShootOrigin();
            SpawnBullet(i, _ShotCount);
            onShoot?.Invoke();
        }
        onShotFinished?.Invoke();
    }

    /// <summary>Fires the next shot of each burst whose delay has passed since its last one; a finished burst reports it.</summary>
    private void StepBursts(float _DeltaTime)
    {
        for (var i = 0; i < m_Bursts.Count; i++)
        {
            var burst = m_Bursts[i];
            burst.Elapsed += _DeltaTime;
            if (burst.Elapsed < burst.Delay && !Mathf.Approximately(burst.Elapsed, burst.Delay))
            {
                m_Bursts[i] = burst;
                continue;
            }
            FireBurstShot(burst.Next, burst.Count);
            burst.Next++;
            burst.Elapsed = 0f;
            if (burst.Next < burst.Count)
            {
                m_Bursts[i] = burst;
                continue;
            }
            m_Bursts.RemoveAt(i);
            i--;
            onShotFinished?.Invoke();
        }
    }

    private void FireBurstShot(int _Index, int _ShotCount)
    {
        RefreshShootOrigin();
        SpawnBullet(_Index, _ShotCount);
        onShoot?.Invoke();
    }

    /// <summary>Fires bullet <paramref name="_Index"/> of a burst of <paramref name="_ShotCount"/> from the origins.</summary>
    protected void SpawnBullet(int _Index, int _ShotCount)
    {
        var localDirection = SpreadDirection(_Index, _ShotCount);
        switch (m_OriginShootingType)
        {
            case EOriginShootingType.SIMULTANEOUS:
                var originCount = m_ShootOrigins.Length;
                for (var i = 0; i < originCount; i++)
                {
                    var bullet = SpawnFromOrigin(m_ShootOrigins[i], localDirection);
                    bullet?.SetDamage(bullet.GetDamage() / originCount);
                }
                break;
            case EOriginShootingType.CYCLE:
                if (m_OriginCycleIndex >= m_ShootOrigins.Length)
                {
                    m_OriginCycleIndex = 0;
                }
                SpawnFromOrigin(m_ShootOrigins[m_OriginCycleIndex], localDirection);
                m_OriginCycleIndex++;
                break;
        }
    }

    /// <summary>Takes a bullet from the weapon's pool, places it and launches it.</summary>
    protected Bullet? SpawnBullet(ref Transform _Origin, ref Quaternion _Rotation)
    {
        if (!Enabled)
        {
            return null;
        }
        var pool = m_WeaponData!.GetAmmoPool();
        var bullet = pool.Get();
        var bulletTransform = bullet.Transform;
        bulletTransform.SetPositionAndRotation(_Origin.Position, _Rotation);
        bullet.SetDamage(Damage);
        bullet.SetMaxTargets(ShootingData.GetMaxTargets());
        bullet.SetDamagePerPierce(ShootingData.GetDamagePerPierce());
        var visualOrigin = m_ShootOriginVisualArray is { Length: > 0 } ? m_ShootOriginVisualArray[0] : _Origin;
        if (!visualOrigin.IsAlive())
        {
            visualOrigin = Transform;
        }
        var forward = bulletTransform.Forward;
        var position = bulletTransform.Position;
        bullet.Shoot(this, pool, m_WeaponData, forward, visualOrigin.Position, position + (forward * m_PreciseAimDistance));
        onBulletSpawned?.Invoke(bullet, visualOrigin);
        return bullet;
    }

    private Bullet? SpawnFromOrigin(Transform _Origin, Vector3 _LocalDirection)
    {
        var rotation = Quat.LookRotation(_Origin.Rotation.Rotate(_LocalDirection));
        return SpawnBullet(ref _Origin, ref rotation);
    }

    private Vector3 SpreadDirection(int _Index, int _ShotCount)
    {
        var spread = ShootingData.GetSpread();
        float pitch;
        float yaw;
        switch (ShootingData.GetSpreadType())
        {
            case EWeaponSpreadType.RANDOM:
                pitch = 0f;
                yaw = GameRandom.Range(-spread, spread);
                break;
            case EWeaponSpreadType.DISTRIBUTED:
                pitch = 0f;
                yaw = DistributedAngle(_Index, _ShotCount, spread);
                break;
            case EWeaponSpreadType.RANDOM_3D:
                var point = GameRandom.InsideUnitCircle;
                pitch = spread * point.X;
                yaw = spread * point.Y;
                break;
            case EWeaponSpreadType.DISTRIBUTED_3D:
                var disc = GameRandom.InsideUnitCircle;
                var angle = DistributedAngle(_Index, _ShotCount, spread);
                pitch = disc.X * angle;
                yaw = disc.Y * angle;
                break;
            default:
                return Vec3.Forward;
        }
        return Quat.Euler(pitch, yaw, 0f).Rotate(Vec3.Forward);
    }

    /// <summary>The yaw of bullet <paramref name="_Index"/> when a burst is fanned evenly across ±spread.</summary>
    private static float DistributedAngle(int _Index, int _ShotCount, float _Spread) => _ShotCount switch
    {
        1 => 0f,
        2 => _Index == 0 ? -_Spread : _Spread,
        _ => -_Spread + (2f * _Spread * Mathf.Clamp01((float)_Index / (_ShotCount - 1))),
    };
}
