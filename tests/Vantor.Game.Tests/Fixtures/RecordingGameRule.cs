using GameArchitecture;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A rule that records which phase hooks ran and what phase the loader reported during each.</summary>
public sealed class RecordingGameRule : GameRule
{
    public int Level;

    public List<(GamePhase Hook, GamePhase PhaseDuringHook)> Hooks { get; } = new();

    public override int GetLevel() => Level;

    public GameProgressionEventHandler? ProgressionHandler => m_ProgressionEventHandler;

    protected override void OnEnterMainMenu() => Hooks.Add((GamePhase.MAIN_MENU, GetCurrentPhase()));

    protected override void OnEnterInGame() => Hooks.Add((GamePhase.GAME, GetCurrentPhase()));

    protected override void OnEnterSuccess() => Hooks.Add((GamePhase.SUCCESS, GetCurrentPhase()));

    protected override void OnEnterFailure() => Hooks.Add((GamePhase.FAILURE, GetCurrentPhase()));
}
