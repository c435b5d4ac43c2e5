/*
 * Each frame runs detection first and firing second, joined by one nullable target position: a box
 * cast on a cooldown writes it, and the firing step reads it to begin, aim or end a burst. The
 * shooter calls back on a shot, which raises the fired event and a rate-limited haptic. The fire
 * width is measured from the muzzles in Awake and sizes the detection box. Disabling ends a
 * running burst by the same path as losing the target.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The aircraft's automatic gun: looks ahead of and below the aircraft every so often for a target and, while there
/// is one, keeps pulling its shooter's trigger straight ahead, leaning a few degrees toward the target.
/// </summary>
public class AircraftMachineGun : Behaviour, IWeapon
{
    /// <summary>Thickness of the detection box.</summary>
    public const float m_BoxCastDepth = 0.1f;

    /// <summary>Detection width ÷ fire width.</summary>
    public const float m_DetectionRadiusMultiplier = 1.5f;

    public float m_MaxDegreeRotation = 4f;
    public float m_MinFireWidth = 0.5f;

    /// <summary>−1 means no upper limit.</summary>
    public float m_MaxFireWidth = 5f;
    public float m_MaxFireDistance = 10f;
    public float m_DetectionCooldown = 0.3f;
    public int m_DetectionLayers;
    public Transform[] m_Muzzles = [];
    public Shooter? m_Shooter;
    public GameEvent m_OnStartShooting = new();
    public GameEvent m_OnFired = new();
    public GameEvent m_OnStoppedShooting = new();
    public HapticKind m_HapticType = HapticKind.LightImpact;
    public float m_MinHapticInterval = 0.05f;

    /// <summary>
    /// Created once in the constructor, so Awake and OnDestroy add and remove the same delegate
    /// instance.
    /// </summary>
    private readonly Action m_ShotHandler;
    private Transform m_Transform = null!;
    /// <summary>
    /// A position copied at the last scan, not a live reference: between scans the gun aims at
    /// where the target was. Null means no target.
    /// </summary>
    private Vector3? m_CurrentTarget;
    /// <summary>
    /// Any value not above zero lets the next Update scan at once.
    /// </summary>
    private float m_DetectionCooldownTimer = -1f;
    private float m_FireWidth;
    private float m_LastHapticTime = -1f;
    private int m_UpgradeCount;

    public AircraftMachineGun()
    {
        m_ShotHandler = OnFired;
    }

    public static event Action<AircraftMachineGun>? onStartShooting;
    public static event Action<AircraftMachineGun>? onStoppedShooting;

    public bool IsShooting { get; private set; }

    public Vector3 ShootDirection { get; private set; }

    public GameEvent OnStartShooting => m_OnStartShooting;

    public GameEvent OnStoppedShooting => m_OnStoppedShooting;

    public Shooter Shooter => m_Shooter!;

    public ClampedFloat FireRateMultiplier
    {
        get => Shooter.FireRateMultiplier;
        set => Shooter.FireRateMultiplier = value;
    }

    public ClampedFloat DamageMultiplier
    {
        get => Shooter.DamageMultiplier;
        set => Shooter.DamageMultiplier = value;
    }

    public WeaponData? CurrentWeapon
    {
        get => Shooter.CurrentWeapon;
        set
        {
            // Null is ignored, so assigning it leaves the equipped weapon in place.
            if (value is not null)
            {
                Shooter.Equip(value);
            }
        }
    }

    public int ShotIndex
    {
        get => Shooter.ShotIndex;
        set => Shooter.ShotIndex = value;
    }

    protected override void Awake()
    {
        m_Transform = Transform;
        // Measured once from world positions; muzzles moved later do not change the width.
        m_FireWidth = ComputeFireWidth();
        if (m_Shooter is not null)
        {
            m_Shooter.onShoot += m_ShotHandler;
        }
    }

    protected override void OnEnable()
    {
        m_CurrentTarget = null;
        IsShooting = false;
        m_DetectionCooldownTimer = -1f;
        m_LastHapticTime = -1f;
        // Upgrades count per activation: enabling the gun again starts from zero.
        m_UpgradeCount = 0;
    }

    protected override void OnDisable() => StopShooting();

    protected override void OnDestroy()
    {
        if (m_Shooter is not null)
        {
            m_Shooter.onShoot -= m_ShotHandler;
        }
    }

    protected override void Update()
    {
        // Detection comes first so that a target found or lost in this frame already starts or
        // stops the fire in it.
        UpdateDetection();
        UpdateFiring();
    }

    public bool GetTargetPosition(out Vector3 _TargetPosition)
    {
        // Without a target the output is the zero vector, which is also a valid position, so
        // callers must go by the return value.
        _TargetPosition = m_CurrentTarget ?? Vector3.Zero;
        return m_CurrentTarget.HasValue;
    }

    /// <summary>Width of the detection box (the aim display draws it).</summary>
    public float GetDetectionWidth() => m_FireWidth * m_DetectionRadiusMultiplier;

    public void IncreaseUpgradeCount() => m_UpgradeCount++;

    public int GetLevel() => m_UpgradeCount;

    /// <summary>The firing direction toward <paramref name="_Target"/>: straight ahead in the heading's vertical plane, leaning a few degrees sideways.</summary>
    public Vector3 ComputeShootDirection(Vector3 _Target)
    {
        var forward = m_Transform.Forward;
        var flatForward = Vec3.Normalized(new Vector3(forward.X, 0f, forward.Z));
        var toTarget = _Target - m_Transform.Position;
        // Distance to the target along the flat heading; using it below drops the sideways offset
        // but keeps the height difference.
        var ahead = (toTarget.X * flatForward.X) + (toTarget.Z * flatForward.Z);
        var inHeadingPlane = Vec3.Normalized(new Vector3(flatForward.X * ahead, toTarget.Y, flatForward.Z * ahead));
        // Heading +Z with the target at offset (1, -2, 10): the plane direction follows (0, -2,
        // 10), about 5.6 degrees off the true one, so with a limit of 4 the result turns 4 degrees
        // and stops short. A target within the limit is aimed at exactly.
        return Vec3.RotateTowards(inHeadingPlane, Vec3.Normalized(toTarget), m_MaxDegreeRotation * Mathf.Deg2Rad, 0f);
    }

    private float ComputeFireWidth()
    {
        if (m_Muzzles.Length < 2)
        {
            return m_MinFireWidth;
        }
        var min = m_Muzzles[0].Position;
        var max = min;
        foreach (var muzzle in m_Muzzles)
        {
            min = Vector3.Min(min, muzzle.Position);
            max = Vector3.Max(max, muzzle.Position);
        }
        // Diagonal of the muzzles' spread on the ground plane, so height differences add nothing.
        // Muzzles at X -1 and 1 with equal Z give 2, hence a detection box 3 wide.
        var width = MathF.Sqrt(((max.Z - min.Z) * (max.Z - min.Z)) + ((max.X - min.X) * (max.X - min.X)));
        var upper = Mathf.Approximately(m_MaxFireWidth, -1f) ? float.PositiveInfinity : m_MaxFireWidth;
        return Mathf.Clamp(width, m_MinFireWidth, upper);
    }

    private void UpdateDetection()
    {
        // The frame that runs the timer down still returns; the scan follows on the next one.
        if (m_DetectionCooldownTimer > 0f)
        {
            m_DetectionCooldownTimer -= Time.DeltaTime;
            return;
        }
        m_DetectionCooldownTimer = m_DetectionCooldown;
        // A miss writes null, which ends the burst in this same frame.
        m_CurrentTarget = DetectTarget();
    }

    /// <summary>Sweeps a thin box from the gun's height down to the fire distance below it, forward along the heading.</summary>
    private Vector3? DetectTarget()
    {
        var center = m_Transform.Position - new Vector3(0f, m_MaxFireDistance / 2f, 0f);
        var halfExtents = new Vector3(GetDetectionWidth() / 2f, m_MaxFireDistance / 2f, m_BoxCastDepth / 2f);
        // Only the yaw is used, so the box stays upright when the aircraft pitches or banks, while
        // the sweep itself follows the full forward direction.
        var yaw = Quat.Euler(0f, m_Transform.EulerAngles.Y, 0f);
        if (Physics.BoxCast(center, halfExtents, m_Transform.Forward, out var hit, yaw, m_MaxFireDistance, m_DetectionLayers))
        {
            return hit.Collider!.Bounds.Center;
        }
        return null;
    }

    private void UpdateFiring()
    {
        if (!m_CurrentTarget.HasValue)
        {
            StopShooting();
            return;
        }
        if (!IsShooting)
        {
            // Set before the events, so listeners already read the gun as shooting; they fire once
            // per burst, not per frame.
            IsShooting = true;
            m_OnStartShooting.Invoke();
            onStartShooting?.Invoke(this);
        }
        var direction = ComputeShootDirection(m_CurrentTarget.Value);
        ShootDirection = direction;
        // The direction must be set before the trigger is pulled for this shot to use it.
        Shooter.SetOriginDirection(direction);
        Shooter.TryShoot();
    }

    private void StopShooting()
    {
        // Reached every frame without a target, so this guard limits the stop events to the end of
        // a real burst.
        if (!IsShooting)
        {
            return;
        }
        IsShooting = false;
        m_OnStoppedShooting.Invoke();
        onStoppedShooting?.Invoke(this);
    }

    private void OnFired()
    {
        m_OnFired.Invoke();
        var now = Time.ScaledTime;
        // Shots closer together than the interval raise the event but no haptic: at 0.05 there are
        // at most 20 a second of scaled time.
        if (now - m_LastHapticTime >= m_MinHapticInterval)
        {
            Haptics.Play(m_HapticType);
            m_LastHapticTime = now;
        }
    }
}
