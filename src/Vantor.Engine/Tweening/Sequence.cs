namespace Vantor.Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. Children keep their own delays, eases and
/// callbacks; the sequence drives them (the runner does not), so they follow its pauses, loops and
/// kill. A sequence's own ease defaults to Linear and reshapes its whole timeline; Incremental loops
/// play like Restart. Children are added before the sequence first plays.
/// </summary>
public sealed class Sequence : Tween
{
    // Any position before a child's start looks the same to it: not reached yet.
    private const float BeforeTimeline = float.NegativeInfinity;

    // Ordered by start time, so a frame that crosses several children advances them in timeline order.
    private readonly List<Tween> m_Children = new();
    private float m_LastTweenStart;
    private float m_Position;
    private int m_PlayedRound;

    internal Sequence()
        : base(0f) => EaseType = Ease.Linear;

    /// <summary>Adds <paramref name="tween"/> at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Add(Duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the same time as the tween added last.</summary>
    public Sequence Join(Tween tween) => Add(m_LastTweenStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence Insert(float time, Tween tween) => Add(time, tween);

    /// <summary>Lengthens the timeline by <paramref name="seconds"/> of nothing.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanChange() && seconds > 0f)
        {
            Duration += seconds;
        }
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when play reaches the current end of the timeline.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls <paramref name="callback"/> when play reaches <paramref name="time"/>.</summary>
    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (CanChange())
        {
            Place(time, new IntervalTween(0f) { CompleteCallback = callback });
        }
        return this;
    }

    private protected override void Startup()
    {
    }

    private protected override void Render(int round, float roundTime, bool silent)
    {
        if (round != m_PlayedRound)
        {
            // Leave the round that was playing through its far edge, then enter the new one at its near
            // edge. A round that plays forward is entered from before the timeline, so everything in it,
            // a callback at 0 included, plays again; a yoyo turning at its end just carries on backward.
            var forward = round > m_PlayedRound;
            DriveChildren(forward ? RoundEnd(m_PlayedRound) : RoundStart(m_PlayedRound), silent);
            m_PlayedRound = round;
            DriveChildren(forward ? RoundEntry(round) : RoundEnd(round), silent);
        }
        DriveChildren(EasedProgress(round, roundTime) * Duration, silent);
    }

    private protected override void Rewind()
    {
        DriveChildren(BeforeTimeline, silent: true);
        m_PlayedRound = 0;
    }

    private protected override void OnKilled()
    {
        foreach (var child in m_Children)
        {
            child.Kill();
        }
    }

    private float RoundStart(int round) => EasedProgress(round, 0f) * Duration;

    private float RoundEntry(int round)
    {
        var start = RoundStart(round);
        return start <= 0f ? BeforeTimeline : start;
    }

    private float RoundEnd(int round) => EasedProgress(round, Duration) * Duration;

    private void DriveChildren(float position, bool silent)
    {
        var forward = position >= m_Position;
        m_Position = position;
        if (forward)
        {
            for (var i = 0; i < m_Children.Count && IsActive; i++)
            {
                DriveChild(m_Children[i], position, silent);
            }
            return;
        }
        // Backward, later children go first so the earliest one's values are what remains.
        for (var i = m_Children.Count - 1; i >= 0 && IsActive; i--)
        {
            DriveChild(m_Children[i], position, silent);
        }
    }

    private static void DriveChild(Tween child, float position, bool silent)
    {
        if (!child.IsActive)
        {
            return;
        }
        var local = (double)position - child.SequenceStart;
        if (local + TimeTolerance < 0.0)
        {
            if (!child.HasVisited)
            {
                return;
            }
            local = BeforeTimeline;
        }
        local = System.Math.Min(local, child.FullDuration);
        if (child.HasVisited && local == child.ElapsedTime)
        {
            return;
        }
        child.GoTo(local, silent);
    }

    private Sequence Add(float time, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (!CanChange() || !CanAdopt(tween))
        {
            return this;
        }
        if (tween.Loops < 0)
        {
            Log.Warning("A tween looping forever plays once inside a sequence.");
            tween.Loops = 1;
        }
        if (tween.IsSpeedBased)
        {
            Log.Warning("A speed-based tween inside a sequence reads its duration as seconds.");
        }
        Place(time, tween);
        m_LastTweenStart = tween.SequenceStart;
        return this;
    }

    private void Place(float time, Tween tween)
    {
        var start = time > 0f ? time : 0f;
        var index = m_Children.Count;
        while (index > 0 && m_Children[index - 1].SequenceStart > start)
        {
            index--;
        }
        m_Children.Insert(index, tween);
        tween.Parent = this;
        tween.SequenceStart = start;
        Duration = System.Math.Max(Duration, (float)(start + tween.FullDuration));
    }

    private bool CanChange()
    {
        if (HasStarted || !IsActive)
        {
            Log.Warning("A sequence takes no new tweens once it has started playing or been killed.");
            return false;
        }
        return true;
    }

    private bool CanAdopt(Tween tween)
    {
        for (Tween? ancestor = this; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ReferenceEquals(ancestor, tween))
            {
                Log.Warning("A sequence cannot contain itself.");
                return false;
            }
        }
        if (tween.Parent is not null || tween.HasStarted || !tween.IsActive)
        {
            Log.Warning("Only a fresh tween can join a sequence: this one already plays, is nested or was killed.");
            return false;
        }
        return true;
    }
}
