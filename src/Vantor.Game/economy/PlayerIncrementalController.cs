using IncrementalFramework;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Applies the health and damage upgrades to the player aircraft: the maximum health, and which machine gun is in use
/// with what damage multiplier.
/// </summary>
public class PlayerIncrementalController : Behaviour
{
    public IncrementalData? m_MaxHealthIncremental;

    public IncrementalData? m_MachineGunDamageIncremental;

    public Health? m_Health;

    /// <summary>The guns by the damage step from which each is used; the last one reached wins.</summary>
    public IncrementalMachineGun[] m_MachineGuns = [];

    public ParticleSystem? m_MaxHealthUpgradeFX;

    public ParticleSystem? m_HealthRegenUpgradeFX;

    private AircraftMachineGun? m_CurrentMG;

    public AircraftMachineGun? CurrentMachineGun => m_CurrentMG;

    protected override void Awake()
    {
        if (m_MaxHealthIncremental is not null)
        {
            m_Health?.SetMaxHealth(m_MaxHealthIncremental.GetCurrentValue(), true);
            m_MaxHealthIncremental.onInstanceIncremented += OnMaxHealthIncremented;
        }
        if (m_MachineGunDamageIncremental is not null)
        {
            ApplyDamage(m_MachineGunDamageIncremental);
            m_MachineGunDamageIncremental.onInstanceIncremented += OnDamageIncremented;
        }
    }

    // The guns arm themselves when they wake, which resets their multiplier; apply the upgrade again once all are awake.
    protected override void Start()
    {
        if (m_MachineGunDamageIncremental is not null)
        {
            ApplyDamage(m_MachineGunDamageIncremental);
        }
    }

    protected override void OnDestroy()
    {
        if (m_MaxHealthIncremental is not null)
        {
            m_MaxHealthIncremental.onInstanceIncremented -= OnMaxHealthIncremented;
        }
        if (m_MachineGunDamageIncremental is not null)
        {
            m_MachineGunDamageIncremental.onInstanceIncremented -= OnDamageIncremented;
        }
    }

    private void OnMaxHealthIncremented(IncrementalData data)
    {
        m_Health?.SetMaxHealth(data.GetCurrentValue(), true);
        m_MaxHealthUpgradeFX?.Play();
    }

    private void OnDamageIncremented(IncrementalData data)
    {
        ApplyDamage(data);
        m_HealthRegenUpgradeFX?.Play();
    }

    private void ApplyDamage(IncrementalData damage)
    {
        SelectMachineGun(damage.GetCurrentStep());
        if (m_CurrentMG is not null)
        {
            m_CurrentMG.DamageMultiplier.Value = damage.GetCurrentValue();
        }
    }

    private void SelectMachineGun(int step)
    {
        m_CurrentMG = null;
        for (var i = m_MachineGuns.Length - 1; i >= 0; i--)
        {
            var gun = m_MachineGuns[i].m_MachineGun;
            if (gun is null)
            {
                continue;
            }
            var selected = m_CurrentMG is null && m_MachineGuns[i].m_MinIncrementalLevel <= step;
            if (selected)
            {
                m_CurrentMG = gun;
            }
            gun.GameObject.SetActive(selected);
        }
    }
}
