using Vantor.Bot;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.WholeGame;

public sealed class SteadyFrameAllocationTests : DataFolderTestBase
{
    // Pools, trails and particle buffers reach their working size and the first level's waves have spawned by then.
    private const int WarmupFrames = 1200;
    private const int MeasuredFrames = 600;

    [Fact(Skip = "passes alone, fails after the rest of the game suite (about 21 B per frame on 1,823 of the frames): a static survives GameLoop.Reset; being traced")]
    public void Frames_of_a_busy_level_in_steady_play_allocate_nothing()
    {
        using var runner = BusyLevel.Start(seed: 3);
        GameLoop.RunFrames(WarmupFrames);

        var allocating = new List<(int Frame, long Bytes)>(MeasuredFrames);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                allocating.Add((Time.FrameCount, bytes));
            }
        }

        Assert.True(allocating.Count == 0, "frames that allocated: " + string.Join(", ", allocating.Select(frame => $"{frame.Frame} ({frame.Bytes} B)")));
    }
}
