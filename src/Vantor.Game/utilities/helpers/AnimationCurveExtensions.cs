using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

public static class AnimationCurveExtensions
{
    /// <summary>
    /// The largest value of <paramref name="curve"/> sampled every <paramref name="checkInterval"/> from 0 to its last
    /// key, and at the last key itself.
    /// </summary>
    public static float GetMax(this AnimationCurve curve, float checkInterval)
    {
        ArgumentNullException.ThrowIfNull(curve);
        if (!(checkInterval > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(checkInterval), checkInterval, "The check interval must be positive.");
        }
        var end = curve.Length > 0 ? curve[curve.Length - 1].Time : 0f;
        var max = curve.Evaluate(end);
        // Counted steps, not a growing sum: a float sum could skip or repeat the last sample.
        for (var step = 0; step * checkInterval <= end; step++)
        {
            max = MathF.Max(max, curve.Evaluate(step * checkInterval));
        }
        return max;
    }
}
