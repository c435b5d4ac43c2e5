/*
 * Flattens a level's possible sequences through waves and spawn entries into vehicle templates,
 * unwrapping formations, pools and bosses; a template used twice is returned twice.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>The vehicle templates a level template's waves can spawn, read from its sequences without playing them.</summary>
internal static class LevelVehicles
{
    public static IEnumerable<Vehicle> Spawned(Level _Level) =>
        (_Level.SpawnerController?.WaveSpawner?.m_PossibleSpawnings ?? [])
            .SelectMany(sequence => sequence.m_Waves)
            .SelectMany(wave => wave.m_SpawnList)
            .SelectMany(entry => Of(entry.m_SpawnObject));

    /// <summary>
    /// Pools recurse into their formations. Units that are not vehicles, bosses without one, and
    /// null or other objects add nothing.
    /// </summary>
    private static IEnumerable<Vehicle> Of(EngineObject? _Spawnable) => _Spawnable switch
    {
        Vehicle vehicle => [vehicle],
        Formation formation => formation.m_Units.Select(unit => unit.m_EntityTemplate).OfType<Vehicle>(),
        FormationPool pool => pool.m_PossibleFormations.SelectMany(Of),
        Boss boss => boss.Vehicle is { } vehicle ? [vehicle] : [],
        _ => [],
    };
}
