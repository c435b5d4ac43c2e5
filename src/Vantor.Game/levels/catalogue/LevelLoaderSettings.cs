using Vantor.Engine;

namespace Vantor;

/// <summary>The level catalogue: the designed levels in play order, then a cycle of level pools.</summary>
public class LevelLoaderSettings : DataAsset
{
    /// <summary>Entry i serves level number i.</summary>
    public Level[] m_OnBoardingLevels = [];

    public LevelPool[] m_LevelPoolsCycle = [];

    public Level? GetLevel(int _Level)
    {
        if (_Level < 0)
        {
            Log.Error($"The level catalogue {Name} has no level for the level number {_Level}.", this);
            return null;
        }
        var onboarding = m_OnBoardingLevels.Length;
        if (_Level < onboarding)
        {
            return m_OnBoardingLevels[_Level];
        }
        if (m_LevelPoolsCycle.Length == 0)
        {
            Log.Error($"The level catalogue {Name} has no level pool for level {_Level}.", this);
            return null;
        }
        // Pools get the full level number: their ranges are written in absolute levels.
        return m_LevelPoolsCycle[(_Level - onboarding) % m_LevelPoolsCycle.Length].GetLevel(_Level);
    }
}
