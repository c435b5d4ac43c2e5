using Vantor.Engine;

namespace Vantor;

/// <summary>An engine pool seen by <see cref="LivePools"/> under a name.</summary>
internal sealed class AuditedEnginePool<T>(string poolName, ObjectPool<T> pool) : IAuditedPool where T : class
{
    public string PoolName { get; } = poolName;

    public int CountActive => pool.CountActive;

    // Engine pools leave the registry when their owner removes them.
    public bool IsAlive => true;
}
