using Vantor.Engine;

namespace Vantor;

// Obstacle probes: an overlap around the aircraft, a sweep along the nose and one angled down ahead of it.
public partial class AircraftMovement
{
    private readonly Collider[] m_ObstacleColliders = new Collider[1];
    private float m_ObstacleCheckTimer;
    private bool m_CheckedObstacle;
    private RaycastHit m_ObstacleAvoidanceRaycastHit;

    private void AdvanceObstacleClock(float _DeltaTime)
    {
        m_ObstacleCheckTimer += _DeltaTime;
        if (m_ObstacleCheckTimer >= m_ObstacleCheckDelay)
        {
            m_ObstacleCheckTimer -= m_ObstacleCheckDelay;
            m_CheckedObstacle = CheckObstacle();
        }
    }

    /// <summary>
    /// True when something is in the way. A hit of either sweep counts only when it lies higher than
    /// <see cref="m_ObstacleMinPosDistance"/> below the target height, so ground far below never makes the aircraft climb.
    /// </summary>
    private bool CheckObstacle()
    {
        var radius = m_RadiusMargin + ((m_Aircraft?.Width ?? 0f) * 0.5f);
        var position = m_Transform.Position;
        if (Physics.OverlapSphereNonAlloc(position, radius, m_ObstacleColliders, m_RaysLayerMask) > 0)
        {
            return true;
        }
        var nose = Vec3.Normalized(m_Transform.Forward);
        if (Physics.SphereCast(position, radius, nose, out m_ObstacleAvoidanceRaycastHit, m_FrontRayDistance, m_RaysLayerMask)
            && IsAboveObstacleFloor(m_ObstacleAvoidanceRaycastHit))
        {
            return true;
        }
        var below = Quat.AngleAxis(m_BelowRayAngle, m_Transform.Right).Rotate(nose);
        return Physics.SphereCast(position, radius, below, out m_ObstacleAvoidanceRaycastHit, m_BelowRayDistance, m_RaysLayerMask)
            && IsAboveObstacleFloor(m_ObstacleAvoidanceRaycastHit);
    }

    private bool IsAboveObstacleFloor(in RaycastHit _Hit) => _Hit.Point.Y > TargetHeight - m_ObstacleMinPosDistance;
}
