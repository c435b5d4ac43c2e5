using System.Numerics;
using Vantor.Engine;

namespace FXPooling;

/// <summary>
/// A pool of trail renderers. A freed trail stays where it is in the world until its tail has faded, then goes back;
/// the owner calls <see cref="CheckTrailsToPool"/> every frame for that.
/// </summary>
[Serializable]
public class TrailPool : TemplatePool<TrailRenderer>
{
    public TrailRenderer? m_TrailTemplate;
    public int m_InitialPoolSize = 32;

    private Transform? m_PoolParent;
    private List<(TrailRenderer Trail, float Remaining)>? m_TrailsToClear;

    /// <summary>Makes the pool once; without a template it stays empty for good. A scene change takes the trails with it: such a pool starts over.</summary>
    public override void Init()
    {
        if (IsInitialized && (!m_HasTemplate || m_PoolParent.IsAlive()))
        {
            return;
        }
        IsInitialized = true;
        m_HasTemplate = m_TrailTemplate is not null;
        if (m_TrailTemplate is null)
        {
            return;
        }
        m_Pool = new Stack<TrailRenderer>(m_InitialPoolSize);
        m_TrailsToClear = new List<(TrailRenderer, float)>(m_InitialPoolSize);
        var parent = new GameObject(PoolName(m_TrailTemplate.Name));
        parent.SetActive(false);
        m_PoolParent = parent.Transform;
        for (var i = 0; i < m_InitialPoolSize; i++)
        {
            m_Pool.Push(EngineObject.Instantiate(m_TrailTemplate, m_PoolParent));
        }
    }

    /// <summary>A clean trail attached to <paramref name="_Parent"/> at its origin; none without a template.</summary>
    public TrailRenderer? Spawn(Transform _Parent)
    {
        Init();
        if (!m_HasTemplate || m_Pool is null)
        {
            return null;
        }
        var trail = m_Pool.Count > 0 ? m_Pool.Pop() : EngineObject.Instantiate(m_TrailTemplate!, m_PoolParent);
        var transform = trail.Transform;
        transform.SetParent(_Parent, false);
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        trail.Clear();
        trail.GameObject.SetActive(true);
        return trail;
    }

    /// <summary>Lets <paramref name="_Trail"/> go where it is; it returns once its tail has faded.</summary>
    public void Free(TrailRenderer _Trail)
    {
        ArgumentNullException.ThrowIfNull(_Trail);
        if (m_TrailsToClear is null)
        {
            return;
        }
        _Trail.Transform.SetParent(null, true);
        m_TrailsToClear.Add((_Trail, _Trail.Time));
    }

    public void CheckTrailsToPool()
    {
        if (m_TrailsToClear is null || m_Pool is null)
        {
            return;
        }
        for (var i = m_TrailsToClear.Count - 1; i >= 0; i--)
        {
            var (trail, remaining) = m_TrailsToClear[i];
            remaining -= Time.DeltaTime;
            if (remaining > 0f)
            {
                m_TrailsToClear[i] = (trail, remaining);
                continue;
            }
            m_TrailsToClear.RemoveAt(i);
            if (!trail.IsAlive())
            {
                continue;
            }
            trail.GameObject.SetActive(false);
            trail.Clear();
            trail.Transform.SetParent(m_PoolParent, false);
            m_Pool.Push(trail);
        }
    }
}
