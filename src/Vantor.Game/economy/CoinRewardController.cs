using Vantor.Engine;

namespace Vantor;

/// <summary>A level's coin reward. Placeholder until level rewards land: no coins are collected or paid yet.</summary>
public class CoinRewardController : DataAsset
{
    public int CurrentLevelReward { get; private set; }

    public int CoinRewards { get; private set; }

    public int TotalLevelReward => CurrentLevelReward + CoinRewards;

    public void Init() => Clear();

    public void Unload()
    {
    }

    public void Clear()
    {
        CurrentLevelReward = 0;
        CoinRewards = 0;
    }
}
