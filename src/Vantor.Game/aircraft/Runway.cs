using Vantor.Engine;

namespace Vantor;

/// <summary>The take-off runway of a level.</summary>
public class Runway : Behaviour
{
    /// <summary>The level's cruise altitude.</summary>
    public float m_TargetAltitude = 5f;

    /// <summary>The level starts with the aircraft already flying at the target altitude.</summary>
    public bool m_StartFlying;

    public float TargetAltitude => m_TargetAltitude;

    public bool StartFlying => m_StartFlying;
}
