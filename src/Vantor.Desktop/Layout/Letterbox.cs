using System.Numerics;

namespace Vantor.Desktop;

/// <summary>
/// Where the portrait game area sits inside the window: the largest rectangle of the reference aspect,
/// centred, with bars on the other sides. Window pixels have a top-left origin with y down; the engine's
/// screen pixels start at the bottom-left of the game area with y up.
/// </summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Width of the layout the UI is authored against.</summary>
    public const int ReferenceWidth = 1080;

    /// <summary>Height of the layout the UI is authored against.</summary>
    public const int ReferenceHeight = 1920;

    /// <summary>Fits the reference aspect into a window of the given size (at least one pixel each way).</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(windowWidth, 1);
        windowHeight = Math.Max(windowHeight, 1);
        // Compare in integers so a window of exactly the reference aspect gets no bar from rounding.
        if ((long)windowWidth * ReferenceHeight > (long)windowHeight * ReferenceWidth)
        {
            var width = Math.Max((int)Math.Round((double)windowHeight * ReferenceWidth / ReferenceHeight), 1);
            return new Letterbox((windowWidth - width) / 2, 0, width, windowHeight);
        }
        var height = Math.Max((int)Math.Round((double)windowWidth * ReferenceHeight / ReferenceWidth), 1);
        return new Letterbox(0, (windowHeight - height) / 2, windowWidth, height);
    }

    /// <summary>A window pixel (top-left origin) as an engine screen pixel (bottom-left of the game area).</summary>
    public Vector2 WindowToScreen(Vector2 window) => new(window.X - X, Y + Height - window.Y);

    /// <summary>An engine screen pixel (bottom-left of the game area) as a window pixel (top-left origin).</summary>
    public Vector2 ScreenToWindow(Vector2 screen) => new(screen.X + X, Y + Height - screen.Y);
}
