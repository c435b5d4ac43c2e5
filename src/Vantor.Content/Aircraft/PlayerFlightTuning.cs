using System.Numerics;
using ShootingSystem;
using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The player aircraft's flight values: one speed profile per control scheme, the probes and the eases.</summary>
public sealed class PlayerFlightTuning
{
    private const float CRUISE_MIN_SPEED = 27f;
    private const float TOUCH_MIN_SPEED = 20f;
    private const float MAX_SPEED = 45f;
    private const float FRONT_PROBE_REACH = 40f;
    private const float BELOW_PROBE_REACH = 18f;
    private const float BELOW_PROBE_ANGLE = 35f;
    private const float PROBE_MARGIN = 0.5f;
    private const float ROLL_TIME = 0.6f;
    private const float ROLL_PEAK_SPEED = 30f;

    // The nose-down pull stays firm until just above the target height, so a sink ends in seconds; below 1 it caps
    // the dive at about 30 degrees.
    private static readonly AnimationCurve s_SinkCurve = new(
        new Keyframe(0f, 0f, 0f, 20f),
        new Keyframe(0.05f, 0.5f, 4f, 4f),
        new Keyframe(0.3f, 0.8f, 0.6f, 0.6f),
        new Keyframe(1f, 0.9f, 0f, 0f));

    private PlayerFlightTuning(AircraftSpeedSettings control, AircraftSpeedSettings decelerateOnTurn, AircraftSpeedSettings decelerateOnInput)
    {
        Control = control;
        DecelerateOnTurn = decelerateOnTurn;
        DecelerateOnInput = decelerateOnInput;
    }

    public AircraftSpeedSettings Control { get; }

    public AircraftSpeedSettings DecelerateOnTurn { get; }

    public AircraftSpeedSettings DecelerateOnInput { get; }

    /// <summary>Speed profiles shared by every roster aircraft.</summary>
    public static PlayerFlightTuning Create() => new(
        Profile("ControlSpeed", CRUISE_MIN_SPEED, acceleration: new Vector2(8f, 4f), deceleration: new Vector2(6f, 6f)),
        Profile("DecelerateOnTurnSpeed", CRUISE_MIN_SPEED, acceleration: new Vector2(10f, 5f), deceleration: new Vector2(14f, 10f)),
        Profile("DecelerateOnInputSpeed", TOUCH_MIN_SPEED, acceleration: new Vector2(14f, 6f), deceleration: new Vector2(18f, 12f)));

    public void ApplyTo(AircraftMovement movement, AircraftBarrelRoll roll, int obstacleMask)
    {
        movement.m_ControlAircraftSpeedSettings = Control;
        movement.m_DecelerateOnTurnAircraftSpeedSettings = DecelerateOnTurn;
        movement.m_DecelerateOnInputAircraftSpeedSettings = DecelerateOnInput;
        movement.m_FrontRayDistance = FRONT_PROBE_REACH;
        movement.m_BelowRayDistance = BELOW_PROBE_REACH;
        movement.m_BelowRayAngle = BELOW_PROBE_ANGLE;
        movement.m_RadiusMargin = PROBE_MARGIN;
        movement.m_RaysLayerMask = obstacleMask;
        // The yaw rate eases from its low-speed to its high-speed value; climbs, sinks and height changes ease in and out.
        movement.m_TurnAnglesCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        movement.m_HeightSpeedDistanceCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        movement.m_SteerTargetHeightCurve = s_SinkCurve;
        movement.m_TargetHeightMovementCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        movement.m_TargetHeightPitchCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        movement.m_TargetHeightPitchResetCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        movement.m_BarrelRollMovement = roll;

        roll.m_Movement = movement;
        roll.m_Time = ROLL_TIME;
        // Sideways speed swells and fades over the roll.
        roll.m_DistanceByTime = new CurvedValue(
            new Vector2(0f, 1f),
            new Vector2(0f, ROLL_PEAK_SPEED),
            new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f)));
    }

    /// <summary>A profile from the minimum speed to the top speed; acceleration and deceleration go from x at the bottom to y at the top.</summary>
    private static AircraftSpeedSettings Profile(string name, float minSpeed, Vector2 acceleration, Vector2 deceleration) => new()
    {
        Name = name,
        m_MinSpeed = minSpeed,
        m_MaxSpeed = MAX_SPEED,
        m_AccelerationCurveValue = new CurvedValue(new Vector2(0f, 1f), acceleration, AnimationCurve.Linear(0f, 0f, 1f, 1f)),
        m_DecelerationCurveValue = new CurvedValue(new Vector2(0f, 1f), deceleration, AnimationCurve.Linear(0f, 0f, 1f, 1f)),
    };
}
