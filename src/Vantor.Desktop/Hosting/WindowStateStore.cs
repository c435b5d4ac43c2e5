using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Keeps the window's state in the player's store between launches; unusable values fall back one by one.</summary>
internal static class WindowStateStore
{
    public const string XKey = "Desktop.Window.X";
    public const string YKey = "Desktop.Window.Y";
    public const string WidthKey = "Desktop.Window.Width";
    public const string HeightKey = "Desktop.Window.Height";
    public const string FullscreenKey = "Desktop.Window.Fullscreen";

    /// <summary>Smallest window the game lays out in; a smaller saved size is not restored.</summary>
    public const int MinimumWidth = 180;
    public const int MinimumHeight = 320;

    // Larger than any screen: a value beyond it was not written by the game.
    private const int MaximumExtent = 16384;

    public static WindowState Load()
    {
        var fallback = WindowState.Default;
        var width = KeyValueStore.GetInt(WidthKey, fallback.Width);
        var height = KeyValueStore.GetInt(HeightKey, fallback.Height);
        if (width is < MinimumWidth or > MaximumExtent || height is < MinimumHeight or > MaximumExtent)
        {
            (width, height) = (fallback.Width, fallback.Height);
        }
        int? x = null;
        int? y = null;
        if (KeyValueStore.HasKey(XKey) && KeyValueStore.HasKey(YKey))
        {
            var savedX = KeyValueStore.GetInt(XKey);
            var savedY = KeyValueStore.GetInt(YKey);
            if (Math.Abs(savedX) <= MaximumExtent && Math.Abs(savedY) <= MaximumExtent)
            {
                (x, y) = (savedX, savedY);
            }
        }
        return new WindowState(x, y, width, height, KeyValueStore.GetInt(FullscreenKey) == 1);
    }

    public static void Save(WindowState state)
    {
        KeyValueStore.SetInt(WidthKey, state.Width);
        KeyValueStore.SetInt(HeightKey, state.Height);
        if (state.X is { } x && state.Y is { } y)
        {
            KeyValueStore.SetInt(XKey, x);
            KeyValueStore.SetInt(YKey, y);
        }
        else
        {
            KeyValueStore.DeleteKey(XKey);
            KeyValueStore.DeleteKey(YKey);
        }
        KeyValueStore.SetInt(FullscreenKey, state.Fullscreen ? 1 : 0);
    }
}
