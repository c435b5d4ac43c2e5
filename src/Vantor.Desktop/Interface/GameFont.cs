using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// The font all UI text uses: a TrueType font of this machine loaded large with bilinear filtering, so scaled-down
/// text stays smooth; raylib's built-in font when none can be loaded.
/// </summary>
internal sealed class GameFont : IDisposable
{
    /// <summary>Pixel size glyphs are rasterised at; text of any size is scaled from it.</summary>
    public const int LoadSize = 96;

    private readonly bool m_Owned;

    private GameFont(Font font, bool owned)
    {
        Font = font;
        m_Owned = owned;
    }

    public Font Font { get; }

    public bool IsBuiltIn => !m_Owned;

    /// <summary>Loads the font at <paramref name="path"/> (null: built-in) and falls back to the built-in font on failure.</summary>
    public static GameFont Load(string? path)
    {
        if (path is not null)
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, LoadSize, codepoints, codepoints.Length);
            if (font.Texture.Id != 0 && font.GlyphCount > 0 && font.BaseSize > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new GameFont(font, owned: true);
            }
            Console.Error.WriteLine($"The font '{path}' could not be loaded; using the built-in font.");
        }
        return new GameFont(Raylib.GetFontDefault(), owned: false);
    }

    public void Dispose()
    {
        if (m_Owned)
        {
            Raylib.UnloadFont(Font);
        }
    }

    /// <summary>Printable ASCII, Latin-1 and the few symbols the game's texts use.</summary>
    private static int[] Codepoints()
    {
        var points = new List<int>(200);
        for (var c = 32; c < 127; c++)
        {
            points.Add(c);
        }
        for (var c = 160; c < 256; c++)
        {
            points.Add(c);
        }
        points.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2713]);
        return points.ToArray();
    }
}
