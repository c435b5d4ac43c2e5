using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>Draws one frame: the bars, the world in the game area, the UI over it, the debug overlay on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color s_BarColor = new(0, 0, 0, 255);

    private readonly CountedBatch m_Batch = new();
    private readonly GameFont m_Font;
    private readonly ShapePainter m_Shapes;

    public FrameRenderer()
    {
        m_Font = GameFont.Load(FontLocator.Find());
        m_Shapes = new ShapePainter(m_Batch, Stats);
        Text = new TextPainter(m_Font);
        Overlay = new DebugOverlay(Text, m_Shapes);
    }

    public DrawStats Stats { get; } = new();

    public TextPainter Text { get; }

    public DebugOverlay Overlay { get; }

    /// <summary>True when text uses raylib's built-in font because no system font loaded.</summary>
    public bool UsesBuiltInFont => m_Font.IsBuiltIn;

    /// <summary>Draws the frame into the back buffer; the caller presents it.</summary>
    public void Render(Letterbox letterbox, bool pausedByDesktop)
    {
        Stats.BeginFrame();
        Raylib.ClearBackground(s_BarColor);
        m_Shapes.SetBaseClip(new Rectangle(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height));
        Overlay.Draw(letterbox, Stats, pausedByDesktop);
        m_Shapes.EndClip();
        Stats.EndFrame();
    }

    public void Dispose()
    {
        m_Font.Dispose();
        m_Batch.Dispose();
    }
}
