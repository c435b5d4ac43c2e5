/*
 * Physics steps scan on an interval and store the nearest rigid body as the detected target. A
 * caller checks CanShoot and calls Shoot, which hands that target over to the shooting slot and
 * pulls the trigger; the shooter's spawn callback then gives it to the missile and empties the
 * slot. Update watches the shooter and announces when it can fire again.
 */
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A ground launcher that keeps track of the nearest aircraft around it and, when its conductor tells it to, fires a
/// homing missile at it.
/// </summary>
public class EnemyMissileLauncher : Behaviour
{
    private const int DETECTION_BUFFER_SIZE = 32;

    /// <summary>The target must be farther than this.</summary>
    public float m_MinFireDistance = 10f;
    public float m_DetectionRadius = 10f;
    public int m_DetectionLayers;
    public float m_DetectionInterval = 0.5f;
    public Shooter? m_Shooter;
    public DifficultyController? m_DifficultyController;
    public GameEvent m_OnShoot = new();
    public GameEvent m_OnReloaded = new();

    /// <summary>
    /// Shared by all launchers, so its contents count only within one Detect call. Colliders beyond
    /// the 32nd are not considered.
    /// </summary>
    private static readonly Collider[] m_DetectionResults = new Collider[DETECTION_BUFFER_SIZE];

    private Transform m_Transform = null!;
    private Transform? m_DetectedTarget;
    private Transform? m_ShootingTarget;
    private float m_DetectionCooldown;
    private bool m_HasTarget;
    private bool m_IsActive;
    private bool m_IsReloading;
    private Action<Bullet, Transform>? m_BulletSpawnedHandler;

    public bool IsReloading => m_IsReloading;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_IsActive = GameObject.ActiveInHierarchy;
        if (m_Shooter is null)
        {
            Log.Error("EnemyMissileLauncher has no Shooter: it will not fire.", this);
            return;
        }
        m_Shooter.Init();
        m_BulletSpawnedHandler = OnBulletSpawned;
        m_Shooter.onBulletSpawned += m_BulletSpawnedHandler;
    }

    protected override void OnEnable()
    {
        m_DetectedTarget = null;
        m_ShootingTarget = null;
        m_HasTarget = false;
        m_IsReloading = false;
        m_IsActive = true;
        // A random first wait keeps launchers spawned together from scanning in the same step.
        m_DetectionCooldown = GameRandom.Range(0f, 1f) * m_DetectionInterval;
        if (m_Shooter is not null && m_DifficultyController is not null)
        {
            // Read on enabling only; a difficulty change reaches this launcher the next time it is
            // enabled.
            m_Shooter.DamageMultiplier.Value = m_DifficultyController.GetDamageMultiplier();
        }
    }

    protected override void OnDisable() => m_IsActive = false;

    protected override void OnDestroy()
    {
        if (m_Shooter is not null)
        {
            m_Shooter.onBulletSpawned -= m_BulletSpawnedHandler;
        }
    }

    protected override void FixedUpdate()
    {
        if (m_DetectionCooldown > 0f)
        {
            m_DetectionCooldown -= Time.FixedDeltaTime;
            return;
        }
        Detect();
    }

    protected override void Update()
    {
        // Only Shoot sets the flag, after CanShoot has seen a shooter, which is why the shooter is
        // not checked for null here.
        if (m_IsReloading && m_Shooter!.CanShoot())
        {
            m_IsReloading = false;
            m_OnReloaded.Invoke();
        }
    }

    public bool CanShoot()
    {
        // The target may have been destroyed since the last scan, so the flag alone is not enough
        // and its life is checked again.
        if (!m_IsActive || !m_HasTarget || m_Shooter is null || !m_DetectedTarget.IsAlive() || !m_Shooter.CanShoot())
        {
            return false;
        }
        var distanceSquared = (m_DetectedTarget!.Position - m_Transform.Position).LengthSquared();
        // Squares are compared to spare a root: with a minimum of 10 the squared distance must
        // exceed 100, and a target at exactly 10 is refused.
        return distanceSquared > m_MinFireDistance * m_MinFireDistance;
    }

    public void Shoot()
    {
        if (!CanShoot())
        {
            return;
        }
        // The handover must come before TryShoot, because the spawn callback reads the shooting
        // target. Emptying the detected one makes CanShoot false until a later scan finds a target
        // again.
        m_ShootingTarget = m_DetectedTarget;
        m_DetectedTarget = null;
        m_HasTarget = false;
        m_Shooter!.TryShoot();
        m_IsReloading = true;
        m_OnShoot.Invoke();
    }

    /// <summary>The nearest body in range becomes the target; with none, the next step looks again.</summary>
    private void Detect()
    {
        var position = m_Transform.Position;
        var count = Physics.OverlapSphereNonAlloc(position, m_DetectionRadius, m_DetectionResults, m_DetectionLayers);
        Transform? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            // Colliders without a rigid body are never targets. Distance is taken to the body's
            // position, not to the collider's surface, so several colliders on one body count
            // alike.
            var body = m_DetectionResults[i].AttachedRigidbody;
            if (body is null)
            {
                continue;
            }
            var distance = (body.Position - position).LengthSquared();
            if (distance < nearestDistance)
            {
                nearestDistance = distance;
                nearest = body.Transform;
            }
        }
        m_DetectedTarget = nearest;
        m_HasTarget = nearest is not null;
        if (m_HasTarget)
        {
            m_DetectionCooldown = m_DetectionInterval;
        }
    }

    /// <summary>Only the first missile of a burst is guided; one whose target is gone is dropped at once.</summary>
    private void OnBulletSpawned(Bullet _Bullet, Transform _Origin)
    {
        if (m_ShootingTarget.IsAlive() && m_ShootingTarget!.GameObject.ActiveInHierarchy && _Bullet is GuidedRaycastBullet missile)
        {
            missile.SetTarget(m_ShootingTarget, null);
        }
        else
        {
            _Bullet.ReleaseImmediate();
        }
        // Cleared after the first bullet, guided or not, so later ones of the same burst fail the
        // check above and are released.
        m_ShootingTarget = null;
    }
}
