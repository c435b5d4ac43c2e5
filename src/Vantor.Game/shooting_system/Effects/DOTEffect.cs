/*
 * Deals Damage once per tick boundary that has passed, as counted by the base class, so a slow
 * frame catches up on its ticks. Effectable calls Tick each frame and removes the application once
 * its duration is over.
 */
namespace ShootingSystem;

/// <summary>Damage at every tick boundary after the application, for the effect's duration.</summary>
public class DOTEffect : AEffect
{
    public float m_TickTime = 1f;
    public ShootingData? m_DamageData;
    public float m_DamageMultiplier = 1f;
    public float m_FixedDamagePerTick;

    public float Damage => m_DamageData is not null ? m_DamageData.GetDamage() * m_DamageMultiplier : m_FixedDamagePerTick;

    public override void OnApply(Effectable _Effectable, ref EffectApplication _Application)
    {
    }

    public override void Tick(Effectable _Effectable, ref EffectApplication _Application)
    {
        var target = _Effectable.GetTarget();
        // With a tick time of 1, a frame that runs from 0.9 to 2.1 seconds after the application
        // gives 2 ticks.
        var ticks = GetTicksCountSinceLastUpdate(m_TickTime, ref _Application);
        for (var i = 0; i < ticks && target is not null; i++)
        {
            target.ReceiveDamage(Damage, this);
        }
    }

    public override void OnRemove(Effectable _Effectable, ref EffectApplication _Application)
    {
    }
}
