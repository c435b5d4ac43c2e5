using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>
/// Tweens of a transform. Each is targeted at the transform, so <c>Tweens.Kill(transform)</c> stops them,
/// and dies by itself once the transform is destroyed. Single-axis moves touch only their axis, so they
/// combine with tweens of the other axes. Rotations take the shortest arc to the given Euler angles (degrees).
/// </summary>
public static class TransformTweenExtensions
{
    public static Tweener<Vector3> TweenMove(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.Position, value => transform.Position = value, end, duration).SetTarget(transform);

    public static Tweener<float> TweenMoveX(this Transform transform, float end, float duration) =>
        Tweens.To(() => transform.Position.X, x => transform.Position = transform.Position with { X = x }, end, duration)
            .SetTarget(transform);

    public static Tweener<float> TweenMoveY(this Transform transform, float end, float duration) =>
        Tweens.To(() => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, end, duration)
            .SetTarget(transform);

    public static Tweener<float> TweenMoveZ(this Transform transform, float end, float duration) =>
        Tweens.To(() => transform.Position.Z, z => transform.Position = transform.Position with { Z = z }, end, duration)
            .SetTarget(transform);

    public static Tweener<Vector3> TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).SetTarget(transform);

    public static Tweener<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).SetTarget(transform);

    /// <summary>Scales uniformly to <paramref name="end"/> on every axis.</summary>
    public static Tweener<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    public static Tweener<float> TweenScaleX(this Transform transform, float end, float duration) =>
        Tweens.To(() => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale with { X = x }, end, duration)
            .SetTarget(transform);

    public static Tweener<Quaternion> TweenRotate(this Transform transform, Vector3 endEuler, float duration) =>
        Tweens.To(() => transform.Rotation, value => transform.Rotation = value, Quat.Euler(endEuler), duration)
            .SetTarget(transform);

    public static Tweener<Quaternion> TweenLocalRotate(this Transform transform, Vector3 endEuler, float duration) =>
        Tweens.To(() => transform.LocalRotation, value => transform.LocalRotation = value, Quat.Euler(endEuler), duration)
            .SetTarget(transform);

    /// <summary>Punches the local scale by <paramref name="punch"/> and settles back (see <see cref="Tweens.Punch"/>).</summary>
    public static Tweener<Vector3> TweenPunchScale(
        this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, vibrato, elasticity)
            .SetTarget(transform);
}
