using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// An ally wing for a level: when play starts it makes the player's aircraft the leader of its squadron, whose
/// followers then keep their places beside it, banking and turning as it does. They go with the level.
/// </summary>
public class AllyWing : Behaviour
{
    /// <summary>Disabled until play starts; its followers are spawned when it is enabled.</summary>
    public SquadronController? m_Squadron;
    public Level? m_Level;

    private readonly GamePhaseChanged m_OnPhaseChanged;
    private Transform? m_Leader;

    public AllyWing()
    {
        m_OnPhaseChanged = OnGamePhaseChanged;
    }

    protected override void Awake() => GameRule.onGamePhaseChanged += m_OnPhaseChanged;

    protected override void OnDestroy()
    {
        GameRule.onGamePhaseChanged -= m_OnPhaseChanged;
        if (m_Squadron is null)
        {
            return;
        }
        var followers = m_Squadron.CurrentAircrafts;
        for (var i = 0; i < followers.Count; i++)
        {
            if (followers[i].m_Aircraft.IsAlive())
            {
                Destroy(followers[i].m_Aircraft!.GameObject);
            }
        }
    }

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        if (_Phase != GamePhase.GAME || m_Squadron is null || m_Squadron.Enabled || m_Level?.PlayerTransform?.GetComponent<Aircraft>() is not { } leader)
        {
            return;
        }
        m_Leader = leader.Transform;
        m_Squadron.Transform.SetPositionAndRotation(m_Leader.Position, m_Leader.Rotation);
        m_Squadron.m_SquadronLeader = leader;
        m_Squadron.Enabled = true;
    }

    // The squadron keeps the followers' places; they also fly as the leader does.
    protected override void LateUpdate()
    {
        if (!m_Leader.IsAlive() || m_Squadron is null)
        {
            return;
        }
        var rotation = m_Leader!.Rotation;
        // Indexed: a foreach over the read-only list would box its enumerator every frame.
        var followers = m_Squadron.CurrentAircrafts;
        for (var i = 0; i < followers.Count; i++)
        {
            if (followers[i].m_Aircraft.IsAlive())
            {
                followers[i].m_Aircraft!.Transform.Rotation = rotation;
            }
        }
    }
}
