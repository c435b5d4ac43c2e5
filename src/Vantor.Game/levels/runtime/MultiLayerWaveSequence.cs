using WaveSpawnSystem;

namespace Vantor;

/// <summary>A wave sequence whose every wave happens on its own layer: sea, ground or air.</summary>
public class MultiLayerWaveSequence : WaveSequence
{
    /// <summary>One entry per wave.</summary>
    public ELevelType[] m_LevelTypes = [];

    public ELevelType[] LevelTypes => m_LevelTypes;
}
