using IncrementalFramework;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A term that follows an upgradeable stat. Right after the player buys a step it reads the stat a few steps lower,
/// so the upgrade is felt before the difficulty follows it.
/// </summary>
public class IncrementalDifficultyMultiplier : DifficultyMultiplier
{
    public IncrementalData? m_ScalingIncremental;

    public MinMaxValueBasedOnRequirement m_DifficultyByIncremental;

    public int m_StepsReductionWhenIncremented = 3;

    private readonly Action<IncrementalData> m_OnIncremented;
    private bool m_HasIncremented;
    private bool m_IsRegistered;

    public IncrementalDifficultyMultiplier()
    {
        m_OnIncremented = OnIncremented;
    }

    public bool HasIncremented => m_HasIncremented;

    public override float GetMultiplier()
    {
        if (m_ScalingIncremental is null)
        {
            return m_DifficultyByIncremental.GetValue(0f);
        }
        var reduction = m_HasIncremented ? m_StepsReductionWhenIncremented : 0;
        var step = Mathf.Clamp(m_ScalingIncremental.GetCurrentStep() - reduction, 0, m_ScalingIncremental.GetMaxStep());
        return m_DifficultyByIncremental.GetValue(m_ScalingIncremental.GetValueAtStep(step));
    }

    public override float GetMinMultiplier() => m_DifficultyByIncremental.m_MinMaxValue.X;

    public override float GetMaxMultiplier() => m_DifficultyByIncremental.GetMaxValue();

    public void RegisterToIncrementedEvent()
    {
        if (m_ScalingIncremental is not null && !m_IsRegistered)
        {
            m_ScalingIncremental.onInstanceIncremented += m_OnIncremented;
            m_IsRegistered = true;
        }
    }

    public void UnregisterFromIncrementedEvent()
    {
        if (m_ScalingIncremental is not null && m_IsRegistered)
        {
            m_ScalingIncremental.onInstanceIncremented -= m_OnIncremented;
            m_IsRegistered = false;
        }
    }

    /// <summary>Clears the just-incremented flag.</summary>
    /// <returns>False, the flag's new value.</returns>
    public bool ResetIncrementedFlag()
    {
        m_HasIncremented = false;
        return m_HasIncremented;
    }

    private void OnIncremented(IncrementalData _Data) => m_HasIncremented = true;
}
