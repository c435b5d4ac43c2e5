namespace GameArchitecture;

// Stand-in until the game rule framework lands; only what the shooting package reads.
public enum GamePhase
{
    MAIN_MENU = 0,
    GAME = 1,
    SUCCESS = 2,
    FAILURE = 3,
}
