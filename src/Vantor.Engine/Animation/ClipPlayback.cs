using System.Diagnostics.CodeAnalysis;

namespace Vantor.Engine;

/// <summary>
/// Normalised time through a clip and the events passed on the way, shared by <see cref="Animator"/> and
/// <see cref="Animation"/>. Time keeps growing past 1 (its whole part counts the cycles); events fire once in a
/// non-looping clip and once per cycle in a looping one. Each advance opens a window (previous, new time]; the
/// first window after a start also includes the start, so an event at the starting time fires.
/// Restarting while the window's events are being read closes it.
/// </summary>
internal sealed class ClipPlayback
{
    private AnimationClip? m_Clip;
    private double m_Time;
    private bool m_IsFreshStart;
    private bool m_HasWindow;
    private double m_WindowStart;
    private double m_WindowEnd;
    private bool m_WindowIncludesStart;
    private int m_Cycle;
    private int m_NextEvent;

    internal double NormalizedTime => m_Time;

    /// <summary>A non-looping clip has reached its end.</summary>
    internal bool IsPastEnd => m_Clip is { IsLooping: false } && m_Time >= 1d;

    internal void Start(AnimationClip? clip, double normalizedTime)
    {
        m_Clip = clip;
        m_Time = normalizedTime;
        m_IsFreshStart = true;
        m_HasWindow = false;
    }

    /// <summary>Moves on by <paramref name="normalizedDelta"/>; going backwards passes no events.</summary>
    internal void Advance(double normalizedDelta)
    {
        m_WindowStart = m_Time;
        m_Time += normalizedDelta;
        m_WindowEnd = m_Time;
        m_HasWindow = m_Clip is not null && normalizedDelta >= 0d;
        m_WindowIncludesStart = m_IsFreshStart;
        m_IsFreshStart = false;
        m_Cycle = (int)Math.Max(0d, Math.Floor(m_WindowStart));
        m_NextEvent = 0;
    }

    /// <summary>The next event passed by the last advance, in time order.</summary>
    internal bool TryNextEvent([NotNullWhen(true)] out AnimationEvent? animationEvent)
    {
        animationEvent = null;
        if (!m_HasWindow)
        {
            return false;
        }
        var events = m_Clip!.Events;
        var lastCycle = m_Clip.IsLooping ? Math.Floor(m_WindowEnd) : 0d;
        for (; m_Cycle <= lastCycle; m_Cycle++, m_NextEvent = 0)
        {
            while (m_NextEvent < events.Count)
            {
                var candidate = events[m_NextEvent++];
                var at = m_Cycle + (double)candidate.NormalizedTime;
                if (at > m_WindowEnd)
                {
                    // Events are in time order: the rest of this cycle lies beyond the window too.
                    break;
                }
                if (at > m_WindowStart || (m_WindowIncludesStart && at == m_WindowStart))
                {
                    animationEvent = candidate;
                    return true;
                }
            }
        }
        m_HasWindow = false;
        return false;
    }

    /// <summary>Lets the clip pose <paramref name="target"/> at the current time.</summary>
    internal void Sample(GameObject target)
    {
        var sampler = m_Clip?.Sampler;
        if (sampler is null)
        {
            return;
        }
        var time = m_Clip!.IsLooping ? m_Time - Math.Floor(m_Time) : Math.Clamp(m_Time, 0d, 1d);
        sampler(target, (float)time);
    }
}
