namespace Vantor;

/// <summary>
/// Several healths summed into one (a boss and its parts). The aggregate stays alive while any part lives,
/// and dies with the last part.
/// </summary>
public class AggregateHealth : Health
{
    public HealthComponentParameters[] m_HealthComponentParameters = [];

    protected int m_DestroyedHealthComponents;

    private readonly HealthDelegate m_PartHealthChangedHandler;
    private readonly Action<Health> m_PartDeathHandler;

    public AggregateHealth()
    {
        m_PartHealthChangedHandler = OnPartHealthChanged;
        m_PartDeathHandler = OnPartDeath;
    }

    public event Action<Health>? onHealthComponentDestroyed;

    protected override void Awake()
    {
        var sum = 0f;
        foreach (var parameters in m_HealthComponentParameters)
        {
            if (parameters.m_HealthComponent is { } part)
            {
                part.onDeath += m_PartDeathHandler;
                part.onHealthChanged += m_PartHealthChangedHandler;
            }
            sum += parameters.m_Health;
        }
        base.SetMaxHealth(sum, true);
        m_DestroyedHealthComponents = 0;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        foreach (var parameters in m_HealthComponentParameters)
        {
            if (parameters.m_HealthComponent is { } part)
            {
                part.onDeath -= m_PartDeathHandler;
                part.onHealthChanged -= m_PartHealthChangedHandler;
            }
        }
    }

    /// <summary>The maximum follows the parts; it is changed through <see cref="ApplyMaxHealthMultiplier"/>.</summary>
    public override void SetMaxHealth(float _MaxHealth, bool _Refill)
    {
    }

    /// <summary>Scales every part's base health and refills parts and aggregate.</summary>
    public void ApplyMaxHealthMultiplier(float _Multiplier)
    {
        m_DestroyedHealthComponents = 0;
        var sum = 0f;
        foreach (var parameters in m_HealthComponentParameters)
        {
            var scaled = parameters.m_Health * _Multiplier;
            parameters.m_HealthComponent?.SetMaxHealth(scaled, true);
            sum += scaled;
        }
        base.SetMaxHealth(sum, true);
    }

    private void OnPartHealthChanged(float _Value)
    {
        var sum = CurrentAmount + _Value;
        if (sum <= float.Epsilon || Engine.Mathf.Approximately(sum, float.Epsilon))
        {
            // Parts may run dry before the last one dies; the aggregate only dies with the last part.
            CurrentAmount = 2f * float.Epsilon;
            return;
        }
        ModifyHealth(_Value);
    }

    private void OnPartDeath(Health _Part)
    {
        _Part.onDeath -= m_PartDeathHandler;
        onHealthComponentDestroyed?.Invoke(_Part);
        m_DestroyedHealthComponents++;
        if (m_DestroyedHealthComponents == m_HealthComponentParameters.Length)
        {
            ModifyHealth(-2f * m_MaxHealth);
        }
    }
}
