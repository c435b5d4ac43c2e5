namespace Vantor;

/// <summary>One part of an aggregate health and the part's base health.</summary>
[Serializable]
public class HealthComponentParameters
{
    public Health? m_HealthComponent;
    public float m_Health;
}
