using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Draws one frame: the bars, the world in the game area, the UI over it, the debug overlay and the notice strip on top.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color s_BarColor = new(0, 0, 0, 255);

    private readonly CountedBatch m_Batch = new();
    private readonly UiFonts m_Fonts = new();
    private readonly ShapePainter m_Shapes;
    private readonly SceneRenderer m_Scene;
    private readonly UiRenderer m_Ui;

    public FrameRenderer()
    {
        m_Shapes = new ShapePainter(m_Batch, Stats);
        m_Ui = new UiRenderer(m_Shapes, m_Fonts);
        m_Scene = new SceneRenderer(m_Shapes, m_Ui);
        if (!m_Scene.ShaderIsValid)
        {
            Console.Error.WriteLine("The graphics driver refused the world's shader (OpenGL 3.3 is needed); only the interface is drawn.");
        }
        Overlay = new DebugOverlay(m_Fonts.Bold, m_Fonts.Regular, m_Shapes);
        Notice = new NoticeStrip(m_Fonts.Bold, m_Shapes);
        Engine.RenderWarmUp.Requested += m_Scene.Meshes.WarmUp;
    }

    public DrawStats Stats { get; } = new();

    public DebugOverlay Overlay { get; }

    public NoticeStrip Notice { get; }

    public UiFonts Fonts => m_Fonts;

    /// <summary>The world's mesh uploads, for checks that static meshes are sent once.</summary>
    public MeshCache Meshes => m_Scene.Meshes;

    /// <summary>Draws the frame into the back buffer; the caller presents it.</summary>
    public void Render(Letterbox letterbox, bool pausedByDesktop)
    {
        Stats.BeginFrame();
        Raylib.ClearBackground(s_BarColor);
        m_Scene.Draw(letterbox, m_Batch, Stats);
        m_Shapes.SetBaseClip(new Rectangle(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height));
        m_Ui.DrawScreenCanvases(letterbox);
        Overlay.Draw(letterbox, Stats, pausedByDesktop);
        Notice.Draw(letterbox);
        m_Shapes.EndClip();
        Stats.EndFrame();
    }

    public void Dispose()
    {
        Engine.RenderWarmUp.Requested -= m_Scene.Meshes.WarmUp;
        m_Scene.Dispose();
        m_Fonts.Dispose();
        m_Batch.Dispose();
    }
}
