using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>Pays the given coin rewards in turn at a steady rate, as a run of kills would, so their floating texts keep coming.</summary>
internal sealed class RewardTicker : Behaviour
{
    public CoinReward[] m_Rewards = [];
    public float m_RewardsPerSecond = 1f;

    private float m_Due;
    private int m_Next;

    protected override void Update()
    {
        if (m_Rewards.Length == 0)
        {
            return;
        }
        m_Due += Time.DeltaTime * m_RewardsPerSecond;
        while (m_Due >= 1f)
        {
            m_Due -= 1f;
            m_Rewards[m_Next].RewardScore();
            m_Next = (m_Next + 1) % m_Rewards.Length;
        }
    }
}
