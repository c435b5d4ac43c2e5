using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels;

/// <summary>
/// A coast flown in layers: a column on the shore road high up, then down low over the water for the boats, then back
/// up for the tanks. Each change of layer is a climb or a dive the clouds drift past.
/// </summary>
public static class ShoreRunLevel
{
    public const int SHORE_ALTITUDE = 16;
    public const int WATER_ALTITUDE = 8;

    private const int GROUND = SpawnTags.GROUND;
    private const int SEA = SpawnTags.SEA;

    public static Level Build(VehicleTemplates _Vehicles, FormationTemplates _Formations)
    {
        var sequence = new MultiLayerWaveSequence
        {
            Name = "ShoreRun",
            m_Waves =
            [
                Wave(Spawn(_Formations.TruckColumn, GROUND, 1)),
                Wave(Spawn(_Vehicles.Boat, SEA, 3, _MaxAlive: 2), Spawn(_Vehicles.FlakBoat, SEA, 1, _StartDelay: 3f)),
                Wave(Spawn(_Vehicles.Tank, GROUND, 3, _MaxAlive: 2), Spawn(_Vehicles.FlakTruck, GROUND, 1, _StartDelay: 2f)),
            ],
            m_LevelTypes = [ELevelType.GROUND, ELevelType.SEA, ELevelType.GROUND],
        };
        // The first layer's altitude is read right after the waves start, so they start at once.
        var level = LevelTemplateBuilder.Build(new LevelRecipe("ShoreRun", TerrainKind.Coast, new Vector2Int(6, -1), [sequence], []) { WaveDelay = 0f });
        var spawners = level.m_SpawnerController!.Transform;
        AddLayer(spawners, ELevelType.GROUND, new SpawnerPlace(new Vector3(-40f, 0f, 140f), GROUND), new SpawnerPlace(new Vector3(-5f, 0f, 150f), GROUND));
        AddLayer(spawners, ELevelType.SEA, new SpawnerPlace(new Vector3(95f, 0f, 145f), SEA), new SpawnerPlace(new Vector3(130f, 0f, 130f), SEA));
        var layers = level.GameObject.AddComponent<MultiLayerLevelController>();
        layers.m_LevelTypeToAltitude = new LevelTypeToAltitude
        {
            Name = "ShoreRunAltitudes",
            m_LevelTypeToAltitudes =
            [
                new LevelTypeToAltitudeLinker { type = ELevelType.GROUND, altitude = SHORE_ALTITUDE },
                new LevelTypeToAltitudeLinker { type = ELevelType.SEA, altitude = WATER_ALTITUDE },
            ],
        };
        level.m_MultiLayerLevelController = layers;
        return level;
    }

    private static void AddLayer(Transform _Spawners, ELevelType _Type, params SpawnerPlace[] _Places)
    {
        var holder = new GameObject($"{_Type}Layer", _Spawners).AddComponent<SpawnerHolder>();
        holder.m_LevelType = _Type;
        foreach (var place in _Places)
        {
            LevelTemplateBuilder.AddSpawner(holder.Transform, place);
        }
    }
}
