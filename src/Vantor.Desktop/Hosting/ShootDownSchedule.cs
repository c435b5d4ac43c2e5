using GameArchitecture;

namespace Vantor.Desktop;

/// <summary>
/// Shoots the player's aircraft down on given frames, standing in for enemy fire, so that a run can reach the revive
/// offer and the lost level's screens on purpose. A frame on which no aircraft is alive in a level passes unused.
/// </summary>
/// <param name="frames">Frames counted from 1, in rising order.</param>
internal sealed class ShootDownSchedule(IReadOnlyList<int> frames)
{
    private int m_Next;

    /// <summary>Call before each frame runs, frame after frame; true when it shot the aircraft down.</summary>
    public bool BeforeFrame(int frame)
    {
        if (m_Next == frames.Count || frames[m_Next] != frame)
        {
            return false;
        }
        m_Next++;
        var health = GameRule.GetCurrent<VantorGameRule>()?.PlayerAircraft?.Health;
        if (health is null || !health.IsAlive)
        {
            return false;
        }
        health.ReceiveDamage(health.CurrentAmount + 1f, null);
        return true;
    }
}
