/*
 * Draws the debug overlay inside the letterbox: a short panel of figures on top and the options
 * panel filling the space beneath. Draw does nothing while hidden; otherwise it refreshes the
 * cached texts, sizes the top panel by the number of lines, and gives what is left to Options. The
 * cached texts are rebuilt only when the figure behind them differs from the last one shown.
 */
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// The F1 panel over the game, in every build: frame rate, draw calls and meshes of the last frame, time frozen by
/// the desktop, and below them the debug options pages. Numbers are formatted in place only when they change.
/// </summary>
internal sealed class DebugOverlay(GameFont font, GameFont regular, ShapePainter shapes)
{
    private const float FontSize = 22f;
    private const float LineHeight = 28f;
    private const float Margin = 8f;
    private static readonly Color s_Panel = new(0, 0, 0, 150);
    private static readonly Color s_OptionsPanel = new(0, 0, 0, 200);
    private static readonly Color s_Text = new(255, 255, 255, 255);
    private static readonly Color s_Warning = new(255, 194, 26, 255);

    private readonly Utf8Text m_Timing = new();
    private readonly Utf8Text m_Draws = new();
    private readonly Utf8Text m_Paused = new();
    /// <summary>
    /// Starting the shown values at -1, which no real count takes, forces the first update to fill
    /// both texts.
    /// </summary>
    private int m_ShownFps = -1;
    private int m_ShownDrawCalls = -1;
    private int m_ShownMeshes = -1;
    private bool m_Visible;

    /// <summary>Whether the panel is drawn and takes the mouse (F1 toggles it).</summary>
    public bool Visible
    {
        get => m_Visible;
        set
        {
            // Hiding also drops the options panel's focused field, so that a field no longer on
            // screen doesn't go on holding the keyboard.
            if (!value)
            {
                Options.Close();
            }
            m_Visible = value;
        }
    }

    /// <summary>
    /// The overlay's main font is handed over as the bold one, since DebugPanel takes the regular
    /// font first.
    /// </summary>
    public DebugPanel Options { get; } = new(regular, font, shapes);

    public void Draw(Letterbox letterbox, DrawStats stats, bool pausedByDesktop)
    {
        if (!Visible)
        {
            return;
        }
        UpdateNumbers(stats);
        m_Paused.Set(pausedByDesktop ? "Paused (Esc resumes)" : null);
        // The two figure lines are always present after UpdateNumbers; the pause line adds a
        // third. The panel is then 2 * 28 + 8 = 64 high, or 92 while paused.
        var lines = 2 + (m_Paused.IsEmpty ? 0 : 1);
        var panel = new Rectangle(letterbox.X + Margin, letterbox.Y + Margin, letterbox.Width - (2f * Margin), (lines * LineHeight) + Margin);
        shapes.Draw(SpriteShape.Rect, panel, s_Panel);
        var line = new Rectangle(panel.X + Margin, panel.Y + (Margin * 0.5f), panel.Width - (2f * Margin), LineHeight);
        DrawLine(m_Timing, ref line, s_Text);
        DrawLine(m_Draws, ref line, s_Text);
        DrawLine(m_Paused, ref line, s_Warning);
        var top = panel.Y + panel.Height + Margin;
        // Takes the rest of the letterbox down to the bottom margin. With a letterbox 720 high at
        // y = 0 and two lines, top is 80 and the height 632, ending at 712.
        var options = new Rectangle(panel.X, top, panel.Width, letterbox.Y + letterbox.Height - Margin - top);
        shapes.Draw(SpriteShape.Rect, options, s_OptionsPanel);
        Options.Draw(new Rectangle(options.X + Margin, options.Y + Margin, options.Width - (2f * Margin), options.Height - (2f * Margin)));
    }

    /// <summary>
    /// Draws one line and moves the rectangle down for the next; an empty text draws nothing and
    /// uses no space.
    /// </summary>
    private void DrawLine(Utf8Text value, ref Rectangle line, Color color)
    {
        if (value.IsEmpty)
        {
            return;
        }
        TextPainter.Draw(font, value, line, FontSize, new TextPlacement(0f, 0.5f), color);
        line.Y += LineHeight;
    }

    private void UpdateNumbers(DrawStats stats)
    {
        var fps = Raylib.GetFPS();
        if (fps != m_ShownFps)
        {
            m_ShownFps = fps;
            Span<byte> buffer = stackalloc byte[32];
            var length = Append(buffer, 0, fps);
            length = Append(buffer, length, " fps"u8);
            m_Timing.SetUtf8(buffer[..length]);
        }
        if (stats.DrawCalls != m_ShownDrawCalls || stats.MeshesDrawn != m_ShownMeshes)
        {
            m_ShownDrawCalls = stats.DrawCalls;
            m_ShownMeshes = stats.MeshesDrawn;
            // Large enough for the longest case: two numbers of up to 11 characters and 20 bytes
            // of literals make 42.
            Span<byte> buffer = stackalloc byte[64];
            var length = Append(buffer, 0, stats.DrawCalls);
            length = Append(buffer, length, " draw calls, "u8);
            length = Append(buffer, length, stats.MeshesDrawn);
            length = Append(buffer, length, " meshes"u8);
            m_Draws.SetUtf8(buffer[..length]);
        }
    }

    /// <summary>
    /// Writes the number as UTF-8 digits straight into the buffer, without an intermediate string,
    /// and returns the position after it for the next call to continue from.
    /// </summary>
    private static int Append(Span<byte> buffer, int at, int number)
    {
        number.TryFormat(buffer[at..], out var written, default, System.Globalization.CultureInfo.InvariantCulture);
        return at + written;
    }

    private static int Append(Span<byte> buffer, int at, ReadOnlySpan<byte> literal)
    {
        literal.CopyTo(buffer[at..]);
        return at + literal.Length;
    }
}
