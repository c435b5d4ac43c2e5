using System.Numerics;
using Vantor.Engine;

namespace FXPooling;

/// <summary>
/// A pool of one effect template, embedded in the component that plays it. Instances are made up front under a
/// "{template}_Pool" object and handed out positioned and playing; they come back by themselves when their particles
/// stop. Pools sharing a template share one stack of instances.
/// </summary>
[Serializable]
public class FXPool : TemplatePool<PooledFX>
{
    private static readonly Dictionary<PooledFX, FXPool> m_SharedPools = new(ReferenceEqualityComparer.Instance);

    public PooledFX? m_FXTemplate;
    public int m_InitialPoolSize = 32;
    public bool m_ShareTemplatePool = true;

    private Transform? m_PoolParent;

    static FXPool() => GameLoop.AfterReset += m_SharedPools.Clear;

    public override void Init()
    {
        // A scene change takes the pool's objects with it: such a pool starts over.
        if (IsInitialized && m_Pool is not null && m_PoolParent.IsAlive())
        {
            return;
        }
        IsInitialized = true;
        m_HasTemplate = m_FXTemplate is not null;
        if (m_FXTemplate is null)
        {
            return;
        }
        if (m_ShareTemplatePool && m_SharedPools.TryGetValue(m_FXTemplate, out var shared) && shared != this && shared.m_PoolParent.IsAlive())
        {
            m_Pool = shared.m_Pool;
            m_PoolParent = shared.m_PoolParent;
            return;
        }
        m_Pool = new Stack<PooledFX>(m_InitialPoolSize);
        m_PoolParent = new GameObject(PoolName(m_FXTemplate.Name)).Transform;
        for (var i = 0; i < m_InitialPoolSize; i++)
        {
            var fx = CreateInstance();
            fx.GameObject.SetActive(false);
            m_Pool.Push(fx);
        }
        if (m_ShareTemplatePool)
        {
            m_SharedPools[m_FXTemplate] = this;
        }
    }

    /// <summary>An instance at <paramref name="_Position"/>, active, playing when <paramref name="_Play"/>; none without a template.</summary>
    public PooledFX? Spawn(ref Vector3 _Position, bool _Play)
    {
        Init();
        if (!m_HasTemplate || m_Pool is null)
        {
            return null;
        }
        var fx = m_Pool.Count > 0 ? m_Pool.Pop() : CreateInstance();
        fx.IsInPool = false;
        fx.Transform.Position = _Position;
        fx.GameObject.SetActive(true);
        if (_Play)
        {
            fx.Play();
        }
        return fx;
    }

    /// <summary>Takes <paramref name="_FX"/> back: switched off under the pool's object, on the stack again.</summary>
    public void ReturnToPool(PooledFX _FX)
    {
        ArgumentNullException.ThrowIfNull(_FX);
        if (_FX.IsInPool || m_Pool is null)
        {
            return;
        }
        _FX.IsInPool = true;
        _FX.GameObject.SetActive(false);
        _FX.Transform.SetParent(m_PoolParent, false);
        m_Pool.Push(_FX);
    }

    private PooledFX CreateInstance()
    {
        var fx = EngineObject.Instantiate(m_FXTemplate!, m_PoolParent);
        fx.Join(this);
        return fx;
    }
}
