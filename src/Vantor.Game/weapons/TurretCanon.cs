using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// An anti-aircraft turret: watches the column of air above it for the player's aircraft, aims at where the aircraft
/// will be when its shells get there, showing a laser, then fires a burst centred on that moment.
/// </summary>
public class TurretCanon : Behaviour, IWeapon
{
    public enum TurretCanonState
    {
        LOOKING_FOR_TARGET = 0,
        AIMING = 1,
        SHOOTING = 2,
    }

    /// <summary>Height of the column of air the turret watches.</summary>
    public const float c_AACHeight = 1000f;

    private const int SCAN_BUFFER_SIZE = 8;
    private const float ZERO_COURSE_SQUARED = 1e-10f;
    private const float MIN_DISCRIMINANT = 0.1f;
    private const float MIN_INTERCEPT_FACTOR = 0.0001f;
    private const float MIN_RELATIVE_SPEED_SQUARED = -0.0001f;
    private const float MAX_RELATIVE_SPEED_SQUARED = 0.0002f;
    private const float NO_PENDING_SHOT = -1f;

    public Transform? m_Rotor;
    public Transform? m_CanonPivot;
    public Transform? m_LaserOrigin;
    public Renderer? m_LaserCylinder;

    /// <summary>xyz: centre of the on-screen test cube from the turret; w: its half size.</summary>
    public Vector4 m_VisibilityBounds = new(0f, 1f, 0f, 1f);
    public EnemyDifficultyScaler? m_DifficultyScaler;
    public float m_DetectionRange = 100f;

    /// <summary>Full horizontal field of view, in degrees, around the turret's forward axis.</summary>
    public float m_DetectionAngle = 100f;
    public float m_AimingDuration = 2f;
    public float m_AimingLerp = 5f;
    public float m_MinAlignDot = 0.95f;
    public Color m_LaserColorAiming = new(0f, 1f, 0f, 1f);
    public int m_TargetingLayerMask;
    public float m_ScanInterval = 0.35f;
    public Shooter? m_Shooter;

    /// <summary>Seconds ahead the target is predicted, and from the start of shooting to the middle of the burst.</summary>
    public float m_AnticipationTime = 1f;
    public Color m_LaserColorShooting = new(1f, 0f, 0f, 1f);
    public GameEvent m_OnFired = new();

    private static readonly Plane[] m_FrustumPlanes = new Plane[GeometryUtility.FrustumPlaneCount];
    private static bool m_FrustumUpdateFlag;
    private static readonly Collider[] s_ScanCollidersBuffer = new Collider[SCAN_BUFFER_SIZE];

    private Transform m_Transform = null!;
    private IMovement? m_CurrentTarget;
    private bool m_HasTarget;
    private TurretCanonState m_CurrentState;
    private float m_AimingTimer;
    private float m_InterceptionTime;
    private Vector3 m_InterceptionPoint = Vector3.Zero;
    private Camera? m_Camera;
    private float m_LastScanTime = -1f;
    private float m_ProjectileSpeed;

    // How hard gravity pulls the shells down, in g; zero for shells that fly straight.
    private float m_ShellGravity;

    // The burst's trigger is a countdown rather than a routine, so that a burst costs no allocation.
    private float m_PendingShotDelay = NO_PENDING_SHOT;
    private Action? m_ShootHandler;
    private Action? m_ShotFinishedHandler;

    // A reset may come between a frame's updates and its late updates.
    static TurretCanon() => GameLoop.AfterReset += static () => m_FrustumUpdateFlag = false;

    public event Action? onShootStart;
    public event Action? onShootEnd;

    public TurretCanonState CurrentState => m_CurrentState;

    /// <summary>Where the turret expects its shells to meet the target.</summary>
    public Vector3 InterceptionPoint => m_InterceptionPoint;

    public float InterceptionTime => m_InterceptionTime;

