using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>A speed profile: the forward speed range and the acceleration and deceleration by speed ratio.</summary>
public class AircraftSpeedSettings : DataAsset
{
    public float m_MinSpeed = 27f;
    public float m_MaxSpeed = 45f;
    public CurvedValue m_AccelerationCurveValue = CurvedValue.Default;
    public CurvedValue m_DecelerationCurveValue = CurvedValue.Default;

    public float MinSpeed => m_MinSpeed;

    public float MaxSpeed => m_MaxSpeed;

    /// <summary>Acceleration in units per second squared at the speed ratio.</summary>
    public float GetAccelerationSpeed(float _SpeedReference) => m_AccelerationCurveValue.GetValue(_SpeedReference);

    /// <summary>Deceleration (a positive number) at the speed ratio.</summary>
    public float GetDecelerationSpeed(float _SpeedReference) => m_DecelerationCurveValue.GetValue(_SpeedReference);
}
