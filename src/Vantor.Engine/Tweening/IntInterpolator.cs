namespace Vantor.Engine.Tweening;

/// <summary>Blend of an integer, rounded to the nearest value (halves to even), as a count-up needs.</summary>
internal sealed class IntInterpolator : TweenInterpolator<int>
{
    internal static readonly IntInterpolator Instance = new();

    // Double keeps large counts exact where a float would lose the last digits.
    internal override int Evaluate(int start, int end, float t) =>
        (int)System.Math.Round(start + (((double)end - start) * t));

    internal override float Distance(int start, int end) => (float)System.Math.Abs((double)end - start);
}
