using GameArchitecture;

namespace Vantor;

/// <summary>Pause asked for from outside the game's screens, such as the desktop's Esc key.</summary>
public static class PauseRequests
{
    /// <summary>
    /// Pauses or resumes the level being played; true when the game took the request (a rule is running), false when
    /// the caller should handle it itself. The revive offer already holds time still, so it is not paused over.
    /// </summary>
    public static bool Toggle()
    {
        var rule = GameRule.GetCurrent<VantorGameRule>();
        if (rule is null)
        {
            return false;
        }
        if (rule.IsPaused)
        {
            rule.Resume();
        }
        else if (!rule.IsCheckingRevive)
        {
            rule.Pause();
        }
        return true;
    }
}
