using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// One live particle as the front end draws it. Position and velocity are in the system's simulation space:
/// local to its transform, or world.
/// </summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Diameter now (start size shaped by the size-over-lifetime curve).</summary>
    public float Size;

    /// <summary>Colour now (start colour tinted by the colour-over-lifetime gradient).</summary>
    public Color Color;

    public float StartSize;
    public Color StartColor;

    /// <summary>Seconds the particle lives in total.</summary>
    public float StartLifetime;

    /// <summary>Seconds left before it dies.</summary>
    public float RemainingLifetime;

    /// <summary>Fraction of its life that has passed, 0 at birth to 1 at death.</summary>
    public readonly float NormalizedAge => StartLifetime > 0f ? 1f - (RemainingLifetime / StartLifetime) : 1f;
}
