using System.Globalization;
using BenchmarkDotNet.Running;

namespace Vantor.Benchmarks;

/// <summary>
/// Runs the benchmarks named on the command line (BenchmarkDotNet's switcher), or with <c>--frame-cost</c> the busy
/// level's frame measurement: median and p99 frame time at 1x, 2x, 4x and 8x the crowd, speed over real time, and a long
/// run's allocation and gen-0 collections. <c>--frame-cost SCALE FRAMES</c> measures one crowd size alone, long enough
/// for a sampling profiler to see it. <c>--fingerprint</c> prints fingerprints of seeded whole runs, to show that a
/// build plays the same games as another.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["--frame-cost"])
        {
            Console.WriteLine(FrameCostReport.Run());
            return;
        }
        if (args is ["--fingerprint"])
        {
            Console.WriteLine(RunFingerprint.Run());
            return;
        }
        if (args is ["--frame-cost", var scale, var frames])
        {
            Console.WriteLine(FrameCostMeasure.Run(int.Parse(scale, CultureInfo.InvariantCulture), int.Parse(frames, CultureInfo.InvariantCulture)));
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
