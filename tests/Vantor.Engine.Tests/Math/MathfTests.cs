/*
 * Pins the numeric contract of the scalar helpers in Mathf. Most tests feed in values worked out
 * by hand, while the Approximately and SmoothDamp tests step through many values to find a
 * boundary or follow a motion. Where Assert.Equal has a third argument, it is the number of
 * decimals that must agree.
 */
namespace Vantor.Engine.Tests;

public class MathfTests
{
    [Fact]
    public void Approximately_uses_a_relative_tolerance_of_one_millionth()
    {
        // The difference must be strictly below one millionth of the larger magnitude. For 1e6 and
        // 1e6 + 1 the tolerance is 1.000001, so a difference of 1 passes and 2 fails.
        Assert.True(Mathf.Approximately(1e6f, 1e6f + 1f));
        Assert.False(Mathf.Approximately(1e6f, 1e6f + 2f));
        Assert.True(Mathf.Approximately(1f, 1.0000009f));
        Assert.False(Mathf.Approximately(1f, 1.0000011f));
        Assert.True(Mathf.Approximately(-3f, -3f));
        Assert.False(Mathf.Approximately(1f, -1f));
    }

    [Fact]
    public void Approximately_floor_is_eight_smallest_floats_exclusive()
    {
        // Near zero the relative tolerance vanishes, so a fixed floor of 8 * float.Epsilon takes
        // over. The third case has a difference of 3 + 4 = 7 steps and passes.
        Assert.True(Mathf.Approximately(0f, 7f * float.Epsilon));
        Assert.False(Mathf.Approximately(0f, 8f * float.Epsilon));
        Assert.True(Mathf.Approximately(-3f * float.Epsilon, 4f * float.Epsilon));
        Assert.True(Mathf.Approximately(0f, -0f));
    }

