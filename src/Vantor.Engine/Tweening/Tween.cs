namespace Vantor.Engine.Tweening;

/// <summary>
/// A running animation: a tweener of one value or a sequence of tweens. Made by <see cref="Tweens"/>,
/// configured fluently through <see cref="TweenSettingsExtensions"/>, advanced by the loop. It waits
/// out its delay, plays its rounds, fires its callbacks and then dies: once finished or killed it stays dead.
/// </summary>
public abstract class Tween
{
    /// <summary>
    /// Sums of frame deltas land a hair short of round numbers (50 × 0.02f &lt; 1), yet a tween should
    /// finish on the step its duration says. Times this close to a boundary count as reaching it.
    /// </summary>
    internal const double TimeTolerance = 1e-5;

    private double m_Elapsed;
    private bool m_IsPaused;
    private bool m_HasStarted;
    private bool m_HasVisited;
    private bool m_IsComplete;

    private protected Tween(float duration) => Duration = duration > 0f ? duration : 0f;

    /// <summary>False once the tween has finished or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Alive and not paused (waiting out its delay counts as playing).</summary>
    public bool IsPlaying => IsActive && !m_IsPaused;

    /// <summary>Seconds of one round. A speed-based tweener holds its speed here until it starts.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds waited before the first round.</summary>
    public float Delay { get; internal set; }

    /// <summary>Number of rounds; negative plays forever.</summary>
    public int Loops { get; internal set; } = 1;

    /// <summary>Rounds played to their end so far.</summary>
    public int CompletedLoops { get; private set; }

    /// <summary>The object the tween animates, for <see cref="Tweens.Kill"/>.</summary>
    public object? Target { get; internal set; }

    internal Ease EaseType { get; set; } = Ease.Unset;

    /// <summary>When set, shapes progress instead of <see cref="EaseType"/>.</summary>
    internal AnimationCurve? EaseCurve { get; set; }

    internal LoopType LoopType { get; set; }

    internal UpdateType UpdateType { get; set; }

    internal bool IgnoresTimeScale { get; set; }

