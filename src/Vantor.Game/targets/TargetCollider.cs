/*
 * Forwards hits, effects and effect damage to m_Health, scaling damage by m_DamageMultiplier.
 * Without a health it counts as not alive, ignores all three and answers with its own position and
 * object.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>Connects a collider to a game health: bullet hits, effects and effect damage all go to it.</summary>
public class TargetCollider : AShootingTargetCollider, IEffectTarget
{
    public Health? m_Health;

    public override bool IsAlive() => m_Health is not null && m_Health.IsAlive;

    public override void ReceiveHit(Bullet _Bullet, ShotData _ShotData)
    {
        if (m_Health is null)
        {
            return;
        }
        var effects = _Bullet.GetEffects();
        // Effects go in before the damage, so they are already hosted if this hit kills and Die
        // notifies the Effectable.
        for (var i = 0; i < effects.Length; i++)
        {
            m_Health.AddEffect(effects[i]);
        }
        m_Health.ModifyHealth(-(m_DamageMultiplier * _Bullet.GetDamage()));
    }

    public void AddEffect(AEffect _Effect) => m_Health?.AddEffect(_Effect);

    /// <summary>
    /// With a multiplier of 2, 5 damage removes up to 10 health.
    /// </summary>
    public void ReceiveDamage(float _Damage, AEffect _Origin) => m_Health?.ModifyHealth(-(m_DamageMultiplier * _Damage));

    public List<AEffect>? GetEffectsImmunity() => m_Health?.GetEffectsImmunity();

    public Vector3 GetPosition() => m_Health is not null ? m_Health.GetPosition() : Transform.Position;

    public GameObject GetSceneObject() => m_Health is not null ? m_Health.GameObject : GameObject;
}
