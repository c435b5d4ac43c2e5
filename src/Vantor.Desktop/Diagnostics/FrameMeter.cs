using System.Diagnostics;
using System.Globalization;

namespace Vantor.Desktop;

/// <summary>
/// Measures whole frames (game, drawing, presenting) once the run has warmed up: mean and median frame time, the
/// most draw calls of any frame, and the managed bytes this thread allocated, so steady-state allocation shows up as
/// a number.
/// </summary>
internal sealed class FrameMeter(int warmupFrames)
{
    // A minute at 60 fps before the median starts to forget; room is made once, before measuring.
    private const int MedianWindow = 3600;

    private readonly Stopwatch m_Stopwatch = new();
    private readonly double[] m_FrameMilliseconds = new double[MedianWindow];
    private int m_Frames;
    private int m_MeasuredFrames;
    private long m_AllocatedAtStart;
    private long m_AllocatedAtEnd;
    private long m_DrawCallSum;
    private long m_MeshSum;
    private int m_MostDrawCalls;
    private long m_LastTimestamp;

    private long AllocatedBytes => m_AllocatedAtEnd - m_AllocatedAtStart;

    private double MeanFrameMilliseconds => PerFrame(m_Stopwatch.Elapsed.TotalMilliseconds);

    /// <summary>Call at the end of every frame with what that frame drew.</summary>
    public void EndFrame(DrawStats stats)
    {
        m_Frames++;
        var now = Stopwatch.GetTimestamp();
        if (m_Frames == warmupFrames)
        {
            m_AllocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            m_Stopwatch.Start();
            m_LastTimestamp = now;
            return;
        }
        if (m_Frames < warmupFrames)
        {
            return;
        }
        m_FrameMilliseconds[m_MeasuredFrames % MedianWindow] = (now - m_LastTimestamp) * 1000d / Stopwatch.Frequency;
        m_LastTimestamp = now;
        m_MeasuredFrames++;
        m_DrawCallSum += stats.DrawCalls;
        m_MeshSum += stats.MeshesDrawn;
        m_MostDrawCalls = Math.Max(m_MostDrawCalls, stats.DrawCalls);
        m_AllocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    public string Report()
    {
        var fps = MeanFrameMilliseconds > 0d ? 1000d / MeanFrameMilliseconds : 0d;
        var median = MedianFrameMilliseconds();
        return string.Format(
            CultureInfo.InvariantCulture,
            "measured {0} frames after {1} warm-up frames: {2:F2} ms per frame ({3:F0} fps), median {4:F2} ms ({5:F0} fps), {6:F1} draw calls (at most {7}) and {8:F1} meshes per frame, {9} managed bytes allocated ({10:F1} per frame)",
            m_MeasuredFrames,
            warmupFrames,
            MeanFrameMilliseconds,
            fps,
            median,
            median > 0d ? 1000d / median : 0d,
            PerFrame(m_DrawCallSum),
            m_MostDrawCalls,
            PerFrame(m_MeshSum),
            AllocatedBytes,
            PerFrame(AllocatedBytes));
    }

    private double MedianFrameMilliseconds()
    {
        var count = Math.Min(m_MeasuredFrames, MedianWindow);
        if (count == 0)
        {
            return 0d;
        }
        var sorted = m_FrameMilliseconds[..count];
        Array.Sort(sorted);
        return sorted[count / 2];
    }

    private double PerFrame(double total) => m_MeasuredFrames == 0 ? 0d : total / m_MeasuredFrames;
}
