using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>Area damage around a point: applied to a target it spares the carrier and hits its neighbours.</summary>
public class ExplosionEffect : AEffect
{
    private const int MAX_COLLIDERS = 30;

    /// <summary>Shared by every explosion; each fills and consumes it at once. More colliders in range are cut.</summary>
    protected static readonly Collider[] s_CollidersBuffer = new Collider[MAX_COLLIDERS];

    public float m_ExplosionRadius = 1f;
    public ShootingData? m_DamageData;
    public float m_DamageMultiplier = 1f;
    public int m_FixedDamage;
    public int m_ExplosionLayerMask;

    public float Damage => m_DamageData is not null ? m_DamageData.GetDamage() * m_DamageMultiplier : m_FixedDamage;

    /// <summary>Every effect target around <paramref name="_Position"/> but <paramref name="_ExcludeElement"/> takes the damage, once per collider in range.</summary>
    public void Explode(Vector3 _Position, IEffectTarget? _ExcludeElement)
    {
        var count = Physics.OverlapSphereNonAlloc(_Position, m_ExplosionRadius, s_CollidersBuffer, m_ExplosionLayerMask);
        for (var i = 0; i < count; i++)
        {
            if (s_CollidersBuffer[i].TryGetComponent<IEffectTarget>(out var target) && !ReferenceEquals(target, _ExcludeElement) && !target.IsEffectImmune(this))
            {
                target.ReceiveDamage(Damage, this);
            }
        }
    }

    public override void OnApply(Effectable _Effectable, ref EffectApplication _Application)
    {
        if (_Effectable.GetTarget() is { } carrier)
        {
            Explode(carrier.GetPosition(), carrier);
        }
    }

    public override void OnApply(Vector3 _Point) => Explode(_Point, null);

    public override void Tick(Effectable _Effectable, ref EffectApplication _Application)
    {
    }

    public override void OnRemove(Effectable _Effectable, ref EffectApplication _Application)
    {
    }
}
