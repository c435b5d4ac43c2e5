using Vantor.Engine;
using IncrementalFramework;

namespace Vantor;

/// <summary>Copies the damage and health upgrade steps into the save record whenever they change.</summary>
[Serializable]
public class IncrementalSaveWriter
{
    public IncrementalData? m_DamageIncremental;

    public IncrementalData? m_HealthIncremental;

    public void Init()
    {
        Unload();
        var save = VantorSave.Load();
        save.DamageIncrementalLevel = Checked(save.DamageIncrementalLevel, m_DamageIncremental, "damage");
        save.HealthIncrementalLevel = Checked(save.HealthIncrementalLevel, m_HealthIncremental, "health");
        if (m_DamageIncremental is not null)
        {
            m_DamageIncremental.onInstanceIncremented += OnDamageIncremented;
        }
        if (m_HealthIncremental is not null)
        {
            m_HealthIncremental.onInstanceIncremented += OnHealthIncremented;
        }
    }

    /// <summary>Stops copying, so a rule loaded again does not subscribe twice to the shared values.</summary>
    public void Unload()
    {
        if (m_DamageIncremental is not null)
        {
            m_DamageIncremental.onInstanceIncremented -= OnDamageIncremented;
        }
        if (m_HealthIncremental is not null)
        {
            m_HealthIncremental.onInstanceIncremented -= OnHealthIncremented;
        }
    }

    // The record's copy follows the upgrade's own step, which is kept within its range.
    private static int Checked(int copy, IncrementalData? data, string name)
    {
        if (data is null)
        {
            return copy;
        }
        var step = data.GetCurrentStep();
        if (copy != step)
        {
            Log.Warning($"The saved {name} upgrade step {copy} differs from the upgrade's step {step}; {step} is used.");
        }
        return step;
    }

    private static void OnDamageIncremented(IncrementalData data)
    {
        var save = VantorSave.Load();
        save.DamageIncrementalLevel = data.GetCurrentStep();
        save.Save();
    }

    private static void OnHealthIncremented(IncrementalData data)
    {
        var save = VantorSave.Load();
        save.HealthIncrementalLevel = data.GetCurrentStep();
        save.Save();
    }
}
