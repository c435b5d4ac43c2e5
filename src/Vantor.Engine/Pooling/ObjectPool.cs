namespace Vantor.Engine;

/// <summary>
/// Reuses instances instead of creating and destroying them. <see cref="Get"/> hands out a held element
/// or a new one from the create function, running on-get either way; <see cref="Release"/> runs
/// on-release and keeps the element, or destroys it through on-destroy when the pool already holds
/// <c>maxSize</c>. The store is sized to <c>defaultCapacity</c> up front and grows only when an element is
/// created, so getting and releasing the elements already made allocate nothing.
/// </summary>
public sealed class ObjectPool<T> : IDisposable
    where T : class
{
    private readonly List<T> m_Held;
    private readonly Func<T> m_CreateFunc;
    private readonly Action<T>? m_ActionOnGet;
    private readonly Action<T>? m_ActionOnRelease;
    private readonly Action<T>? m_ActionOnDestroy;
    private readonly bool m_CollectionCheck;
    private readonly int m_MaxSize;

    /// <param name="collectionCheck">When on, releasing an element the pool already holds throws (costs a scan of the held elements).</param>
    /// <param name="defaultCapacity">How many held elements fit before the store grows.</param>
    /// <param name="maxSize">The most elements the pool holds; a release beyond it destroys the element.</param>
    public ObjectPool(
        Func<T> createFunc,
        Action<T>? actionOnGet = null,
        Action<T>? actionOnRelease = null,
        Action<T>? actionOnDestroy = null,
        bool collectionCheck = true,
        int defaultCapacity = 10,
        int maxSize = 10000)
    {
        ArgumentNullException.ThrowIfNull(createFunc);
        ArgumentOutOfRangeException.ThrowIfNegative(defaultCapacity);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxSize);
        m_Held = new List<T>(defaultCapacity);
        m_CreateFunc = createFunc;
        m_ActionOnGet = actionOnGet;
        m_ActionOnRelease = actionOnRelease;
        m_ActionOnDestroy = actionOnDestroy;
        m_CollectionCheck = collectionCheck;
        m_MaxSize = maxSize;
    }

    /// <summary>Elements created and not destroyed: the ones handed out plus the ones held.</summary>
    public int CountAll { get; private set; }

    /// <summary>Elements handed out and not released.</summary>
    public int CountActive => CountAll - CountInactive;

    /// <summary>Elements the pool holds, ready to be handed out.</summary>
    public int CountInactive => m_Held.Count;

    public T Get()
    {
        T element;
        var last = m_Held.Count - 1;
        if (last >= 0)
        {
            element = m_Held[last];
            m_Held.RemoveAt(last);
        }
        else
        {
            element = m_CreateFunc();
            CountAll++;
            ReserveRoomFor(CountAll);
        }
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <exception cref="InvalidOperationException">The collection check is on and the pool already holds the element.</exception>
    public void Release(T element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (m_CollectionCheck && IsHeld(element))
        {
            throw new InvalidOperationException("Trying to release an object that has already been released to the pool.");
        }
        m_ActionOnRelease?.Invoke(element);
        if (m_Held.Count < m_MaxSize)
        {
            m_Held.Add(element);
        }
        else
        {
            CountAll--;
            m_ActionOnDestroy?.Invoke(element);
        }
    }

    /// <summary>
    /// Makes elements up front, without on-get, until the pool has made <paramref name="count"/> (at most its maximum
    /// size), so that later gets of up to that many at once allocate nothing.
    /// </summary>
    public void Prewarm(int count)
    {
        var target = Math.Min(count, m_MaxSize);
        ReserveRoomFor(target);
        while (CountAll < target)
        {
            m_Held.Add(m_CreateFunc());
            CountAll++;
        }
    }

    /// <summary>Destroys every held element through on-destroy; elements handed out stay counted as active.</summary>
    public void Clear()
    {
        foreach (var element in m_Held)
        {
            m_ActionOnDestroy?.Invoke(element);
        }
        CountAll -= m_Held.Count;
        m_Held.Clear();
    }

    /// <summary>Same as <see cref="Clear"/>.</summary>
    public void Dispose() => Clear();

    // Grown when an element is made, which allocates anyway, so a release never does: every element can come back.
    private void ReserveRoomFor(int count)
    {
        var needed = Math.Min(count, m_MaxSize);
        if (m_Held.Capacity < needed)
        {
            m_Held.Capacity = Math.Min(Math.Max(needed, m_Held.Capacity * 2), m_MaxSize);
        }
    }

    // By reference: an element that overrides Equals is still a different object.
    private bool IsHeld(T element)
    {
        foreach (var held in m_Held)
        {
            if (ReferenceEquals(held, element))
            {
                return true;
            }
        }
        return false;
    }
}
