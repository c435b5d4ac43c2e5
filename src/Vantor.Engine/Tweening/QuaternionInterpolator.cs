using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>Spherical blend of a rotation, the short way round; distance is the angle in degrees.</summary>
internal sealed class QuaternionInterpolator : TweenInterpolator<Quaternion>
{
    internal static readonly QuaternionInterpolator Instance = new();

    internal override Quaternion Evaluate(Quaternion start, Quaternion end, float t) => Quat.SlerpUnclamped(start, end, t);

    internal override float Distance(Quaternion start, Quaternion end) => Quat.Angle(start, end);
}
