using Vantor.Engine;

namespace Vantor;

/// <summary>Spawns objective containers at its locations. Placeholder until objectives land: it spawns none.</summary>
public class ObjectiveSpawner : Behaviour
{
    /// <summary>The number of objectives spawned.</summary>
    public int SpawnObjectives() => 0;
}
