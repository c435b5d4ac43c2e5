namespace Vantor.Engine.Tweening;

/// <summary>Straight-line blend of a colour, alpha included; distance is taken over RGBA.</summary>
internal sealed class ColorInterpolator : TweenInterpolator<Color>
{
    internal static readonly ColorInterpolator Instance = new();

    internal override Color Evaluate(Color start, Color end, float t) => Color.LerpUnclamped(start, end, t);

    internal override float Distance(Color start, Color end) => (end - start).ToVector4().Length();
}
