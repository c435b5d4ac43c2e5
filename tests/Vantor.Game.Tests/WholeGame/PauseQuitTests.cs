/*
 * Has the bot quit the first level after 8 seconds through the pause screen, then checks that it
 * counts as lost, pays nothing and leaves the same level next.
 */
using IncrementalFramework;
using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

public sealed class PauseQuitTests : WholeGameTestBase
{
    [Fact]
    public void Leaving_a_level_from_the_pause_screen_pays_nothing_and_keeps_the_level_to_play()
    {
        using var runner = Launch(new BotSettings { QuitLevelAfterSeconds = 8f, BuyUpgrades = false });
        var ends = LevelEndRecord.Collect(runner);
        WaitForHomeScreen();
        var balance = IncrementalCurrency.GetCurrency();

        var result = PlayOne(runner);
        BackToMenu();

        Assert.Equal(1, runner.Bot.TapsOn(ButtonRole.Pause));
        Assert.Equal(1, runner.Bot.TapsOn(ButtonRole.Home));
        Assert.Equal(LevelOutcome.Lost, result.Outcome);
        Assert.Equal(0, result.Earned);
        Assert.Equal(balance, IncrementalCurrency.GetCurrency());
        // The level number counts from zero while the label counts from one, so 0 and "Level 1"
        // are the same level.
        Assert.Equal(0, Rule.GetLevel());
        Assert.Equal("Level 1", HomeLevelLabel);
        Assert.Equal(1f, Vantor.Engine.Time.TimeScale);
    }
}
