using System.Globalization;

namespace Vantor.Benchmarks;

/// <summary>What the frame measurement found over its frames.</summary>
/// <param name="MedianMilliseconds">Median wall time of one frame.</param>
/// <param name="P99Milliseconds">The 99th percentile of the frame wall times.</param>
/// <param name="SpeedUp">Simulated seconds per wall second.</param>
/// <param name="BytesPerFrame">Managed bytes allocated per frame on the loop's thread, on average.</param>
/// <param name="AllocatingFrames">Frames that allocated anything.</param>
/// <param name="Gen0Collections">Gen-0 collections during the measured frames.</param>
/// <param name="Population">What the level had on screen while measured.</param>
public sealed record FrameCost(int Frames, double MedianMilliseconds, double P99Milliseconds, double SpeedUp, double BytesPerFrame, int AllocatingFrames, int Gen0Collections, string Population)
{
    /// <summary>Simulated time should run at least this many times faster than real time.</summary>
    public const double SpeedUpGoal = 20;

    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "busy level, {0} frames of 1/60 s: median {1:F3} ms, p99 {2:F3} ms, {3:F0}x real time (goal {4:F0}x), {5:F2} bytes/frame (goal 0) with {6} frames allocating, {7} gen-0 collections; {8}",
            Frames,
            MedianMilliseconds,
            P99Milliseconds,
            SpeedUp,
            SpeedUpGoal,
            BytesPerFrame,
            AllocatingFrames,
            Gen0Collections,
            Population);
}
