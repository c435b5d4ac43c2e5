using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A contact between a dynamic body's collider (A) and another collider (B) for one step, with the impulses the
/// solver has applied so far. <see cref="BodyB"/> is set only when B's body is dynamic too.
/// </summary>
internal struct ContactConstraint
{
    public Collider ColliderA;
    public Collider ColliderB;
    public Rigidbody BodyA;
    public Rigidbody? BodyB;

    /// <summary>From B toward A.</summary>
    public Vector3 Normal;
    public Vector3 Point;

    /// <summary>Overlap when found; negative for a gap (the pair is close, or a fast body is heading into B).</summary>
    public float Depth;
    public float InverseMassA;
    public float InverseMassB;
    public float Friction;

    /// <summary>The least normal speed the solver allows: a bounce, 0 to stop, or the speed that just closes a gap.</summary>
    public float TargetNormalSpeed;
    public float NormalImpulse;
    public Vector3 FrictionImpulse;

    /// <summary>A's velocity relative to B's when found.</summary>
    public Vector3 RelativeVelocity;

    public readonly float InverseMassSum => InverseMassA + InverseMassB;

    public readonly Vector3 CurrentRelativeVelocity => BodyA.Velocity - (BodyB?.Velocity ?? Vector3.Zero);

    public readonly void ApplyImpulse(Vector3 impulse)
    {
        BodyA.ApplyVelocityChange(impulse * InverseMassA);
        BodyB?.ApplyVelocityChange(-impulse * InverseMassB);
    }
}
