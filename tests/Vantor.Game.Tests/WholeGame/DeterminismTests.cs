/*
 * Plays two launches with the same seed, hashing the game state after each step, and compares the
 * two hash lists frame by frame. Each run is disposed before the next begins, so they never share
 * a live game.
 */
using Vantor.Bot;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.WholeGame;

public sealed class DeterminismTests : DataFolderTestBase
{
    private const int Frames = 10_000;

    private static ulong[] Play(int seed)
    {
        var hashes = new ulong[Frames];
        using var runner = BotRunner.Launch(new BotRunOptions { Seed = seed });
        for (var frame = 0; frame < Frames; frame++)
        {
            BotRunner.Step();
            hashes[frame] = StateHash.OfCurrentFrame();
        }
        Assert.True(runner.Bot.TapsOn(ButtonRole.Play) > 0, "the run reached a level");
        return hashes;
    }

    [Fact]
    public void Two_launches_with_the_same_seed_and_bot_pass_through_the_same_state_every_frame()
    {
        var first = Play(seed: 7);
        var second = Play(seed: 7);

        // The fallback is -1 because 0 is a real frame, the very first one.
        var firstDifference = Enumerable.Range(0, Frames).FirstOrDefault(frame => first[frame] != second[frame], -1);
        Assert.True(firstDifference < 0, $"the runs part at frame {firstDifference}");
        // Guards against an empty success: two frozen games, or a hash that ignores the state,
        // would match too. More than 5,000 different values are required.
        Assert.True(first.Distinct().Count() > Frames / 2, "the state moves from frame to frame");
    }
}
