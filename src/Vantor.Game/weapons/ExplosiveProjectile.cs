using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor;

/// <summary>A projectile that detonates its explosion where it lands, on the layers it may detonate on.</summary>
public class ExplosiveProjectile : Projectile
{
    public Explosion m_Explosion = new();
    public int m_DetonationLayers = -1;

    public float EffectRadius
    {
        get => m_Explosion.m_EffectRadius;
        set => m_Explosion.m_EffectRadius = value;
    }

    public float Damage
    {
        get => m_Explosion.m_Damage;
        set => m_Explosion.m_Damage = value;
    }

    public void SetDamage(float _Damage) => m_Explosion.m_Damage = _Damage;

    // The blast's effects are made with the projectile, in its pool, rather than at the first landing.
    protected override void Awake()
    {
        base.Awake();
        m_Explosion.m_FX.Init();
    }

    protected override void OnCollisionEnter(Collision _Collision)
    {
        if (LayerHelper.IsGameObjectInLayerMask(_Collision.GameObject, m_DetonationLayers) && m_PhysicsBody is not null)
        {
            m_Explosion.Explode(m_PhysicsBody.Position);
        }
        ReleaseToPool();
    }
}
