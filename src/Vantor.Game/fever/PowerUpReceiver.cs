using Vantor.Engine;

namespace Vantor;

/// <summary>Applies unlocked power-ups to the player's aircraft until it is reset for a level.</summary>
public class PowerUpReceiver : Behaviour
{
    public Aircraft? m_Aircraft;

    private readonly Action<PowerUpContainer> m_OnPowerUpUnlocked;
    private readonly Action m_OnCleared;
    private float m_CurrentAdditionalDamage;
    private bool m_HasMachineGun;

    public PowerUpReceiver()
    {
        m_OnPowerUpUnlocked = OnPowerUpUnlocked;
        m_OnCleared = OnAircraftCleared;
    }

    /// <summary>What damage power-ups would add; none applies any yet.</summary>
    public float CurrentAdditionalDamage => m_CurrentAdditionalDamage;

    protected override void Awake()
    {
        m_Aircraft ??= GetComponent<Aircraft>();
        m_HasMachineGun = m_Aircraft?.MachineGun is not null;
        if (m_Aircraft is not null)
        {
            m_Aircraft.onCleared += m_OnCleared;
        }
        PowerUpContainer.onPowerUpUnlocked += m_OnPowerUpUnlocked;
    }

    protected override void OnDestroy()
    {
        PowerUpContainer.onPowerUpUnlocked -= m_OnPowerUpUnlocked;
        if (m_Aircraft is not null)
        {
            m_Aircraft.onCleared -= m_OnCleared;
        }
    }

    /// <summary>A fire-rate power-up speeds the gun up and moves its bullets to the next look.</summary>
    private void OnPowerUpUnlocked(PowerUpContainer _Container)
    {
        var powerUp = _Container.PowerUp;
        if (powerUp.m_Type != PowerUp.Type.FireRate || !m_HasMachineGun)
        {
            return;
        }
        var gun = m_Aircraft!.MachineGun!;
        gun.FireRateMultiplier.Value += powerUp.m_Amount;
        gun.ShotIndex += 1;
    }

    private void OnAircraftCleared()
    {
        if (m_HasMachineGun)
        {
            var gun = m_Aircraft!.MachineGun!;
            gun.FireRateMultiplier.Value = 1f;
            gun.ShotIndex = 0;
        }
        m_CurrentAdditionalDamage = 0f;
    }
}
