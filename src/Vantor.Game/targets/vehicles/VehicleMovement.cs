using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Drives a vehicle toward its target point at a set speed, turning smoothly and stepping around obstacles; with a
/// path it runs around the path's waypoints for ever.
/// </summary>
public partial class VehicleMovement : Behaviour, IMovement
{
    public float m_Speed = 5f;
    public float m_TurnSpeed = 10f;

    /// <summary>Horizontal distance at which a target counts as reached.</summary>
    public float m_MinTargetDistance = 0.1f;

    public float m_ObstacleDetectionRange = 5f;
    public float m_ObstacleDetectionCastRadius = 2f;
    public float m_ObstacleAvoidanceOffset;
    public int m_ObstacleCheckLayers;
    public float m_ObstacleCheckCooldown = 0.4f;
    public Rigidbody? m_PhysicsBody;
    public VehiclePath? m_Path;
    public VehicleMovementController? m_VehicleMovementController;

    /// <summary>A fixed target used from the first frame when <see cref="m_UseDebugTarget"/> is set.</summary>
    public Transform? m_DebugTarget;
    public bool m_UseDebugTarget;

    private Transform? m_Transform;
    private Transform? m_Target;
    private Vector3? m_ObstacleAvoidancePoint;
    private float m_ObstacleCheckTimer = -1f;
    private int m_PathWaypointIdx;
    private bool m_HasTarget;
    private bool m_IsFrozen;
    private bool m_HasPath;

    public float Speed => m_Speed;

    public bool IsFrozen => m_IsFrozen;

    public Transform? Target => m_Target;

    public new Transform Transform => m_Transform ?? base.Transform;

    /// <summary>The waypoint of the path the vehicle is heading for.</summary>
    public int PathWaypointIndex => m_PathWaypointIdx;

    protected override void Awake()
    {
        m_Transform = base.Transform;
        m_HasPath = m_Path is not null;
        m_VehicleMovementController?.SetVehicleMovement(this);
    }

    protected override void Start()
    {
        if (m_UseDebugTarget)
        {
            SetTarget(m_DebugTarget);
        }
    }

    public void SetTarget(Transform? _Target)
    {
        m_Target = _Target;
        m_HasTarget = _Target is not null;
    }

    public void SetSpeed(float _Speed) => m_Speed = _Speed;

    /// <summary>A frozen vehicle stops where it is (a destroyed one): its body is at rest and kinematic while frozen.</summary>
    public void Freeze(bool _Freeze)
    {
        m_IsFrozen = _Freeze;
        if (m_PhysicsBody is null)
        {
            return;
        }
        if (_Freeze)
        {
            m_PhysicsBody.Velocity = Vector3.Zero;
            m_PhysicsBody.AngularVelocity = Vector3.Zero;
        }
        m_PhysicsBody.IsKinematic = _Freeze;
    }

    public bool TryGetMovementController(out VehicleMovementController? _Controller)
    {
        _Controller = m_VehicleMovementController;
        return _Controller is not null;
    }

    /// <summary>Where the vehicle is heading and how fast, for leading shots at it.</summary>
    public Vector3 GetCurrentVelocity() => Transform.Forward * m_Speed;

    protected override void Update()
    {
        if (m_HasPath)
        {
            FollowPath();
        }
    }

    private void FollowPath()
    {
        var path = m_Path!;
        if (path.WaypointCount == 0)
        {
            return;
        }
        if (!m_HasTarget || !m_Target.IsAlive())
        {
            m_PathWaypointIdx = path.GetClosestWaypointIndex(Transform.Position);
            SetTarget(path.GetWaypoint(m_PathWaypointIdx));
            return;
        }
        var fromTarget = VehicleSteering.Horizontal(Transform.Position - m_Target!.Position);
        if (fromTarget.Length() <= m_MinTargetDistance || HasPassedTarget(path, fromTarget))
        {
            m_PathWaypointIdx = path.GetNextWaypointIndex(m_PathWaypointIdx);
            SetTarget(path.GetWaypoint(m_PathWaypointIdx));
        }
    }

    /// <summary>The vehicle is beyond the target, seen along the leg from the previous waypoint.</summary>
    private bool HasPassedTarget(VehiclePath _Path, Vector3 _FromTarget)
    {
        var previous = _Path.GetWaypoint(_Path.GetPreviousWaypointIndex(m_PathWaypointIdx)).Position;
        var leg = Vec3.Normalized(VehicleSteering.Horizontal(m_Target!.Position - previous));
        return Vector3.Dot(Vector3.Normalize(_FromTarget), leg) > 0f;
    }
}
