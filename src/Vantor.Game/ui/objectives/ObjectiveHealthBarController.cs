using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The world health bar of an objective: its own health adds up the healths of the objective's entities and
/// follows every change of theirs; the bar goes once the objective is destroyed.
/// </summary>
public class ObjectiveHealthBarController : WorldHealthBarController
{
    public Objective? m_Objective;

    private readonly HealthDelegate m_OnEntityHealthChanged;

    public ObjectiveHealthBarController()
    {
        m_OnEntityHealthChanged = OnEntityHealthChanged;
    }

    protected override void Awake()
    {
        if (m_Health is not null && m_Objective is not null)
        {
            var total = 0f;
            foreach (var entity in m_Objective.AttachedEntities)
            {
                if (entity?.Health is { } health)
                {
                    total += health.MaxHealth;
                    health.onHealthChanged += m_OnEntityHealthChanged;
                }
            }
            m_Health.SetMaxHealth(total, true);
        }
        base.Awake();
    }

    protected override void Update()
    {
        if (m_Objective is null || !m_Objective.IsDestroyed)
        {
            base.Update();
            return;
        }
        SetBarShown(false);
    }

    protected override void OnDestroy()
    {
        if (m_Objective is not null)
        {
            foreach (var entity in m_Objective.AttachedEntities)
            {
                entity?.Health?.onHealthChanged -= m_OnEntityHealthChanged;
            }
        }
        base.OnDestroy();
    }

    private void OnEntityHealthChanged(float _Delta) => m_Health?.ModifyHealth(_Delta);
}
