using Vantor;
using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

/// <summary>
/// Pools copies of one template component under a dedicated parent object named after the template with "_Pool".
/// Every wrapper joins <see cref="LivePools"/> whenever it makes its parent.
/// </summary>
public abstract class SimpleObjectPoolWrapper<T> : IAuditedPool where T : Component
{
    public T m_OriginalObject;
    public int m_DefaultCapacity = 10;
    public int m_MaxSize = 10000;
    public bool m_CollisionCheck;

    protected ObjectPool<T>? m_Pool;
    protected Transform? m_Parent;

    private int m_Reserved;

    protected SimpleObjectPoolWrapper(T originalObject, int defaultCapacity, int maxSize, bool collisionCheck)
    {
        m_OriginalObject = originalObject ?? throw new ArgumentNullException(nameof(originalObject));
        m_DefaultCapacity = defaultCapacity;
        m_MaxSize = maxSize;
        m_CollisionCheck = collisionCheck;
        PoolName = originalObject.Name + "_Pool";
        Init();
    }

    public string PoolName { get; }

    /// <summary>Copies in use; none once the parent is gone, as its copies went with it.</summary>
    public int CountActive => m_Pool is not null && m_Parent.IsAlive() ? m_Pool.CountActive : 0;

    public bool IsAlive => m_Parent.IsAlive();

    /// <summary>The object every copy lives under while pooled.</summary>
    public Transform Parent
    {
        get
        {
            Init();
            return m_Parent!;
        }
    }

    /// <summary>Creates the parent object and the engine pool; does nothing while both still exist.</summary>
    public void Init()
    {
        // A parent destroyed with its scene takes the pooled copies with it: start over rather than hand out dead copies.
        if (m_Pool is not null && m_Parent.IsAlive())
        {
            return;
        }
        m_Parent = new GameObject(PoolName).Transform;
        m_Pool = new ObjectPool<T>(Create, OnGet, OnRelease, OnDestroy, m_CollisionCheck, m_DefaultCapacity, m_MaxSize);
        // Joins again after starting over: the registry dropped it when its old parent went.
        LivePools.Remove(this);
        LivePools.Add(this);
    }

    public T Get()
    {
        Init();
        return m_Pool!.Get();
    }

    public void Release(T element) => m_Pool?.Release(element);

    /// <summary>
    /// A user that may hold up to <paramref name="count"/> copies at once joins: the pool makes copies until it has what
    /// all its users together may hold, so a user reaching its peak never copies the template in play.
    /// </summary>
    public void Reserve(int count)
    {
        m_Reserved += count;
        Init();
        m_Pool!.Prewarm(m_Reserved);
    }

    /// <summary>A user gives back its <see cref="Reserve"/>; the copies stay for the next one.</summary>
    public void Unreserve(int count) => m_Reserved = Math.Max(m_Reserved - count, 0);

    /// <summary>A new copy of the template under <see cref="Parent"/>.</summary>
    protected virtual T Create() => EngineObject.Instantiate(m_OriginalObject, m_Parent);

    protected abstract void OnGet(T element);

    protected abstract void OnRelease(T element);

    protected abstract void OnDestroy(T element);
}
