/*
 * Lays out text with TextLayout and compares the encoded lines and draw size with widths measured
 * by TextMetrics. Widths are derived from the loaded font instead of fixed numbers, so the tests
 * hold for whichever font the renderer has.
 */
using System.Text;
using Vantor.Desktop;
using Vantor.Engine;

namespace Vantor.Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class TextLayoutTests(WindowFixture window)
{
    private const float Size = 40f;

    [WindowFact]
    public void Wrapped_text_breaks_at_spaces_so_every_line_fits()
    {
        var font = window.Renderer.Fonts.Regular.Font;
        var layout = new TextLayout();
        const string Value = "Fly low over the river and hit every tank you see";
        // One pixel more than the first four words need, so that rounding cannot push "the" to the
        // next line.
        var width = TextMetrics.LineWidth(font, "Fly low over the", Size) + 1f;

        layout.Update(Value, font, Size, width, 1000f, TextOverflow.Wrap, TextPainter.LineSpacingPerPixel);

        var lines = Decode(layout.Encoded).Split('\n');
        Assert.True(lines.Length >= 3, string.Join(" | ", lines));
        Assert.Equal("Fly low over the", lines[0]);
        Assert.All(lines, line => Assert.True(TextMetrics.LineWidth(font, line, Size) <= width, $"'{line}' is too wide"));
        // Joining with single spaces gives back the input only if each break replaced one space
        // and no word was lost or split.
        Assert.Equal(Value, string.Join(' ', lines));
    }

    [WindowFact]
    public void A_word_longer_than_the_line_keeps_a_line_of_its_own()
    {
        var font = window.Renderer.Fonts.Regular.Font;
        var layout = new TextLayout();

        // The limit is the width of "a b", so the long word cannot fit; it must overflow whole,
        // neither cut up nor sharing a line with its neighbours.
        layout.Update("a extraordinarily b", font, Size, TextMetrics.LineWidth(font, "a b", Size), 1000f, TextOverflow.Wrap, 0f);

        Assert.Equal(["a", "extraordinarily", "b"], Decode(layout.Encoded).Split('\n'));
    }

    [WindowFact]
    public void Shrinking_text_draws_smaller_until_it_fits_and_overflowing_text_keeps_its_size()
    {
        var font = window.Renderer.Fonts.Regular.Font;
        var layout = new TextLayout();
        var fullWidth = TextMetrics.LineWidth(font, "1234567890", Size);

        layout.Update("1234567890", font, Size, fullWidth / 2f, 1000f, TextOverflow.Shrink, 0f);
        // Half the width needs about half the size, so 40 should shrink to roughly 20; the range
        // allows 18 to 22.
        Assert.InRange(layout.DrawSize, Size * 0.45f, Size * 0.55f);
        Assert.True(TextMetrics.LineWidth(font, "1234567890", layout.DrawSize) <= (fullWidth / 2f) + 0.5f);

        // Reuses the same layout, so the size left by the shrink must be replaced.
        layout.Update("1234567890", font, Size, fullWidth / 2f, 1000f, TextOverflow.Overflow, 0f);
        Assert.Equal(Size, layout.DrawSize);
        Assert.Equal("1234567890", Decode(layout.Encoded));
    }

    /// <summary>
    /// The text ends at the first zero byte, and what follows in the buffer is ignored. Without a
    /// zero byte IndexOf gives -1 and GetString throws.
    /// </summary>
    private static string Decode(Utf8Text text) => Encoding.UTF8.GetString(text.Bytes, 0, Array.IndexOf(text.Bytes, (byte)0));
}
