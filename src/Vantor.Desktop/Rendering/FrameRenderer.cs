using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Draws one frame: the bars, the world in the game area, the UI over it, the debug overlay on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color s_BarColor = new(0, 0, 0, 255);

    private readonly CountedBatch m_Batch = new();

    public DrawStats Stats { get; } = new();

    /// <summary>Draws the frame into the back buffer; the caller presents it.</summary>
    public void Render(Letterbox letterbox)
    {
        Stats.BeginFrame();
        Raylib.ClearBackground(s_BarColor);
        m_Batch.Flush(Stats);
        Stats.EndFrame();
    }

    public void Dispose() => m_Batch.Dispose();
}
