using System.Globalization;

namespace Vantor.Benchmarks;

/// <summary>What the frame measurement found over its frames.</summary>
/// <param name="Scale">How many times the 1x busy crowd was on screen.</param>
/// <param name="WarmupFrames">Frames run before measuring, until the JIT settled.</param>
/// <param name="Settled">Whether the JIT had stopped compiling by the end of the warm-up.</param>
/// <param name="MedianMilliseconds">Median wall time of one frame.</param>
/// <param name="P99Milliseconds">The 99th percentile of the frame wall times.</param>
/// <param name="SpeedUp">Simulated seconds per wall second.</param>
/// <param name="Play">Allocation of the frames spent playing a level.</param>
/// <param name="Between">Allocation of the frames between levels (end sequence, menus, loading the next level).</param>
/// <param name="Population">What the level had on screen while measured.</param>
public sealed record FrameCost(
    int Scale,
    int Frames,
    int WarmupFrames,
    bool Settled,
    double MedianMilliseconds,
    double P99Milliseconds,
    double SpeedUp,
    AllocationTally Play,
    AllocationTally Between,
    string Population)
{
    /// <summary>Simulated time should run at least this many times faster than real time.</summary>
    public const double SpeedUpGoal = 20;

    /// <summary>A steady frame's 99th percentile should stay within this many medians.</summary>
    public const double P99Goal = 2;

    public double P99OverMedian => P99Milliseconds / MedianMilliseconds;

    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "busy level {0}x, {1} frames of 1/60 s after {2} warm-up frames{3}: median {4:F3} ms, p99 {5:F3} ms ({6:F2}x median, goal {7:F0}x), {8:F0}x real time (goal {9:F0}x); in play {10} (goal 0 B); between levels {11}; {12}",
            Scale,
            Frames,
            WarmupFrames,
            Settled ? string.Empty : " (the JIT was still compiling)",
            MedianMilliseconds,
            P99Milliseconds,
            P99OverMedian,
            P99Goal,
            SpeedUp,
            SpeedUpGoal,
            Play,
            Between,
            Population);
}
