using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The flight model: the aircraft flies along its nose, turns on the player's input and keeps a target height on its
/// own, climbing over obstacles ahead and below and sinking back afterwards. It moves its transform directly in the
/// physics step.
/// </summary>
public partial class AircraftMovement : Behaviour, IMovement
{
    public float m_TurnDecelarationMargin = 0.15f;
    public Vector2 m_TurnAnglesSpeed = new(200f, 100f);
    public AnimationCurve m_TurnAnglesCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float m_MaxRollAngle = 40f;
    public float m_MaxPitchAngle = 70f;
    public float m_RollLerpSpeed = 5f;
    public float m_HeightChangeSpeed = 5f;
    public bool m_ControlPitch;
    public bool m_DecelerateOnTurn;
    public float m_FrontRayDistance;
    public float m_BelowRayDistance;
    public float m_BelowRayAngle;
    public float m_MinAvoidAngle = 1f;
    public float m_MaxAvoidAngle = 2.5f;
    public AnimationCurve m_HeightSpeedDistanceCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float m_MaxPlaneObstacleDistance = 25f;
    public float m_FallAngle = 3.2f;
    public float m_SteerLerpSpeed = 15f;
    public AnimationCurve m_SteerTargetHeightCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float m_RadiusMargin;
    public float m_ObstacleCheckDelay = 0.2f;
    public float m_ObstacleMinPosDistance = 8f;
    public int m_RaysLayerMask;
    public AnimationCurve m_TargetHeightMovementCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve m_TargetHeightPitchCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve m_TargetHeightPitchResetCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AircraftBarrelRoll? m_BarrelRollMovement;
    public AircraftSpeedSettings? m_ControlAircraftSpeedSettings;
    public AircraftSpeedSettings? m_DecelerateOnTurnAircraftSpeedSettings;
    public AircraftSpeedSettings? m_DecelerateOnInputAircraftSpeedSettings;

    private readonly List<ExternalForce> m_ExternalForces = new();
    private float m_CurrentTurnAmount;
    private float m_CurrentPitchAmount;
    private float m_CurrentPitchAngle;
    private float m_ReferenceHeightDistance;
    private Sequence? m_FlyToHeightSequence;
    private AircraftSpeedSettings? m_CurrentAircraftSpeedSettings;
    private Transform m_Transform = null!;
    private Aircraft? m_Aircraft;

    /// <summary>Raised with the roll direction (aircraft space) when a barrel roll starts.</summary>
    public event Action<Vector3>? onBarrelRollStart;

    /// <summary>Raised with the roll direction (aircraft space) when a barrel roll ends.</summary>
    public event Action<Vector3>? onBarrelRollEnd;

    /// <summary>Forward speed in units per second.</summary>
    public float CurrentSpeed { get; set; }

    /// <summary>The height the aircraft keeps; it never flies below it.</summary>
    public float TargetHeight { get; set; }

    /// <summary>Speed up rather than slow down.</summary>
    public bool IsAccelerating { get; private set; }

    /// <summary>Steering is locked and the height is driven toward <see cref="TargetHeight"/>.</summary>
    public bool IsTakingOff { get; set; }

    /// <summary>The height a take-off climb starts from (0 unless set).</summary>
    public float StartHeight { get; set; }

    /// <summary>The flight model runs; false while parked, destroyed or changing height.</summary>
    public bool IsMoving { get; set; }

    public bool IsHeightTransitioning { get; private set; }

    /// <summary>The last speed change per second; positive while speeding up.</summary>
    public float ForwardVelocity { get; private set; }

    /// <summary>Where the speed sits in the active profile's range, 0..1; 0 for a profile without a range.</summary>
    public float CurrentSpeedRatio
    {
        get
        {
            var settings = m_CurrentAircraftSpeedSettings;
            if (settings is null || settings.MinSpeed == settings.MaxSpeed)
            {
                return 0f;
            }
            return Mathf.Clamp01((CurrentSpeed - settings.MinSpeed) / (settings.MaxSpeed - settings.MinSpeed));
        }
    }

    /// <summary>The active speed profile.</summary>
    public AircraftSpeedSettings? CurrentAircraftSpeedSettings => m_CurrentAircraftSpeedSettings;

    Transform IMovement.Transform => m_Transform;

    public void SetupMovement(PlaneInputConfig _PlaneInputConfig)
    {
        ArgumentNullException.ThrowIfNull(_PlaneInputConfig);
        m_DecelerateOnTurn = _PlaneInputConfig.DecelerateOnTurns;
        if (_PlaneInputConfig.DecelerateOnTurns)
        {
            m_CurrentAircraftSpeedSettings = m_DecelerateOnTurnAircraftSpeedSettings;
        }
        else if (_PlaneInputConfig.DecelerateOnInput)
        {
            m_CurrentAircraftSpeedSettings = m_DecelerateOnInputAircraftSpeedSettings;
        }
        else
        {
            m_CurrentAircraftSpeedSettings = m_ControlAircraftSpeedSettings;
        }
    }

