using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>The templates one spawn entry may copy: a vehicle, or a formation with its units, or every formation a pool may pick.</summary>
public static class SpawnTemplates
{
    /// <summary>Appends them to <paramref name="_Templates"/>; a formation's unit without a place to stand is never copied.</summary>
    public static void Collect(SpawnParameters _Entry, List<Component> _Templates)
    {
        ArgumentNullException.ThrowIfNull(_Entry);
        ArgumentNullException.ThrowIfNull(_Templates);
        switch (_Entry.m_SpawnObject)
        {
            case Vehicle vehicle:
                _Templates.Add(vehicle);
                break;
            case Formation formation:
                AddFormation(formation, _Templates);
                break;
            case FormationPool pool:
                foreach (var formation in pool.m_PossibleFormations)
                {
                    AddFormation(formation, _Templates);
                }
                break;
        }
    }

    private static void AddFormation(Formation? _Formation, List<Component> _Templates)
    {
        if (_Formation is null)
        {
            return;
        }
        _Templates.Add(_Formation);
        foreach (var unit in _Formation.m_Units)
        {
            if (unit.m_EntityTemplate is not null && unit.m_SpawnPoint is not null)
            {
                _Templates.Add(unit.m_EntityTemplate);
            }
        }
    }
}
