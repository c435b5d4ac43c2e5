namespace Vantor.Engine.Tweening;

/// <summary>
/// How a tweener blends its value type. A typed class per value type keeps the running path free of
/// boxing; the plain blends are shared singletons.
/// </summary>
internal abstract class TweenInterpolator<T>
{
    /// <summary>
    /// The value at progress <paramref name="t"/>: 0 is the start, 1 the end. Beyond 1 the change
    /// continues (overshooting eases, incremental loops, where t counts finished rounds).
    /// </summary>
    internal abstract T Evaluate(T start, T end, float t);

    /// <summary>How far apart two values are, so a speed-based tween can work out its duration.</summary>
    internal abstract float Distance(T start, T end);
}
