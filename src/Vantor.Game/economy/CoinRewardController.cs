using IncrementalFramework;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A level's coins: those announced by <see cref="CoinReward"/>s during play, plus the fixed reward for winning or
/// losing, paid into the balance at the end. It also keeps the base resources the level earned until the base spends them.
/// </summary>
public class CoinRewardController : DataAsset
{
    public int m_RewardPerWin = 200;

    /// <summary>Level reward for a won objectives level or boss level.</summary>
    public int m_RewardPerObjectiveLevelWin = 200;

    public int m_RewardPerFailure = 50;

    public int m_BaseRewardWin = 100;

    public int m_BaseRewardPerObjectiveLevelWin = 100;

    public int m_BaseRewardPerFailure;

    private readonly Action<CoinReward> m_OnRewardedCoins;

    public CoinRewardController() => m_OnRewardedCoins = OnRewardedCoins;

    /// <summary>The level's fixed reward, once the level ended.</summary>
    public int CurrentLevelReward { get; private set; }

    /// <summary>Coins collected from rewards during this level.</summary>
    public int CoinRewards { get; private set; }

    /// <summary>Base resources still to spend.</summary>
    public int BaseCurrencyReward { get; private set; }

    public int TotalLevelReward => CurrentLevelReward + CoinRewards;

    public void Init()
    {
        CurrentLevelReward = 0;
        CoinRewards = 0;
        BaseCurrencyReward = 0;
        // A second Init must not count each reward twice.
        CoinReward.onRewardedCoins -= m_OnRewardedCoins;
        CoinReward.onRewardedCoins += m_OnRewardedCoins;
    }

    public void Unload() => CoinReward.onRewardedCoins -= m_OnRewardedCoins;

    /// <summary>Forgets the level's coins; the base resources stay for the base to spend.</summary>
    public void Clear()
    {
        CurrentLevelReward = 0;
        CoinRewards = 0;
    }

    public void ClearBaseReward() => BaseCurrencyReward = 0;

    public void GiveWinReward() => CurrentLevelReward = m_RewardPerWin;

    public void GiveObjectiveLevelWinReward() => CurrentLevelReward = m_RewardPerObjectiveLevelWin;

    public void GiveFailureReward() => CurrentLevelReward = m_RewardPerFailure;

    public void GiveBaseWinReward() => BaseCurrencyReward = m_BaseRewardWin;

    public void GiveBaseObjectiveLevelWinReward() => BaseCurrencyReward = m_BaseRewardPerObjectiveLevelWin;

    public void GiveBaseFailureReward() => BaseCurrencyReward = m_BaseRewardPerFailure;

    public void SetLevelReward(int _Amount) => CurrentLevelReward = _Amount;

    public void SetCoinReward(int _Amount) => CoinRewards = _Amount;

    public void SetBaseCurrencyReward(int _Amount) => BaseCurrencyReward = _Amount;

    /// <summary>Pays the level's total into the balance; callers claim once per level.</summary>
    public void ClaimReward() => IncrementalCurrency.AddCurrency(CurrentLevelReward + CoinRewards, -1);

    public void OnBaseRewardSpent(int _Amount) => BaseCurrencyReward -= _Amount;

    private void OnRewardedCoins(CoinReward reward)
    {
        if (!reward.OnlyDisplay)
        {
            CoinRewards += reward.Amount;
        }
    }
}
