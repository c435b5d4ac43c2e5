namespace GameArchitecture;

/// <summary>Handler of a phase change.</summary>
public delegate void GamePhaseChanged(GamePhase phase);
