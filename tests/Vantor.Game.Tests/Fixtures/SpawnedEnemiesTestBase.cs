namespace Vantor.Game.Tests.Fixtures;

/// <summary>A game test that keeps every enemy the wave spawners announce, in order.</summary>
public abstract class SpawnedEnemiesTestBase : GameTestBase, IDisposable
{
    private readonly Action<DestroyableEntity> m_OnSpawned;

    protected SpawnedEnemiesTestBase()
    {
        m_OnSpawned = Spawned.Add;
        WaveEnemySpawner.onEnemySpawned += m_OnSpawned;
    }

    protected List<DestroyableEntity> Spawned { get; } = new();

    void IDisposable.Dispose()
    {
        WaveEnemySpawner.onEnemySpawned -= m_OnSpawned;
        Dispose();
    }
}
