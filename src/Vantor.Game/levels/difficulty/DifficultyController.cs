/*
 * Feeds one stored level number to two scalers to get the enemy health and damage multipliers.
 * SetLevel has to run before they are read, because a scaler compares that number with its first
 * level. Load and Unload pair the incremental terms' event subscriptions, while OnSuccess and
 * OnFailure move the win streak and end the upgrade grace.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>Enemy health and damage multipliers from the level, the win streak and the player's upgrades.</summary>
public class DifficultyController : DataAsset
{
    public bool m_ReturnOne;

    public DifficultyScaler m_HealthScaler = new();

    public DifficultyScaler m_DamageScaler = new();

    /// <summary>The term whose win counter the controller drives.</summary>
    public WinStreakDifficultyMultiplier? m_WinStreakDifficultyMultiplier;

    /// <summary>The terms whose just-incremented flags the controller drives.</summary>
    public IncrementalDifficultyMultiplier[] m_IncrementalDifficultyMultipliers = [];

    private int m_CurrentLevel;

    public DifficultyScaler HealthScaler => m_HealthScaler;

    public DifficultyScaler DamageScaler => m_DamageScaler;

    public int CurrentLevel => m_CurrentLevel;

    public float GetHealthMultiplier() => m_HealthScaler.GetTotalMultiplier(m_CurrentLevel);

    public float GetDamageMultiplier() => m_DamageScaler.GetTotalMultiplier(m_CurrentLevel);

    public void SetLevel(int _Level) => m_CurrentLevel = _Level;

    public void Load()
    {
        // Each term remembers whether it is registered, so a repeated Load does not subscribe
        // twice.
        foreach (var multiplier in m_IncrementalDifficultyMultipliers)
        {
            multiplier.RegisterToIncrementedEvent();
        }
    }

    public void Unload()
    {
        foreach (var multiplier in m_IncrementalDifficultyMultipliers)
        {
            multiplier.UnregisterFromIncrementedEvent();
        }
    }

    public void OnSuccess()
    {
        m_WinStreakDifficultyMultiplier?.IncrementWinCounter();
        ResetIncrementedFlags();
    }

    public void OnFailure()
    {
        m_WinStreakDifficultyMultiplier?.ResetWinCounter(-1);
        ResetIncrementedFlags();
    }

    /// <summary>
    /// After this the terms read the stat's real step again: with a reduction of 3, step 5 counted
    /// as 2 and now counts as 5.
    /// </summary>
    private void ResetIncrementedFlags()
    {
        foreach (var multiplier in m_IncrementalDifficultyMultipliers)
        {
            multiplier.ResetIncrementedFlag();
        }
    }
}
