namespace Vantor.Desktop;

/// <summary>
/// Places where the game plugs into the window. The desktop asks these before doing its own thing,
/// so the game's rules win wherever it has them.
/// </summary>
internal static class DesktopHooks
{
    /// <summary>
    /// Called when the player presses Esc. Return true when the game handled it (toggled its own pause);
    /// false, or no handler, makes the desktop freeze or resume time itself.
    /// </summary>
    public static Func<bool>? TogglePause { get; set; }
}
