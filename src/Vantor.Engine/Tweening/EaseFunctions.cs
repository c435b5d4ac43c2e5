/*
 * Turns a fraction of a round into eased progress with stateless arithmetic, for tweens through
 * EasedProgress and for direct callers of the Ease extension. Evaluate settles both ends first,
 * then picks one formula by ease. The power eases share In, Out and InOut, and the bounce eases
 * all reshape the single OutBounce curve. Yoyo reversal is already applied to the incoming time,
 * so no formula handles direction.
 */
namespace Vantor.Engine.Tweening;

/// <summary>The standard easing formulas over normalised time.</summary>
internal static class EaseFunctions
{
    /// <summary>The ease used when none is set.</summary>
    internal const Ease Default = Ease.OutQuad;

    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack overshoot 1 by as much.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// In-out halves its curve's height, so the larger factor keeps the dip near 0.1.
    /// </summary>
    private const float BackOvershootInOut = BackOvershoot * 1.525f;
    private const float HalfPi = MathF.PI / 2f;

    // Angular frequencies of the elastic eases: a period of 0.3 of the duration, 0.45 for in-out.
    private const float ElasticFrequency = 2f * MathF.PI / 3f;
    /// <summary>
    /// Multiplies 20t, so one wave spans 4.5 / 20 = 0.225 of the whole duration, or 0.45 of the
    /// half being played.
    /// </summary>
    private const float ElasticFrequencyInOut = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// Eased progress for <paramref name="t"/> in [0, 1]. The ends are exact (0 → 0, 1 → 1) so a
    /// finished tween lands precisely on its end value; in between, Back and Elastic overshoot.
    /// </summary>
    internal static float Evaluate(Ease ease, float t)
    {
        // Some formulas miss their ends: InExpo at 0 would give 2^-10, about 0.001. Clamping also
        // keeps the circular eases' square roots off negative numbers.
        if (t <= 0f)
        {
            return 0f;
        }
        if (t >= 1f)
        {
            return 1f;
        }
        // The in-out arms squeeze the in shape into the first half and the out shape into the
        // second, meeting at 0.5. The fallback recurses only once, because the default ease has
        // its own arm.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => In(t, 2),
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => In(t, 3),
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => In(t, 4),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => In(t, 5),
            Ease.OutQuint => Out(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2f, (10f * t) - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f
                ? MathF.Pow(2f, (20f * t) - 10f) / 2f
                : (2f - MathF.Pow(2f, (-20f * t) + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
            Ease.OutCirc => MathF.Sqrt(1f - ((t - 1f) * (t - 1f))),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - (4f * t * t))) / 2f
                : (MathF.Sqrt(1f - Square((-2f * t) + 2f)) + 1f) / 2f,
            Ease.InBack => ((BackOvershoot + 1f) * t * t * t) - (BackOvershoot * t * t),
            Ease.OutBack => 1f + ((BackOvershoot + 1f) * Cube(t - 1f)) + (BackOvershoot * Square(t - 1f)),
            Ease.InOutBack => t < 0.5f
                ? Square(2f * t) * (((BackOvershootInOut + 1f) * 2f * t) - BackOvershootInOut) / 2f
                : ((Square((2f * t) - 2f) * (((BackOvershootInOut + 1f) * ((2f * t) - 2f)) + BackOvershootInOut)) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((10f * t) - 10.75f) * ElasticFrequency),
            Ease.OutElastic => (MathF.Pow(2f, -10f * t) * MathF.Sin(((10f * t) - 0.75f) * ElasticFrequency)) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, (20f * t) - 10f) * MathF.Sin(((20f * t) - 11.125f) * ElasticFrequencyInOut)) / 2f
                : (MathF.Pow(2f, (-20f * t) + 10f) * MathF.Sin(((20f * t) - 11.125f) * ElasticFrequencyInOut) / 2f) + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f
                ? (1f - OutBounce(1f - (2f * t))) / 2f
                : (1f + OutBounce((2f * t) - 1f)) / 2f,
            // Unset, and any value a designer field may hold by mistake, is the default.
            _ => Evaluate(Default, t),
        };
    }

    private static float In(float t, int power) => Pow(t, power);

    /// <summary>
    /// In turned half a circle: Out(0.25, 2) = 1 - 0.75² = 0.4375.
    /// </summary>
    private static float Out(float t, int power) => 1f - Pow(1f - t, power);

    /// <summary>
    /// The factor 2^(power - 1) makes the halves meet: for power 3, 4 × 0.5³ = 0.5.
    /// </summary>
    private static float InOut(float t, int power) => t < 0.5f
        ? Pow(2f, power - 1) * Pow(t, power)
        : 1f - (Pow((-2f * t) + 2f, power) / 2f);

    // Four bounces of falling heights: a parabola per segment, touching 1 at each segment's end.
    private static float OutBounce(float t)
    {
        // Equals 2.75², so the first parabola reaches exactly 1 at t = 1 / 2.75.
        const float Strength = 7.5625f;
        const float Segment = 2.75f;
        if (t < 1f / Segment)
        {
            return Strength * t * t;
        }
        if (t < 2f / Segment)
        {
            // Centres t on this bounce's lowest point, 0.75. For t = 0.5 the offset is about
            // -0.045, giving 0.015625 + 0.75 = 0.765625.
            t -= 1.5f / Segment;
            return (Strength * t * t) + 0.75f;
        }
        if (t < 2.5f / Segment)
        {
            t -= 2.25f / Segment;
            return (Strength * t * t) + 0.9375f;
        }
        t -= 2.625f / Segment;
        return (Strength * t * t) + 0.984375f;
    }

    /// <summary>
    /// Needs a power of at least 1; InOut passes power - 1, which is 1 for the quadratic ease and
    /// returns the value itself.
    /// </summary>
    private static float Pow(float value, int power)
    {
        var result = value;
        for (var i = 1; i < power; i++)
        {
            result *= value;
        }
        return result;
    }

    private static float Square(float value) => value * value;

    /// <summary>
    /// Keeps the sign, which OutBack relies on for its negative t - 1.
    /// </summary>
    private static float Cube(float value) => value * value * value;
}
