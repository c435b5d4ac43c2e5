using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>Several entities placed at once; it counts as one spawn of its wave and leaves it when all its units are destroyed.</summary>
public class Formation : Behaviour, IWaveSpawnable
{
    public ELevelType m_FormationType = ELevelType.GROUND;

    public Unit[] m_Units = [];

    private int m_DestroyedUnits;
    private int m_DeployedUnits;
    private readonly Action m_OnUnitDestroyed;

    public Formation()
    {
        m_OnUnitDestroyed = OnUnitDestroyed;
    }

    public ELevelType FormationType => m_FormationType;

    public int SpawnInfoIndex { get; set; } = -1;

    /// <summary>Units the last <see cref="Deploy"/> created.</summary>
    public int DeployedUnits => m_DeployedUnits;

    /// <summary>
    /// Creates every unit at its spawn point under the level's root, from <paramref name="_Stock"/> when given, and hands
    /// each to <paramref name="_OnEntitySpawned"/>.
    /// </summary>
    public void Deploy(Action<DestroyableEntity>? _OnEntitySpawned, SpawnStock? _Stock = null)
    {
        m_DestroyedUnits = 0;
        m_DeployedUnits = 0;
        var root = Transform.Root;
        foreach (var unit in m_Units)
        {
            if (unit.m_EntityTemplate is null || unit.m_SpawnPoint is null)
            {
                continue;
            }
            var instance = _Stock is null
                ? Instantiate(unit.m_EntityTemplate, unit.m_SpawnPoint.Position, unit.m_SpawnPoint.Rotation, root)
                : _Stock.Take(unit.m_EntityTemplate, unit.m_SpawnPoint.Position, unit.m_SpawnPoint.Rotation, root);
            m_DeployedUnits++;
            instance.OnDestroyed.AddListener(m_OnUnitDestroyed);
            if (instance is Vehicle vehicle)
            {
                vehicle.ShouldEliminateFromWave = false;
            }
            _OnEntitySpawned?.Invoke(instance);
        }
    }

    private void OnUnitDestroyed()
    {
        m_DestroyedUnits++;
        // Units missing from the content were never deployed and cannot hold the formation in its wave.
        if (m_DestroyedUnits == m_DeployedUnits)
        {
            ((IWaveSpawnable)this).EliminateFromWave();
        }
    }
}
