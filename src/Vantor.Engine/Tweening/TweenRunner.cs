namespace Vantor.Engine.Tweening;

/// <summary>
/// Advances every top-level tween: fixed-update ones once per fixed step, the others once per frame.
/// Tweens inside a sequence are the sequence's business. Dead tweens are dropped by compacting the list
/// in place, so a frame allocates nothing.
/// </summary>
internal static class TweenRunner
{
    private static readonly List<Tween> s_Tweens = new(256);

    /// <summary>Top-level tweens alive (a sequence counts once).</summary>
    internal static int ActiveCount => Count(playingOnly: false);

    /// <summary>Top-level tweens alive and not paused.</summary>
    internal static int PlayingCount => Count(playingOnly: true);

    internal static void Add(Tween tween) => s_Tweens.Add(tween);

    /// <summary>
    /// Advances the tweens of <paramref name="updateType"/>. A fixed step lasts <see cref="Time.FixedDeltaTime"/>
    /// of scaled time, which is <c>FixedDeltaTime / TimeScale</c> of real time: that is what a fixed-update
    /// tween ignoring the time scale advances by. (At time scale 0 no fixed steps run at all.)
    /// </summary>
    internal static void Tick(UpdateType updateType)
    {
        var isFixed = updateType == UpdateType.Fixed;
        var scaledDelta = isFixed ? Time.FixedDeltaTime : Time.DeltaTime;
        var unscaledDelta = isFixed ? UnscaledFixedStep() : Time.UnscaledDeltaTime;

        // Tweens created by callbacks during this pass wait for the next one.
        var count = s_Tweens.Count;
        for (var i = 0; i < count && i < s_Tweens.Count; i++)
        {
            var tween = s_Tweens[i];
            if (tween.UpdateType != updateType || !tween.IsPlaying || tween.Parent is not null)
            {
                continue;
            }
            try
            {
                if (tween.Target is EngineObject { IsDestroyed: true })
                {
                    // Its object is gone: animating it further would only touch a dead object.
                    tween.Kill();
                    continue;
                }
                tween.Advance(tween.IgnoresTimeScale ? unscaledDelta : scaledDelta);
            }
            catch (Exception exception)
            {
                // One faulty callback must not stop every other tween; the faulty tween stops for good.
                Log.Exception(exception, tween.Target);
                tween.Discard();
            }
        }
        RemoveDead();
    }

    /// <summary>Kills the top-level tweens animating <paramref name="target"/>; returns how many.</summary>
    internal static int Kill(object target, bool complete)
    {
        var killed = 0;
        var count = s_Tweens.Count;
        for (var i = 0; i < count && i < s_Tweens.Count; i++)
        {
            var tween = s_Tweens[i];
            if (tween.IsActive && tween.Parent is null && ReferenceEquals(tween.Target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    /// <summary>Kills everything without callbacks: the loop is tearing the world down.</summary>
    internal static void Reset()
    {
        foreach (var tween in s_Tweens)
        {
            tween.Discard();
        }
        s_Tweens.Clear();
    }

    private static float UnscaledFixedStep() =>
        Time.TimeScale > 0f ? Time.FixedDeltaTime / Time.TimeScale : 0f;

    private static int Count(bool playingOnly)
    {
        var count = 0;
        foreach (var tween in s_Tweens)
        {
            if (tween.Parent is null && (playingOnly ? tween.IsPlaying : tween.IsActive))
            {
                count++;
            }
        }
        return count;
    }

    private static void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < s_Tweens.Count; i++)
        {
            var tween = s_Tweens[i];
            if (tween.IsActive && tween.Parent is null)
            {
                s_Tweens[kept++] = tween;
            }
        }
        s_Tweens.RemoveRange(kept, s_Tweens.Count - kept);
    }
}
