using Vantor.Engine;

namespace WaveSpawnSystem;

/// <summary>One spawn entry of a wave: what to spawn, on which spawners, how many and how often.</summary>
[Serializable]
public class SpawnParameters
{
    public const string NAMEABLE_BITS_ATTRIBUTE_NAME = "WaveSpawningTags";

    /// <summary>An asset or template that is, or carries, an <see cref="IWaveSpawnable"/>.</summary>
    public EngineObject? m_SpawnObject;

    [NameableBits(NAMEABLE_BITS_ATTRIBUTE_NAME)]
    public int m_Tags;

    /// <summary>Total to spawn in the wave; 0 or less is unlimited.</summary>
    public int m_ToSpawnCount;

    /// <summary>Most alive at once; 0 or less is no cap.</summary>
    public int m_MaxSimultaneousCount;

    public float m_MinStartDelay;
    public float m_MaxStartDelay;
    public float m_MinInterval;
    public float m_MaxInterval;

    public bool IsLimited => m_ToSpawnCount > 0;

    public string SpawnObjectName => m_SpawnObject?.Name ?? "null";
}
