/*
 * Advances the aircraft by one physics step while it is moving. UpdateFlight turns the transform,
 * updates the speed, moves along the nose, adds the external forces and writes pitch and roll
 * last. Without pitch control, UpdatePitchAngle steers m_CurrentPitchAngle from the obstacle flag
 * or the height above the target, and KeepHeight corrects the height. The obstacle clock advances
 * after this update, so a step works with the probe result of an earlier one.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

// The physics-step flight update: yaw, speed, automatic pitch, height keeping and external forces.
public partial class AircraftMovement
{
    private void UpdateFlight(float _DeltaTime)
    {
        // With the default values the turn rate drops with speed: 200 degrees per second at ratio
        // 0, 150 at 0.5.
        var yawRate = Mathf.Lerp(m_TurnAnglesSpeed.X, m_TurnAnglesSpeed.Y, Mathf.Clamp01(m_TurnAnglesCurve.Evaluate(CurrentSpeedRatio)));
        m_Transform.Rotate(Vec3.Up, _DeltaTime * yawRate * m_CurrentTurnAmount, Space.World);
        if (m_ControlPitch)
        {
            m_Transform.Rotate(Vec3.Right, _DeltaTime * yawRate * m_CurrentPitchAmount, Space.Self);
        }

        var acceleration = ForwardAcceleration();
        ForwardVelocity = acceleration;
        // Without a speed profile both bounds are 0, which holds the speed at 0.
        CurrentSpeed = Mathf.Clamp(CurrentSpeed + (_DeltaTime * acceleration), MinSpeed(), MaxSpeed());

        var position = m_Transform.Position;
        if (m_ControlPitch)
        {
            position += m_Transform.Forward * (_DeltaTime * CurrentSpeed);
        }
        else
        {
            UpdatePitchAngle(_DeltaTime, position.Y);
            // The nose still has the pitch written at the end of the previous step; the angle just
            // computed shows in the next move.
            position += m_Transform.Forward * (_DeltaTime * CurrentSpeed);
            position.Y = KeepHeight(position.Y, _DeltaTime);
        }
        foreach (var force in m_ExternalForces)
        {
            position += force.m_Force * Time.FixedDeltaTime;
        }
        m_Transform.Position = position;

        var euler = m_Transform.LocalEulerAngles;
        // Under pitch control the input owns the pitch; otherwise the automatic pitch does.
        var pitch = m_ControlPitch ? euler.X : m_CurrentPitchAngle;
        // Covers a share of the remaining angle: at full turn the target is -40, and a 0.02 s step
        // at speed 5 goes 10 percent of the way, from 0 to -4.
        var roll = Mathf.LerpAngle(euler.Z, -m_CurrentTurnAmount * m_MaxRollAngle, Mathf.Clamp01(_DeltaTime * m_RollLerpSpeed));
        m_Transform.LocalRotation = Quat.Euler(pitch, euler.Y, roll);
    }

    private float ForwardAcceleration()
    {
        var settings = m_CurrentAircraftSpeedSettings;
        if (settings is null)
        {
            return 0f;
        }
        var ratio = (CurrentSpeed - settings.MinSpeed) / (settings.MaxSpeed - settings.MinSpeed);
        var deceleration = settings.GetDecelerationSpeed(ratio);
        var acceleration = settings.GetAccelerationSpeed(ratio);
        float result;
        if (m_DecelerateOnTurn && Mathf.Abs(m_CurrentTurnAmount) >= m_TurnDecelarationMargin)
        {
            result = -Mathf.Abs(m_CurrentTurnAmount) * deceleration;
        }
        else if (m_Transform.Position.Y > TargetHeight || IsAccelerating)
        {
            // Above its target height the aircraft gains speed as it sinks.
            result = acceleration;
        }
        else
        {
            result = -deceleration;
        }
        // Keeps a turn amount beyond 1 from braking harder than the full deceleration.
        return Mathf.Clamp(result, -deceleration, acceleration);
    }

    private void UpdatePitchAngle(float _DeltaTime, float _Height)
    {
        if (m_CheckedObstacle)
        {
            var nearness = 1f - ObstacleFarness();
            var avoidFactor = Mathf.Lerp(m_MinAvoidAngle, m_MaxAvoidAngle, Mathf.Clamp01(m_HeightSpeedDistanceCurve.Evaluate(nearness)));
            // Subtracting lifts the nose, since a negative pitch points up.
            m_CurrentPitchAngle = ClampPitch(m_CurrentPitchAngle - (_DeltaTime * m_SteerLerpSpeed * avoidFactor));
            if (_Height > TargetHeight)
            {
                // Remembers the height gained over the obstacle, which the later descent is
                // measured against.
                m_ReferenceHeightDistance = _Height - TargetHeight;
            }
            return;
        }
        if (m_ReferenceHeightDistance <= float.Epsilon)
        {
            m_CurrentPitchAngle = 0f;
            return;
        }
        // Falls from 1 to 0 on the way down: after a climb of 20, being 5 above the target gives
        // 0.25.
        var heightShare = Mathf.Clamp01((_Height - TargetHeight) / m_ReferenceHeightDistance);
        var fallStrength = Mathf.Clamp01(m_SteerTargetHeightCurve.Evaluate(heightShare));
        // High up this pushes the nose down by m_FallAngle; near the target it cancels the current
        // pitch, so the aircraft levels out.
        var change = Mathf.Lerp(-m_CurrentPitchAngle, m_FallAngle, fallStrength);
        m_CurrentPitchAngle = ClampPitch(m_CurrentPitchAngle + (_DeltaTime * m_SteerLerpSpeed * change));
    }

    /// <summary>0 for an obstacle at <see cref="m_MaxPlaneObstacleDistance"/> or nearer, 1 at the probe's reach.</summary>
    private float ObstacleFarness()
    {
        // Equal distances would divide by zero below; 0 treats the obstacle as fully near.
        if (m_MaxPlaneObstacleDistance == m_FrontRayDistance)
        {
            return 0f;
        }
        return Mathf.Clamp01((m_ObstacleAvoidanceRaycastHit.Distance - m_MaxPlaneObstacleDistance) / (m_FrontRayDistance - m_MaxPlaneObstacleDistance));
    }

    private float ClampPitch(float _Angle) => Mathf.Clamp(_Angle, -m_MaxPitchAngle, m_MaxPitchAngle);

    /// <summary>The new height after the move: never below the target, and driven toward it while taking off.</summary>
    private float KeepHeight(float _Height, float _DeltaTime)
    {
        if (_Height < TargetHeight)
        {
            _Height = TargetHeight;
        }
        if (!IsTakingOff)
        {
            return _Height;
        }
        if (Mathf.Approximately(_Height, TargetHeight))
        {
            return TargetHeight;
        }
        // Catches an overshoot: start 0, target 30 and height 31 return 30.
        if (Mathf.Abs(_Height - StartHeight) > Mathf.Abs(TargetHeight - StartHeight))
        {
            return TargetHeight;
        }
        // The sign follows start to target, so a move from 50 down to 30 sinks: height 40 becomes
        // 39.9 after 0.02 s at speed 5.
        var climbDirection = TargetHeight - StartHeight >= 0f ? 1f : -1f;
        return _Height + (_DeltaTime * m_HeightChangeSpeed * climbDirection);
    }
}
