/*
 * Checks the easing formulas against properties and known values. One test runs over every member
 * of Ease for its end points and continuity, while the others compare chosen eases with numbers
 * worked out from the standard formulas. The functions are pure, so no engine setup or frame
 * stepping is needed.
 */
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class EaseFunctionsTests
{
    private const float BackOvershoot = 1.70158f;

    /// <summary>
    /// Reads the enum itself, so a newly added ease is covered without touching this test.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>())
        {
            data.Add(ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_ends_at_1_and_has_no_jumps_in_between(Ease ease)
    {
        // The ends are compared exactly, with no tolerance, so a formula that only comes close to
        // 0 or 1 fails.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));

        // A wrong piece of a piecewise formula shows up as a jump; the expo eases' tiny steps at the ends are inherent.
        const float Step = 1e-3f;
        for (var t = 0f; t < 1f; t += Step)
        {
            var jump = MathF.Abs(EaseFunctions.Evaluate(ease, t + Step) - EaseFunctions.Evaluate(ease, t));
            // The limit must leave room for the steepest smooth ease: OutCirc rises by √(1 −
            // 0.999²) ≈ 0.045 in its first step.
            Assert.True(jump < 0.05f, $"{ease} jumps by {jump} at {t}");
        }
    }

    /// <summary>
    /// An out ease mirrors its in ease, so each such pair adds up to 1 at the midpoint, for example
    /// InBack: 2.70158 * 0.125 − 1.70158 * 0.25 = −0.0877 and OutBack 1.0877. Unset gives the same
    /// 0.75 as OutQuad.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.Unset, 0.75f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InCirc, 0.13397f)]
    [InlineData(Ease.OutCirc, 0.86603f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void Midpoint_has_the_known_value(Ease ease, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, 0.5f), 4);

    /// <summary>
    /// In the first half the value is in(2t) / 2, so InOutQuad at 0.25 is 0.5² / 2 = 0.125. The
    /// second half mirrors it, giving 1 − 0.125 = 0.875 at 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    public void In_out_eases_are_the_in_ease_squeezed_into_each_half(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 5);

    [Fact]
    public void Back_overshoots_by_the_standard_amount()
    {
        // OutBack peaks where its derivative vanishes: t − 1 = −2c/(3(c + 1)).
        var peakTime = 1f - (2f * BackOvershoot / (3f * (BackOvershoot + 1f)));
        // The peak time comes to about 0.58 and the value there to about 1.1, an overshoot of 10
        // %.
        var peak = EaseFunctions.Evaluate(Ease.OutBack, peakTime);
        Assert.InRange(peak, 1.0997f, 1.1003f);
        // InBack is OutBack turned around, so it dips to about −0.1 at the mirrored time.
        Assert.Equal(1f - peak, EaseFunctions.Evaluate(Ease.InBack, 1f - peakTime), 4);
    }

    [Fact]
    public void Out_bounce_touches_1_on_each_landing_and_never_exceeds_it()
    {
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.OutBounce, 1f / 2.75f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.OutBounce, 2f / 2.75f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.OutBounce, 2.5f / 2.75f), 5);
        // Halfway between landings the curve is at its lowest, 1/4 below 1 in the first bounce and
        // 1/16 below in the next.
        Assert.Equal(0.75f, EaseFunctions.Evaluate(Ease.OutBounce, 1.5f / 2.75f), 5);
        Assert.Equal(0.9375f, EaseFunctions.Evaluate(Ease.OutBounce, 2.25f / 2.75f), 5);
        for (var t = 0f; t <= 1f; t += 0.001f)
        {
            // The small excess over 1 only allows for float rounding near the landings.
            Assert.InRange(EaseFunctions.Evaluate(Ease.OutBounce, t), 0f, 1.00001f);
        }
    }

    [Fact]
    public void Out_elastic_overshoots_then_settles_with_a_period_of_0_3()
    {
        // Crossings of 1 are 0.15 apart (half the period); between them it swings above, then below.
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.OutElastic, 0.075f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(Ease.OutElastic, 0.225f), 5);
        // At 0.15 the sine is at its top and the decay is 2^−1.5, giving about 1.35. At 0.3 the
        // sine is at its bottom and the value is 1 − 2^−3 = 0.875.
        Assert.True(EaseFunctions.Evaluate(Ease.OutElastic, 0.15f) > 1.2f);
        Assert.True(EaseFunctions.Evaluate(Ease.OutElastic, 0.3f) < 1f);
    }
}
