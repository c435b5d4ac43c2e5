/*
 * Passes joystick events to the aircraft last set and ignores them while there is none. With
 * m_AccelerateWithJoystickMovement on, the stick's vertical axis decides acceleration; with it
 * off, touching can slow the aircraft and releasing speeds it up.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Turns the joystick's events into steering and acceleration of the player's aircraft.</summary>
public class AircraftController : Behaviour
{
    public Aircraft? m_Aircraft;
    public bool m_AccelerateWithJoystickMovement;
    public bool m_DecelerateOnInput = true;

    public void SetupInput(PlaneInputConfig _PlaneInputConfig)
    {
        ArgumentNullException.ThrowIfNull(_PlaneInputConfig);
        // False only when DecelerateOnInput is off and DecelerateOnTurns is on.
        m_DecelerateOnInput = _PlaneInputConfig.DecelerateOnInput || !_PlaneInputConfig.DecelerateOnTurns;
    }

    public void SetAircraft(Aircraft? _Aircraft) => m_Aircraft = _Aircraft;

    public void OnMovedJoystick(Vector2 _Delta)
    {
        if (m_Aircraft is null)
        {
            return;
        }
        m_Aircraft.Turn(_Delta.X);
        if (!m_AccelerateWithJoystickMovement)
        {
            return;
        }
        // A barely positive value counts as zero: 0.5 accelerates, 0 and -0.5 stop. This runs on
        // every move event, so the aircraft raises its start or stop event repeatedly, not just on
        // a change.
        if (_Delta.Y > 0f && !Mathf.Approximately(_Delta.Y, 0f))
        {
            m_Aircraft.StartAccelerating();
        }
        else
        {
            m_Aircraft.StopAccelerating();
        }
    }

    /// <summary>Touching slows the aircraft down in the schemes that decelerate on input.</summary>
    public void OnStartMovingJoystick()
    {
        if (m_Aircraft is not null && m_DecelerateOnInput && !m_AccelerateWithJoystickMovement)
        {
            m_Aircraft.StopAccelerating();
        }
    }

    /// <summary>Lifting the finger straightens the aircraft and lets it speed up again.</summary>
    public void OnStopMovingJoystick()
    {
        if (m_Aircraft is null)
        {
            return;
        }
        m_Aircraft.Turn(0f);
        if (m_AccelerateWithJoystickMovement)
        {
            m_Aircraft.StopAccelerating();
        }
        else
        {
            // Not tied to m_DecelerateOnInput, so release asks for acceleration even if the touch
            // never slowed the aircraft.
            m_Aircraft.StartAccelerating();
        }
    }

    public void ExecuteBarrelRollLeft() => ExecuteBarrelRoll(Vec3.Left);

    public void ExecuteBarrelRollRight() => ExecuteBarrelRoll(Vec3.Right);

    public void ExecuteBarrelRoll(Vector3 _Direction) => m_Aircraft?.ExecuteBarrelRoll(_Direction);
}
