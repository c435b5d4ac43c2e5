using GameArchitecture;

namespace Vantor;

/// <summary>Jumping to a level from the debug tools.</summary>
public partial class VantorGameRule
{
    /// <summary>
    /// Makes <paramref name="_Level"/> (zero-based, 0 at least) the player's level and prepares it: from the menu at
    /// once, from a level by going home, which prepares it.
    /// </summary>
    public void SetAndLoadPlayerLevel(int _Level)
    {
        var save = m_Save ?? VantorSave.Load();
        save.Level = Math.Max(_Level, 0);
        save.Save();
        if (GetCurrentPhase() == GamePhase.MAIN_MENU)
        {
            ChangePhase(GamePhase.MAIN_MENU);
        }
        else
        {
            GoHome();
        }
    }
}
