using System.Numerics;

namespace Vantor.Engine;

/// <summary>A box along the object's axes, scaled by its lossy scale.</summary>
public sealed class BoxCollider : Collider
{
    [SerializeField]
    private Vector3 m_Center;

    [SerializeField]
    private Vector3 m_Size = Vector3.One;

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

    /// <summary>Full size before scaling.</summary>
    public Vector3 Size
    {
        get => m_Size;
        set
        {
            m_Size = Vector3.Abs(value);
            OnShapeChanged();
        }
    }

    private protected override WorldShape ComputeShape()
    {
        var transform = Transform;
        return WorldShape.Box(transform.TransformPoint(m_Center), transform.Rotation, m_Size * transform.LossyScale * 0.5f);
    }
}
