/*
 * Holds a current amount that ModifyHealth clamps between 0 and m_MaxHealth and reports through
 * events. Update feeds regeneration into ModifyHealth, runs down the invincibility window and
 * ticks the Effectable that hosts timed effects. SetMaxHealth, called from Awake or by a caller,
 * also binds that Effectable to an IEffectTarget found in the children.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The game's health: every change goes through <see cref="ModifyHealth"/>, with regeneration after a cooldown,
/// invincibility windows after damage, and a host for the shooting system's timed effects.
/// </summary>
public class Health : Behaviour
{
    public bool m_AutoInit = true;
    public float m_MaxHealth = 1f;
    public float m_RegenRate;
    public float m_RegenCooldown;
    public float m_InvincibilityDuration = -1f;
    public bool m_Invincible;
    public List<AEffect> m_EffectImmunity = new();

    protected float m_RegenStartTimer;
    protected float m_InvincibilityTimer = -1f;
    protected readonly Effectable m_Effectable = new();
    protected Transform m_Transform = null!;

    public event Action<float>? onMaxHealthSet;
    public event HealthDelegate? onHealthChanged;
    public event Action<Health>? onDeath;

    public float CurrentAmount { get; protected set; }

    public float MaxHealth => m_MaxHealth;

    public float RegenRate => m_RegenRate;

    public bool Invincible
    {
        get => m_Invincible;
        set => m_Invincible = value;
    }

    public virtual bool IsAlive => CurrentAmount > float.Epsilon;

    protected override void Awake()
    {
        m_Transform = Transform;
        if (m_AutoInit)
        {
            // AggregateHealth overrides this call to do nothing; it has already set its summed
            // maximum before calling base.Awake.
            SetMaxHealth(m_MaxHealth, true);
        }
    }

    protected override void Update()
    {
        var deltaTime = Time.DeltaTime;
        if (m_RegenRate > 0f)
        {
            if (m_RegenStartTimer <= 0f)
            {
                ModifyHealth(deltaTime * m_RegenRate);
            }
            else
            {
                m_RegenStartTimer -= deltaTime;
            }
        }
        if (m_InvincibilityTimer > 0f)
        {
            m_InvincibilityTimer -= deltaTime;
            if (m_InvincibilityTimer < 0f || Mathf.Approximately(m_InvincibilityTimer, 0f))
            {
                m_InvincibilityTimer = -1f;
            }
        }
        m_Effectable.Tick();
    }

    public virtual void SetMaxHealth(float _MaxHealth, bool _Refill)
    {
        m_MaxHealth = _MaxHealth;
        if (_Refill)
        {
            CurrentAmount = _MaxHealth;
        }
        m_Effectable.Init(GetComponentInChildren<IEffectTarget>());
        // Listeners receive the current amount, not the maximum, and a refill does not raise
        // onHealthChanged.
        onMaxHealthSet?.Invoke(CurrentAmount);
    }

    public void SetRegenRate(float _RegenRate) => m_RegenRate = _RegenRate;

    /// <summary>The single path of every health change; negative for damage.</summary>
    public void ModifyHealth(float _Amount)
    {
        if (_Amount < 0f)
        {
            // Blocked damage returns before the timers, so it neither restarts the regeneration
            // cooldown nor extends the window, and hitting a dead health does not raise onDeath
            // again.
            if (!IsAlive || m_Invincible || m_InvincibilityTimer > 0f)
            {
                return;
            }
            m_RegenStartTimer = m_RegenCooldown;
            // The window opens with the hit that passed the check above, so that hit still counts
            // in full; a duration of 0 or less opens none.
            if (m_InvincibilityDuration > 0f)
            {
                m_InvincibilityTimer = m_InvincibilityDuration;
            }
        }
        var previous = CurrentAmount;
        CurrentAmount = Mathf.Clamp(previous + _Amount, 0f, m_MaxHealth);
        // Reports the clamped change: at 3 health, an amount of -5 reports -3. AggregateHealth
        // adds these values to its own sum, and listeners hear of the change before onDeath.
        onHealthChanged?.Invoke(CurrentAmount - previous);
        if (CurrentAmount < float.Epsilon)
        {
            Die();
        }
    }

    public virtual void ReceiveDamage(float _Damage, AEffect? _Origin) => ModifyHealth(-_Damage);

    protected virtual void Die()
    {
        m_Effectable.OnDeath();
        onDeath?.Invoke(this);
    }

    public void AddEffect(AEffect _Effect) => m_Effectable.AddEffect(_Effect);

    public List<AEffect>? GetEffectsImmunity() => m_EffectImmunity;

    public Vector3 GetPosition() => m_Transform.Position;
}
