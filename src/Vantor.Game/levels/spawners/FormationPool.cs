using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>Formations of which a wave spawns one picked at random.</summary>
public class FormationPool : DataAsset, IWaveSpawnable
{
    public Formation[] m_PossibleFormations = [];

    public int SpawnInfoIndex { get; set; } = -1;

    public Formation? PickRandom() =>
        m_PossibleFormations.Length == 0 ? null : m_PossibleFormations[GameRandom.Range(0, m_PossibleFormations.Length)];
}
