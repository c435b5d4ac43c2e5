/*
 * Keeps a running coin total by listening to two static events from construction until Dispose, so
 * create it before the payments it should count. Finished buildings and finished bases both add to
 * Coins, on top of what came before.
 */
namespace Vantor.Game.Tests.WholeGame;

/// <summary>Adds up the coins the base pays while it is filled: each finished building's and each finished base's.</summary>
public sealed class BasePayments : IDisposable
{
    /// <summary>
    /// Both handlers are kept in fields because Dispose must unsubscribe the same delegate
    /// instances that the constructor subscribed.
    /// </summary>
    private readonly Action<CoinReward> m_OnRewardedCoins;
    private readonly Action<BaseController> m_OnBaseCompleted;

    public BasePayments()
    {
        m_OnRewardedCoins = reward =>
        {
            if (reward.TryGetComponent<BaseBuildingVisual>(out _))
            {
                Coins += reward.Amount;
            }
        };
        m_OnBaseCompleted = controller => Coins += controller.GetLastStartingBaseData()!.m_BaseCompleteReward;
        CoinReward.onRewardedCoins += m_OnRewardedCoins;
        BaseController.EventOnBaseCompleted += m_OnBaseCompleted;
    }

    public int Coins { get; private set; }

    public void Dispose()
    {
        CoinReward.onRewardedCoins -= m_OnRewardedCoins;
        BaseController.EventOnBaseCompleted -= m_OnBaseCompleted;
    }
}
