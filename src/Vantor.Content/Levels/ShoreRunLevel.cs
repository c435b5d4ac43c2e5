using System.Numerics;
using Vantor.Content.Vehicles;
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

    public static Level Build(VehicleTemplates _Vehicles, FormationTemplates _Formations) => LayeredLevelBuilder.Build(
        "ShoreRun",
        TerrainKind.Coast,
        new Vector2Int(6, -1),
        [
            (Wave(Spawn(_Formations.TruckColumn, GROUND, 1)), ELevelType.GROUND),
            (Wave(Spawn(_Vehicles.Boat, SEA, 3, _MaxAlive: 2), Spawn(_Vehicles.FlakBoat, SEA, 1, _StartDelay: 3f)), ELevelType.SEA),
            (Wave(Spawn(_Vehicles.Tank, GROUND, 3, _MaxAlive: 2), Spawn(_Vehicles.FlakTruck, GROUND, 1, _StartDelay: 2f)), ELevelType.GROUND),
        ],
        new LayeredLevelBuilder.Layer(ELevelType.GROUND, SHORE_ALTITUDE, new SpawnerPlace(new Vector3(-40f, 0f, 140f), GROUND), new SpawnerPlace(new Vector3(-5f, 0f, 150f), GROUND)),
        new LayeredLevelBuilder.Layer(ELevelType.SEA, WATER_ALTITUDE, new SpawnerPlace(new Vector3(95f, 0f, 145f), SEA), new SpawnerPlace(new Vector3(130f, 0f, 130f), SEA)));
}
