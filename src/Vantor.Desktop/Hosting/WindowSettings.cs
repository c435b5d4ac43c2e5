namespace Vantor.Desktop;

/// <summary>How the window opens.</summary>
/// <param name="Width">Window width in pixels.</param>
/// <param name="Height">Window height in pixels.</param>
/// <param name="Hidden">Open without showing it (tests and screenshots under a virtual display).</param>
/// <param name="Msaa">Ask for 4x multisampling.</param>
internal readonly record struct WindowSettings(int Width = WindowSettings.DefaultWidth, int Height = WindowSettings.DefaultHeight, bool Hidden = false, bool Msaa = false)
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const string Title = "Vantor";
}
