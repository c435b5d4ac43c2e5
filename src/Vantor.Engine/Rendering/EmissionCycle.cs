namespace Vantor.Engine;

/// <summary>
/// The clock of a particle system's emission cycle: how many particles the bursts and the steady rate call for
/// as time passes, carrying fractions of a particle over to the next frame.
/// </summary>
internal sealed class EmissionCycle
{
    // Whole cycles one frame may wrap through, so a huge delta cannot spin the loop.
    private const int MaxCyclesPerFrame = 8;

    private float m_Remainder;

    /// <summary>Seconds into the current cycle.</summary>
    internal float Time { get; private set; }

    internal void Restart()
    {
        Time = 0f;
        m_Remainder = 0f;
    }

    /// <summary>
    /// Moves the clock on by <paramref name="deltaTime"/> and returns the particles due in that span;
    /// <paramref name="finished"/> tells that a non-looping cycle reached its end.
    /// </summary>
    internal int Advance(float deltaTime, float duration, bool looping, float rate, ParticleBurst[] bursts, out bool finished)
    {
        finished = false;
        var due = 0;
        var start = Time;
        var remaining = deltaTime;
        for (var cycle = 0; cycle < MaxCyclesPerFrame; cycle++)
        {
            var end = start + remaining;
            due += DueBetween(start, MathF.Min(end, duration), rate, bursts);
            if (end < duration)
            {
                Time = end;
                return due;
            }
            if (!looping)
            {
                Time = duration;
                finished = true;
                return due;
            }
            remaining = end - duration;
            start = 0f;
        }
        Time = 0f;
        return due;
    }

    /// <summary>Particles due in [from, to) of the cycle.</summary>
    private int DueBetween(float from, float to, float rate, ParticleBurst[] bursts)
    {
        var due = 0;
        for (var i = 0; i < bursts.Length; i++)
        {
            if (bursts[i].Time >= from && bursts[i].Time < to)
            {
                due += bursts[i].Count;
            }
        }
        m_Remainder += rate * (to - from);
        var steady = (int)m_Remainder;
        m_Remainder -= steady;
        return due + steady;
    }
}
