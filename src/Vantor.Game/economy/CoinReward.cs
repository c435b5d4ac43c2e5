using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Put on anything that pays coins: designers call <see cref="RewardScore()"/> from its destruction event, and the
/// level's reward controller and the floating texts hear of it.
/// </summary>
public class CoinReward : Behaviour
{
    public int m_Amount = 1;

    /// <summary>Show a floating "+N" where the reward happened.</summary>
    public bool m_DisplayOnUI;

    /// <summary>Show the text only; the coins are not counted.</summary>
    public bool m_OnlyDisplay;

    public static event Action<CoinReward>? onRewardedCoins;

    public int Amount => m_Amount;

    public bool DisplayOnUI => m_DisplayOnUI;

    public bool OnlyDisplay => m_OnlyDisplay;

    public void RewardScore() => onRewardedCoins?.Invoke(this);

    /// <summary>Rewards <paramref name="_Amount"/> coins, which become this reward's amount.</summary>
    public void RewardScore(int _Amount)
    {
        m_Amount = _Amount;
        RewardScore();
    }
}