    internal bool IsSpeedBased { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>The sequence that drives this tween; null for a tween the runner drives.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>Where the tween begins on its parent's timeline.</summary>
    internal float SequenceStart { get; set; }

    internal bool HasStarted => m_HasStarted;

    internal bool HasVisited => m_HasVisited;

    /// <summary>Seconds since creation on the tween's own timeline, delay included.</summary>
    internal double ElapsedTime => m_Elapsed;

    /// <summary>Delay plus every round; infinite when looping forever.</summary>
    internal double FullDuration => Loops < 0 ? double.PositiveInfinity : Delay + ((double)Duration * Loops);

    /// <summary>Seconds played over all rounds, not counting the delay.</summary>
    public float Elapsed() => (float)System.Math.Max(0.0, System.Math.Min(m_Elapsed, FullDuration) - Delay);

    /// <summary>Stops the tween for good. Without <paramref name="complete"/> the value stays where it is
    /// and only OnKill fires; with it, the tween first jumps to its end as <see cref="Complete"/> does.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            Complete();
            return;
        }
        Die();
    }

    /// <summary>
    /// Jumps to the end value, fires OnComplete and dies. A tween looping forever ends after the round it is in.
    /// </summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }
        if (Loops < 0)
        {
            Loops = CompletedLoops + 1;
        }
        // Never backward, or the jump would not count as finishing (a delay or loops shortened late).
        GoTo(System.Math.Max(FullDuration, m_Elapsed), silent: false);
    }

    /// <summary>Holds the tween where it is until <see cref="Play"/>.</summary>
    public void Pause() => m_IsPaused = true;

    /// <summary>Resumes a paused tween.</summary>
    public void Play() => m_IsPaused = false;

    /// <summary>Plays again from the start of the delay, with the start values it first captured.</summary>
    public void Restart()
    {
        if (!IsActive)
        {
            return;
        }
        m_Elapsed = 0.0;
        CompletedLoops = 0;
        m_IsComplete = false;
        m_IsPaused = false;
        if (m_HasStarted)
        {
            Rewind();
        }
    }

    /// <summary>Moves the tween's clock on by <paramref name="delta"/> seconds (the runner's step).</summary>
    internal void Advance(float delta) => GoTo(m_Elapsed + delta, silent: false);

    /// <summary>
    /// Shows the tween as it is <paramref name="elapsed"/> seconds after creation. Moving forward fires
    /// start, round and completion callbacks; moving backward (a sequence playing in reverse), or a
    /// <paramref name="silent"/> move, only shows the values.
    /// </summary>
    internal void GoTo(double elapsed, bool silent)
    {
        var announce = !silent && elapsed >= m_Elapsed;
        m_Elapsed = elapsed;
        m_HasVisited = true;
        var playTime = elapsed - Delay;
        if (playTime + TimeTolerance < 0.0)
        {
            if (m_HasStarted && !announce)
            {
                CompletedLoops = 0;
                m_IsComplete = false;
                Rewind();
            }
            return;
        }
        if (!m_HasStarted)
        {
            m_HasStarted = true;
            Startup();
            StartCallback?.Invoke();
            if (!IsActive)
            {
                return;
            }
        }

        var reachedEnd = ResolveRound(playTime, out var round, out var roundTime);
        var previousLoops = CompletedLoops;
        CompletedLoops = reachedEnd ? Loops : round;
        Render(round, roundTime, !announce);
        if (!IsActive)
        {
            return;
        }
        UpdateCallback?.Invoke();
        if (!announce)
        {
            m_IsComplete &= reachedEnd;
            return;
        }
        for (var i = previousLoops; i < CompletedLoops && IsActive; i++)
        {
            StepCompleteCallback?.Invoke();
        }
        if (!reachedEnd)
        {
            m_IsComplete = false;
            return;
        }
        if (m_IsComplete || !IsActive)
        {
            return;
        }
        m_IsComplete = true;
        CompleteCallback?.Invoke();
        if (IsActive && Parent is null)
        {
            Die();
        }
    }

    /// <summary>Marks the tween dead without any callback: the world it animates is being torn down.</summary>
    internal void Discard() => IsActive = false;

    /// <summary>Progress through a round, 0 to 1, eased and played backward on a yoyo's odd rounds.</summary>
    private protected float EasedProgress(int round, float roundTime)
    {
        var progress = Duration > 0f ? roundTime / Duration : 1f;
        if (LoopType == LoopType.Yoyo && (round & 1) == 1)
        {
            progress = 1f - progress;
        }
        return EaseCurve is null ? EaseFunctions.Evaluate(EaseType, progress) : EaseCurve.Evaluate(progress);
    }

    /// <summary>Called once, when the delay is over: capture start values.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the tween <paramref name="roundTime"/> seconds into round <paramref name="round"/>.</summary>
    private protected abstract void Render(int round, float roundTime, bool silent);

    /// <summary>Shows the very start again.</summary>
    private protected virtual void Rewind() => Render(0, 0f, silent: true);

    /// <summary>Called as the tween dies, before OnKill.</summary>
    private protected virtual void OnKilled()
    {
    }

    private void Die()
    {
        IsActive = false;
        OnKilled();
        KillCallback?.Invoke();
    }

    /// <summary>
    /// Splits play time into the round it falls in and the time into that round. True when the last
    /// round is over; the tween then sits at the end of its last round.
    /// </summary>
    private bool ResolveRound(double playTime, out int round, out float roundTime)
    {
        double duration = Duration;
        if (Loops >= 0 && playTime + TimeTolerance >= duration * Loops)
        {
            round = Loops - 1;
            roundTime = Duration;
            return true;
        }
        if (duration <= 0.0)
        {
            // Zero-length rounds forever: nothing moves, the tween just sits on its end value.
            round = 0;
            roundTime = 0f;
            return false;
        }
        var rounds = System.Math.Min(System.Math.Floor((playTime + TimeTolerance) / duration), int.MaxValue - 1);
        round = (int)rounds;
        roundTime = (float)System.Math.Max(0.0, playTime - (rounds * duration));
        return false;
    }
}
