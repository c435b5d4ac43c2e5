/*
 * Turns a bullet's hit into health loss scaled by this collider's multiplier, then into effects,
 * so several colliders can share one health and weigh hits differently.
 */
namespace ShootingSystem;

/// <summary>Passes a bullet's hit on to a health: damage first, then the weapon's effects.</summary>
public class ShootingTargetCollider : AShootingTargetCollider
{
    public BaseHealth? m_Health;

    protected IEffectTarget? m_EffectTarget;

    protected override void Awake()
    {
        base.Awake();
        // Resolved only here: a health that is no effect target, or one assigned later, takes
        // damage but no effects.
        m_EffectTarget = m_Health as IEffectTarget;
    }

    public override bool IsAlive() => m_Health is not null && m_Health.IsAlive;

    public override int GetPiercingCount() => m_Health?.PiercingCount ?? 1;

    public override void ReceiveHit(Bullet _Bullet, ShotData _ShotData)
    {
        if (m_Health is null)
        {
            return;
        }
        // Negative because AddHealth heals on positive amounts; a multiplier of 2 and a bullet
        // damage of 5 take 10.
        m_Health.AddHealth(-(m_DamageMultiplier * _Bullet.GetDamage()));
        if (m_EffectTarget is null)
        {
            return;
        }
        var effects = _Bullet.GetEffects();
        for (var i = 0; i < effects.Length; i++)
        {
            m_EffectTarget.AddEffect(effects[i]);
        }
    }
}
