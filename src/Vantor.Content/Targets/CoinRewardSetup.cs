using Vantor.Engine;

namespace Vantor.Content.Targets;

/// <summary>The coins a destroyable enemy pays when it goes down, shown where it fell as a floating "+N".</summary>
public static class CoinRewardSetup
{
    public static CoinReward PayOnDestroyed(DestroyableEntity _Entity, int _Coins)
    {
        var reward = _Entity.GameObject.AddComponent<CoinReward>();
        reward.m_Amount = _Coins;
        reward.m_DisplayOnUI = true;
        _Entity.m_OnDestroyed.AddPersistentListener(reward, static r => r.RewardScore());
        return reward;
    }
}