    public int GetLevel() => 0;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_Camera = Camera.Main;
        if (m_Shooter is null)
        {
            Log.Error("TurretCanon has no Shooter: it will not fire.", this);
            return;
        }
        m_Shooter.Init();
        ApplyDifficulty();
        m_ShootHandler = OnShooterFired;
        m_ShotFinishedHandler = OnShotFinished;
        m_Shooter.onShoot += m_ShootHandler;
        m_Shooter.onShotFinished += m_ShotFinishedHandler;
        m_ProjectileSpeed = ProjectileSpeedOf(m_Shooter.CurrentWeapon);
        m_ShellGravity = (m_Shooter.CurrentWeapon?.m_AmmoTemplate as GravityRaycastBullet)?.m_GravityMultiplier ?? 0f;
        SetState(TurretCanonState.LOOKING_FOR_TARGET);
    }

    protected override void OnDisable()
    {
        // Switched off (by the fever, or with its vehicle): no laser, no shot left to come.
        m_PendingShotDelay = NO_PENDING_SHOT;
        SetState(TurretCanonState.LOOKING_FOR_TARGET);
    }

    protected override void OnDestroy()
    {
        if (m_Shooter is null)
        {
            return;
        }
        m_Shooter.onShoot -= m_ShootHandler;
        m_Shooter.onShotFinished -= m_ShotFinishedHandler;
    }

    protected override void FixedUpdate()
    {
        if (Time.ScaledTime > m_LastScanTime + m_ScanInterval)
        {
            ScanForTarget();
        }
    }

    protected override void Update()
    {
        if (m_Shooter is null)
        {
            return;
        }
        UpdatePendingShot();
        if (m_HasTarget && !((EngineObject)m_CurrentTarget!).IsAlive())
        {
            ForgetTarget();
        }
        switch (m_CurrentState)
        {
            case TurretCanonState.LOOKING_FOR_TARGET:
                if (IsTargetInCone() && IsOnScreen())
                {
                    SetState(TurretCanonState.AIMING);
                }
                break;
            case TurretCanonState.AIMING:
                if (!IsTargetInCone())
                {
                    SetState(TurretCanonState.LOOKING_FOR_TARGET);
                }
                else
                {
                    Aim();
                }
                break;
            case TurretCanonState.SHOOTING:
                if (!m_HasTarget)
                {
                    SetState(TurretCanonState.LOOKING_FOR_TARGET);
                }
                break;
        }
    }

    protected override void LateUpdate() => m_FrustumUpdateFlag = false;

    /// <summary>Keeps the current target while it is still in the column above, else takes the first mover found there.</summary>
    public void ScanForTarget()
    {
        m_LastScanTime = Time.ScaledTime;
        var position = m_Transform.Position;
        var top = position + (Vec3.Up * c_AACHeight);
        var count = Physics.OverlapCapsuleNonAlloc(position, top, m_DetectionRange, s_ScanCollidersBuffer, m_TargetingLayerMask);
        if (m_HasTarget && IsCurrentTargetAmong(count))
        {
            return;
        }
        ForgetTarget();
        for (var i = 0; i < count; i++)
        {
            var body = s_ScanCollidersBuffer[i].AttachedRigidbody;
            if (body is not null && body.TryGetComponent<IMovement>(out var movement))
            {
                m_CurrentTarget = movement;
                m_HasTarget = true;
                return;
            }
        }
    }

    public void SetDamageMultiplier(float _Multiplier)
    {
        if (m_Shooter is not null)
        {
            m_Shooter.DamageMultiplier.Value = _Multiplier;
        }
    }

    /// <summary>
    /// The direction times speed an interceptor from <paramref name="aInterceptorPos"/> must fly to meet the target;
    /// zero when it cannot catch it.
    /// </summary>
    public static Vector3 CalculateInterceptCourse(Vector3 aTargetPos, Vector3 aTargetSpeed, Vector3 aInterceptorPos, float aInterceptorSpeed)
    {
        var toTarget = aTargetPos - aInterceptorPos;
        var b = Vector3.Dot(toTarget, aTargetSpeed);
        var q = toTarget.LengthSquared();
        var discriminant = (b * b) - (q * (aTargetSpeed.LengthSquared() - (aInterceptorSpeed * aInterceptorSpeed)));
        if (discriminant < MIN_DISCRIMINANT)
        {
            return Vector3.Zero;
        }
        var root = MathF.Sqrt(discriminant);
        var s1 = (-b - root) / q;
        var s2 = (-b + root) / q;
        var s = MathF.Max(s1, s2);
        if (s < MIN_INTERCEPT_FACTOR)
        {
            return Vector3.Zero;
        }
        return (s * toTarget) + aTargetSpeed;
    }

    /// <summary>The time at which two points moving in straight lines are closest; 0 when they move alike.</summary>
    public static float FindClosestPointOfApproach(Vector3 aPos1, Vector3 aSpeed1, Vector3 aPos2, Vector3 aSpeed2)
    {
        var offset = aPos1 - aPos2;
        var relativeSpeed = aSpeed1 - aSpeed2;
        var speedSquared = relativeSpeed.LengthSquared();
        if (speedSquared is >= MIN_RELATIVE_SPEED_SQUARED and <= MAX_RELATIVE_SPEED_SQUARED)
        {
            return 0f;
        }
        return -Vector3.Dot(offset, relativeSpeed) / speedSquared;
    }

    /// <summary>The speed of the weapon's shells: its bullet's own, unless its shooting data overrides it.</summary>
    private static float ProjectileSpeedOf(WeaponData? _Weapon)
    {
        var shooting = _Weapon?.m_ShootingData;
        if (shooting is not null && shooting.IsOverrideProjectileSpeed())
        {
            return shooting.GetProjectileSpeed();
        }
        return _Weapon?.m_AmmoTemplate?.GetSpeed() ?? 0f;
    }

    // The scaler may have been enabled before this turret woke and armed its shooter; it is asked again here.
    private void ApplyDifficulty()
    {
        var controller = m_DifficultyScaler?.m_DifficultyController;
        if (controller is not null)
        {
            SetDamageMultiplier(controller.GetDamageMultiplier());
        }
    }

    private bool IsCurrentTargetAmong(int _Count)
    {
        var targetTransform = m_CurrentTarget!.Transform;
        for (var i = 0; i < _Count; i++)
        {
            var body = s_ScanCollidersBuffer[i].AttachedRigidbody;
            if (body is not null && ReferenceEquals(body.Transform, targetTransform))
            {
                return true;
            }
        }
        return false;
    }

    private void ForgetTarget()
    {
        m_CurrentTarget = null;
        m_HasTarget = false;
    }

    private bool IsTargetInCone()
    {
        if (!m_HasTarget)
        {
            return false;
        }
        var toTarget = m_CurrentTarget!.Transform.Position - m_Transform.Position;
        var flat = Vec3.Normalized(toTarget with { Y = 0f });
        return Vector3.Dot(flat, m_Transform.Forward) >= MathF.Cos(m_DetectionAngle * 0.5f * Mathf.Deg2Rad);
    }

    private bool IsOnScreen()
    {
        if (!m_FrustumUpdateFlag)
        {
            if (!m_Camera.IsAlive())
            {
                m_Camera = Camera.Main;
            }
            if (m_Camera is null)
            {
                return false;
            }
            m_Camera.CalculateFrustumPlanes(m_FrustumPlanes);
            m_FrustumUpdateFlag = true;
        }
        var centre = m_Transform.Position + new Vector3(m_VisibilityBounds.X, m_VisibilityBounds.Y, m_VisibilityBounds.Z);
        var size = 2f * m_VisibilityBounds.W;
        return GeometryUtility.TestPlanesAABB(m_FrustumPlanes, new Bounds(centre, new Vector3(size, size, size)));
    }

    private void Aim()
    {
        var velocity = m_CurrentTarget!.GetCurrentVelocity();
        var anticipated = m_CurrentTarget.Transform.Position + (velocity * m_AnticipationTime);
        var position = m_Transform.Position;
        var course = CalculateInterceptCourse(anticipated, velocity, position, m_ProjectileSpeed);
        if (course.LengthSquared() >= ZERO_COURSE_SQUARED)
        {
            m_InterceptionTime = FindClosestPointOfApproach(anticipated, velocity, position, Vector3.Normalize(course) * m_ProjectileSpeed);
            m_InterceptionPoint = anticipated + (velocity * m_InterceptionTime);
        }

        var pivot = m_CanonPivot ?? m_Transform;
        var aim = Vec3.Normalized(LiftedForDrop(m_InterceptionPoint, pivot.Position) - pivot.Position);
        var angles = Quat.ToEuler(Quat.LookRotation(aim, Vec3.Up));
        var turn = Time.DeltaTime * m_AimingLerp;
        if (m_Rotor is not null)
        {
            m_Rotor.Rotation = Quat.Lerp(m_Rotor.Rotation, Quat.Euler(0f, angles.Y, 0f), turn);
        }
        if (m_CanonPivot is not null)
        {
            m_CanonPivot.LocalRotation = Quat.Lerp(m_CanonPivot.LocalRotation, Quat.Euler(angles.X, 0f, 0f), turn);
        }
        StretchLaser();

        m_AimingTimer += Time.DeltaTime;
        if (m_AimingTimer >= m_AimingDuration && Vector3.Dot(aim, pivot.Forward) >= m_MinAlignDot && m_Shooter!.CanShoot())
        {
            SetState(TurretCanonState.SHOOTING);
        }
    }

    /// <summary>Shells that fall are aimed above the point by as much as they drop on the way there.</summary>
    private Vector3 LiftedForDrop(Vector3 _Point, Vector3 _Muzzle)
    {
        if (m_ShellGravity <= 0f || m_ProjectileSpeed <= 0f)
        {
            return _Point;
        }
        var flight = Vector3.Distance(_Point, _Muzzle) / m_ProjectileSpeed;
        return _Point - (0.5f * m_ShellGravity * flight * flight * Physics.Gravity);
    }

    private void StretchLaser()
    {
        if (m_LaserOrigin is null)
        {
            return;
        }
        var scale = m_LaserOrigin.LocalScale;
        scale.Y = Vector3.Distance(m_LaserOrigin.Position, m_InterceptionPoint) * 0.5f;
        m_LaserOrigin.LocalScale = scale;
    }

    private void SetState(TurretCanonState _State)
    {
        if (m_CurrentState == TurretCanonState.SHOOTING && _State != TurretCanonState.SHOOTING)
        {
            onShootEnd?.Invoke();
        }
        m_CurrentState = _State;
        switch (_State)
        {
            case TurretCanonState.SHOOTING:
                onShootStart?.Invoke();
                ShowLaser(m_LaserColorShooting);
                StartShooting();
                break;
            case TurretCanonState.AIMING:
                ShowLaser(m_LaserColorAiming);
                m_AimingTimer = 0f;
                break;
            case TurretCanonState.LOOKING_FOR_TARGET:
                if (m_LaserCylinder is not null)
                {
                    m_LaserCylinder.Enabled = false;
                }
                break;
        }
    }

    private void ShowLaser(Color _Color)
    {
        if (m_LaserCylinder is null)
        {
            return;
        }
        var material = m_LaserCylinder.Material;
        material.Color = _Color;
        material.EmissionColor = _Color;
        m_LaserCylinder.Enabled = true;
    }

    /// <summary>Times the burst so that its middle falls at the anticipated moment.</summary>
    private void StartShooting()
    {
        var shooting = m_Shooter!.CurrentWeapon!.m_ShootingData!;
        m_PendingShotDelay = MathF.Max(0f, m_AnticipationTime - (shooting.GetShotsCount() * 0.5f * shooting.GetBurstDelay()));
    }

    private void UpdatePendingShot()
    {
        if (m_PendingShotDelay < 0f)
        {
            return;
        }
        m_PendingShotDelay -= Time.DeltaTime;
        if (m_PendingShotDelay <= 0f)
        {
            m_PendingShotDelay = NO_PENDING_SHOT;
            m_Shooter!.TryShoot();
        }
    }

    private void OnShooterFired() => m_OnFired.Invoke();

    private void OnShotFinished()
    {
        if (m_CurrentState == TurretCanonState.SHOOTING)
        {
            SetState(TurretCanonState.AIMING);
        }
    }
}
