using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A body the fixed step moves: gravity, forces and drag change its velocity, then contacts, then the velocity moves
/// its transform (semi-implicit Euler). A kinematic body is not moved by the step: it follows its transform (or
/// <see cref="MovePosition"/>), stops and pushes dynamic bodies and sets off triggers. Contacts push along their normal
/// and rub with friction but do not spin a body: it keeps the angular velocity it is given, slowed by angular drag and
/// while touching something.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private const float MinimumMass = 1e-7f;

    // Per second, while touching: stands in for the friction torque contacts do not model, so debris stops rolling.
    private const float TouchingSpinDamping = 2f;

    [SerializeField]
    private float m_Mass = 1f;

    [SerializeField]
    private float m_Drag;

    [SerializeField]
    private float m_AngularDrag = 0.05f;

    [SerializeField]
    private bool m_UseGravity = true;

    [SerializeField]
    private bool m_IsKinematic;

    [SerializeField]
    private RigidbodyConstraints m_Constraints;

    private Vector3 m_Velocity;
    private Vector3 m_AngularVelocity;
    private Vector3 m_PendingAcceleration;
    private Vector3 m_PendingVelocityChange;
    private Vector3 m_MoveTarget;
    private bool m_HasMoveTarget;
    private Quaternion m_RotationTarget;
    private bool m_HasRotationTarget;
    private float m_TravelLimit = float.PositiveInfinity;

    /// <summary>Mass in kilograms (above 0).</summary>
    public float Mass
    {
        get => m_Mass;
        set => m_Mass = float.IsNaN(value) ? m_Mass : MathF.Max(value, MinimumMass);
    }

    /// <summary>Linear damping per second (0 or more).</summary>
    public float Drag
    {
        get => m_Drag;
        set => m_Drag = MathF.Max(value, 0f);
    }

    /// <summary>Angular damping per second (0 or more).</summary>
    public float AngularDrag
    {
        get => m_AngularDrag;
        set => m_AngularDrag = MathF.Max(value, 0f);
    }

    /// <summary>Whether <see cref="Physics.Gravity"/> accelerates the body.</summary>
    public bool UseGravity
    {
        get => m_UseGravity;
        set => m_UseGravity = value;
    }

    public bool IsKinematic
    {
        get => m_IsKinematic;
        set => m_IsKinematic = value;
    }

    public RigidbodyConstraints Constraints
    {
        get => m_Constraints;
        set => m_Constraints = value;
    }

    /// <summary>Metres per second; a kinematic body keeps what it is given but is not moved by it.</summary>
    public Vector3 Velocity
    {
        get => m_Velocity;
        set => m_Velocity = value;
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => m_AngularVelocity;
        set => m_AngularVelocity = value;
    }

    /// <summary>The body's world position: its transform's (setting it moves the transform at once).</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>The body's world rotation: its transform's (setting it turns the transform at once).</summary>
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Slot in the world's body list, or -1 when not in the world.</summary>
    internal int WorldIndex { get; set; } = -1;

    internal int WorldGeneration { get; set; }

    internal bool IsRegistered => WorldIndex >= 0 && WorldGeneration == PhysicsWorld.Generation;

    internal float InverseMass => m_IsKinematic ? 0f : 1f / m_Mass;

    /// <summary>Adds a force for the next step (ignored by kinematic bodies).</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (m_IsKinematic)
        {
            return;
        }
        switch (mode)
        {
            case ForceMode.Force:
                m_PendingAcceleration += force / m_Mass;
                break;
            case ForceMode.Acceleration:
                m_PendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                m_PendingVelocityChange += force / m_Mass;
                break;
            case ForceMode.VelocityChange:
                m_PendingVelocityChange += force;
                break;
        }
    }

    /// <summary>
    /// Pushes the body away from <paramref name="explosionPosition"/>: the full force at the centre, falling linearly to
    /// nothing at <paramref name="explosionRadius"/> (a radius of 0 reaches everywhere at full force). The direction is
    /// taken from a point <paramref name="upwardsModifier"/> below the centre, which lifts the push. Distance is measured
    /// to the body's position.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var offset = Position - explosionPosition;
        var distance = offset.Length();
        if (explosionRadius > 0f && distance > explosionRadius)
        {
            return;
        }
        var falloff = explosionRadius > 0f ? 1f - (distance / explosionRadius) : 1f;
        var direction = Vec3.Normalized(offset + (Vector3.UnitY * upwardsModifier));
        if (direction == Vector3.Zero)
        {
            direction = Vector3.UnitY;
        }
        AddForce(direction * (explosionForce * falloff), mode);
    }

    /// <summary>Moves the body to <paramref name="position"/> in the next step (its velocity is kept).</summary>
    public void MovePosition(Vector3 position)
    {
        m_MoveTarget = position;
        m_HasMoveTarget = true;
    }

    /// <summary>Turns the body to <paramref name="rotation"/> in the next step.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        m_RotationTarget = Quat.NormalizeSafe(rotation);
        m_HasRotationTarget = true;
    }

    /// <summary>Start of a step: pending moves, then (dynamic bodies) forces, gravity and drag into the velocities.</summary>
    internal void BeginStep(Vector3 gravity, float deltaSeconds)
    {
        if (m_HasMoveTarget)
        {
            m_HasMoveTarget = false;
            Transform.Position = m_MoveTarget;
        }
        if (m_HasRotationTarget)
        {
            m_HasRotationTarget = false;
            Transform.Rotation = m_RotationTarget;
        }
        if (!m_IsKinematic)
        {
            var acceleration = m_PendingAcceleration + (m_UseGravity ? gravity : Vector3.Zero);
            m_Velocity = (m_Velocity + m_PendingVelocityChange + (acceleration * deltaSeconds)) * LinearFreedom() / (1f + (m_Drag * deltaSeconds));
            m_AngularVelocity = m_AngularVelocity * AngularFreedom() / (1f + (m_AngularDrag * deltaSeconds));
        }
        m_PendingAcceleration = Vector3.Zero;
        m_PendingVelocityChange = Vector3.Zero;
    }

    /// <summary>This step moves the body at most <paramref name="distance"/>, whatever its speed.</summary>
    internal void LimitTravel(float distance) => m_TravelLimit = MathF.Min(m_TravelLimit, distance);

    /// <summary>End of a step: the velocities move and turn the transform.</summary>
    internal void IntegratePose(float deltaSeconds)
    {
        var limit = m_TravelLimit;
        m_TravelLimit = float.PositiveInfinity;
        if (m_IsKinematic)
        {
            return;
        }
        if (m_Velocity != Vector3.Zero)
        {
            var travel = m_Velocity * deltaSeconds;
            var length = travel.Length();
            Transform.Position += length > limit ? travel * (limit / length) : travel;
        }
        var spin = m_AngularVelocity.Length();
        if (spin > 1e-9f)
        {
            var turn = Quaternion.CreateFromAxisAngle(m_AngularVelocity / spin, spin * deltaSeconds);
            Transform.Rotation = turn * Transform.Rotation;
        }
    }

    /// <summary>A contact's change of velocity, kept off frozen axes.</summary>
    internal void ApplyVelocityChange(Vector3 change) => m_Velocity += change * LinearFreedom();

    /// <summary>A contact's push out of an overlap, kept off frozen axes.</summary>
    internal void Shift(Vector3 offset)
    {
        var allowed = offset * LinearFreedom();
        if (allowed != Vector3.Zero)
        {
            Transform.Position += allowed;
        }
    }

    internal void DampSpinWhileTouching(float deltaSeconds) => m_AngularVelocity /= 1f + (TouchingSpinDamping * deltaSeconds);

    protected override void OnEnable() => PhysicsWorld.Register(this);

    protected override void OnDisable() => PhysicsWorld.Unregister(this);

    private Vector3 LinearFreedom() => Freedom(RigidbodyConstraints.FreezePositionX, RigidbodyConstraints.FreezePositionY, RigidbodyConstraints.FreezePositionZ);

    private Vector3 AngularFreedom() => Freedom(RigidbodyConstraints.FreezeRotationX, RigidbodyConstraints.FreezeRotationY, RigidbodyConstraints.FreezeRotationZ);

    private Vector3 Freedom(RigidbodyConstraints x, RigidbodyConstraints y, RigidbodyConstraints z) => new(
        (m_Constraints & x) != 0 ? 0f : 1f,
        (m_Constraints & y) != 0 ? 0f : 1f,
        (m_Constraints & z) != 0 ? 0f : 1f);
}
