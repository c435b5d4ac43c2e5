/*
 * Blends and measures 3D vectors for tweeners through one shared instance that holds no state.
 */
using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>Straight-line blend of a 3D vector.</summary>
internal sealed class Vector3Interpolator : TweenInterpolator<Vector3>
{
    internal static readonly Vector3Interpolator Instance = new();

    internal override Vector3 Evaluate(Vector3 start, Vector3 end, float t) => start + ((end - start) * t);

    /// <summary>
    /// Length 10 at speed 5 makes a speed-based tween last 2 seconds.
    /// </summary>
    internal override float Distance(Vector3 start, Vector3 end) => Vector3.Distance(start, end);
}
