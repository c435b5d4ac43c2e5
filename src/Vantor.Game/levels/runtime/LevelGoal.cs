using Vantor.Engine;

namespace Vantor;

/// <summary>What a level asks of the player, in a few words shown as it starts ("Destroy 3 fuel depots").</summary>
public class LevelGoal : Behaviour
{
    public string m_Text = string.Empty;

    /// <summary>What the pilot's speech box says is new on this level, in place of its usual opening line; empty keeps that line.</summary>
    public string m_LessonText = string.Empty;
}
