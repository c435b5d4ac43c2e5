using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>
/// Moves in straight steps during the physics step and sweeps a sphere along each step; hits the targets it
/// sweeps in distance order until its budget is spent, each target at most once.
/// </summary>
public class RaycastBullet : Bullet
{
    private const int MAX_HITS = 20;

    /// <summary>Shared by every sweeping bullet: each sweep fills and consumes it before the next.</summary>
    protected static readonly RaycastHit[] s_HitResults = new RaycastHit[MAX_HITS];

    // The shared comparer's order, made once: sorting through the comparer itself would make a delegate per sort.
    private static readonly Comparison<RaycastHit> s_HitOrder = RaycastHitDistanceComparer.Get().Compare;

    public float m_Radius;
    public int m_HitLayerMask;

    protected readonly IShootingTarget?[] m_TouchedTargets = new IShootingTarget?[MAX_HITS];
    protected int m_TouchedTargetsIndex;
    protected Ray m_Ray;

    // The swept radius in world units, fixed when shot: a flying bullet keeps its scale.
    private float m_WorldRadius;

    public float Radius => m_Radius;

    public int HitLayerMask => m_HitLayerMask;

    public override void Shoot(Shooter _Shooter, SimpleComponentPool<Bullet> _Pool, WeaponData _Weapon, Vector3 _Direction)
    {
        base.Shoot(_Shooter, _Pool, _Weapon, _Direction);
        m_WorldRadius = m_Radius * m_Transform.LossyScale.X;
        Array.Clear(m_TouchedTargets);
        m_TouchedTargetsIndex = 0;
    }

    protected override void FixedUpdate() => Sweep();

    /// <summary>One physics step: sweep ahead, hit in order, die when spent, then move.</summary>
    protected void Sweep()
    {
        if (!Active)
        {
            return;
        }
        var radius = m_WorldRadius;
        var position = m_Transform.Position;
        m_Ray = new Ray(position, m_Forward);
        var step = GetCurrentSpeed() * Time.FixedDeltaTime;
        var count = Physics.SphereCastNonAlloc(position, radius, m_Forward, s_HitResults, step, m_HitLayerMask);
        s_HitResults.AsSpan(0, count).Sort(s_HitOrder);
        for (var i = 0; i < count && m_CollisionCount < m_MaxTargets; i++)
        {
            ref readonly var hit = ref s_HitResults[i];
            // A sweep that starts inside a collider reports its impact where the bullet is.
            CollideWith(hit.Collider!, Mathf.Approximately(hit.Distance, 0f) ? position : hit.Point);
        }
        if (m_CollisionCount >= m_MaxTargets)
        {
            Release();
        }
        MovementTick(step);
    }

    public virtual void MovementTick(float _Distance)
    {
        m_Transform.Position += m_Forward * _Distance;
        m_Visual?.UpdatePosition(_Distance);
    }

    /// <summary>The speed of this step: the bullet's speed by its life curve, scaled with time.</summary>
    public virtual float GetCurrentSpeed()
    {
        var lifeFraction = Mathf.Clamp01((Time.ScaledTime - m_BirthTime) / m_LifeTime);
        return m_Speed * m_SpeedMultiplierOverLifetime.GetValue(lifeFraction) * Time.TimeScale;
    }

    /// <summary>A target already in the ring of touched targets is not hit again.</summary>
    public override void CollideWith(IShootingTarget _Target, Vector3 _ImpactPoint, float _DamageModifier)
    {
        for (var i = 0; i < MAX_HITS; i++)
        {
            if (Equals(m_TouchedTargets[i], _Target))
            {
                return;
            }
        }
        base.CollideWith(_Target, _ImpactPoint, _DamageModifier);
        m_TouchedTargets[m_TouchedTargetsIndex] = _Target;
        m_TouchedTargetsIndex = (m_TouchedTargetsIndex + 1) % MAX_HITS;
    }
}
