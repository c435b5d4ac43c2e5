using Vantor.Engine;

namespace Vantor;

/// <summary>Spawns power-up containers during play. Placeholder until power-ups land: it spawns none.</summary>
public class PowerUpSpawner : Behaviour
{
    public void StartSpawning()
    {
    }

    public void StopSpawning()
    {
    }

    public void DisableSpawnedContainers()
    {
    }
}
