using BenchmarkDotNet.Attributes;
using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>One frame of the busy level (the bot flying among 80 enemies, machine-gun bullets, bombs, blasts and coin texts).</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private BusyLevel? m_Level;

    [GlobalSetup]
    public void Setup()
    {
        m_Level = BusyLevel.Start(FrameCostMeasure.Seed);
        GameLoop.RunFrames(FrameCostMeasure.WarmupFrames, BotRunner.FrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_Level?.Dispose();
        GameLoop.Reset();
    }

    [Benchmark]
    public void BusyFrame() => GameLoop.RunFrame(BotRunner.FrameSeconds);
}
