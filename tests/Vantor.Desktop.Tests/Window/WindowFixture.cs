using Raylib_cs;
using Image = Raylib_cs.Image;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

/// <summary>
/// Opens a hidden window once (when a display exists) and renders frames of whatever scene a test built into it,
/// handing back the pixels.
/// </summary>
public sealed class WindowFixture : IDisposable
{
    private readonly GameWindow? m_Window;
    private readonly FrameRenderer? m_Renderer;

    public WindowFixture()
    {
        if (!DisplayCheck.HasDisplay())
        {
            return;
        }
        m_Window = GameWindow.TryOpen(new WindowSettings(Hidden: true), out var error)
            ?? throw new InvalidOperationException(error);
        m_Renderer = new FrameRenderer();
    }

    internal GameWindow Window => m_Window ?? throw new InvalidOperationException("No window in this run.");

    internal FrameRenderer Renderer => m_Renderer ?? throw new InvalidOperationException("No window in this run.");

    /// <summary>Resizes the window and lets the resize arrive like a player's.</summary>
    internal void Resize(int width, int height)
    {
        Window.Resize(width, height);
        for (var i = 0; i < 3 && (Raylib.GetRenderWidth() != width || Raylib.GetRenderHeight() != height); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
        Window.UpdateLetterbox();
    }

    /// <summary>Runs <paramref name="frames"/> game frames, draws the last one and returns its pixels.</summary>
    internal Snapshot RenderFrames(int frames = 1)
    {
        Image image = default;
        for (var i = 1; i <= frames; i++)
        {
            Window.PollEvents();
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            Raylib.BeginDrawing();
            Renderer.Render(Window.Letterbox, pausedByDesktop: false);
            if (i == frames)
            {
                image = ScreenCapture.Capture();
            }
            Raylib.EndDrawing();
        }
        return new Snapshot(image, Window.Letterbox);
    }

    public void Dispose()
    {
        m_Renderer?.Dispose();
        m_Window?.Dispose();
    }
}
