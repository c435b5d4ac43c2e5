using Vantor.Engine;

namespace Vantor;

/// <summary>Where a level places the aircraft: parked on the strip, or already flying at the target altitude.</summary>
public class Runway : Behaviour
{
    public float m_TargetAltitude = 5f;
    public bool m_StartFlying;

    public float TargetAltitude => m_TargetAltitude;

    public bool StartFlying => m_StartFlying;
}
