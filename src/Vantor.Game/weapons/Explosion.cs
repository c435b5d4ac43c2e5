using System.Numerics;
using FXPooling;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>A reusable blast: everything effectable in its radius receives one pooled explosion record per collider found.</summary>
[Serializable]
public class Explosion
{
    private const int MAX_COLLIDERS = 32;

    // One buffer per blast in progress: a blast can set off another (a building's own charge) before it is done.
    private static readonly List<Collider[]> m_Results = new() { new Collider[MAX_COLLIDERS] };
    private static readonly ObjectPool<ExplosionEffect> s_EffectPool = new(static () => new ExplosionEffect(), collectionCheck: false);
    private static int s_BlastDepth;

    public float m_Damage;
    public float m_EffectRadius = 2f;

    /// <summary>The push that loose bodies take from the blast.</summary>
    public float m_ExplosionForce = 50f;
    public float m_ExplosionUpwardsModifier = 3f;
    public FXPool m_FX = new();
    public int m_EffectableLayers;
    public QueryTriggerInteraction m_TriggerHandling = QueryTriggerInteraction.Ignore;
    public float m_Delay;

    /// <summary>Blasts at once, or after the delay in real time (slow motion does not stretch it).</summary>
    public void Explode(Vector3 _Position)
    {
        if (m_Delay > float.Epsilon)
        {
            Tweens.DelayedCall(m_Delay, () => Blast(_Position), true);
            return;
        }
        Blast(_Position);
    }

    private void Blast(Vector3 _Position)
    {
        if (s_BlastDepth == m_Results.Count)
        {
            m_Results.Add(new Collider[MAX_COLLIDERS]);
        }
        var results = m_Results[s_BlastDepth];
        s_BlastDepth++;
        var effect = s_EffectPool.Get();
        try
        {
            var count = Physics.OverlapSphereNonAlloc(_Position, m_EffectRadius, results, m_EffectableLayers, m_TriggerHandling);
            effect.m_Damage = m_Damage;
            effect.m_Force = m_ExplosionForce;
            effect.m_Position = _Position;
            effect.m_Radius = m_EffectRadius;
            effect.m_UpwardsModifier = m_ExplosionUpwardsModifier;
            for (var i = 0; i < count; i++)
            {
                FindReceiver(results[i])?.ApplyEffect(effect);
            }
            m_FX.Spawn(ref _Position, true);
        }
        finally
        {
            s_EffectPool.Release(effect);
            s_BlastDepth--;
        }
    }

    /// <summary>The effectable on the collider's object, or else on its rigid body's object.</summary>
    private static IEffectable? FindReceiver(Collider _Collider)
    {
        if (!_Collider.GameObject.ActiveInHierarchy)
        {
            return null;
        }
        return _Collider.GetComponent<IEffectable>() ?? _Collider.AttachedRigidbody?.GetComponent<IEffectable>();
    }
}
