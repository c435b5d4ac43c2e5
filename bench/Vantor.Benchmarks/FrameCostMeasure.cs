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
        var gen0 = GC.CollectionCount(0);
        // Summed per frame so the census between frames is not counted against the game.
        var bytes = 0L;
        var allocatingFrames = 0;
        var total = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            GameLoop.RunFrame(BotRunner.FrameSeconds);
            ticks[i] = Stopwatch.GetTimestamp() - start;
            var frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            bytes += frameBytes;
            allocatingFrames += frameBytes > 0 ? 1 : 0;
            if (i % CensusEveryFrames == 0)
            {
                level.Census.Sample();
            }
        }
        total.Stop();
        var collections = GC.CollectionCount(0) - gen0;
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
            bytes,
            allocatingFrames,
            collections,
            level.Census.ToString());
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
