/*
 * Gives 2D tweeners an unclamped blend and the length from which speed-based ones derive their
 * duration.
 */
using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>Straight-line blend of a 2D vector.</summary>
internal sealed class Vector2Interpolator : TweenInterpolator<Vector2>
{
    internal static readonly Vector2Interpolator Instance = new();

    /// <summary>
    /// From (0,0) to (10,0), t = 1.5 overshoots to (15,0).
    /// </summary>
    internal override Vector2 Evaluate(Vector2 start, Vector2 end, float t) => start + ((end - start) * t);

    internal override float Distance(Vector2 start, Vector2 end) => Vector2.Distance(start, end);
}
