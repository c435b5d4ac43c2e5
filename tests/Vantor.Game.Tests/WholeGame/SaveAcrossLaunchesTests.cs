/*
 * Launches the game twice on one store file and checks that the second launch shows the level and
 * the coin balance the first one ended with.
 */
using IncrementalFramework;
using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

public sealed class SaveAcrossLaunchesTests : WholeGameTestBase
{
    private const int MaxLevels = 10;

    [Fact]
    public void Progress_saved_in_the_store_file_by_one_launch_is_what_the_next_launch_starts_from()
    {
        var store = Data.File("store.json");
        int level;
        int balance;
        // The block disposes the first launch before the second opens the same file, so the values
        // to compare are copied out first.
        using (var first = Launch(storeFile: store))
        {
            WaitForHomeScreen();
            // A lost level leaves the number at 0 and is tried again, up to ten times; the first
            // win ends the loop.
            for (var played = 0; played < MaxLevels && Rule.GetLevel() == 0; played++)
            {
                PlayOne(first);
                BackToMenu();
            }
            level = Rule.GetLevel();
            balance = IncrementalCurrency.GetCurrency();
        }
        Assert.True(level > 0, "the first launch won a level");

        using var second = Launch(storeFile: store);
        WaitForHomeScreen();

        Assert.Equal(level, Rule.GetLevel());
        Assert.Equal($"Level {level + 1}", HomeLevelLabel);
        Assert.Equal(balance, IncrementalCurrency.GetCurrency());
    }
}
