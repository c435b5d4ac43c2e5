/*
 * Caches its transform in Awake and, in Start, builds one world box from the building's position
 * and its colliders' bounds. The getters return these stored values, so the box is ready only
 * after Start and does not follow later movement.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>A destroyable building that fever attacks and missiles can lock onto; its bounds enclose its colliders.</summary>
public class Building : DestroyableEntity, IFeverTargetable
{
    public Collider[] m_Colliders = [];

    protected Transform m_Transform = null!;
    protected Bounds m_Bounds;

    public bool IsMissileTargetingDisabled { get; set; }

    protected override void Awake()
    {
        base.Awake();
        m_Transform = Transform;
    }

    protected override void Start()
    {
        base.Start();
        // Starts almost as a point, so the colliders alone decide the size.
        m_Bounds = new Bounds(m_Transform.Position, new Vector3(float.Epsilon));
        foreach (var collider in m_Colliders)
        {
            m_Bounds.Encapsulate(collider.Bounds);
        }
    }

    public Bounds GetBounds() => m_Bounds;

    public Transform GetTransform() => m_Transform;
}
