/*
 * Plays two levels in a row, the first with a forced shooting down that the bot answers with a
 * revive, and compares the two results. The second result's step count is checked against the
 * bot's own taps on the upgrade buttons.
 */
using GameArchitecture;
using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>What the balance report reads from a played level: its kind, whether it needed the revive, and the steps bought before it.</summary>
public sealed class LevelRecordTests : WholeGameTestBase
{
    [Fact]
    public void A_level_won_after_a_revive_is_marked_shot_down_and_the_next_records_the_steps_bought_on_the_menu_between()
    {
        using var runner = Launch(new BotSettings { AcceptRevive = true });
        WaitForHomeScreen();
        Assert.True(BotRunner.RunUntilPhase(GamePhase.GAME, 10f), "the bot started the level");
        GameLoop.RunSeconds(6f, BotRunner.FrameSeconds);
        var health = Rule.PlayerAircraft!.Health!;
        // One point more than the health left, so a single hit brings the aircraft down.
        health.ReceiveDamage(health.CurrentAmount + 1f, null);

        var revived = PlayOne(runner);
        // Read between the two levels, so the difference taken at the end covers only what was
        // bought for the second.
        var tapsBefore = runner.Bot.TapsOn(ButtonRole.Upgrade);
        var next = PlayOne(runner);

        Assert.Equal((LevelOutcome.Won, true, LevelKind.Onboarding, 0), (revived.Outcome, revived.ShotDown, revived.Kind, revived.UpgradeSteps));
        Assert.False(next.ShotDown);
        Assert.True(next.UpgradeSteps > 0, "the first level's coins buy at least one step");
        Assert.Equal(runner.Bot.TapsOn(ButtonRole.Upgrade) - tapsBefore, next.UpgradeSteps);
    }
}
