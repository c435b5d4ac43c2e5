using ShootingSystem;

namespace Vantor;

/// <summary>A term that grows with the current win streak.</summary>
public class WinStreakDifficultyMultiplier : DifficultyMultiplier
{
    public MinMaxValueBasedOnRequirement m_DifficultyByWinStreak;

    /// <summary>Wins in a row; -1 right after a loss, so the next win brings it to 0.</summary>
    public int m_WinCounter;

    public override float GetMultiplier() => m_DifficultyByWinStreak.GetValue(m_WinCounter);

    public override float GetMinMultiplier() => m_DifficultyByWinStreak.m_MinMaxValue.X;

    public override float GetMaxMultiplier() => m_DifficultyByWinStreak.GetMaxValue();

    public void IncrementWinCounter() => m_WinCounter++;

    public void ResetWinCounter(int _ResetValue) => m_WinCounter = _ResetValue;
}
