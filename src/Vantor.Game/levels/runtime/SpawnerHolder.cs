using Vantor.Engine;

namespace Vantor;

/// <summary>Marks the spawners under it as one layer of a multi-layer level.</summary>
public class SpawnerHolder : Behaviour
{
    public ELevelType m_LevelType = ELevelType.UNDEFINED;

    public ELevelType LevelType => m_LevelType;
}
