using Vantor.Engine;

namespace WaveSpawnSystem;

/// <summary>A place that creates what a spawn entry names, for entries whose tags fit its own.</summary>
public abstract class Spawner : Behaviour
{
    [NameableBits(SpawnParameters.NAMEABLE_BITS_ATTRIBUTE_NAME)]
    public int m_Tags = -1;

    public int Tags => m_Tags;

    /// <summary>Creates one instance of <paramref name="_SpawnableObject"/>; null when it cannot.</summary>
    public abstract IWaveSpawnable? Spawn(IWaveSpawnable _SpawnableObject);

    public virtual bool CanSpawn() => GameObject.ActiveInHierarchy;
}
