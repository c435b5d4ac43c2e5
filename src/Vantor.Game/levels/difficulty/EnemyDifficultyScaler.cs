using Vantor.Engine;

namespace Vantor;

/// <summary>Applies the difficulty to an enemy each time it is enabled: its health is multiplied.</summary>
public class EnemyDifficultyScaler : Behaviour
{
    public float m_BaseHealth;

    public DifficultyController? m_DifficultyController;

    public Health? m_Health;

    public TurretCanon?[] m_Turrets = [];

    protected override void OnEnable()
    {
        if (m_DifficultyController is null || m_Health is null)
        {
            return;
        }
        var multiplier = m_DifficultyController.GetHealthMultiplier();
        if (m_Health is AggregateHealth aggregate)
        {
            aggregate.ApplyMaxHealthMultiplier(multiplier);
        }
        else
        {
            m_Health.SetMaxHealth(multiplier * m_BaseHealth, true);
        }
    }
}
