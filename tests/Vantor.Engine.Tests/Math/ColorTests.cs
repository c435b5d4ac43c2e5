/*
 * Checks Color's conversions from and to hex, bytes and vectors, then its blending and operators.
 * Channels are floats where 1 is full intensity, but nothing clamps them in the arithmetic, so
 * values above 1 and below 0 are legal results. Comparisons are exact, which means the expected
 * fractions must be formed as byte / 255.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public class ColorTests
{
    [Fact]
    public void FromHex_reads_six_and_eight_digits()
    {
        // Six digits imply alpha 1; C2 is 194 and 1A is 26.
        Assert.Equal(new Color(1f, 194f / 255f, 26f / 255f, 1f), Color.FromHex("#FFC21A"));
        Assert.Equal(new Color(1f, 194f / 255f, 26f / 255f, 128f / 255f), Color.FromHex("#ffc21a80"));
        // The leading # is optional, and in the line above lower-case digits are accepted.
        Assert.Equal(Color.Black, Color.FromHex("000000"));
        // The output includes alpha even when the input had none.
        Assert.Equal("#FFC21AFF", Color.FromHex("#FFC21A").ToHex());
    }

    [Fact]
    public void Bad_hex_is_rejected()
    {
        // Wrong length, a non-hex digit and null all give false here, while FromHex throws.
        Assert.False(Color.TryFromHex("#FFC21", out _));
        Assert.False(Color.TryFromHex("#GGC21A", out _));
        Assert.False(Color.TryFromHex(null, out _));
        Assert.Throws<FormatException>(() => Color.FromHex("red"));
    }

    [Fact]
    public void FromBytes_and_vectors()
    {
        Assert.Equal(new Color(1f, 0f, 51f / 255f, 1f), Color.FromBytes(255, 0, 51));
        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), new Color(0.1f, 0.2f, 0.3f, 0.4f).ToVector4());
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), Color.FromVector4(new Vector4(0.1f, 0.2f, 0.3f, 0.4f)));
    }

    [Fact]
    public void Named_colours()
    {
        Assert.Equal(new Color(1f, 1f, 1f, 1f), Color.White);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), Color.Black);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), Color.Clear);
        // Leaving out alpha means opaque.
        Assert.Equal(new Color(1f, 0f, 0f), Color.Red);
        Assert.Equal(1f, Color.Green.A);
    }

    [Fact]
    public void Lerp_is_clamped_and_blends_alpha()
    {
        var mid = Color.Lerp(Color.Red, Color.Clear, 0.5f);
        Assert.Equal(new Color(0.5f, 0f, 0f, 0.5f), mid);
        // A factor of 4 is clamped to 1 and lands on the end colour.
        Assert.Equal(Color.Clear, Color.Lerp(Color.Red, Color.Clear, 4f));
        // Unclamped, 1 + (0 - 1) · 2 = -1 in both red and alpha.
        Assert.Equal(new Color(-1f, 0f, 0f, -1f), Color.LerpUnclamped(Color.Red, Color.Clear, 2f));
    }

    [Fact]
    public void Operators_and_alpha_above_one()
    {
        var c = new Color(0.5f, 0.25f, 1f, 1f);
        // Scaling includes alpha and does not stop at 1.
        Assert.Equal(new Color(1f, 0.5f, 2f, 2f), c * 2f);
        Assert.Equal(new Color(1f, 0.5f, 2f, 2f), 2f * c);
        Assert.Equal(new Color(0.25f, 0.25f, 0.5f, 0.5f), c * new Color(0.5f, 1f, 0.5f, 0.5f));
        Assert.Equal(new Color(0.5f, 0.25f, 1f, 3f), c.WithAlpha(3f));
        Assert.Equal(3f, c.WithAlpha(3f).A);
        Assert.True(c + Color.Clear == c);
        Assert.NotEqual(c, Color.White);
    }
}
