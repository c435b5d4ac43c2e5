namespace Vantor.Desktop;

/// <summary>Where the window was and how big, as it was last seen windowed, and whether it filled the screen.</summary>
/// <param name="X">Left edge on the desktop, in screen coordinates; null lets the system place the window.</param>
/// <param name="Y">Top edge on the desktop; null with <paramref name="X"/>.</param>
/// <param name="Width">Windowed width in screen coordinates.</param>
/// <param name="Height">Windowed height.</param>
/// <param name="Fullscreen">The window filled the screen (borderless).</param>
internal readonly record struct WindowState(int? X, int? Y, int Width, int Height, bool Fullscreen)
{
    public static WindowState Default => new(null, null, WindowSettings.DefaultWidth, WindowSettings.DefaultHeight, false);
}
