using System.Numerics;

namespace Vantor.Engine;

/// <summary>A sphere; it scales by the largest axis of the lossy scale.</summary>
public sealed class SphereCollider : Collider
{
    [SerializeField]
    private Vector3 m_Center;

    [SerializeField]
    private float m_Radius = 0.5f;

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

    private protected override WorldShape ComputeShape()
    {
        var transform = Transform;
        var scale = Vector3.Abs(transform.LossyScale);
        return WorldShape.Sphere(transform.TransformPoint(m_Center), m_Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
