namespace Vantor;

/// <summary>The start gate of a level. Phones check airplane mode here; the desktop has none, so the level starts at once.</summary>
public static class PlaneModeController
{
    public static void TryStartGame(Action? onStart) => onStart?.Invoke();
}
