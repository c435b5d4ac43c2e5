using GameArchitecture;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// An enemy launcher that finds the player's aircraft in the air above it, aims for a while and fires a missile
/// timed to hit after a set delay. The aircraft is warned of each missile as a lock; a barrel roll breaks the lock,
/// and then none of this launcher's missiles home any longer.
/// </summary>
public class LockingMissileLauncher : Behaviour
{
    /// <summary>Height of the detection capsule.</summary>
    public const float c_AACHeight = 1000f;

    private const int SCAN_BUFFER_SIZE = 4;

    /// <summary>Seconds from launch to impact.</summary>
    public float m_ImpactTime = 3f;
    public float m_DetectionRange = 100f;
    public int m_TargetingLayerMask;
    public float m_ScanInterval = 0.35f;

    /// <summary>Seconds between acquiring a target and firing.</summary>
    public float m_AimTime = 2f;
    public Shooter? m_Shooter;
    public GameEvent m_OnShoot = new();
    public GameEvent m_OnReloaded = new();

    private static readonly Collider[] s_ScanCollidersBuffer = new Collider[SCAN_BUFFER_SIZE];

    // Sized up front: a launcher first fires long after it was made, in the middle of play.
    private readonly List<LockingEnemyRaycastBullet> m_LockingEnemyBullets = new(4);
    private readonly Action<MoxlenInitResult> m_OnServicesReady;
    private readonly EndingGameHandler m_OnEnding;
    private readonly Action<Bullet, Transform> m_OnBulletSpawned;
    private readonly Action m_OnShot;
    private readonly Action<Bullet> m_OnMissileDeath;
    private readonly Func<bool> m_StopLockingTarget;
    private Transform m_Transform = null!;
    protected bool m_LockingTarget;
    private bool m_HasTarget;
    private IMovement? m_CurrentTarget;
    private float m_LastScanTime = float.NegativeInfinity;
    private float m_TargetAcquisitionTime;
    private VantorGameRule? m_GameRules;
    private bool m_IsReloading;

    public LockingMissileLauncher()
    {
        m_OnServicesReady = _ => IsEnabled = Moxlen.GetItemOrDefault<PlaneInputConfig>().BarrelRoll;
        m_OnEnding = (_, _) => m_LockingTarget = false;
        m_OnBulletSpawned = OnBulletSpawned;
        m_OnShot = OnShot;
        m_OnMissileDeath = OnMissileDeath;
        m_StopLockingTarget = StopLockingTarget;
    }

    /// <summary>The launcher only works once the services allow the barrel roll that answers it.</summary>
    public bool IsEnabled { get; private set; }

    public bool HasTarget => m_HasTarget;

    /// <summary>Missiles of this launcher still in flight.</summary>
    public int MissilesInFlight => m_LockingEnemyBullets.Count;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_GameRules = GameRule.GetCurrent<VantorGameRule>();
        VantorGameRule.onEnding += m_OnEnding;
        Moxlen.SubscribeOnInitFinishedEvent(m_OnServicesReady);
        if (m_Shooter is null)
        {
            Log.Error("LockingMissileLauncher has no Shooter: it will not fire.", this);
            return;
        }
        m_Shooter.Init();
        m_Shooter.onBulletSpawned += m_OnBulletSpawned;
        m_Shooter.onShoot += m_OnShot;
    }

    protected override void OnDestroy()
    {
        VantorGameRule.onEnding -= m_OnEnding;
        Moxlen.UnSubscribeOnInitFinishedEvent(m_OnServicesReady);
        if (m_Shooter is not null)
        {
            m_Shooter.onBulletSpawned -= m_OnBulletSpawned;
            m_Shooter.onShoot -= m_OnShot;
        }
        for (var i = m_LockingEnemyBullets.Count - 1; i >= 0; i--)
        {
            m_LockingEnemyBullets[i].OnDeath -= m_OnMissileDeath;
        }
        m_LockingEnemyBullets.Clear();
    }

    protected override void FixedUpdate()
    {
        if (!IsEnabled || m_Shooter is null || (m_GameRules is not null && m_GameRules.GetCurrentPhase() != GamePhase.GAME))
        {
            return;
        }
        var now = Time.ScaledTime;
        if (now > m_LastScanTime + m_ScanInterval)
        {
            ScanForTarget();
            m_LastScanTime = now;
        }
        if (m_HasTarget && now > m_TargetAcquisitionTime + m_AimTime)
        {
            m_Shooter.TryShoot();
        }
        if (m_IsReloading && m_Shooter.CanShoot())
        {
            m_IsReloading = false;
            m_OnReloaded.Invoke();
        }
    }

    /// <summary>True once the launcher no longer locks: the homing stop condition of its missiles.</summary>
    public bool StopLockingTarget() => !m_LockingTarget;

    /// <summary>The aircraft broke the lock: every missile of this launcher stops homing.</summary>
    public void LockCleared() => m_LockingTarget = false;

    /// <summary>Keeps the target while it is still in the column above; otherwise takes the first mover found there.</summary>
    public void ScanForTarget()
    {
        var position = m_Transform.Position;
        var count = Physics.OverlapCapsuleNonAlloc(position, position + (Vec3.Up * c_AACHeight), m_DetectionRange, s_ScanCollidersBuffer, m_TargetingLayerMask);
        if (m_HasTarget)
        {
            for (var i = 0; i < count; i++)
            {
                var body = s_ScanCollidersBuffer[i].AttachedRigidbody;
                if (body is not null && body.TryGetComponent<IMovement>(out var movement) && ReferenceEquals(movement, m_CurrentTarget))
                {
                    return;
                }
            }
            m_HasTarget = false;
            m_CurrentTarget = null;
        }
        for (var i = 0; i < count; i++)
        {
            var body = s_ScanCollidersBuffer[i].AttachedRigidbody;
            if (body is not null && body.TryGetComponent<IMovement>(out var movement))
            {
                m_CurrentTarget = movement;
                m_HasTarget = true;
                m_TargetAcquisitionTime = Time.ScaledTime;
                return;
            }
        }
    }

    private void OnShot()
    {
        m_IsReloading = true;
        m_OnShoot.Invoke();
    }

    private void OnBulletSpawned(Bullet _Bullet, Transform _Origin)
    {
        if (_Bullet is not LockingEnemyRaycastBullet missile)
        {
            return;
        }
        var target = m_HasTarget && ((EngineObject)m_CurrentTarget!).IsAlive() ? m_CurrentTarget!.Transform : null;
        missile.SetTarget(target, m_StopLockingTarget);
        missile.SetImpactTime(m_ImpactTime);
        missile.Launcher = this;
        missile.OnDeath += m_OnMissileDeath;
        m_LockingEnemyBullets.Add(missile);
        AircraftLockedTargetHandler.AddPlayerLock(m_ImpactTime, missile);
        m_LockingTarget = true;
    }

    private void OnMissileDeath(Bullet _Bullet)
    {
        _Bullet.OnDeath -= m_OnMissileDeath;
        m_LockingEnemyBullets.Remove((LockingEnemyRaycastBullet)_Bullet);
    }
}
