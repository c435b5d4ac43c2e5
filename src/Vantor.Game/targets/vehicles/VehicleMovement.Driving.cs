using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>The drive: each physics step the body turns toward its aim and moves along its facing, swerving around obstacles.</summary>
public partial class VehicleMovement
{
    private const int OBSTACLE_HIT_CAPACITY = 16;

    // Shared by every vehicle: the hits of one obstacle check.
    private static readonly RaycastHit[] s_ObstacleHits = new RaycastHit[OBSTACLE_HIT_CAPACITY];

    /// <summary>The point the vehicle swerves to while an obstacle is in its way.</summary>
    public Vector3? ObstacleAvoidancePoint => m_ObstacleAvoidancePoint;

    protected override void OnEnable() => m_ObstacleCheckTimer = -1f;

    protected override void FixedUpdate()
    {
        if (m_IsFrozen || m_PhysicsBody is null)
        {
            return;
        }
        var dt = Time.FixedDeltaTime;
        if (m_ObstacleCheckTimer > 0f)
        {
            m_ObstacleCheckTimer -= dt;
        }
        var verticalVelocity = m_PhysicsBody.Velocity.Y;
        var velocity = new Vector3(0f, verticalVelocity, 0f);
        if (m_HasTarget && m_Target.IsAlive())
        {
            if (m_ObstacleCheckTimer <= 0f)
            {
                m_ObstacleAvoidancePoint = FindAvoidancePoint();
                m_ObstacleCheckTimer = m_ObstacleCheckCooldown;
            }
            var aim = m_ObstacleAvoidancePoint ?? m_Target!.Position;
            var rotation = m_PhysicsBody.Rotation;
            velocity = VehicleSteering.Drive(m_PhysicsBody.Position, ref rotation, aim, verticalVelocity, dt, m_TurnSpeed, m_Speed, m_MinTargetDistance);
            m_PhysicsBody.Rotation = rotation;
        }
        m_PhysicsBody.Velocity = velocity;
    }

    /// <summary>The point beside the nearest obstacle in the way to the target, or none when the way is clear.</summary>
    private Vector3? FindAvoidancePoint()
    {
        var position = m_PhysicsBody!.Position;
        var toTarget = VehicleSteering.Horizontal(m_Target!.Position - position);
        if (toTarget.LengthSquared() <= 0f)
        {
            return null;
        }
        var direction = Vector3.Normalize(toTarget);
        var count = Physics.SphereCastNonAlloc(position, m_ObstacleDetectionCastRadius, direction, s_ObstacleHits, m_ObstacleDetectionRange, m_ObstacleCheckLayers, QueryTriggerInteraction.Ignore);
        var nearest = -1;
        for (var i = 0; i < count; i++)
        {
            var collider = s_ObstacleHits[i].Collider;
            // The cast starts inside the vehicle's own colliders.
            if (collider is null || collider.Transform.IsChildOf(Transform) || collider.AttachedRigidbody == m_PhysicsBody)
            {
                continue;
            }
            if (nearest < 0 || s_ObstacleHits[i].Distance < s_ObstacleHits[nearest].Distance)
            {
                nearest = i;
            }
        }
        if (nearest < 0)
        {
            return null;
        }
        var obstacle = s_ObstacleHits[nearest].Collider!;
        if (!IsInTheWay(position, obstacle))
        {
            return null;
        }
        return VehicleSteering.AvoidancePoint(position, direction, obstacle.Bounds, m_ObstacleDetectionCastRadius, m_ObstacleAvoidanceOffset);
    }

    private bool IsInTheWay(Vector3 _Position, Collider _Obstacle)
    {
        var body = _Obstacle.AttachedRigidbody;
        if (body is null || Mathf.Approximately(body.Velocity.LengthSquared(), 0f))
        {
            return true;
        }
        // How fast the body really goes, not the speed it is set to: a blocked or just started vehicle is slower.
        return VehicleSteering.IsMovingObstacleInTheWay(_Position, m_PhysicsBody!.Velocity.Length(), body.Position, body.Velocity, _Obstacle.Bounds, m_ObstacleDetectionCastRadius);
    }
}
