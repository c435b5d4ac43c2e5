namespace Vantor.Engine;

/// <summary>
/// Spaces out the retries of a failing commit in real time (1 s, then twice as long each time, at most a minute), so a
/// full or missing disk is not hammered with a forced write every frame.
/// </summary>
internal sealed class CommitBackoff
{
    private const long FirstDelayMilliseconds = 1000;
    private const long LongestDelayMilliseconds = 60_000;

    private readonly Func<long> m_Milliseconds;
    private long m_Delay;
    private long m_NextAttempt;

    public CommitBackoff(Func<long>? milliseconds = null) => m_Milliseconds = milliseconds ?? (static () => Environment.TickCount64);

    public bool IsFailing => m_Delay > 0;

    public bool IsDue => !IsFailing || m_Milliseconds() >= m_NextAttempt;

    public void Failed()
    {
        m_Delay = m_Delay == 0 ? FirstDelayMilliseconds : Math.Min(m_Delay * 2, LongestDelayMilliseconds);
        m_NextAttempt = m_Milliseconds() + m_Delay;
    }

    public void Succeeded() => m_Delay = 0;
}
