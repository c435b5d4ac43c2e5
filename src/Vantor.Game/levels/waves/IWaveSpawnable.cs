namespace WaveSpawnSystem;

/// <summary>Something a wave spawns; every spawned instance reports once when it stops counting for its wave.</summary>
public interface IWaveSpawnable
{
    /// <summary>Raised with the spawn-entry index of an instance that left its wave.</summary>
    static event Action<int>? onEliminatedFromWave;

    int SpawnInfoIndex { get; set; }

    void Setup(int _SpawnInfoIndex) => SpawnInfoIndex = _SpawnInfoIndex;

    void EliminateFromWave() => onEliminatedFromWave?.Invoke(SpawnInfoIndex);
}
