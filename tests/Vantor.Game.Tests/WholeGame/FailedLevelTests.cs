using GameArchitecture;
using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>
/// The aircraft is shot down by the test, in place of enemy fire, while the bot plays; the bot then answers the revive
/// offer the way it is set to, as a player would, through the revive screen.
/// </summary>
public sealed class FailedLevelTests : WholeGameTestBase
{
    private const float FlyingSeconds = 6f;

    // The end delay, the offer, the tap, and the sponsored break the revive video plays.
    private const float ReviveSeconds = 12f;

    private static void StartFlying()
    {
        WaitForHomeScreen();
        Assert.True(BotRunner.RunUntilPhase(GamePhase.GAME, 10f), "the bot started the level");
        GameLoop.RunSeconds(FlyingSeconds, BotRunner.FrameSeconds);
    }

    private static void ShootDown()
    {
        var health = Rule.PlayerAircraft!.Health!;
        health.ReceiveDamage(health.CurrentAmount + 1f, null);
    }

    [Fact]
    public void Shot_down_once_the_bot_watches_the_video_and_flies_on_and_shot_down_again_the_level_is_lost_without_an_offer()
    {
        using var runner = Launch(new BotSettings { AcceptRevive = true });
        var ends = LevelEndRecord.Collect(runner);
        StartFlying();

        ShootDown();
        GameLoop.RunSeconds(ReviveSeconds, BotRunner.FrameSeconds);

        Assert.Equal(1, runner.Bot.TapsOn(ButtonRole.Revive));
        Assert.Equal(GamePhase.GAME, Rule.GetCurrentPhase());
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Rule.PlayerAircraft!.Health!.IsAlive, "revived");

        ShootDown();
        var result = PlayOne(runner);

        Assert.Equal(1, runner.Bot.TapsOn(ButtonRole.Revive));
        Assert.Equal(LevelOutcome.Lost, result.Outcome);
        Assert.Equal(ends[^1].RulesReward, ends[^1].FixedReward);
    }

    [Fact]
    public void Shot_down_with_the_revive_declined_the_level_is_lost_paying_the_failure_reward_and_the_counter_stays()
    {
        using var runner = Launch(new BotSettings { AcceptRevive = false });
        var ends = LevelEndRecord.Collect(runner);
        StartFlying();

        ShootDown();
        var result = PlayOne(runner);
        BackToMenu();

        var end = Assert.Single(ends);
        Assert.Equal(1, runner.Bot.TapsOn(ButtonRole.DeclineRevive));
        Assert.Equal(0, runner.Bot.TapsOn(ButtonRole.Revive));
        Assert.Equal(LevelOutcome.Lost, result.Outcome);
        Assert.Equal(Rule.m_CoinRewardController!.m_RewardPerFailure, end.FixedReward);
        Assert.Equal(end.FixedReward + end.TargetCoins, result.Earned);
        Assert.Equal(1, runner.Bot.TapsOn(ButtonRole.Continue));
        Assert.Equal(0, Rule.GetLevel());
        Assert.Equal("Level 1", HomeLevelLabel);
    }
}
