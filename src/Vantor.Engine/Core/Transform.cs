using System.Numerics;
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Position, rotation and scale of a scene object, relative to its parent; ordered children.</summary>
public class Transform : Component
{
    [SerializeField]
    private Vector3 m_LocalPosition;

    [SerializeField]
    private Quaternion m_LocalRotation = Quaternion.Identity;

    [SerializeField]
    private Vector3 m_LocalScale = Vector3.One;

    private readonly List<Transform> m_Children = new();
    private Transform? m_Parent;
    private Matrix4x4 m_LocalToWorld = Matrix4x4.Identity;
    private Matrix4x4 m_WorldToLocal = Matrix4x4.Identity;
    private Quaternion m_WorldRotation = Quaternion.Identity;
    private List<Collider>? m_PhysicsColliders;

    // Set when the world matrix changes; the inverse is worked out again only when asked for.
    private bool m_InverseDirty;

    // Set when this transform's own pose or parent changes. Marking walks on only into children that feed the physics
    // world, which must hear of the change at once; every other descendant finds out on its next read, when its parent's
    // world version is no longer the one it was worked out from. Invariant: a dirty transform has only dirty
    // descendants among those that feed physics, so marking can stop at the first dirty one.
    private bool m_Dirty = true;

    // Counts this transform's world matrix being worked out; children remember the count they last saw.
    private int m_WorldVersion;
    private int m_ParentWorldVersion;

    // This transform or one below has had a collider in the physics world; kept once set, as pools bring them back.
    private bool m_FeedsPhysics;

    // How many children feed physics: marking a transform with none need not look at its children at all.
    private int m_ChildrenFeedingPhysics;

    public Transform? Parent
    {
        get => m_Parent;
        set => SetParent(value);
    }

    internal List<Transform> Children => m_Children;

    /// <summary>Colliders of this object in the physics world; while there are any, pose changes are reported to them.</summary>
    internal List<Collider> PhysicsColliders => m_PhysicsColliders ??= new List<Collider>(1);

    public int ChildCount => m_Children.Count;

    /// <summary>The top of this hierarchy.</summary>
    public Transform Root
    {
        get
        {
            var current = this;
            while (current.m_Parent is not null)
            {
                current = current.m_Parent;
            }
            return current;
        }
    }

