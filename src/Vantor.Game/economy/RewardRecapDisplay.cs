using System.Globalization;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>The end screen's recap of the level's coins and, when there are any, its base resources.</summary>
public class RewardRecapDisplay : Behaviour
{
    public CoinRewardController? m_CoinRewardController;

    public Text? m_TotalCoins;

    /// <summary>May be absent: the group's visibility still follows the resources.</summary>
    public Text? m_BaseResources;

    public GameObject? m_ResourceHolder;

    /// <summary>Seconds the coin total counts up from 0 when <see cref="CountUp"/> is asked; 0 keeps it still.</summary>
    public float m_CountUpDuration;

    private readonly FormattedText m_TotalText = new(null);
    private int m_ShownTotal;

    /// <summary>Counts the coin total up to the level's reward (the end screen asks as the recap unfolds).</summary>
    public void CountUp()
    {
        if (m_TotalCoins is null || m_CoinRewardController is null || m_CountUpDuration <= 0f)
        {
            return;
        }
        Tweens.Kill(this);
        m_ShownTotal = 0;
        m_TotalText.Write(m_TotalCoins, 0);
        Tweens.To(() => m_ShownTotal, ShowTotal, m_CoinRewardController.TotalLevelReward, m_CountUpDuration).SetEase(Ease.OutCubic).SetTarget(this);
    }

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

    protected override void OnDisable() => Tweens.Kill(this);

    private void ShowTotal(int total)
    {
        m_ShownTotal = total;
        m_TotalText.Write(m_TotalCoins!, total);
    }
}
