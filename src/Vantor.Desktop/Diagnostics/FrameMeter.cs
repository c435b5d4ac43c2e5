using System.Diagnostics;
using System.Globalization;

namespace Vantor.Desktop;

/// <summary>
/// Measures whole frames (game, drawing, presenting) once the run has warmed up: mean frame time and the
/// managed bytes this thread allocated, so steady-state allocation shows up as a number.
/// </summary>
internal sealed class FrameMeter(int warmupFrames)
{
    private readonly Stopwatch m_Stopwatch = new();
    private int m_Frames;
    private int m_MeasuredFrames;
    private long m_AllocatedAtStart;
    private long m_AllocatedAtEnd;
    private long m_DrawCallSum;
    private long m_MeshSum;

    private long AllocatedBytes => m_AllocatedAtEnd - m_AllocatedAtStart;

    private double MeanFrameMilliseconds => PerFrame(m_Stopwatch.Elapsed.TotalMilliseconds);

    /// <summary>Call at the end of every frame with what that frame drew.</summary>
    public void EndFrame(DrawStats stats)
    {
        m_Frames++;
        if (m_Frames == warmupFrames)
        {
            m_AllocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            m_Stopwatch.Start();
            return;
        }
        if (m_Frames < warmupFrames)
        {
            return;
        }
        m_MeasuredFrames++;
        m_DrawCallSum += stats.DrawCalls;
        m_MeshSum += stats.MeshesDrawn;
        m_AllocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    public string Report()
    {
        var fps = MeanFrameMilliseconds > 0d ? 1000d / MeanFrameMilliseconds : 0d;
        return string.Format(
            CultureInfo.InvariantCulture,
            "measured {0} frames after {1} warm-up frames: {2:F2} ms per frame ({3:F0} fps), {4:F1} draw calls and {5:F1} meshes per frame, {6} managed bytes allocated",
            m_MeasuredFrames, warmupFrames, MeanFrameMilliseconds, fps, PerFrame(m_DrawCallSum), PerFrame(m_MeshSum), AllocatedBytes);
    }

    private double PerFrame(double total) => m_MeasuredFrames == 0 ? 0d : total / m_MeasuredFrames;
}
