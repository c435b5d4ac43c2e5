/*
 * Checks the properties callers rely on in Mathf.PerlinNoise: its range, its smoothness and its
 * repeatability, without pinning a table of values.
 */
namespace Vantor.Engine.Tests;

public class PerlinNoiseTests
{
    [Fact]
    public void Stays_in_zero_to_one_and_uses_the_range()
    {
        // Both trackers start at the opposite end of the range, so the samples have to pull them
        // apart. The 90,000 points include negative x values.
        var lowest = 1f;
        var highest = 0f;
        for (var i = 0; i < 300; i++)
        {
            for (var j = 0; j < 300; j++)
            {
                var n = Mathf.PerlinNoise((i * 0.137f) - 20f, (j * 0.173f) + 3f);
                Assert.InRange(n, 0f, 1f);
                lowest = MathF.Min(lowest, n);
                highest = MathF.Max(highest, n);
            }
        }
        Assert.True(lowest < 0.2f, $"lowest {lowest}");
        Assert.True(highest > 0.8f, $"highest {highest}");
    }

    [Fact]
    public void Is_half_on_lattice_points_and_smooth_between()
    {
        // The midpoint value is compared without a tolerance, so whole-number coordinates must
        // give 0.5 exactly.
        Assert.Equal(0.5f, Mathf.PerlinNoise(3f, -7f));
        Assert.Equal(0.5f, Mathf.PerlinNoise(0f, 0f));
        for (var i = 0; i < 1000; i++)
        {
            var x = i * 0.0123f;
            var a = Mathf.PerlinNoise(x, 1.7f);
            var b = Mathf.PerlinNoise(x + 0.001f, 1.7f);
            // A change below 0.01 over a step of 0.001 limits the slope to 10 and would expose a
            // jump at a cell border.
            Assert.True(MathF.Abs(a - b) < 0.01f);
        }
        Assert.NotEqual(Mathf.PerlinNoise(0.3f, 0.6f), Mathf.PerlinNoise(0.6f, 0.3f));
    }

    [Fact]
    public void Same_input_same_output()
    {
        Assert.Equal(Mathf.PerlinNoise(12.34f, 56.78f), Mathf.PerlinNoise(12.34f, 56.78f));
        // A NaN coordinate must give the middle value instead of spreading NaN to the caller.
        Assert.Equal(0.5f, Mathf.PerlinNoise(float.NaN, 1f));
    }
}
