namespace Vantor;

/// <summary>The rule was paused (true) or resumed (false).</summary>
public delegate void PauseStateChanged(VantorGameRule _GameRule, bool _IsPaused);
