using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Every pool the game made in this run of the loop, for audits. Pools join when they are made and leave when their
/// owner is destroyed or they report themselves gone (checked whenever a pool joins, so the pools of past levels
/// are not kept alive); a reset of the loop forgets them all, as it destroys everything they held. Walk it with
/// <see cref="Count"/> and <see cref="Get"/>, which allocate nothing.
/// </summary>
public static class LivePools
{
    private static readonly List<IAuditedPool> s_Pools = new();

    static LivePools() => GameLoop.AfterReset += s_Pools.Clear;

    public static int Count => s_Pools.Count;

    public static IAuditedPool Get(int index) => s_Pools[index];

    public static void Add(IAuditedPool pool)
    {
        ArgumentNullException.ThrowIfNull(pool);
        for (var i = s_Pools.Count - 1; i >= 0; i--)
        {
            if (!s_Pools[i].IsAlive)
            {
                s_Pools.RemoveAt(i);
            }
        }
        s_Pools.Add(pool);
    }

    /// <summary>Makes an engine pool auditable under <paramref name="poolName"/> and adds it; remove the returned entry to forget it.</summary>
    public static IAuditedPool Add<T>(string poolName, ObjectPool<T> pool) where T : class
    {
        var entry = new AuditedEnginePool<T>(poolName, pool);
        Add(entry);
        return entry;
    }

    /// <summary>Forgets <paramref name="pool"/>; none, for an owner that never made its pool, changes nothing.</summary>
    public static void Remove(IAuditedPool? pool)
    {
        if (pool is not null)
        {
            s_Pools.Remove(pool);
        }
    }
}
