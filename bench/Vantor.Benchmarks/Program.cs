using BenchmarkDotNet.Running;

namespace Vantor.Benchmarks;

/// <summary>
/// Runs the benchmarks named on the command line (BenchmarkDotNet's switcher), or with <c>--frame-cost</c> the busy
/// level's frame measurement: median and p99 frame time, speed over real time, allocation and gen-0 collections.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is ["--frame-cost"])
        {
            Console.WriteLine(FrameCostMeasure.Run());
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
