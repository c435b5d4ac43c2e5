using Vantor.Engine;

namespace Vantor;

/// <summary>What a level asks of the player, in a few words shown as it starts ("Destroy 3 fuel depots").</summary>
public class LevelGoal : Behaviour
{
    public string m_Text = string.Empty;
}
