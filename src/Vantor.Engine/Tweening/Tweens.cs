using System.Numerics;

namespace Vantor.Engine.Tweening;

/// <summary>
/// Makes tweens. A tween starts playing on the next tween update of the loop (after its delay), so it
/// can be configured in the same statement; the start value is read when its delay ends.
/// </summary>
public static class Tweens
{
    /// <summary>Top-level tweens alive (a sequence counts once, its children not at all).</summary>
    public static int TotalActive => TweenRunner.ActiveCount;

    /// <summary>Top-level tweens alive and not paused.</summary>
    public static int TotalPlaying => TweenRunner.PlayingCount;

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Run(new Tweener<float>(getter, setter, end, duration, FloatInterpolator.Instance));

    /// <summary>Tweens an integer through rounded values (a count-up).</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Run(new Tweener<int>(getter, setter, end, duration, IntInterpolator.Instance));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Run(new Tweener<Vector2>(getter, setter, end, duration, Vector2Interpolator.Instance));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Run(new Tweener<Vector3>(getter, setter, end, duration, Vector3Interpolator.Instance));

    /// <summary>Tweens a rotation along the shortest arc.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Run(new Tweener<Quaternion>(getter, setter, end, duration, QuaternionInterpolator.Instance));

    /// <summary>Tweens a colour, alpha included (a fade is a tween of the alpha alone).</summary>
    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Run(new Tweener<Color>(getter, setter, end, duration, ColorInterpolator.Instance));

    /// <summary>
    /// Swings a vector from its start toward <paramref name="punch"/> and back, <paramref name="vibrato"/>
    /// half-swings fading out over <paramref name="duration"/>, ending where it began. With
    /// <paramref name="elasticity"/> 0 it never crosses the start; at 1 it swings as far back as forward.
    /// Its ease is Linear: the swing already shapes the motion.
    /// </summary>
    public static Tweener<Vector3> Punch(
        Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Run(new Tweener<Vector3>(getter, setter, punch, duration, new PunchInterpolator(vibrato, elasticity)) { EaseType = Ease.Linear });

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds; kill the handle to cancel.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = true)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Run(new IntervalTween(0f)
        {
            Delay = delay > 0f ? delay : 0f,
            CompleteCallback = callback,
            IgnoresTimeScale = ignoreTimeScale,
        });
    }

    /// <summary>An empty sequence, playing once filled (see <see cref="Tweening.Sequence"/>).</summary>
    public static Sequence Sequence() => Run(new Sequence());

    /// <summary>
    /// Kills every top-level tween whose target is <paramref name="target"/> (a sequence by its own
    /// target, not its children's), completing them first if asked. Returns how many were killed.
    /// </summary>
    public static int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenRunner.Kill(target, complete);
    }

    private static T Run<T>(T tween)
        where T : Tween
    {
        TweenRunner.Add(tween);
        return tween;
    }
}
