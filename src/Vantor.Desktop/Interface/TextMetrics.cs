using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Widths of text in a font, the way raylib measures it, for laying out lines before they are encoded.</summary>
internal static unsafe class TextMetrics
{
    /// <summary>Letter spacing per pixel of font size; the painter draws with the same.</summary>
    public const float SpacingPerPixel = 0.02f;

    /// <summary>Width of one line (no line breaks) at <paramref name="fontSize"/> pixels.</summary>
    public static float LineWidth(Font font, ReadOnlySpan<char> line, float fontSize)
    {
        if (line.IsEmpty)
        {
            return 0f;
        }
        var scale = fontSize / font.BaseSize;
        var width = 0f;
        foreach (var character in line)
        {
            width += Advance(font, character);
        }
        return (width * scale) + ((line.Length - 1) * fontSize * SpacingPerPixel);
    }

    private static float Advance(Font font, char character)
    {
        var index = Raylib.GetGlyphIndex(font, character);
        var advance = font.Glyphs[index].AdvanceX;
        return advance != 0 ? advance : font.Recs[index].Width + font.Glyphs[index].OffsetX;
    }
}
