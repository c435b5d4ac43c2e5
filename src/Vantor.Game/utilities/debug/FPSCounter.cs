using Vantor.Engine;

namespace Vantor;

/// <summary>The mean frame rate since a start mark, in scaled time, and the rate of the last frame.</summary>
public static class FPSCounter
{
    private static float m_FPSStartTime;
    private static int m_FPSFrameCount;

    static FPSCounter()
    {
        GameLoop.AfterReset += StartFPSCounter;
    }

    public static void StartFPSCounter()
    {
        m_FPSStartTime = Time.ScaledTime;
        m_FPSFrameCount = Time.FrameCount;
    }

    /// <summary>Frames per second since the mark; 0 until scaled time has passed.</summary>
    public static float GetMeanFPS()
    {
        var elapsed = Time.ScaledTime - m_FPSStartTime;
        return elapsed > 0f ? (Time.FrameCount - m_FPSFrameCount) / elapsed : 0f;
    }

    /// <summary>The rate of the last frame; 0 for a frame that took no time (a frozen game).</summary>
    public static float GetFrameFPS() => Time.DeltaTime > 0f ? 1f / Time.DeltaTime : 0f;
}
