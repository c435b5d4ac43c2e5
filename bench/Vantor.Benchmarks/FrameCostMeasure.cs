using System.Diagnostics;
using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// Times every frame of the busy level headless at a fixed 1/60 s step. The warm-up is long enough for pools, trails and
/// particle buffers to reach their working size and for the level's first waves to have spawned, and lasts until the JIT
/// has stopped compiling.
/// </summary>
public static class FrameCostMeasure
{
    public const int Frames = 3600;
    public const int LongFrames = 36_000;
    public const int WarmupFrames = 2400;
    public const int Seed = 3;

    // Often enough for a fair average, rarely enough to cost nothing next to the frames.
    private const int CensusEveryFrames = 30;

    public static FrameCost Run(int scale = 1, int frames = Frames)
    {
        using var level = BusyLevel.Start(Seed, scale);
        var warmup = JitSettling.WarmUp(static count => GameLoop.RunFrames(count, BotRunner.FrameSeconds), WarmupFrames, out var settled);
        var ticks = new long[frames];
        GC.Collect();
        // Summed per frame so the census between frames is not counted against the game.
        var play = new AllocationTally();
        var between = new AllocationTally();
        var total = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var gen0Before = GC.CollectionCount(0);
            var start = Stopwatch.GetTimestamp();
            GameLoop.RunFrame(BotRunner.FrameSeconds);
            ticks[i] = Stopwatch.GetTimestamp() - start;
            // Judged after the frame: the frame that ends a level belongs to its end sequence.
            (level.IsInPlay ? ref play : ref between).Add(GC.GetAllocatedBytesForCurrentThread() - bytesBefore, GC.CollectionCount(0) - gen0Before);
            if (i % CensusEveryFrames == 0)
            {
                level.Census.Sample();
            }
        }
        total.Stop();
        GameLoop.Reset();
        Array.Sort(ticks);
        return new FrameCost(
            scale,
            frames,
            warmup,
            settled,
            Milliseconds(ticks[frames / 2]),
            Milliseconds(ticks[(int)(frames * 0.99)]),
            frames * BotRunner.FrameSeconds / total.Elapsed.TotalSeconds,
            play,
            between,
            level.Census.ToString());
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
