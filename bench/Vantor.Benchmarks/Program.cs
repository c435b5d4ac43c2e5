using BenchmarkDotNet.Running;

namespace Vantor.Benchmarks;

/// <summary>
/// Runs the benchmarks named on the command line (BenchmarkDotNet's switcher), or with <c>--frame-cost</c> the busy
/// level's frame measurement: median and p99 frame time at 1x, 2x, 4x and 8x the crowd, speed over real time, and a long
/// run's allocation and gen-0 collections.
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
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
