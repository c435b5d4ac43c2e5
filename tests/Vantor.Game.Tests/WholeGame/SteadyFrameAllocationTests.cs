using Vantor.Bot;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.WholeGame;

public sealed class SteadyFrameAllocationTests : DataFolderTestBase
{
    // Pools, trails and particle buffers reach their working size by then.
    private const int WarmupFrames = 1900;
    private const int MeasuredFrames = 900;

    private static readonly Action s_RunFrame = () => GameLoop.RunFrame(GameLoop.DefaultDelta);

    private static int SceneObjects() => EngineObject.FindObjectsOfType<Transform>(includeInactive: true).Count;

    /// <summary>
    /// A steady frame creates and destroys no scene object and spawns no enemy (a wave spawning its enemies is an event,
    /// not steady play, even when the enemy is a copy made ready at load); pooled objects coming and going are steady
    /// and must not allocate. A frame with a collection in it cannot be read and is left out like an event.
    /// </summary>
    [Fact]
    public void Steady_frames_of_a_busy_level_allocate_nothing()
    {
        using var runner = BusyLevel.Start(seed: 3);
        GameLoop.RunFrames(WarmupFrames);
        var spawns = 0;
        Action<DestroyableEntity> onSpawned = _ => spawns++;
        WaveEnemySpawner.onEnemySpawned += onSpawned;

        var steadyFrames = 0;
        var allocating = new List<(int Frame, long Bytes)>(MeasuredFrames);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var objects = SceneObjects();
            var spawnsBefore = spawns;
            var readable = AllocationProbe.TryMeasure(s_RunFrame, out var bytes);
            if (!readable || SceneObjects() != objects || spawns != spawnsBefore)
            {
                continue;
            }
            steadyFrames++;
            if (bytes > 0)
            {
                allocating.Add((Time.FrameCount, bytes));
            }
        }

        WaveEnemySpawner.onEnemySpawned -= onSpawned;
        Assert.True(steadyFrames > MeasuredFrames * 9 / 10, $"only {steadyFrames} of {MeasuredFrames} frames were steady");
        Assert.True(allocating.Count == 0, "steady frames that allocated: " + string.Join(", ", allocating.Select(frame => $"{frame.Frame} ({frame.Bytes} B)")));
    }
}
