/*
 * Blends floats and measures their absolute difference, holding no state.
 */
namespace Vantor.Engine.Tweening;

/// <summary>Straight-line blend of a float.</summary>
internal sealed class FloatInterpolator : TweenInterpolator<float>
{
    internal static readonly FloatInterpolator Instance = new();

    /// <summary>
    /// Unclamped, so overshoot carries through: 10 to 20 at 1.1 gives 21.
    /// </summary>
    internal override float Evaluate(float start, float end, float t) => start + ((end - start) * t);

    internal override float Distance(float start, float end) => MathF.Abs(end - start);
}