    public void Turn(float _Amount)
    {
        if (CanSteer())
        {
            m_CurrentTurnAmount = _Amount;
        }
    }

    public void Pitch(float _Amount)
    {
        if (m_ControlPitch && CanSteer())
        {
            m_CurrentPitchAmount = _Amount;
        }
    }

    public void StartAccelerating()
    {
        if (CanSteer())
        {
            IsAccelerating = true;
        }
    }

    public void StopAccelerating()
    {
        if (CanSteer())
        {
            IsAccelerating = false;
        }
    }

    /// <summary>Starts flight in the air at once: used when a level starts flying and after a revive.</summary>
    public void FlyImmediately(float _TargetHeight)
    {
        TargetHeight = _TargetHeight;
        IsTakingOff = false;
        IsMoving = true;
        CurrentSpeed = MinSpeed();
    }

    public void Teleport(Vector3 _Position, Quaternion _Rotation)
    {
        m_Transform = Transform;
        m_Transform.SetPositionAndRotation(_Position, _Rotation);
    }

    /// <summary>Resets for a new flight; the pitch angle, the last climb height and forces stay, a running height move ends.</summary>
    public void Clear()
    {
        m_Transform = Transform;
        CancelHeightTransition();
        IsTakingOff = false;
        IsMoving = false;
        if (m_CurrentAircraftSpeedSettings is not null)
        {
            CurrentSpeed = m_CurrentAircraftSpeedSettings.MinSpeed;
        }
        m_CurrentTurnAmount = 0f;
        IsAccelerating = false;
        TargetHeight = m_Transform.Position.Y;
        m_CurrentPitchAmount = 0f;
    }

    public void StopMoving()
    {
        CancelHeightTransition();
        IsMoving = false;
        CurrentSpeed = 0f;
    }

    public void ExecuteBarrelRoll(Vector3 _Direction)
    {
        if (!IsMoving || m_BarrelRollMovement is null)
        {
            return;
        }
        if (m_BarrelRollMovement.IsAvailable)
        {
            m_BarrelRollMovement.Execute(_Direction);
        }
    }

    /// <summary>Replaces the force of <paramref name="_Applier"/>, or adds it.</summary>
    public void SetExternalForce(Vector3 _Force, object _Applier)
    {
        var index = IndexOfForce(_Applier);
        if (index < 0)
        {
            m_ExternalForces.Add(new ExternalForce(_Applier, _Force));
            return;
        }
        var force = m_ExternalForces[index];
        force.SetForce(_Force);
        m_ExternalForces[index] = force;
    }

    public void RemoveExternalForce(object _Applier)
    {
        var index = IndexOfForce(_Applier);
        if (index >= 0)
        {
            m_ExternalForces.RemoveAt(index);
        }
    }

    public Vector3 GetCurrentVelocity() => m_Transform.Forward * CurrentSpeed;

    protected override void Awake()
    {
        m_Transform = Transform;
        m_Aircraft = GetComponent<Aircraft>();
        if (m_BarrelRollMovement is not null)
        {
            m_BarrelRollMovement.OnBarrelRollStarted += RaiseBarrelRollStart;
            m_BarrelRollMovement.OnBarrelRollEnded += RaiseBarrelRollEnd;
        }
        m_CurrentAircraftSpeedSettings = m_ControlAircraftSpeedSettings;
        Clear();
    }

    protected override void OnDestroy()
    {
        if (m_BarrelRollMovement is not null)
        {
            m_BarrelRollMovement.OnBarrelRollStarted -= RaiseBarrelRollStart;
            m_BarrelRollMovement.OnBarrelRollEnded -= RaiseBarrelRollEnd;
        }
    }

    protected override void FixedUpdate()
    {
        if (!IsMoving)
        {
            return;
        }
        UpdateFlight(Time.DeltaTime);
        AdvanceObstacleClock(Time.DeltaTime);
    }

    private bool CanSteer() => IsMoving && !IsTakingOff;

    private float MinSpeed() => m_CurrentAircraftSpeedSettings?.MinSpeed ?? 0f;

    private float MaxSpeed() => m_CurrentAircraftSpeedSettings?.MaxSpeed ?? 0f;

    private int IndexOfForce(object _Applier)
    {
        for (var i = 0; i < m_ExternalForces.Count; i++)
        {
            if (Equals(m_ExternalForces[i].m_Applier, _Applier))
            {
                return i;
            }
        }
        return -1;
    }

    private void RaiseBarrelRollStart(Vector3 _Direction) => onBarrelRollStart?.Invoke(_Direction);

    private void RaiseBarrelRollEnd(Vector3 _Direction) => onBarrelRollEnd?.Invoke(_Direction);
}
