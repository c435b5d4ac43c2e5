namespace Vantor.Content.Levels.Onboarding;

/// <summary>Softens a boss template for a first meeting: every weak point holds only part of its health.</summary>
public static class GentleBoss
{
    public static Boss Soften(Boss _Boss, float _HealthScale)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(_HealthScale);
        foreach (var part in _Boss.m_BossHealth!.m_HealthComponentParameters)
        {
            part.m_Health *= _HealthScale;
            if (part.m_HealthComponent is { } health)
            {
                health.m_MaxHealth *= _HealthScale;
            }
        }
        return _Boss;
    }
}
