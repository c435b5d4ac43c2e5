using Raylib_cs;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// One text's lines as drawn: the string wrapped to its rectangle or shrunk to fit, encoded once and laid out again
/// only when the string, the size, the rectangle or the overflow rule changes.
/// </summary>
internal sealed class TextLayout
{
    private const float MinimumShrink = 0.25f;

    private readonly Utf8Text m_Encoded = new();
    private char[] m_Chars = new char[64];
    private string? m_Value;
    private float m_FontSize = -1f;
    private float m_Width = -1f;
    private float m_Height = -1f;
    private TextOverflow m_Overflow;
    private Font m_Font;

    /// <summary>The lines to draw.</summary>
    public Utf8Text Encoded => m_Encoded;

    /// <summary>Font size in pixels to draw at (smaller than asked when shrunk).</summary>
    public float DrawSize { get; private set; }

    /// <summary>Brings the layout up to date for <paramref name="value"/> in a box of the given size.</summary>
    public void Update(string value, Font font, float fontSize, float width, float height, TextOverflow overflow, float lineSpacing)
    {
        if (ReferenceEquals(value, m_Value) && fontSize == m_FontSize && width == m_Width && height == m_Height && overflow == m_Overflow && font.Texture.Id == m_Font.Texture.Id)
        {
            return;
        }
        m_Value = value;
        m_FontSize = fontSize;
        m_Width = width;
        m_Height = height;
        m_Overflow = overflow;
        m_Font = font;
        DrawSize = fontSize;
        switch (overflow)
        {
            case TextOverflow.Wrap:
                m_Encoded.SetChars(Wrap(value, font, fontSize, width));
                break;
            case TextOverflow.Shrink:
                m_Encoded.Set(value);
                DrawSize = fontSize * ShrinkFactor(value, font, fontSize, width, height, lineSpacing);
                break;
            default:
                m_Encoded.Set(value);
                break;
        }
    }

    /// <summary>Breaks lines at spaces so each fits <paramref name="width"/>; a word longer than that keeps its own line.</summary>
    private ReadOnlySpan<char> Wrap(string value, Font font, float fontSize, float width)
    {
        if (m_Chars.Length < value.Length)
        {
            m_Chars = new char[Math.Max(value.Length, m_Chars.Length * 2)];
        }
        value.CopyTo(m_Chars);
        var text = m_Chars.AsSpan(0, value.Length);
        var lineStart = 0;
        var lastSpace = -1;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '\n':
                    lineStart = i + 1;
                    lastSpace = -1;
                    continue;
                case ' ':
                    lastSpace = i;
                    continue;
            }
            // Measured again as each letter comes: texts are short and laid out only when they change.
            if (lastSpace > lineStart && TextMetrics.LineWidth(font, text[lineStart..(i + 1)], fontSize) > width)
            {
                text[lastSpace] = '\n';
                lineStart = lastSpace + 1;
                lastSpace = -1;
            }
        }
        return text;
    }

    private static float ShrinkFactor(string value, Font font, float fontSize, float width, float height, float lineSpacing)
    {
        var widest = 0f;
        var lines = 0;
        foreach (var line in value.AsSpan().EnumerateLines())
        {
            widest = MathF.Max(widest, TextMetrics.LineWidth(font, line, fontSize));
            lines++;
        }
        var tall = (lines * fontSize) + ((lines - 1) * fontSize * lineSpacing);
        var factor = MathF.Min(widest > width ? width / widest : 1f, tall > height ? height / tall : 1f);
        return Math.Clamp(factor, MinimumShrink, 1f);
    }
}
