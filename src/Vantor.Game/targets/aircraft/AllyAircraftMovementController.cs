using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Flies an ally aircraft in repeated passes over a target entity: its movement aims at a point beyond the target,
/// and once past the target by that distance the point is placed beyond it again, so the aircraft turns back.
/// </summary>
public class AllyAircraftMovementController : VehicleMovementController
{
    public float m_DistanceFromTarget = 50f;
    public DestroyableEntity? m_Target;

    private Transform? m_TargetPoint;
    private Transform? m_TargetTransform;

    /// <summary>The point the aircraft heads for, beyond its target.</summary>
    public Transform? TargetPoint => m_TargetPoint;

    protected override void Awake()
    {
        base.Awake();
        m_TargetPoint = new GameObject("TargetPoint").Transform;
    }

    protected override void OnEnable()
    {
        if (!m_Target.IsAlive() || m_TargetPoint is null)
        {
            return;
        }
        m_TargetTransform = m_Target!.Transform;
        m_TargetPoint.SetParent(m_TargetTransform);
        m_VehicleMovement?.SetTarget(m_TargetPoint);
        PlaceTargetPoint();
    }

    protected override void OnDisable() => m_VehicleMovement?.SetTarget(null);

    protected override void OnDestroy()
    {
        if (m_TargetPoint.IsAlive())
        {
            Destroy(m_TargetPoint!.GameObject);
        }
    }

    protected override void Update()
    {
        if (!m_TargetTransform.IsAlive() || m_TargetPoint is null)
        {
            return;
        }
        var centre = m_TargetTransform!.Position;
        var along = Vec3.Normalized(m_TargetPoint.Position - centre);
        var offset = VehicleSteering.Horizontal(m_Transform!.Position - centre);
        if (Vector3.Dot(offset, along) >= m_DistanceFromTarget)
        {
            PlaceTargetPoint();
        }
    }

    /// <summary>Beyond the target entity, seen from the aircraft, by <see cref="m_DistanceFromTarget"/>.</summary>
    private void PlaceTargetPoint()
    {
        var centre = m_TargetTransform!.Position;
        var toTarget = Vec3.Normalized(VehicleSteering.Horizontal(centre - m_Transform!.Position));
        m_TargetPoint!.Position = centre + (toTarget * m_DistanceFromTarget);
    }
}
