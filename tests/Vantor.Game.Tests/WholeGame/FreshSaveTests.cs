/*
 * Plays from a fresh save until five levels are won, checking after each attempt that the level
 * counter and rewards follow the outcome. Coins are then balanced as in a ledger: starting
 * balance, level earnings and base payments, less what the bot spent.
 */
using IncrementalFramework;
using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

public sealed class FreshSaveTests : WholeGameTestBase
{
    private const int FirstLevels = 5;
    /// <summary>
    /// Leaves room for ten lost attempts among the five wins; running out fails the check on
    /// expectedLevel after the loop.
    /// </summary>
    private const int MaxAttempts = 15;
    private const int StartingBalance = 100;

    [Fact]
    public void A_fresh_save_plays_the_first_five_levels_in_order_with_the_counter_and_coins_the_rules_give()
    {
        // The rules' own coins: the reward wheel's multiplied extra is left out here.
        using var runner = Launch(new BotSettings { SpinRewardWheel = false });
        // Created before the first level so that no base payment is missed.
        using var basePayments = new BasePayments();
        var ends = LevelEndRecord.Collect(runner);
        WaitForHomeScreen();
        Assert.Equal("Level 1", HomeLevelLabel);
        Assert.Equal(StartingBalance, IncrementalCurrency.GetCurrency());

        var expectedLevel = 0;
        for (var attempt = 0; attempt < MaxAttempts && expectedLevel < FirstLevels; attempt++)
        {
            var result = PlayOne(runner);
            var end = ends[^1];
            Assert.Equal(expectedLevel, result.Level);
            Assert.Equal(end.RulesReward, end.FixedReward);
            Assert.Equal(end.FixedReward + end.TargetCoins, result.Earned);
            BackToMenu();
            WaitForHomeScreenAfterTheBase();
            // A loss leaves the counter where it was, so the next attempt must report the same
            // level again. The counter starts at 0 and the label at 1.
            expectedLevel += result.Outcome == LevelOutcome.Won ? 1 : 0;
            Assert.Equal(expectedLevel, Rule.GetLevel());
            Assert.Equal($"Level {expectedLevel + 1}", HomeLevelLabel);
        }

        Assert.Equal(FirstLevels, expectedLevel);
        var earned = ends.Sum(end => end.Result.Earned);
        Assert.True(basePayments.Coins > 0, "the base paid for the levels' base currency");
        // For example, 100 at the start, 400 earned, 50 from the base and 300 spent must leave
        // 250.
        Assert.Equal(StartingBalance + earned + basePayments.Coins - IncrementalCurrency.GetTotalCurrencyUsed(), IncrementalCurrency.GetCurrency());
    }
}
