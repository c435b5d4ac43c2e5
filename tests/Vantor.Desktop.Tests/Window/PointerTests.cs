/*
 * Moves the real mouse cursor and checks the position the engine reports through
 * RaylibInputSource. The input source and the window size are shared state, so Dispose clears the
 * one and the test's finally block restores the other.
 */
using System.Numerics;
using Raylib_cs;
using Vantor.Desktop;
using Vantor.Engine;
using EngineInput = Vantor.Engine.Input;

namespace Vantor.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class PointerTests : IDisposable
{
    private readonly WindowFixture m_Window;

    public PointerTests(WindowFixture window)
    {
        m_Window = window;
        GameLoop.Reset();
    }

    public void Dispose()
    {
        EngineInput.Source = null;
        GameLoop.Reset();
    }

    [WindowFact]
    public void The_mouse_reaches_the_game_in_bottom_left_pixels_of_the_game_area()
    {
        EngineInput.Source = new RaylibInputSource(m_Window.Window);
        try
        {
            m_Window.Resize(1000, 700);
            Raylib.SetMousePosition(403, 200);

            // The input is read while frames run, so the position is checked only after two of
            // them; the pixels are not needed and the empty using just frees them.
            using (m_Window.RenderFrames(2))
            {
            }

            // The area starts 303 pixels in; 200 pixels from the top of a 700-pixel area is 500 from its bottom.
            Assert.Equal(new Vector3(100f, 500f, 0f), EngineInput.MousePosition);
            Assert.False(EngineInput.GetMouseButtonHeld(0));
        }
        finally
        {
            m_Window.Resize(WindowSettings.DefaultWidth, WindowSettings.DefaultHeight);
        }
    }
}
