/*
 * Drives the shared window through Restore, SetFullscreen and ToggleFullscreen, and compares the
 * State it reports afterwards. Frames are run after each change, before the state is read. Dispose
 * restores the default state so that later tests do not inherit a moved or full-screen window.
 */
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

/// <summary>The real window restores a saved state, and full screen keeps the windowed place to return to.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowModeTests : IDisposable
{
    private readonly WindowFixture m_Window;

    public WindowModeTests(WindowFixture window)
    {
        m_Window = window;
        GameLoop.Reset();
    }

    public void Dispose()
    {
        m_Window.Window.Restore(WindowState.Default);
        GameLoop.Reset();
    }

    [WindowFact]
    public void A_restored_state_is_the_state_saved_at_the_next_exit()
    {
        var saved = new WindowState(120, 60, 600, 800, Fullscreen: false);

        m_Window.Window.Restore(saved);
        // Only the running of the frames matters here; the using frees the captured pixels.
        using (m_Window.RenderFrames(2))
        {
        }

        Assert.Equal(saved, m_Window.Window.State);
    }

    [WindowFact]
    public void Full_screen_and_back_returns_to_the_windowed_size_and_remembers_it_meanwhile()
    {
        var windowed = new WindowState(100, 50, 500, 700, Fullscreen: false);
        m_Window.Window.Restore(windowed);
        using (m_Window.RenderFrames(2))
        {
        }

        m_Window.Window.SetFullscreen(true);
        using (m_Window.RenderFrames(2))
        {
        }
        Assert.True(m_Window.Window.IsFullscreen);
        // While full screen, State must still carry the windowed position and size, with only the
        // flag changed, so an exit now would not lose them.
        Assert.Equal(windowed with { Fullscreen = true }, m_Window.Window.State);

        m_Window.Window.ToggleFullscreen();
        using (m_Window.RenderFrames(2))
        {
        }
        Assert.False(m_Window.Window.IsFullscreen);
        // Compares the size alone; the position after leaving full screen is not checked.
        Assert.Equal((500, 700), (m_Window.Window.State.Width, m_Window.Window.State.Height));
    }
}
