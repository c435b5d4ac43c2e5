using System.Diagnostics;

namespace Vantor.Engine;

/// <summary>Wall-clock frame times, clamped so a stall (a breakpoint, a dragged window) does not jump the game.</summary>
public sealed class RealClock(float maximumDelta = 0.1f) : IFrameClock
{
    private readonly Stopwatch m_Stopwatch = Stopwatch.StartNew();
    private long m_LastTicks;

    public float NextDelta()
    {
        var now = m_Stopwatch.ElapsedTicks;
        var delta = (float)((now - m_LastTicks) / (double)Stopwatch.Frequency);
        m_LastTicks = now;
        return Math.Clamp(delta, 0f, maximumDelta);
    }
}
