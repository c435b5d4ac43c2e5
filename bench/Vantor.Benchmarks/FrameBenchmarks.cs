using BenchmarkDotNet.Attributes;
using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>One frame of the busy level (the bot flying among 80 enemies, shots, bombs, smoke and reward texts).</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private BotRunner? m_Runner;

    [GlobalSetup]
    public void Setup()
    {
        m_Runner = BusyLevel.Start(seed: 3);
        GameLoop.RunFrames(FrameCostMeasure.WarmupFrames, BotRunner.FrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        m_Runner?.Dispose();
        GameLoop.Reset();
    }

    [Benchmark]
    public void BusyFrame() => GameLoop.RunFrame(BotRunner.FrameSeconds);
}
