using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// The one native window of the process: opening it safely, keeping the engine's screen size in step with
/// the letterboxed game area, and passing focus changes on. Raylib allows one window per process.
/// </summary>
internal sealed class GameWindow : IWindowMode, IDisposable
{
    // A restored position must leave this much of the window's top on a screen, so it can still be grabbed.
    private const int GrabMargin = 48;

    // A hidden window (screenshots, tests) never has focus; that must not read as the player leaving.
    private readonly bool m_TracksFocus;
    private bool m_Focused = true;
    private bool m_Closed;
    private WindowState m_Windowed;

    private GameWindow(bool tracksFocus)
    {
        m_TracksFocus = tracksFocus;
        m_Windowed = CurrentGeometry();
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
        Raylib.SetWindowMinSize(WindowStateStore.MinimumWidth, WindowStateStore.MinimumHeight);
        error = null;
        return new GameWindow(tracksFocus: !settings.Hidden);
    }

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The state to restore next launch: the last windowed place and size, and whether it fills the screen now.</summary>
    public WindowState State => m_Windowed with { Fullscreen = IsFullscreen };

    /// <summary>True once the player closed the window.</summary>
    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Follows resizes and focus changes; call once per frame before the game's frame.</summary>
    public void PollEvents()
    {
        if (Raylib.IsWindowResized())
        {
            UpdateLetterbox();
        }
        if (!IsFullscreen)
        {
            m_Windowed = CurrentGeometry();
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

    /// <summary>Puts the window where and as it was: a place no screen shows any more is left to the system.</summary>
    public void Restore(WindowState state)
    {
        SetFullscreen(false);
        Raylib.SetWindowSize(state.Width, state.Height);
        if (state.X is { } x && state.Y is { } y && IsOnAScreen(x, y, state.Width))
        {
            Raylib.SetWindowPosition(x, y);
        }
        m_Windowed = state with { Fullscreen = false };
        UpdateLetterbox();
        SetFullscreen(state.Fullscreen);
    }

    public void SetFullscreen(bool _Fullscreen)
    {
        if (_Fullscreen == IsFullscreen)
        {
            return;
        }
        // Raylib gives the windowed place and size back itself when full screen ends.
        Raylib.ToggleBorderlessWindowed();
        UpdateLetterbox();
    }

    public void ToggleFullscreen() => SetFullscreen(!IsFullscreen);

    private static WindowState CurrentGeometry()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowState((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    private static bool IsOnAScreen(int x, int y, int width)
    {
        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var origin = Raylib.GetMonitorPosition(monitor);
            var right = origin.X + Raylib.GetMonitorWidth(monitor);
            var bottom = origin.Y + Raylib.GetMonitorHeight(monitor);
            if (x + width - GrabMargin > origin.X && x + GrabMargin < right && y >= origin.Y && y + GrabMargin < bottom)
            {
                return true;
            }
        }
        return false;
    }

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
