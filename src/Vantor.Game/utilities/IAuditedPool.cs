namespace Vantor;

/// <summary>A pool that can say how many of its elements are handed out, so a long run can check they all came back.</summary>
public interface IAuditedPool
{
    /// <summary>What the pool holds, for reports: its template's name followed by "_Pool".</summary>
    string PoolName { get; }

    /// <summary>Elements handed out and not given back.</summary>
    int CountActive { get; }

    /// <summary>False once the pool and everything it held are gone: the registry lets go of it then.</summary>
    bool IsAlive { get; }
}
