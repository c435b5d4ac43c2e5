using System.Globalization;
using Vantor.Engine;

namespace Vantor;

/// <summary>The end screen's recap of the level's coins and, when there are any, its base resources.</summary>
public class RewardRecapDisplay : Behaviour
{
    public CoinRewardController? m_CoinRewardController;

    public Text? m_TotalCoins;

    /// <summary>May be absent: the group's visibility still follows the resources.</summary>
    public Text? m_BaseResources;

    public GameObject? m_ResourceHolder;

    protected override void OnEnable()
    {
        var rewards = m_CoinRewardController;
        if (rewards is null)
        {
            return;
        }
        if (m_TotalCoins is not null)
        {
            m_TotalCoins.Value = rewards.TotalLevelReward.ToString(CultureInfo.InvariantCulture);
        }
        var hasResources = rewards.BaseCurrencyReward > 0;
        m_ResourceHolder?.SetActive(hasResources);
        if (hasResources && m_BaseResources is not null)
        {
            m_BaseResources.Value = rewards.BaseCurrencyReward.ToString(CultureInfo.InvariantCulture);
        }
    }
}
