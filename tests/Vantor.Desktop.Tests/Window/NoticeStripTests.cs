/*
 * Renders the scene with and without a notice and counts reddish pixels near the bottom edge of
 * the game area. The notice belongs to the shared renderer, so Dispose clears it for later tests.
 */
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class NoticeStripTests : IDisposable
{
    private readonly WindowFixture m_Window;

    public NoticeStripTests(WindowFixture window)
    {
        m_Window = window;
        GameLoop.Reset();
        TestScenes.Camera();
    }

    public void Dispose()
    {
        m_Window.Renderer.Notice.Set(null);
        GameLoop.Reset();
    }

    /// <summary>
    /// Samples every fourth column, four pixels up from the bottom edge. Red must exceed 90 and be
    /// more than twice green and blue, so the blue background counts as zero.
    /// </summary>
    private int RedPixelsAlongTheBottom()
    {
        using var frame = m_Window.RenderFrames();
        var bottom = frame.Letterbox.Y + frame.Letterbox.Height - 4;
        var red = 0;
        for (var x = frame.Letterbox.X; x < frame.Letterbox.X + frame.Letterbox.Width; x += 4)
        {
            var colour = frame.At(x, bottom);
            red += colour.R > 90 && colour.R > 2 * colour.G && colour.R > 2 * colour.B ? 1 : 0;
        }
        return red;
    }

    [WindowFact]
    public void A_notice_runs_along_the_bottom_of_the_game_area_with_the_debug_panel_closed()
    {
        m_Window.Renderer.Overlay.Visible = false;
        // The zero baseline shows that the red counted later comes from the notice.
        Assert.Equal(0, RedPixelsAlongTheBottom());

        m_Window.Renderer.Notice.Set("Saving is off: progress will not be kept");

        Assert.True(RedPixelsAlongTheBottom() > 60, "No notice strip along the bottom of the game area.");
    }
}
