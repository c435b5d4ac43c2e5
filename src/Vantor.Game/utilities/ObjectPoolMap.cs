using Vantor;
using Vantor.Engine;

namespace Ostra.SingleFileUtilities;

/// <summary>
/// One engine pool per template, shared by every caller; the first caller fixes the pool's callbacks. Each pool joins
/// <see cref="LivePools"/> as it is made.
/// </summary>
public static class ObjectPoolMap<T> where T : class
{
    private static readonly Dictionary<T, ObjectPool<T>> m_Map = new(ReferenceEqualityComparer.Instance);

    // The map lives for a run of the loop; a reset destroys every pooled object, so the pools go with it.
    static ObjectPoolMap() => GameLoop.AfterReset += m_Map.Clear;

    public static ObjectPool<T> GetOrCreatePool(T original, Func<T> createFunc, Action<T>? actionOnGet, Action<T>? actionOnRelease, int defaultCapacity)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (!m_Map.TryGetValue(original, out var pool))
        {
            pool = new ObjectPool<T>(createFunc, actionOnGet, actionOnRelease, null, false, defaultCapacity, 10000);
            m_Map.Add(original, pool);
            LivePools.Add(NameOf(original) + "_Pool", pool);
        }
        return pool;
    }

    private static string NameOf(T original) => original is EngineObject named ? named.Name : typeof(T).Name;
}
