namespace Vantor.Engine.Tweening;

/// <summary>
/// The fluent settings of every tween. Each returns the tween with its own type, so
/// <c>Tweens.To(...).SetEase(...).OnComplete(...)</c> still reads as a tweener or a sequence.
/// </summary>
public static class TweenSettingsExtensions
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.EaseType = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>
    /// Shapes progress with <paramref name="curve"/>, read over time 0 to 1 (its value 1 means the end
    /// value). A missing curve keeps the current ease.
    /// </summary>
    public static T SetEase<T>(this T tween, AnimationCurve? curve)
        where T : Tween
    {
        if (curve is not null)
        {
            tween.EaseCurve = curve;
        }
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first round (negative counts as none).</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = seconds > 0f ? seconds : 0f;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> rounds; −1 (any negative) loops forever, 0 counts as 1.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        tween.Loops = count < 0 ? -1 : System.Math.Max(count, 1);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Chooses the loop phase that advances the tween and whether it ignores the time scale.</summary>
    public static T SetUpdate<T>(this T tween, UpdateType updateType, bool ignoreTimeScale = false)
        where T : Tween
    {
        tween.UpdateType = updateType;
        tween.IgnoresTimeScale = ignoreTimeScale;
        return tween;
    }

    /// <summary>Reads the duration as units per second; the real duration follows from the distance at start.</summary>
    public static T SetSpeedBased<T>(this T tween)
        where T : Tween
    {
        tween.IsSpeedBased = true;
        return tween;
    }

    /// <summary>Links the tween to the object it animates, so <see cref="Tweens.Kill"/> finds it.</summary>
    public static T SetTarget<T>(this T tween, object? target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Called once, when the delay is over and the first round begins.</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Called every time the tween shows a new value.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Called at the end of every round, the last included.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    /// <summary>Called when the last round ends, or on <see cref="Tween.Complete"/>; not on a plain kill.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Called when the tween dies, whether it finished or was killed.</summary>
    public static T OnKill<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
