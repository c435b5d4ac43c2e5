/*
 * Builds the game rule from fixed thresholds and delays, taking the difficulty controller and
 * economy from the caller and making the menu state machine, coin reward controller and
 * incremental helpers anew on each call.
 */
using IncrementalFramework;

namespace Vantor.Content.Assets;

/// <summary>The designer-set game rule: level thresholds, delays and the assets it drives.</summary>
public static class GameRuleAssets
{
    /// <summary>
    /// The tracker and the save writer get the same Damage and Health objects; giving one of them
    /// another instance would leave it working on different values.
    /// </summary>
    public static VantorGameRule Create(EconomyAssets economy, DifficultyController difficulty) =>
        new()
        {
            Name = "VantorGameRule",
            m_EndDelay = 2f,
            // The onboarding levels that bring each of these in.
            m_MinPowerUpLevel = 8,
            m_MinFeverLevel = 3,
            m_MinBombLevel = 2,
            m_MinRandomSkyLevel = 3,
            m_MinPlayerBaseLevel = 3,
            m_GameplayStartDelay = 2f,
            m_InputFeedbackTimer = 3f,
            m_MenuFSM = new MenuFSM { Name = "MenuFSM", m_DefaultState = MenuStates.Home },
            m_CoinRewardController = new CoinRewardController { Name = "CoinRewardController" },
            m_DifficultyController = difficulty,
            m_IncrementalTracking = new IncrementalTracking { m_IncrementalToTrack = [economy.Damage, economy.Health] },
            m_IncrementalSaveWriter = new IncrementalSaveWriter { m_DamageIncremental = economy.Damage, m_HealthIncremental = economy.Health },
        };
}
