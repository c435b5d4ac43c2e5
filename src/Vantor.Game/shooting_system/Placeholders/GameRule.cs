using Vantor.Engine;

namespace GameArchitecture;

// Stand-in until the game rule framework lands: the current rule, its level and the phase notification.
public abstract class GameRule : DataAsset
{
    static GameRule() => GameLoop.AfterReset += ForgetAll;

    public static GameRule? Current { get; private set; }

    public static event GamePhaseChanged? onGamePhaseChanged;

    public abstract int GetLevel();

    /// <summary>Makes this the current rule (the framework's load does it).</summary>
    public void Load() => Current = this;

    /// <summary>Announces a phase change (the framework's loader does it).</summary>
    public static void RaisePhaseChanged(GamePhase _Phase) => onGamePhaseChanged?.Invoke(_Phase);

    private static void ForgetAll()
    {
        Current = null;
        onGamePhaseChanged = null;
    }
}