    [Fact]
    public void Approximately_switches_exactly_at_the_spec_boundary()
    {
        foreach (var a in new[] { 1f, 123.456f, -0.001f, 1e-30f, 3e20f })
        {
            var b = a;
            var steps = 0;
            // Walks b upward one representable float at a time until the result turns false. The
            // first pass compares a with itself, so at least one step is taken and lastTrue is
            // never below a.
            while (Mathf.Approximately(a, b))
            {
                b = MathF.BitIncrement(b);
                steps++;
                Assert.True(steps < 1000, "tolerance never ended");
            }
            var lastTrue = MathF.BitDecrement(b);
            // Both neighbours of the switch are checked against the formula, so the boundary must
            // match to the last bit and not just roughly.
            Assert.True(MathF.Abs(a - lastTrue) < Tolerance(a, lastTrue));
            Assert.False(MathF.Abs(a - b) < Tolerance(a, b));
        }

        static float Tolerance(float a, float b) =>
            MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8f * float.Epsilon);
    }

    [Fact]
    public void Sign_of_zero_is_one()
    {
        // Zero counts as positive, so callers get 1 or -1 here and never 0, even for negative
        // zero.
        Assert.Equal(1f, Mathf.Sign(0f));
        Assert.Equal(1f, Mathf.Sign(-0f));
        Assert.Equal(1f, Mathf.Sign(2.5f));
        Assert.Equal(-1f, Mathf.Sign(-0.0001f));
    }

    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(0f, -190f, 170f)]
    [InlineData(720f, 45f, 45f)]
    [InlineData(-170f, 170f, -20f)]
    [InlineData(30f, 30f, 0f)]
    public void DeltaAngle_wraps_to_plus_minus_180(float current, float target, float expected)
    {
        // The target minus current difference is taken round the circle: -190 becomes 170 and -170
        // to 170 becomes -20. An exact half turn comes out as +180, not -180.
        Assert.Equal(expected, Mathf.DeltaAngle(current, target), 3);
    }

    [Fact]
    public void LerpAngle_goes_the_short_way()
    {
        // The start plus a share of the short difference is returned without wrapping: 350 + 0.5 *
        // 20 = 360. The factor is clamped to 0..1, so 7 acts as 1 and gives -90.
        Assert.Equal(360f, Mathf.LerpAngle(350f, 10f, 0.5f), 3);
        Assert.Equal(0f, Mathf.LerpAngle(10f, 350f, 0.5f), 3);
        Assert.Equal(-45f, Mathf.LerpAngle(0f, 270f, 0.5f), 3);
        Assert.Equal(-90f, Mathf.LerpAngle(0f, 270f, 7f), 3);
        Assert.Equal(0f, Mathf.LerpAngle(0f, 270f, -1f), 3);
    }

    [Fact]
    public void MoveTowardsAngle_takes_the_short_way_and_stops_on_target()
    {
        // Like LerpAngle, the result is not wrapped: 365 is 5 degrees.
        Assert.Equal(365f, Mathf.MoveTowardsAngle(355f, 20f, 10f), 3);
        Assert.Equal(345f, Mathf.MoveTowardsAngle(355f, 300f, 10f), 3);
        // The step of 100 exceeds the 25 degrees left, so the target comes back as given, 20 and
        // not 380.
        Assert.Equal(20f, Mathf.MoveTowardsAngle(355f, 20f, 100f), 3);
    }

    [Fact]
    public void Clamp_lerp_and_inverse_lerp()
    {
        Assert.Equal(2f, Mathf.Clamp(5f, -1f, 2f));
        Assert.Equal(-1f, Mathf.Clamp(-5f, -1f, 2f));
        Assert.Equal(3, Mathf.Clamp(9, 0, 3));
        Assert.Equal(1f, Mathf.Clamp01(1.5f));
        Assert.Equal(0f, Mathf.Clamp01(-0.5f));
        Assert.Equal(15f, Mathf.Lerp(10f, 20f, 0.5f));
        Assert.Equal(20f, Mathf.Lerp(10f, 20f, 2f));
        Assert.Equal(30f, Mathf.LerpUnclamped(10f, 20f, 2f));
        Assert.Equal(0.25f, Mathf.InverseLerp(10f, 20f, 12.5f));
        Assert.Equal(1f, Mathf.InverseLerp(10f, 20f, 40f));
        // An empty range would divide zero by zero, so the expected answer is 0 rather than NaN.
        Assert.Equal(0f, Mathf.InverseLerp(5f, 5f, 5f));
    }

    [Fact]
    public void MoveTowards_stops_on_the_target()
    {
        Assert.Equal(1.5f, Mathf.MoveTowards(1f, 3f, 0.5f));
        Assert.Equal(3f, Mathf.MoveTowards(1f, 3f, 5f));
        Assert.Equal(-0.5f, Mathf.MoveTowards(1f, -3f, 1.5f));
    }

    [Fact]
    public void Repeat_and_ping_pong()
    {
        Assert.Equal(1f, Mathf.Repeat(7f, 3f), 5);
        // The result takes the sign of the length, unlike the C# remainder operator, which would
        // give -1 here.
        Assert.Equal(2f, Mathf.Repeat(-1f, 3f), 5);
        Assert.Equal(0f, Mathf.Repeat(6f, 3f), 5);
        Assert.Equal(0.5f, Mathf.PingPong(0.5f, 1f), 5);
        // The wave has a period of twice the length: 1.5 is on the way back down, so it gives 2 -
        // 1.5 = 0.5.
        Assert.Equal(0.5f, Mathf.PingPong(1.5f, 1f), 5);
        Assert.Equal(0f, Mathf.PingPong(2f, 1f), 5);
        Assert.Equal(1f, Mathf.PingPong(3f, 1f), 5);
    }

    [Fact]
    public void SmoothStep_is_three_t_squared_minus_two_t_cubed()
    {
        Assert.Equal(0f, Mathf.SmoothStep(0f, 1f, -1f));
        Assert.Equal(1f, Mathf.SmoothStep(0f, 1f, 2f));
        Assert.Equal(0.5f, Mathf.SmoothStep(0f, 1f, 0.5f), 6);
        // 3 * 0.0625 - 2 * 0.015625 = 0.15625.
        Assert.Equal(0.15625f, Mathf.SmoothStep(0f, 1f, 0.25f), 6);
        Assert.Equal(15f, Mathf.SmoothStep(10f, 20f, 0.5f), 5);
    }

    [Fact]
    public void SmoothDamp_approaches_without_overshooting()
    {
        var value = 0f;
        var velocity = 0f;
        var previous = value;
        for (var i = 0; i < 120; i++)
        {
            // The velocity must be handed back in on each call, as it holds the motion's state.
            // The 120 steps cover 2 seconds, well beyond the smoothing time of 0.3.
            value = Mathf.SmoothDamp(value, 10f, ref velocity, 0.3f, float.PositiveInfinity, 1f / 60f);
            Assert.True(value >= previous && value <= 10f);
            previous = value;
        }
        Assert.Equal(10f, value, 2);

        // The speed limit holds.
        var limited = 0f;
        velocity = 0f;
        limited = Mathf.SmoothDamp(limited, 100f, ref velocity, 0.1f, 5f, 0.1f);
        // A speed of 5 for 0.1 seconds allows 0.5; the factor of 1.5 leaves some slack.
        Assert.True(limited <= 5f * 0.1f * 1.5f);
    }

    [Fact]
    public void Rounding_is_halves_to_even()
    {
        Assert.Equal(2, Mathf.RoundToInt(2.5f));
        Assert.Equal(4, Mathf.RoundToInt(3.5f));
        // Floor and ceiling go by the number line, so -1.5 floors to -2, where a plain cast would
        // give -1.
        Assert.Equal(-2, Mathf.FloorToInt(-1.5f));
        Assert.Equal(-1, Mathf.CeilToInt(-1.5f));
    }
}
