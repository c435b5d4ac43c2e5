using System.Globalization;

namespace Vantor.Bot;

/// <summary>What a soak run found.</summary>
/// <param name="Asked">Levels the run was asked to play.</param>
/// <param name="Played">Levels that ended (won or lost).</param>
/// <param name="Exceptions">Exceptions that escaped a frame.</param>
/// <param name="Errors">Error logs (the engine logs exceptions thrown by game code as errors).</param>
/// <param name="FirstProblem">The first exception or error message, if any.</param>
/// <param name="LeakyLevels">Levels after whose clearing a pool still had elements in use.</param>
/// <param name="FirstLeak">The first such level with the pools and their counts in use, if any.</param>
/// <param name="PoolsAudited">Live pools at the last audit.</param>
/// <param name="Stalled">A level did not end in the time a level may take.</param>
/// <param name="HeapEarly">Managed heap after a full collection, the mean over the levels up to the early measuring level.</param>
/// <param name="HeapLate">The same over the last levels.</param>
public sealed record SoakSummary(
    int Asked,
    int Played,
    int Won,
    int Exceptions,
    int Errors,
    string? FirstProblem,
    int LeakyLevels,
    string? FirstLeak,
    int PoolsAudited,
    bool Stalled,
    long HeapEarly,
    long HeapLate,
    double SimulatedSeconds,
    double WallSeconds)
{
    /// <summary>The heap may not grow by more than this share over the run.</summary>
    public const double AllowedHeapGrowth = 0.05;

    public double HeapGrowth => HeapEarly <= 0 ? 0 : (HeapLate - HeapEarly) / (double)HeapEarly;

    public bool Passed =>
        Played == Asked && Exceptions == 0 && Errors == 0 && LeakyLevels == 0 && !Stalled && Math.Abs(HeapGrowth) <= AllowedHeapGrowth;

    public override string ToString()
    {
        var line = string.Format(
            CultureInfo.InvariantCulture,
            "soak {0}: {1}/{2} levels ({3} won), {4} exceptions, {5} errors, {6} levels leaving elements out of the {7} pools, {8}, {9:F0} s simulated in {10:F0} s ({11:F0}x)",
            Passed ? "passed" : "FAILED",
            Played,
            Asked,
            Won,
            Exceptions,
            Errors,
            LeakyLevels,
            PoolsAudited,
            HeapEarly > 0 ? string.Format(CultureInfo.InvariantCulture, "heap (mean of {3} levels) {0:F1} -> {1:F1} MB ({2:+0.0;-0.0}%)", HeapEarly / 1048576.0, HeapLate / 1048576.0, HeapGrowth * 100, SoakRun.HeapWindowLevels) : "heap not measured",
            SimulatedSeconds,
            WallSeconds,
            WallSeconds > 0 ? SimulatedSeconds / WallSeconds : 0);
        if (Stalled)
        {
            line += "; a level never ended";
        }
        if (FirstLeak is not null)
        {
            line += "; first leak: " + FirstLeak;
        }
        return FirstProblem is null ? line : line + "; first problem: " + FirstProblem;
    }
}
