using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// An enemy gun that lobs rigid-body projectiles from a pool: it finds the nearest aircraft in range, leads it by the
/// shell's flight time and fires on an arc that falls onto where the aircraft will be. Its rotor turns to the shot.
/// </summary>
public class ProjectileLauncher : Behaviour, IWeapon
{
    private const float MIN_FLIGHT_TIME = 0.1f;

    public Projectile? m_ProjectileTemplate;

    /// <summary>Shells made when the launcher wakes, so firing takes them from the pool instead of making them.</summary>
    public int m_PoolCapacity = 4;

    public Transform? m_Muzzle;
    public Transform? m_Rotor;
    public float m_RotorLerp = 4f;
    public float m_Range = 90f;
    public int m_TargetLayers;
    public float m_ReloadTime = 4f;

    /// <summary>The first shot waits this long after the launcher wakes, so a column rolling in does not fire at once.</summary>
    public float m_FirstShotDelay = 2f;

    /// <summary>Seconds from the muzzle to the aim point: longer is a higher, slower arc that is easier to dodge.</summary>
    public float m_FlightTime = 2.5f;

    /// <summary>The blast's damage of an explosive shell before the difficulty's multiplier.</summary>
    public float m_Damage = 10f;

    public EnemyDifficultyScaler? m_DifficultyScaler;
    public GameEvent m_OnFired = new();

    private ObjectPool<Projectile>? m_Pool;
    private float m_Cooldown;
    private Quaternion m_AimYaw = Quaternion.Identity;

    /// <summary>The aim of the last shot: the point the projectile was sent to fall on.</summary>
    public Vector3 LastAimPoint { get; private set; }

    public int GetLevel() => 0;

    /// <summary>
    /// The launch velocity that carries a body from <paramref name="_From"/> to <paramref name="_To"/> in
    /// <paramref name="_Time"/> seconds under <paramref name="_Gravity"/>.
    /// </summary>
    public static Vector3 BallisticVelocity(Vector3 _From, Vector3 _To, Vector3 _Gravity, float _Time)
    {
        var time = MathF.Max(_Time, MIN_FLIGHT_TIME);
        return ((_To - _From) / time) - (0.5f * time * _Gravity);
    }

    protected override void Awake()
    {
        if (m_ProjectileTemplate is null)
        {
            Log.Warning($"Projectile launcher {Name} has no projectile and never fires.", this);
            return;
        }
        m_Pool = Projectile.GetPreparedPool(m_ProjectileTemplate, m_PoolCapacity);
    }

    protected override void OnEnable()
    {
        m_Cooldown = m_FirstShotDelay;
        if (m_Rotor is not null)
        {
            m_AimYaw = m_Rotor.Rotation;
        }
    }

    protected override void Update()
    {
        if (m_Rotor is not null)
        {
            m_Rotor.Rotation = Quaternion.Slerp(m_Rotor.Rotation, m_AimYaw, Mathf.Clamp01(Time.DeltaTime * m_RotorLerp));
        }
        if (m_Cooldown > 0f)
        {
            m_Cooldown -= Time.DeltaTime;
            return;
        }
        if (m_Pool is not null && NearestMovement.Find(MuzzlePosition, m_Range, m_TargetLayers, out var target))
        {
            Fire(target);
            m_Cooldown = m_ReloadTime;
        }
    }

    private void Fire(IMovement _Target)
    {
        var projectile = m_Pool!.Get();
        var origin = MuzzlePosition;
        LastAimPoint = _Target.Transform.Position + (_Target.GetCurrentVelocity() * m_FlightTime);
        var gravity = Physics.Gravity * projectile.GravityMultiplier;
        var velocity = BallisticVelocity(origin, LastAimPoint, gravity, m_FlightTime);
        if (projectile is ExplosiveProjectile explosive)
        {
            explosive.SetDamage(m_Damage * DamageMultiplier());
        }
        var heading = Vec3.Normalized(velocity);
        projectile.Transform.SetPositionAndRotation(origin, heading == Vector3.Zero ? Quaternion.Identity : Quat.LookRotation(heading, Vec3.Up));
        projectile.GameObject.SetActive(true);
        projectile.Initialize(this);
        projectile.Launch(ref velocity, m_Pool);
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        if (flat.LengthSquared() > 1e-6f)
        {
            m_AimYaw = Quat.LookRotation(Vector3.Normalize(flat), Vec3.Up);
        }
        m_OnFired.Invoke();
    }

    private float DamageMultiplier() => m_DifficultyScaler?.m_DifficultyController?.GetDamageMultiplier() ?? 1f;

    private Vector3 MuzzlePosition => (m_Muzzle ?? Transform).Position;
}
