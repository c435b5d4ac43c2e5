using Vantor.Engine;

namespace Vantor;

/// <summary>Fills its spawn locations with objective containers drawn at random; none repeats until all were used.</summary>
public class ObjectiveSpawner : Behaviour
{
    // Shared by every spawner: the templates not yet drawn.
    private static readonly List<ObjectiveContainer> s_RemainingTemplates = new();

    public Transform?[] m_SpawnLocations = [];

    public ObjectiveContainer?[] m_ObjectiveContainerTemplates = [];

    /// <returns>The number of containers spawned: one per spawn location.</returns>
    public int SpawnObjectives()
    {
        Refill();
        if (s_RemainingTemplates.Count == 0)
        {
            return 0;
        }
        var parent = Transform.Parent;
        var spawned = 0;
        foreach (var location in m_SpawnLocations)
        {
            if (location is null)
            {
                continue;
            }
            var index = GameRandom.Range(0, s_RemainingTemplates.Count);
            Instantiate(s_RemainingTemplates[index], location.Position, Quat.Euler(0f, GameRandom.Range(0f, 360f), 0f), parent);
            spawned++;
            s_RemainingTemplates.RemoveAt(index);
            if (s_RemainingTemplates.Count == 0)
            {
                Refill();
            }
        }
        return spawned;
    }

    private void Refill()
    {
        s_RemainingTemplates.Clear();
        foreach (var template in m_ObjectiveContainerTemplates)
        {
            if (template is not null)
            {
                s_RemainingTemplates.Add(template);
            }
        }
    }
}
