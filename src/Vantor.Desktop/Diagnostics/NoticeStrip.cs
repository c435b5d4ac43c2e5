using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// A line along the bottom of the game area that the player must not miss (saving is off), in every build and
/// whether or not the debug panel is open.
/// </summary>
internal sealed class NoticeStrip(GameFont font, ShapePainter shapes)
{
    private const float FontSize = 20f;
    private const float Height = 34f;
    private static readonly Color s_Strip = new(120, 20, 10, 220);
    private static readonly Color s_Text = new(255, 230, 200, 255);

    private readonly Utf8Text m_Text = new();

    /// <summary>The notice shown; null hides the strip.</summary>
    public void Set(string? notice) => m_Text.Set(notice);

    public void Draw(Letterbox letterbox)
    {
        if (m_Text.IsEmpty)
        {
            return;
        }
        var strip = new Rectangle(letterbox.X, letterbox.Y + letterbox.Height - Height, letterbox.Width, Height);
        shapes.Draw(SpriteShape.Rect, strip, s_Strip);
        TextPainter.Draw(font, m_Text, strip, FontSize, new TextPlacement(0.5f, 0.5f), s_Text);
    }
}
