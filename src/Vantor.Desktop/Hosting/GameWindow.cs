using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// The one native window of the process: opening it safely, keeping the engine's screen size in step with
/// the letterboxed game area, and passing focus changes on. Raylib allows one window per process.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const int MinimumWidth = 180;
    private const int MinimumHeight = 320;

    // A hidden window (screenshots, tests) never has focus; that must not read as the player leaving.
    private readonly bool m_TracksFocus;
    private bool m_Focused = true;
    private bool m_Closed;

    private GameWindow(bool tracksFocus)
    {
        m_TracksFocus = tracksFocus;
        UpdateLetterbox();
    }

    /// <summary>The game area inside the window, in window pixels.</summary>
    public Letterbox Letterbox { get; private set; }

    /// <summary>
    /// Opens the window, or returns null with the reason when there is no display or the native side refuses.
    /// </summary>
    public static GameWindow? TryOpen(WindowSettings settings, out string? error)
    {
        if (!DisplayCheck.HasDisplay())
        {
            error = DisplayCheck.NoDisplayMessage;
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (settings.Msaa)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }
        if (settings.Hidden)
        {
            flags |= ConfigFlags.HiddenWindow;
        }
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(settings.Width, settings.Height, WindowSettings.Title);
        if (!Raylib.IsWindowReady())
        {
            error = "The window could not be opened (no usable display or OpenGL 3.3 driver).";
            return null;
        }
        // Esc belongs to the game (pause); closing is the window's close button.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        error = null;
        return new GameWindow(tracksFocus: !settings.Hidden);
    }

    /// <summary>True once the player closed the window.</summary>
    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Follows resizes and focus changes; call once per frame before the game's frame.</summary>
    public void PollEvents()
    {
        if (Raylib.IsWindowResized())
        {
            UpdateLetterbox();
        }
        // A reset of the engine puts the screen back to its default; the game area is the truth.
        if (Screen.Width != Letterbox.Width || Screen.Height != Letterbox.Height)
        {
            Screen.SetResolution(Letterbox.Width, Letterbox.Height);
        }
        var focused = Raylib.IsWindowFocused();
        if (m_TracksFocus && focused != m_Focused)
        {
            m_Focused = focused;
            Application.SetFocus(focused);
        }
    }

    /// <summary>Changes the window's size (tests, and a player's resize arrives through <see cref="PollEvents"/>).</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        UpdateLetterbox();
    }

    public static void ToggleBorderlessFullscreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Fits the game area to the window's size and tells the engine its new screen size.</summary>
    public void UpdateLetterbox()
    {
        Letterbox = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Screen.SetResolution(Letterbox.Width, Letterbox.Height);
    }

    public void Dispose()
    {
        if (m_Closed)
        {
            return;
        }
        m_Closed = true;
        Raylib.CloseWindow();
    }
}
