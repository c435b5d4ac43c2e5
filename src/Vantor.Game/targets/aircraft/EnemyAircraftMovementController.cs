using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Flies an enemy aircraft toward its far target point. When the player comes up behind it, it breaks away: it turns
/// its course and speeds up until it has put distance between itself and the player, and every other enemy aircraft
/// turns the same way at the same time, so a squadron breaks together.
/// </summary>
public class EnemyAircraftMovementController : VehicleMovementController
{
    // Every enabled enemy aircraft, so a new group turn reaches all of them in the frame it starts.
    private static readonly List<EnemyAircraftMovementController> s_Enabled = new();
    private static int s_GroupTurnDirection;

    public float m_DefaultSpeed = 12f;
    public float m_FlyAwaySpeed = 24f;
    public float m_FlyAwayAccel = 12f;
    public float m_StopFlyAwayDecel = 6f;
    public float m_StartFlyAwayDistance = 30f;
    public float m_StopFlyAwayDistance = 70f;
    public float m_MinFlyAwayDot = 0.5f;
    public float m_DirChangeAngle = 40f;
    public float m_DirChangeCooldown = 5f;

    private float m_DirChangeTimer;
    private bool m_IsFlyingAway;
    private bool m_IsDirChangeLeader;
    private bool m_IsChangingDirSelf;

    static EnemyAircraftMovementController() => GameLoop.AfterReset += static () =>
    {
        s_GroupTurnDirection = 0;
        s_Enabled.Clear();
    };

    /// <summary>The turn the whole group is making: 0 none, +1 or -1.</summary>
    public static int GroupTurnDirection => s_GroupTurnDirection;

    public bool IsFlyingAway => m_IsFlyingAway;

    public bool IsChangingDirection => m_IsChangingDirSelf;

    public bool IsDirectionChangeLeader => m_IsDirChangeLeader;

    protected override void OnEnable() => s_Enabled.Add(this);

    protected override void OnDisable()
    {
        s_Enabled.Remove(this);
        if (m_IsDirChangeLeader)
        {
            s_GroupTurnDirection = 0;
        }
        m_IsDirChangeLeader = false;
        m_IsChangingDirSelf = false;
        m_IsFlyingAway = false;
    }

    protected override void Update()
    {
        if (m_VehicleMovement is null || !m_PlayerTransform.IsAlive())
        {
            return;
        }
        UpdateTurn();
        var distance = Vector3.Distance(m_Transform!.Position, m_PlayerTransform!.Position);
        if (m_IsFlyingAway)
        {
            FlyAway(distance);
            return;
        }
        if (distance < m_StartFlyAwayDistance && Vector3.Dot(m_Transform.Forward, m_PlayerTransform.Forward) >= m_MinFlyAwayDot)
        {
            StartFlyingAway();
            return;
        }
        m_VehicleMovement.SetSpeed(Mathf.Max(m_VehicleMovement.Speed - (m_StopFlyAwayDecel * Time.DeltaTime), m_DefaultSpeed));
    }

    private void UpdateTurn()
    {
        if (m_IsChangingDirSelf)
        {
            m_DirChangeTimer -= Time.DeltaTime;
            if (m_DirChangeTimer <= 0f)
            {
                m_IsChangingDirSelf = false;
                if (m_IsDirChangeLeader)
                {
                    m_IsDirChangeLeader = false;
                    s_GroupTurnDirection = 0;
                }
            }
        }
        else if (s_GroupTurnDirection != 0)
        {
            Turn();
        }
    }

    private void StartFlyingAway()
    {
        m_IsFlyingAway = true;
        if (m_IsChangingDirSelf)
        {
            return;
        }
        if (s_GroupTurnDirection == 0)
        {
            s_GroupTurnDirection = LeadDirection();
            m_IsDirChangeLeader = true;
            Turn();
            // The others join in this same frame, whichever of them updates first.
            foreach (var other in s_Enabled)
            {
                if (!other.m_IsChangingDirSelf)
                {
                    other.Turn();
                }
            }
            return;
        }
        Turn();
    }

    /// <summary>+1 when the player sits on the side of the course that makes a positive turn lead away from it.</summary>
    private int LeadDirection()
    {
        var fromPlayer = Vec3.Normalized(VehicleSteering.Horizontal(m_Transform!.Position - m_PlayerTransform!.Position));
        var target = m_VehicleMovement!.Target;
        var toTarget = target is null ? Vector3.Zero : Vec3.Normalized(VehicleSteering.Horizontal(target.Position - m_Transform.Position));
        return (fromPlayer.X * toTarget.Z) - (fromPlayer.Z * toTarget.X) >= 0f ? 1 : -1;
    }

    private void FlyAway(float _Distance)
    {
        if (_Distance < m_StopFlyAwayDistance)
        {
            m_VehicleMovement!.SetSpeed(Mathf.Min(m_VehicleMovement.Speed + (m_FlyAwayAccel * Time.DeltaTime), m_FlyAwaySpeed));
        }
        else
        {
            m_IsFlyingAway = false;
        }
    }

    /// <summary>Swings the movement target about the aircraft by the group's turn, at the aircraft's height.</summary>
    private void Turn()
    {
        m_IsChangingDirSelf = true;
        m_DirChangeTimer = m_DirChangeCooldown;
        var target = m_VehicleMovement?.Target;
        if (target is null || m_Transform is null)
        {
            return;
        }
        var position = m_Transform.Position;
        var offset = VehicleSteering.Horizontal(target.Position - position);
        var turned = Quat.AngleAxis(m_DirChangeAngle * s_GroupTurnDirection, Vec3.Up).Rotate(offset);
        var place = new Vector3(position.X + turned.X, position.Y, position.Z + turned.Z);
        // The target faces the new course too: the play-area placer turns it back along its facing, which must be
        // the way the aircraft flies or it would bounce along the old course outside the area for ever.
        target.SetPositionAndRotation(place, turned.LengthSquared() > 0f ? Quat.LookRotation(turned) : target.Rotation);
    }
}
