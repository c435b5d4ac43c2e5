using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Something the player can shoot down: watches a health and, when it runs out, is destroyed once — shows its
/// destruction look, disables itself (now or after a delay) and tells the game.
/// </summary>
public class DestroyableEntity : Behaviour, IEffectable, IBombDetection
{
    public bool m_DisableAfterDestruction = true;
    public float m_DisableDelay = 1f;
    public bool m_ActivatedByDefault = true;
    public Health? m_Health;
    public bool m_RegenerateWhenEnabled;
    public GameObject? m_ActiveObject;

    /// <summary>A look under the entity, or a template that is copied under it when the entity is created.</summary>
    public GameObject? m_DestructionObject;
    public GameObject? m_InactiveObject;
    public GameEvent m_OnDestroyed = new();
    public GameEvent<bool> m_OnActivationStateChanged = new();
    public bool m_BombDetection = true;

    protected bool m_IsActive;

    private readonly HealthDelegate m_HealthChangedHandler;
    // Seconds left before a destroyed entity switches itself off; below 0 when none is pending. A timer rather than
    // a routine: a busy fight destroys entities all the time and a routine would allocate each time.
    private float m_DisableTimer = -1f;

    public DestroyableEntity()
    {
        m_HealthChangedHandler = OnHealthChanged;
    }

    public static event Action<DestroyableEntity>? onEntityDestroyed;

    public event Action<BaseEffect>? onEffectApplied;

    /// <summary>Destroyed in the game's sense (shot down), from <see cref="Destroy()"/> until <see cref="Regenerate"/>.</summary>
    public new virtual bool IsDestroyed
    {
        get => m_IsDestroyed;
        protected set => m_IsDestroyed = value;
    }

    private bool m_IsDestroyed;

    public bool IsActive => m_IsActive;

    /// <summary>The off-screen target display skips such entities.</summary>
    public bool HideFromOffscreenTargetDisplay { get; set; }

    public Health? Health => m_Health;

    public GameObject? DestructionObject => m_DestructionObject;

    public GameEvent OnDestroyed => m_OnDestroyed;

    public GameEvent<bool> OnActivationStateChanged => m_OnActivationStateChanged;

    public virtual bool CanBeDetected() => m_BombDetection;

    protected override void Awake()
    {
        if (m_Health is not null)
        {
            m_Health.onHealthChanged += m_HealthChangedHandler;
        }
        if (m_DestructionObject is not null && m_DestructionObject.IsTemplate)
        {
            m_DestructionObject = Instantiate(m_DestructionObject, Transform);
            m_DestructionObject.SetActive(false);
        }
    }

    protected override void Start()
    {
        m_IsActive = m_ActivatedByDefault;
        ApplyActivationState(m_IsActive);
    }

    protected override void OnEnable()
    {
        // A pending switch-off ends with the object, as a routine would.
        m_DisableTimer = -1f;
        if (m_RegenerateWhenEnabled)
        {
            Regenerate();
        }
    }

    protected override void OnDestroy()
    {
        if (m_Health is not null)
        {
            m_Health.onHealthChanged -= m_HealthChangedHandler;
        }
    }

    /// <summary>Back to full health and not destroyed, so a pooled entity can be reused.</summary>
    public void Regenerate()
    {
        m_Health?.SetMaxHealth(m_Health.MaxHealth, true);
        IsDestroyed = false;
        m_IsActive = m_ActivatedByDefault;
        ApplyActivationState(m_IsActive);
        OnRegenerated();
    }

    /// <summary>Undoes what a subclass's <see cref="Destroy"/> switched off.</summary>
    protected virtual void OnRegenerated()
    {
    }

    public void Activate(bool _State)
    {
        if (_State == m_IsActive)
        {
            return;
        }
        m_IsActive = _State;
        ApplyActivationState(_State);
    }

    protected virtual void OnHealthChanged(float _Amount)
    {
        if (_Amount > 0f || m_Health is null)
        {
            return;
        }
        if (Mathf.Approximately(m_Health.CurrentAmount, 0f))
        {
            Destroy();
        }
    }

    public virtual void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        m_ActiveObject?.SetActive(false);
        m_InactiveObject?.SetActive(false);
        m_DestructionObject?.SetActive(true);
        if (m_DisableAfterDestruction)
        {
            if (m_DisableDelay > 0f)
            {
                m_DisableTimer = m_DisableDelay;
            }
            else
            {
                GameObject.SetActive(false);
            }
        }
        m_OnDestroyed.Invoke();
        onEntityDestroyed?.Invoke(this);
    }

    public virtual void ApplyEffect(BaseEffect _Effect)
    {
        if (IsDestroyed)
        {
            return;
        }
        if (_Effect is DamageEffect damage)
        {
            m_Health?.ModifyHealth(-damage.m_Damage);
        }
        onEffectApplied?.Invoke(_Effect);
    }

    private void ApplyActivationState(bool _State)
    {
        m_ActiveObject?.SetActive(_State);
        m_InactiveObject?.SetActive(!_State);
        m_DestructionObject?.SetActive(false);
        m_OnActivationStateChanged.Invoke(_State);
    }

    protected override void Update()
    {
        if (m_DisableTimer < 0f)
        {
            return;
        }
        m_DisableTimer -= Time.DeltaTime;
        if (m_DisableTimer <= 0f)
        {
            m_DisableTimer = -1f;
            GameObject.SetActive(false);
        }
    }
}
