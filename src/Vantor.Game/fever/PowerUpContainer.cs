using Vantor.Engine;

namespace Vantor;

/// <summary>A container that unlocks its power-up when the aircraft flies through it or shoots it.</summary>
public class PowerUpContainer : DestroyableEntity
{
    private const float TRIGGER_DAMAGE_FACTOR = 2f;

    public PowerUp m_PowerUp = new();
    public GameObject? m_Visual;

    public static event Action<PowerUpContainer>? onPowerUpUnlocked;

    static PowerUpContainer() => GameLoop.AfterReset += static () => onPowerUpUnlocked = null;

    public PowerUp PowerUp => m_PowerUp;

    protected override void OnTriggerEnter(Collider _Other)
    {
        if (m_Health is not null && !IsDestroyed)
        {
            m_Health.ModifyHealth(-TRIGGER_DAMAGE_FACTOR * m_Health.MaxHealth);
        }
    }

    /// <summary>However it is destroyed, the power-up is unlocked once.</summary>
    public override void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        onPowerUpUnlocked?.Invoke(this);
        base.Destroy();
    }
}
