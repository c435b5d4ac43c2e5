namespace GameArchitecture;

/// <summary>The phase of the game: the menus, a level being played, or the end of a level.</summary>
public enum GamePhase
{
    MAIN_MENU = 0,
    GAME = 1,
    SUCCESS = 2,
    FAILURE = 3,
}
