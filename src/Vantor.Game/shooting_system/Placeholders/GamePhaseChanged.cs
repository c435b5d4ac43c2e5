namespace GameArchitecture;

// Stand-in until the game rule framework lands.
public delegate void GamePhaseChanged(GamePhase _Phase);
