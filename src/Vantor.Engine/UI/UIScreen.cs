namespace Vantor.Engine;

/// <summary>
/// The screen size the canvases scale to, in pixels. Headless runs default to the reference portrait size.
/// </summary>
internal static class UIScreen
{
    internal const int DefaultWidth = 1080;
    internal const int DefaultHeight = 1920;

    internal static int Width { get; private set; } = DefaultWidth;

    internal static int Height { get; private set; } = DefaultHeight;

    internal static void SetSize(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
    }

    internal static void Reset() => SetSize(DefaultWidth, DefaultHeight);
}
