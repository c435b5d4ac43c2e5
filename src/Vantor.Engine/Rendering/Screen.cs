namespace Vantor.Engine;

/// <summary>
/// The game's drawing surface in pixels, origin at the bottom-left, y up. The desktop sets it on every resize;
/// headless runs keep the portrait reference size.
/// </summary>
public static class Screen
{
    /// <summary>Width of the portrait reference layout.</summary>
    public const int DefaultWidth = 1080;

    /// <summary>Height of the portrait reference layout.</summary>
    public const int DefaultHeight = 1920;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    /// <summary>Sets the surface size; sizes below one pixel are refused.</summary>
    public static void SetResolution(int width, int height)
    {
        if (width < 1 || height < 1)
        {
            Log.Warning($"Screen size {width}x{height} is not allowed; kept {Width}x{Height}.");
            return;
        }
        Width = width;
        Height = height;
    }

    internal static void Reset()
    {
        Width = DefaultWidth;
        Height = DefaultHeight;
    }
}
