using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>A spawner that copies what it is asked to spawn and remembers each copy with the time it was made.</summary>
public sealed class RecordingSpawner : Spawner
{
    public bool m_Refuses;

    public List<CountedSpawnable> Spawned { get; } = new();

    public List<float> SpawnTimes { get; } = new();

    public override bool CanSpawn() => !m_Refuses && base.CanSpawn();

    public override IWaveSpawnable? Spawn(IWaveSpawnable _SpawnableObject)
    {
        if (_SpawnableObject is not CountedSpawnable template)
        {
            return null;
        }
        var copy = Instantiate(template);
        Spawned.Add(copy);
        SpawnTimes.Add(Time.ScaledTime);
        return copy;
    }

    /// <summary>Eliminates every copy still counted.</summary>
    public void EliminateAll()
    {
        foreach (var spawned in Spawned)
        {
            if (spawned.SpawnInfoIndex >= 0)
            {
                spawned.Eliminate();
                spawned.SpawnInfoIndex = -1;
            }
        }
    }
}
