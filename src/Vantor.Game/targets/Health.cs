using Vantor.Engine;

namespace Vantor;

/// <summary>Health of an entity. Placeholder until health lands: only the maximum the upgrades set.</summary>
public class Health : Behaviour
{
    public float m_MaxHealth = 100f;

    public float CurrentAmount { get; private set; } = 100f;

    public void SetMaxHealth(float _MaxHealth, bool _Refill)
    {
        m_MaxHealth = _MaxHealth;
        if (_Refill)
        {
            CurrentAmount = _MaxHealth;
        }
    }
}
