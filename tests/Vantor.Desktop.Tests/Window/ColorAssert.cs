using Raylib_cs;

namespace Vantor.Desktop.Tests;

/// <summary>Colour checks with a tolerance, since lighting, fog and filtering move pixels a little.</summary>
internal static class ColorAssert
{
    public static void Near(Color expected, Color actual, int tolerance, string where)
    {
        var off = Math.Max(Math.Abs(expected.R - actual.R), Math.Max(Math.Abs(expected.G - actual.G), Math.Abs(expected.B - actual.B)));
        Assert.True(off <= tolerance, $"{where}: expected about ({expected.R}, {expected.G}, {expected.B}), got ({actual.R}, {actual.G}, {actual.B}).");
    }
}
