/*
 * Keeps health between zero and a maximum and raises events as it changes. Init sets the maximum
 * and makes the object alive; AddHealth takes damage and healing, while Kill ignores
 * invincibility. Both go through SetHealth and then call Die at zero. SetHealth on its own clamps
 * and notifies but never kills.
 */
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A health pool with death, invincibility and change events. Dead until <see cref="Init"/>.</summary>
public class BaseHealth : Behaviour
{
    public int m_PiercingCount = 1;
    public bool m_SelfInit;
    public float m_SelfInitHealth = 1f;
    public bool m_DebugInvincible;

    protected float m_MaxHealth;
    protected float m_CurrentHealth;

    public event Action? onDeath;
    public event Action? onInit;
    public event Action? onClear;

    /// <summary>Carries the change and the new fraction of the maximum.</summary>
    public event Action<float, float>? onHealthChanged;

    public virtual bool IsInvicible => m_DebugInvincible;

    public int PiercingCount => m_PiercingCount;

    public float Value => m_CurrentHealth;

    public float HPPercent => Mathf.Clamp01(m_CurrentHealth / m_MaxHealth);

    public bool IsAlive { get; private set; }

    protected override void Awake()
    {
        if (m_SelfInit)
        {
            Init(m_SelfInitHealth);
        }
    }

    public virtual void Init(float _MaxHealth)
    {
        // Set before SetHealth, which clamps against it: on a first Init(50), the old maximum of 0
        // would leave the health at 0.
        m_MaxHealth = _MaxHealth;
        IsAlive = true;
        SetHealth(_MaxHealth);
        onInit?.Invoke();
    }

    public virtual void Kill()
    {
        SetHealth(0f);
        // The alive check keeps a second Kill from raising onDeath again.
        if (IsAlive && Mathf.Approximately(m_CurrentHealth, 0f))
        {
            Die();
        }
    }

    protected virtual void Die()
    {
        // Cleared before the event, so a listener that deals damage or kills again cannot re-enter
        // Die.
        IsAlive = false;
        onDeath?.Invoke();
    }

    public virtual void SetHealth(float _Value)
    {
        var previous = m_CurrentHealth;
        m_CurrentHealth = Mathf.Clamp(_Value, 0f, m_MaxHealth);
        // Reports the change after clamping: with 3 of 10 left, a hit of 5 reports -3 and a
        // fraction of 0.
        onHealthChanged?.Invoke(m_CurrentHealth - previous, m_CurrentHealth / m_MaxHealth);
    }

    /// <summary>Heals, or damages with a negative amount; ignored while dead, and damage while invincible.</summary>
    public virtual void AddHealth(float _Value)
    {
        if ((_Value < 0f && IsInvicible) || !IsAlive)
        {
            return;
        }
        SetHealth(m_CurrentHealth + _Value);
        if (Mathf.Approximately(m_CurrentHealth, 0f))
        {
            Die();
        }
    }

    protected override void OnDestroy() => Clear();

    public virtual void Clear() => onClear?.Invoke();
}
