using GameArchitecture;
using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>A level's end as the tests check it: what the watcher saw and the rule's reward amounts at that moment.</summary>
public sealed record LevelEndRecord(LevelResult Result, int FixedReward, int TargetCoins, int BalanceAtStart)
{
    /// <summary>Records every level end of <paramref name="runner"/> into <paramref name="records"/>, as it happens.</summary>
    public static void Collect(BotRunner runner, List<LevelEndRecord> records)
    {
        runner.Levels.LevelEnded += result =>
        {
            var rewards = GameRule.GetCurrent<VantorGameRule>()!.m_CoinRewardController!;
            records.Add(new LevelEndRecord(result, rewards.CurrentLevelReward, rewards.CoinRewards, result.Balance - result.Earned));
        };
    }
}
