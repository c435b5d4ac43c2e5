using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>A group of aircraft flying in formation behind a leader: the followers keep their places in the leader's frame.</summary>
public class SquadronController : Behaviour
{
    public Aircraft? m_SquadronLeader;

    public AircraftInfo[] m_DefaultAircrafts = [];

    private readonly List<AircraftInfo> m_CurrentAircrafts = new();

    public IReadOnlyList<AircraftInfo> CurrentAircrafts => m_CurrentAircrafts;

    protected override void Start() => SpawnAircrafts(m_DefaultAircrafts);

    /// <summary>Creates each follower at the controller's position plus its offset (world axes), with the controller's rotation.</summary>
    public void SpawnAircrafts(AircraftInfo[] _Aircrafts)
    {
        foreach (var info in _Aircrafts)
        {
            if (info.m_Aircraft is null)
            {
                continue;
            }
            var follower = Instantiate(info.m_Aircraft, Transform.Position + info.m_Offset, Transform.Rotation);
            m_CurrentAircrafts.Add(new AircraftInfo { m_Aircraft = follower, m_Offset = info.m_Offset });
        }
    }

    protected override void LateUpdate()
    {
        if (!m_SquadronLeader.IsAlive())
        {
            return;
        }
        var leader = m_SquadronLeader!.Transform;
        foreach (var info in m_CurrentAircrafts)
        {
            if (info.m_Aircraft.IsAlive())
            {
                var place = leader.TransformPoint(info.m_Offset);
                info.m_Aircraft!.Transform.Position = new Vector3(place.X, leader.Position.Y, place.Z);
            }
        }
    }

    public void Turn(float _Amount)
    {
        m_SquadronLeader?.Turn(_Amount);
        foreach (var info in m_CurrentAircrafts)
        {
            info.m_Aircraft?.Turn(_Amount);
        }
    }

    public void StartAccelerating() => m_SquadronLeader?.StartAccelerating();

    public void StopAccelerating() => m_SquadronLeader?.StopAccelerating();

    /// <summary>Teleports the leader, then each follower to its place in the leader's frame, all with the same rotation.</summary>
    public void Place(Vector3 _Position, Quaternion _Rotation)
    {
        if (m_SquadronLeader is null)
        {
            return;
        }
        m_SquadronLeader.Teleport(_Position, _Rotation);
        foreach (var info in m_CurrentAircrafts)
        {
            info.m_Aircraft?.Teleport(m_SquadronLeader.Transform.TransformPoint(info.m_Offset), _Rotation);
        }
    }

    public void ClearAircrafts()
    {
        m_SquadronLeader?.Clear();
        foreach (var info in m_CurrentAircrafts)
        {
            info.m_Aircraft?.Clear();
        }
    }
}
