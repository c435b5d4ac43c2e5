using GameArchitecture;
using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>
/// A level's end as the tests check it: what the watcher saw, the rule's reward amounts at that moment, and the fixed
/// reward the rules give for the outcome (an objectives or boss level pays its own win reward).
/// </summary>
public sealed record LevelEndRecord(LevelResult Result, int FixedReward, int TargetCoins, int RulesReward)
{
    /// <summary>A list that gets every level end of <paramref name="runner"/> from now on, as it happens.</summary>
    public static List<LevelEndRecord> Collect(BotRunner runner)
    {
        var records = new List<LevelEndRecord>();
        runner.Levels.LevelEnded += result =>
        {
            var rule = GameRule.GetCurrent<VantorGameRule>()!;
            var rewards = rule.m_CoinRewardController!;
            var objectiveStyle = rule.IsObjectivesLevel || rule.CurrentLevel?.IsBossLevel == true;
            var rulesReward = result.Outcome == LevelOutcome.Lost ? rewards.m_RewardPerFailure
                : objectiveStyle ? rewards.m_RewardPerObjectiveLevelWin : rewards.m_RewardPerWin;
            records.Add(new LevelEndRecord(result, rewards.CurrentLevelReward, rewards.CoinRewards, rulesReward));
        };
        return records;
    }
}
