namespace Vantor.Bot;

/// <summary>
/// A 3×5 pixel font for chart labels: capitals, digits and a few signs. Each glyph is five rows of three columns, '#'
/// for ink; lower-case letters are drawn as capitals and unknown characters as blanks.
/// </summary>
internal static class PixelFont
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    private static readonly Dictionary<char, string> s_Glyphs = new()
    {
        ['A'] = ".#.#.#####.##.#", ['B'] = "##.#.###.#.###.", ['C'] = ".###..#..#...##", ['D'] = "##.#.##.##.###.",
        ['E'] = "####..####..###", ['F'] = "####..####..#..", ['G'] = ".###..#.##.#.##", ['H'] = "#.##.#####.##.#",
        ['I'] = "###.#..#..#.###", ['J'] = "..#..#..##.#.#.", ['K'] = "#.##.###.#.##.#", ['L'] = "#..#..#..#..###",
        ['M'] = "#.########.##.#", ['N'] = "##.#.##.##.##.#", ['O'] = ".#.#.##.##.#.#.", ['P'] = "##.#.###.#..#..",
        ['Q'] = ".#.#.##.##.#.##", ['R'] = "##.#.###.#.##.#", ['S'] = ".###...#...###.", ['T'] = "###.#..#..#..#.",
        ['U'] = "#.##.##.##.####", ['V'] = "#.##.##.##.#.#.", ['W'] = "#.##.##.#####.#", ['X'] = "#.##.#.#.#.##.#",
        ['Y'] = "#.##.#.#..#..#.", ['Z'] = "###..#.#.#..###",
        ['0'] = "####.##.##.####", ['1'] = ".#.##..#..#.###", ['2'] = "###..#####..###", ['3'] = "###..####..####",
        ['4'] = "#.##.####..#..#", ['5'] = "####..###..####", ['6'] = "####..####.####", ['7'] = "###..#..#..#..#",
        ['8'] = "####.#####.####", ['9'] = "####.####..####",
        ['.'] = "............#..", ['-'] = "......###......", ['%'] = "#.#..#.#.#..#.#", ['/'] = "..#..#.#.#..#..",
        [':'] = "....#.....#....", ['('] = ".#.#..#..#...#.", [')'] = ".#...#..#..#.#.",
    };

    /// <summary>Width in pixels of <paramref name="text"/> drawn at <paramref name="scale"/> (one column of space between glyphs).</summary>
    public static int Measure(string text, int scale) => text.Length == 0 ? 0 : ((text.Length * (GlyphWidth + 1)) - 1) * scale;

    /// <summary>Draws <paramref name="text"/> with its top-left corner at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void Draw(RgbaImage image, int x, int y, string text, uint color, int scale)
    {
        foreach (var character in text)
        {
            if (s_Glyphs.TryGetValue(char.ToUpperInvariant(character), out var glyph))
            {
                DrawGlyph(image, x, y, glyph, color, scale);
            }
            x += (GlyphWidth + 1) * scale;
        }
    }

    private static void DrawGlyph(RgbaImage image, int x, int y, string glyph, uint color, int scale)
    {
        for (var i = 0; i < glyph.Length; i++)
        {
            if (glyph[i] == '#')
            {
                image.FillRect(x + (i % GlyphWidth * scale), y + (i / GlyphWidth * scale), scale, scale, color);
            }
        }
    }
}