    public Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            m_LocalPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            m_LocalRotation = Quat.NormalizeSafe(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            m_LocalScale = value;
            MarkDirty();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = m_Parent is null ? value : m_Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return m_WorldRotation;
        }
        set => LocalRotation = m_Parent is null ? value : Quaternion.Inverse(m_Parent.Rotation) * Quat.NormalizeSafe(value);
    }

    /// <summary>World rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Quat.ToEuler(Rotation);
        set => Rotation = Quat.Euler(value);
    }

    /// <summary>Local rotation as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Quat.ToEuler(m_LocalRotation);
        set => LocalRotation = Quat.Euler(value);
    }

    /// <summary>World scale, ignoring the skew a rotated, non-uniformly scaled parent would add.</summary>
    public Vector3 LossyScale => m_Parent is null ? m_LocalScale : m_Parent.LossyScale * m_LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Row-vector matrix: <c>Vector3.Transform(local, LocalToWorldMatrix)</c> gives the world point.</summary>
    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return m_LocalToWorld;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            EnsureWorld();
            if (m_InverseDirty)
            {
                m_WorldToLocal = Matrix4x4.Invert(m_LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
                m_InverseDirty = false;
            }
            return m_WorldToLocal;
        }
    }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local pose.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == m_Parent || IsDestroyed)
        {
            return;
        }
        if (parent is not null && (parent == this || parent.IsChildOf(this)))
        {
            Log.Error($"Cannot parent {Name} under its own descendant {parent.Name}.", this);
            return;
        }
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var scene = GameObject.Scene;
        if (m_Parent is null)
        {
            GameObject.RootScene?.RemoveRoot(GameObject);
            GameObject.RootScene = null;
        }
        else
        {
            LeaveParentsChildren();
        }
        if (parent is null)
        {
            m_Parent = null;
            GameObject.RootScene = scene;
            scene?.AddRoot(GameObject);
        }
        else
        {
            AttachToParent(parent);
        }
        if (worldPositionStays)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = m_Parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }
        MarkDirty();
        ForgetBodies();
        Lifecycle.Refresh(GameObject);
    }

    public Transform GetChild(int index) => m_Children[index];

    /// <summary>A direct child by name, or a descendant by a path of names separated by '/'.</summary>
    public Transform? Find(string name)
    {
        var current = this;
        foreach (var part in name.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.m_Children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    public int GetSiblingIndex() => m_Parent?.m_Children.IndexOf(this) ?? GameObject.RootScene?.IndexOfRoot(GameObject) ?? 0;

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings (clamped).</summary>
    public void SetSiblingIndex(int index)
    {
        if (m_Parent is null)
        {
            GameObject.RootScene?.MoveRoot(GameObject, index);
            return;
        }
        var siblings = m_Parent.m_Children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform ancestor)
    {
        for (var current = this; current is not null; current = current.m_Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        m_LocalPosition = position;
        m_LocalRotation = Quat.NormalizeSafe(rotation);
        MarkDirty();
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorldMatrix);

    /// <summary>Rotates a direction into world space (scale ignored).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>Rotates and scales a vector into world space (position ignored).</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocalMatrix);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    public Vector3 InverseTransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldToLocalMatrix);

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Quat.LookRotation(direction, worldUp);
        }
    }

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.UnitY);

    /// <summary>Rotates by Euler angles in degrees, about local axes (<see cref="Space.Self"/>) or world axes.</summary>
    public void Rotate(Vector3 eulerAngles, Space relativeTo = Space.Self)
    {
        var delta = Quat.Euler(eulerAngles);
        if (relativeTo == Space.Self)
        {
            LocalRotation = m_LocalRotation * delta;
        }
        else
        {
            Rotation = delta * Rotation;
        }
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    /// <summary>Rotates by <paramref name="angle"/> degrees about an axis in the given space.</summary>
    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        var delta = Quat.AngleAxis(angle, axis);
        if (relativeTo == Space.Self)
        {
            LocalRotation = m_LocalRotation * delta;
        }
        else
        {
            Rotation = delta * Rotation;
        }
    }

    /// <summary>Moves by a vector given in local axes (<see cref="Space.Self"/>) or world axes.</summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    internal void AttachToParent(Transform parent)
    {
        m_Parent = parent;
        parent.m_Children.Add(this);
        MarkDirty();
        if (m_FeedsPhysics)
        {
            parent.m_ChildrenFeedingPhysics++;
            parent.FeedPhysics();
        }
        ForgetBodies();
    }

    /// <summary>A collider of this object has joined the physics world: its pose changes are reported to it from now on.</summary>
    internal void AddPhysicsCollider(Collider collider)
    {
        PhysicsColliders.Add(collider);
        FeedPhysics();
    }

    internal void DetachFromParentForDestroy()
    {
        if (m_Parent is null)
        {
            GameObject.RootScene?.RemoveRoot(GameObject);
        }
        else
        {
            LeaveParentsChildren();
        }
    }

    /// <summary>Lets go of parent and children once the whole hierarchy is destroyed.</summary>
    internal void ReleaseLinksAfterDestroy()
    {
        m_Parent = null;
        m_Children.Clear();
    }

    /// <summary>Takes over another transform's pose, parent and children (when a transform is replaced by a subtype).</summary>
    internal void CopyPoseAndLinks(Transform old)
    {
        m_LocalPosition = old.m_LocalPosition;
        m_LocalRotation = old.m_LocalRotation;
        m_LocalScale = old.m_LocalScale;
        m_PhysicsColliders = old.m_PhysicsColliders;
        m_FeedsPhysics = old.m_FeedsPhysics;
        m_ChildrenFeedingPhysics = old.m_ChildrenFeedingPhysics;
        m_Parent = old.m_Parent;
        if (m_Parent is not null)
        {
            var index = m_Parent.m_Children.IndexOf(old);
            m_Parent.m_Children[index] = this;
        }
        foreach (var child in old.m_Children)
        {
            child.m_Parent = this;
            m_Children.Add(child);
        }
        old.m_Children.Clear();
        MarkDirty();
        // The children's remembered world version was the old transform's.
        foreach (var child in CollectionsMarshal.AsSpan(m_Children))
        {
            child.MarkDirty();
        }
        ForgetBodies();
    }

    private void MarkDirty()
    {
        if (m_Dirty)
        {
            return;
        }
        m_Dirty = true;
        // The physics world reads the pose back (cleaning it), so every later change is reported again.
        if (m_PhysicsColliders is { Count: > 0 } colliders)
        {
            for (var i = 0; i < colliders.Count; i++)
            {
                PhysicsWorld.MarkShapeChanged(colliders[i]);
            }
        }
        if (m_ChildrenFeedingPhysics == 0)
        {
            return;
        }
        foreach (var child in CollectionsMarshal.AsSpan(m_Children))
        {
            if (child.m_FeedsPhysics)
            {
                child.MarkDirty();
            }
        }
    }

    private void LeaveParentsChildren()
    {
        m_Parent!.m_Children.Remove(this);
        if (m_FeedsPhysics)
        {
            m_Parent.m_ChildrenFeedingPhysics--;
        }
    }

    /// <summary>Marks this transform and those above it as feeding physics, so that marking reaches it.</summary>
    private void FeedPhysics()
    {
        if (m_FeedsPhysics)
        {
            return;
        }
        for (var current = this; current is not null && !current.m_FeedsPhysics; current = current.m_Parent)
        {
            current.m_FeedsPhysics = true;
            if (current.m_Parent is { } parent)
            {
                parent.m_ChildrenFeedingPhysics++;
            }
        }
        // A transform just marked may be clean under a dirty ancestor; bringing the chain up to date keeps the invariant.
        EnsureWorld();
    }

    private void EnsureWorld()
    {
        var parent = m_Parent;
        if (parent is null)
        {
            if (!m_Dirty)
            {
                return;
            }
            m_LocalToWorld = ComposeLocal();
            m_WorldRotation = m_LocalRotation;
        }
        else
        {
            parent.EnsureWorld();
            if (!m_Dirty && m_ParentWorldVersion == parent.m_WorldVersion)
            {
                return;
            }
            m_LocalToWorld = ComposeLocal() * parent.m_LocalToWorld;
            m_WorldRotation = Quat.NormalizeSafe(parent.m_WorldRotation * m_LocalRotation);
            m_ParentWorldVersion = parent.m_WorldVersion;
        }
        m_WorldVersion++;
        m_Dirty = false;
        m_InverseDirty = true;
    }

    /// <summary>The grid keeps a copy of the layer; the colliders are queued to refresh it.</summary>
    internal void OnLayerChanged()
    {
        if (m_PhysicsColliders is { } colliders)
        {
            for (var i = 0; i < colliders.Count; i++)
            {
                PhysicsWorld.MarkShapeChanged(colliders[i]);
            }
        }
    }

    /// <summary>The colliders here and below may now belong to another body.</summary>
    private void ForgetBodies()
    {
        if (m_PhysicsColliders is { } colliders)
        {
            for (var i = 0; i < colliders.Count; i++)
            {
                colliders[i].ForgetBody();
            }
        }
        for (var i = 0; i < m_Children.Count; i++)
        {
            m_Children[i].ForgetBodies();
        }
    }

    /// <summary>
    /// Scale, then rotation, then translation, written out: the same numbers as multiplying the three matrices (the
    /// products it leaves out are with zeros and ones), without the two 4x4 multiplications.
    /// </summary>
    private Matrix4x4 ComposeLocal()
    {
        var rotation = Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        var scale = m_LocalScale;
        var position = m_LocalPosition;
        return new Matrix4x4(
            scale.X * rotation.M11, scale.X * rotation.M12, scale.X * rotation.M13, 0f,
            scale.Y * rotation.M21, scale.Y * rotation.M22, scale.Y * rotation.M23, 0f,
            scale.Z * rotation.M31, scale.Z * rotation.M32, scale.Z * rotation.M33, 0f,
            position.X, position.Y, position.Z, 1f);
    }

    private static float SafeDivide(float value, float divisor) => MathF.Abs(divisor) < 1e-12f ? value : value / divisor;
}
