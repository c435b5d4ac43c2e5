/*
 * Checks that a number written into a Text goes through its format string in the invariant
 * culture, and what appears when the format is empty, null or malformed. The tests build a Text on
 * a new GameObject, write to it and read back its Value. The last one covers TenthsCountdownTexts,
 * which hands out one string instance for times that round to the same tenth.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.Hud;

public sealed class FormattedTextTests : GameTestBase
{
    [Theory]
    [InlineData("{0:0.0}s", 2.345f, "2.3s")]
    [InlineData("x{0:F0}", 1234.6f, "x1235")]
    [InlineData("{0}", 1.5f, "1.5")]
    [InlineData("", 1.5f, "1.5")]
    [InlineData(null, 7f, "7")]
    [InlineData("{0,6:0.0}|", 2f, "   2.0|")]
    [InlineData("{{{0}}}", 3f, "{3}")]
    [InlineData("{0} and {0:0.00}", 3f, "3 and 3.00")]
    [InlineData("a very long label around the number {0:0.000000} that outgrows the first buffer", 1f, "a very long label around the number 1.000000 that outgrows the first buffer")]
    public void Writes_the_number_through_the_format_in_the_invariant_culture(string? format, float value, string expected)
    {
        var text = new GameObject("Label").AddComponent<Text>();
        var formatted = new FormattedText(format);

        formatted.Write(text, value);

        Assert.Equal(expected, text.Value);
        Assert.Equal(expected, formatted.Format(value));
    }

    [Fact]
    public void A_broken_format_is_reported_and_the_plain_number_shown()
    {
        var text = new GameObject("Label").AddComponent<Text>();
        using var log = new LogCapture();

        // The placeholder lacks its closing brace, so the write has to log an error and fall back
        // to the plain number instead of throwing.
        new FormattedText("{0:0.0").Write(text, 2.5f);

        Assert.Equal("2.5", text.Value);
        Assert.True(log.Contains(LogLevel.Error, "The text format \"{0:0.0\" is not valid"));
    }

    [Fact]
    public void The_countdown_texts_show_each_tenth_and_format_longer_times_as_they_come()
    {
        var text = new GameObject("Label").AddComponent<Text>();
        var countdown = new TenthsCountdownTexts("{0:0.0}s", 3f);

        countdown.Write(text, 2.96f);
        var shown = text.Value;
        countdown.Write(text, 3.02f);

        Assert.Equal("3.0s", shown);
        // Both 2.96 and 3.02 round to 30 tenths, so the second write must show the same string
        // instance, not merely an equal one.
        Assert.Same(shown, text.Value);
        // 12.34 lies far beyond the 3 seconds given to the constructor and must still be
        // formatted.
        countdown.Write(text, 12.34f);
        Assert.Equal("12.3s", text.Value);
        countdown.Write(text, 0f);
        Assert.Equal("0.0s", text.Value);
    }
}
