using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A cylinder with hemispherical ends along a local axis. The height scales with that axis of the lossy scale, the
/// radius with the larger of the other two; the height never drops below the diameter.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    [SerializeField]
    private Vector3 m_Center;

    [SerializeField]
    private float m_Radius = 0.5f;

    [SerializeField]
    private float m_Height = 2f;

    [SerializeField]
    private int m_Direction = 1;

    /// <summary>Centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => m_Center;
        set
        {
            m_Center = value;
            OnShapeChanged();
        }
    }

    /// <summary>Radius before scaling (0 or more).</summary>
    public float Radius
    {
        get => m_Radius;
        set
        {
            m_Radius = MathF.Max(value, 0f);
            OnShapeChanged();
        }
    }

    /// <summary>Full length including both ends, before scaling (0 or more).</summary>
    public float Height
    {
        get => m_Height;
        set
        {
            m_Height = MathF.Max(value, 0f);
            OnShapeChanged();
        }
    }

    /// <summary>The local axis the capsule lies along: 0 = X, 1 = Y, 2 = Z.</summary>
    public int Direction
    {
        get => m_Direction;
        set
        {
            if (value is < 0 or > 2)
            {
                Log.Error($"Capsule direction {value} is not 0, 1 or 2.", this);
                return;
            }
            m_Direction = value;
            OnShapeChanged();
        }
    }

    private protected override WorldShape ComputeShape()
    {
        var transform = Transform;
        var scale = Vector3.Abs(transform.LossyScale);
        var axis = Vector3.Zero;
        axis[m_Direction] = 1f;
        var radius = m_Radius * MathF.Max(scale[(m_Direction + 1) % 3], scale[(m_Direction + 2) % 3]);
        var halfSegment = MathF.Max((m_Height * scale[m_Direction] * 0.5f) - radius, 0f);
        var center = transform.TransformPoint(m_Center);
        var along = transform.TransformDirection(axis) * halfSegment;
        return WorldShape.Capsule(center - along, center + along, radius);
    }
}
