/*
 * Joins a health to an Effectable. Effects enter through AddEffect, tick from Update, and send
 * their damage back through ReceiveDamage into AddHealth, so invincibility and death apply to it
 * as to any other damage.
 */
using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A health that hosts timed effects and takes their damage.</summary>
public class BaseEffectableHealth : BaseHealth, IEffectTarget
{
    public List<AEffect> m_EffectsImmunity = new();

    protected readonly Effectable m_Effectable = new();
    protected Transform m_Transform = null!;

    protected override void Awake()
    {
        m_Transform = Transform;
        // Must precede base.Awake, which may raise onInit: an effect added by a listener would be
        // dropped while the host has no target.
        m_Effectable.Init(this);
        base.Awake();
    }

    protected override void Update() => m_Effectable.Tick();

    protected override void Die()
    {
        // Listeners of onDeath run first, so effects they add are cleared too.
        base.Die();
        m_Effectable.OnDeath();
    }

    public void AddEffect(AEffect _Effect) => m_Effectable.AddEffect(_Effect);

    public virtual void ReceiveDamage(float _Damage, AEffect _Origin) => AddHealth(-_Damage);

    public List<AEffect>? GetEffectsImmunity() => m_EffectsImmunity;

    public Vector3 GetPosition() => m_Transform.Position;

    public virtual GameObject GetSceneObject() => GameObject;

    bool IEffectTarget.IsAlive() => IsAlive;
}
