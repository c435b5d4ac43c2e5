using Vantor.Engine;

namespace Vantor;

/// <summary>Applies the difficulty to an enemy each time it is enabled: its health is multiplied and its turrets' damage scaled.</summary>
public class EnemyDifficultyScaler : Behaviour
{
    public float m_BaseHealth;

    public DifficultyController? m_DifficultyController;

    public Health? m_Health;

    public TurretCanon?[] m_Turrets = [];

    protected override void OnEnable()
    {
        if (m_DifficultyController is null)
        {
            return;
        }
        ScaleHealth(m_DifficultyController.GetHealthMultiplier());
        var damage = m_DifficultyController.GetDamageMultiplier();
        foreach (var turret in m_Turrets)
        {
            turret?.SetDamageMultiplier(damage);
        }
    }

    private void ScaleHealth(float _Multiplier)
    {
        if (m_Health is AggregateHealth aggregate)
        {
            aggregate.ApplyMaxHealthMultiplier(_Multiplier);
        }
        else
        {
            m_Health?.SetMaxHealth(_Multiplier * m_BaseHealth, true);
        }
    }
}
