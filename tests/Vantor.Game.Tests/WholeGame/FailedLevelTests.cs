using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

public sealed class FailedLevelTests : WholeGameTestBase
{
    private const int MaxLevels = 20;

    // The end delay before the revive offer, and the sponsored break the video plays.
    private const float ReviveOfferSeconds = 2f;
    private const float VideoSeconds = 3f;

    /// <summary>Plays levels until one in which the aircraft is shot down; returns that level's end and its shoot-downs.</summary>
    private static (LevelEndRecord End, List<float> ShotDown, float EndedAt) PlayUntilShotDown(BotRunner runner, List<LevelEndRecord> ends)
    {
        using var counter = new ShotDownCounter();
        for (var level = 0; level < MaxLevels; level++)
        {
            var before = counter.Times.Count;
            PlayOne(runner);
            if (counter.Times.Count > before)
            {
                var end = ends[^1];
                return (end, counter.Times.GetRange(before, counter.Times.Count - before), Vantor.Engine.Time.UnscaledTime);
            }
            BackToMenu();
        }
        throw new Xunit.Sdk.XunitException($"the aircraft was never shot down in {MaxLevels} levels");
    }

    [Fact(Skip = "waits for the enemies' weapons and the revive screen: nothing shoots the aircraft down yet")]
    public void Shot_down_once_the_bot_watches_the_video_and_the_level_goes_on_and_a_second_time_it_ends_at_once()
    {
        var ends = new List<LevelEndRecord>();
        using var runner = Launch(new BotSettings { AcceptRevive = true });
        LevelEndRecord.Collect(runner, ends);

        var (end, shotDown, endedAt) = PlayUntilShotDown(runner, ends);

        Assert.Equal(1, runner.Bot.TapsOn(ButtonRole.Revive));
        if (shotDown.Count == 1)
        {
            Assert.True(endedAt > shotDown[0] + ReviveOfferSeconds + VideoSeconds, "the level went on after the revive");
        }
        else
        {
            Assert.Equal(LevelOutcome.Lost, end.Result.Outcome);
            Assert.Equal(end.RulesReward, end.FixedReward);
        }
    }

    [Fact(Skip = "waits for the enemies' weapons and the revive screen: nothing shoots the aircraft down yet")]
    public void Shot_down_with_the_revive_declined_the_level_is_lost_paying_the_failure_reward_and_the_counter_stays()
    {
        var ends = new List<LevelEndRecord>();
        using var runner = Launch(new BotSettings { AcceptRevive = false });
        LevelEndRecord.Collect(runner, ends);

        var (end, shotDown, _) = PlayUntilShotDown(runner, ends);
        BackToMenu();

        Assert.Single(shotDown);
        Assert.Equal(0, runner.Bot.TapsOn(ButtonRole.Revive));
        Assert.Equal(LevelOutcome.Lost, end.Result.Outcome);
        Assert.Equal(Rule.m_CoinRewardController!.m_RewardPerFailure, end.FixedReward);
        Assert.Equal(end.FixedReward + end.TargetCoins, end.Result.Earned);
        Assert.Equal(end.Result.Level, Rule.GetLevel());
        Assert.Equal($"Level {end.Result.Level + 1}", HomeLevelLabel);
    }
}
