using System.Globalization;
using System.Text;

namespace Vantor.Benchmarks;

/// <summary>
/// The busy level's steady frame at 1x, the same level at 2x, 4x and 8x with each cost over the 1x cost, and a long run
/// that counts the frames that allocate.
/// </summary>
public static class FrameCostReport
{
    /// <summary>Work multiplied by k should cost at most this much more than k times the 1x frame.</summary>
    public const double LinearityGoal = 8.5 / 8;

    private static readonly int[] s_Scales = [2, 4, 8];

    public static string Run()
    {
        var text = new StringBuilder();
        var baseline = FrameCostMeasure.Run();
        text.AppendLine(baseline.ToString());
        foreach (var scale in s_Scales)
        {
            var cost = FrameCostMeasure.Run(scale);
            text.AppendLine(cost.ToString());
            text.AppendLine(string.Format(
                CultureInfo.InvariantCulture,
                "  {0}x against 1x: median {1:F2}x, p99 {2:F2}x (goal at most {3:F2}x)",
                scale,
                cost.MedianMilliseconds / baseline.MedianMilliseconds,
                cost.P99Milliseconds / baseline.P99Milliseconds,
                scale * LinearityGoal));
        }
        text.Append(FrameCostMeasure.Run(frames: FrameCostMeasure.LongFrames));
        return text.ToString();
    }
}
