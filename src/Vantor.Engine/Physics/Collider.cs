using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Base of the volumes the physics world collides and queries. A collider is in the world while it is enabled on an
/// active object; its layer is its object's <see cref="GameObject.Layer"/>. Its world shape follows the transform
/// (position, rotation and lossy scale) and is refreshed lazily, before the next query or fixed step.
/// </summary>
/// <remarks>
/// Trigger events: each fixed step, a collider with a body (kinematic or not) that overlaps a trigger, or a trigger with
/// a body that overlaps any collider, sends <c>OnTriggerEnter(other)</c> to the behaviours of both objects (and of each
/// side's body object) when the overlap begins and <c>OnTriggerExit(other)</c> when it ends. A collider leaving the
/// world (disabled, deactivated or destroyed) ends its overlaps too: the exits come at the next step, heard by whichever
/// side is still active. Static colliders never report to each other.
/// </remarks>
public abstract class Collider : Behaviour
{
    private const float DefaultFriction = 0.6f;

    [SerializeField]
    private bool m_IsTrigger;

    [SerializeField]
    private float m_Bounciness;

    [SerializeField]
    private float m_Friction = DefaultFriction;

    private WorldShape m_Shape;
    private Rigidbody? m_AttachedBody;
    private int m_AttachedBodyVersion = -1;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps (<c>OnTriggerEnter/Exit</c>) and never pushes or stops anything.</summary>
    public bool IsTrigger
    {
        get => m_IsTrigger;
        set
        {
            if (m_IsTrigger == value)
            {
                return;
            }
            m_IsTrigger = value;
            // The grid keeps a copy of the flag.
            OnShapeChanged();
        }
    }

    /// <summary>0 (no bounce) to 1 (keeps its speed); a contact bounces with the larger value of its two colliders.</summary>
    public float Bounciness
    {
        get => m_Bounciness;
        set => m_Bounciness = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Friction coefficient (0 or more); a contact uses the mean of its two colliders.</summary>
    public float Friction
    {
        get => m_Friction;
        set => m_Friction = MathF.Max(value, 0f);
    }

    /// <summary>The world-space box around the collider.</summary>
    public Bounds Bounds => CurrentShape().ComputeBounds();

    /// <summary>The enabled body on this object or the nearest parent with one; null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            if (!IsRegistered)
            {
                return FindBody();
            }
            PhysicsWorld.EnsureFresh(this);
            if (m_AttachedBodyVersion != PhysicsWorld.BodyVersion)
            {
                m_AttachedBody = FindBody();
                m_AttachedBodyVersion = PhysicsWorld.BodyVersion;
            }
            return m_AttachedBody;
        }
    }

    /// <summary>Slot in the world's collider list, or -1 when not in the world.</summary>
    internal int WorldIndex { get; set; } = -1;

    /// <summary>The world generation (see <see cref="PhysicsWorld.Generation"/>) the collider joined.</summary>
    internal int WorldGeneration { get; set; }

    internal int ProxyId { get; set; } = -1;

    /// <summary>Order of joining the world; orders pair events and keys contact pairs.</summary>
    internal int Serial { get; set; }

    /// <summary>The pose or shape changed since the world shape was last computed.</summary>
    internal bool IsQueued { get; set; }

    internal bool IsRegistered => WorldIndex >= 0 && WorldGeneration == PhysicsWorld.Generation;

    /// <summary>The world shape as of the last refresh (queries and the step refresh first).</summary>
    internal ref readonly WorldShape Shape => ref m_Shape;

    /// <summary>The point of the collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => CurrentShape().ClosestPoint(position);

    /// <summary>Casts a ray against this collider only; false when it is not in the world or is missed.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        if (!IsRegistered || ray.Direction == Vector3.Zero || !(maxDistance >= 0f))
        {
            return false;
        }
        PhysicsWorld.EnsureFresh(this);
        return CastTest.Against(this, WorldShape.Sphere(ray.Origin, 0f), ray.Direction, maxDistance, false, out hitInfo);
    }

    internal void RefreshShape() => m_Shape = ComputeShape();

    /// <summary>The hierarchy above changed: the body is looked up again on next use.</summary>
    internal void ForgetBody() => m_AttachedBodyVersion = -1;

    /// <summary>The volume in world space from the current transform.</summary>
    private protected abstract WorldShape ComputeShape();

    /// <summary>Call when a shape setting changes, so the world shape follows.</summary>
    private protected void OnShapeChanged() => PhysicsWorld.MarkShapeChanged(this);

    protected sealed override void OnEnable() => PhysicsWorld.Register(this);

    protected sealed override void OnDisable() => PhysicsWorld.Unregister(this);

    private WorldShape CurrentShape()
    {
        if (!IsRegistered)
        {
            return ComputeShape();
        }
        PhysicsWorld.EnsureFresh(this);
        return m_Shape;
    }

    private Rigidbody? FindBody()
    {
        for (var current = Transform; current is not null; current = current.Parent)
        {
            var components = current.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { Enabled: true, IsDestroyed: false } body)
                {
                    return body;
                }
            }
        }
        return null;
    }
}
