using Vantor.Engine;

namespace Vantor;

/// <summary>A level's spawners and wave player. Placeholder until the spawners land: it tracks the wave's enemies only.</summary>
public class SpawnerController : Behaviour
{
    private readonly List<DestroyableEntity> m_Entities = new();

    /// <summary>Raised with the controller's own list of live wave enemies; listeners must not keep or change it.</summary>
    public static event Action<List<DestroyableEntity>>? EventOnWaveEnemiesUpdated;

    public void OnEnemySpawned(DestroyableEntity _Entity)
    {
        m_Entities.Add(_Entity);
        EventOnWaveEnemiesUpdated?.Invoke(m_Entities);
    }
}
