/*
 * Derives the firing interval and the bullet damage from one DPS figure, taken from m_BaseDPS or
 * from a dynamic source when one is assigned. Init, AddDPS and the source's change event each
 * update m_DPS and then run Recalculate, which caches the results for the getters. Init has to
 * come before the getters are used, since the cached values start at 0.
 */
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>The designer gives a damage per second; the interval and the damage per bullet follow from it.</summary>
public class DPSBasedShootingData : ShootingData
{
    public EngineObject? m_DynamicDamageObject;
    public float m_BulletDamageMultiplier = 1f;
    public float m_BaseDPS = 40f;
    public ECalculationType m_Calculation = ECalculationType.FIXED_SPEED;
    public CurvedValue m_MinShotsPerSecondsByDPS = CurvedValue.Default;
    public float m_MaxShotsPerSeconds = 40f;

    private IDynamicValue<float>? m_DynamicDamage;
    private float m_DPS;
    private float m_ShootingSpeed;
    private float m_Damage;

    public float CurrentDPS => m_DPS;

    public override void Init()
    {
        m_DPS = m_BaseDPS;
        if (m_DynamicDamageObject is not null)
        {
            // A source of the wrong kind is a content error: the cast fails loudly.
            var source = (IDynamicValue<float>)(object)m_DynamicDamageObject;
            // Drops the earlier subscription first, so that a repeated Init doesn't leave the
            // handler attached twice.
            if (m_DynamicDamage is not null)
            {
                m_DynamicDamage.OnValueChanged -= OnDynamicDamageChanged;
            }
            m_DynamicDamage = source;
            m_DPS = source.Value;
            source.OnValueChanged += OnDynamicDamageChanged;
        }
        Recalculate();
    }

    /// <summary>
    /// The bonus lasts until the next Init or source change, as both overwrite m_DPS.
    /// </summary>
    public void AddDPS(float _DPS)
    {
        m_DPS += _DPS;
        Recalculate();
    }

    public override float GetDamage() => m_Damage * m_BulletDamageMultiplier;

    public override float GetShootingSpeed() => m_ShootingSpeed;

    public override IDynamicValue<float>? GetDynamicDamage() => m_DynamicDamage;

    private void OnDynamicDamageChanged(float _Value)
    {
        m_DPS = m_DynamicDamage!.Value;
        Recalculate();
    }

    private void Recalculate()
    {
        var shotsPerSecond = m_MinShotsPerSecondsByDPS.GetValue(m_DPS);
        var interval = 1f / shotsPerSecond;
        switch (m_Calculation)
        {
            case ECalculationType.FIXED_SPEED:
                m_ShootingSpeed = interval;
                m_Damage = interval * m_DPS;
                break;
            case ECalculationType.FULL_VARIATION:
                // Whole damage points per bullet; the interval shrinks so the rate still delivers the DPS.
                var damage = MathF.Truncate(interval * m_DPS);
                // With 45 DPS at 10 shots per second, 4.5 truncates to 4 damage and the interval
                // shrinks from 0.1 to 4 / 45, about 0.089 s.
                var wholeInterval = damage / m_DPS;
                var fastest = 1f / m_MaxShotsPerSeconds;
                // The rate cap sets the shortest interval: 0.025 s at the default 40 shots per
                // second.
                m_ShootingSpeed = wholeInterval < fastest ? fastest : MathF.Min(interval, wholeInterval);
                m_Damage = damage;
                break;
        }
    }
}
