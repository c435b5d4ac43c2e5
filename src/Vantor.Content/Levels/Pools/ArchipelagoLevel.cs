using System.Numerics;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// A coast fought in four layers: high over the shore for the mortar batteries, down on the water for the gun boats,
/// back up for the rocket column, and low again for the last boats.
/// </summary>
public static class ArchipelagoLevel
{
    public const int FIRST_LEVEL = 42;
    public const int SHORE_ALTITUDE = 18;
    public const int WATER_ALTITUDE = 7;

    private const int GROUND = SpawnTags.GROUND;
    private const int SEA = SpawnTags.SEA;

    public static Level Build(PoolKit _Kit) => LayeredLevelBuilder.Build(
        "Archipelago",
        TerrainKind.Coast,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            (Wave(Spawn(_Kit.MortarBattery, GROUND, 1), Spawn(_Kit.Formations.TankLine, GROUND, 1, _StartDelay: 3f)), ELevelType.GROUND),
            (Wave(Spawn(_Kit.GunBoatPair, SEA, 1), Spawn(_Kit.Vehicles.Boat, SEA, 1, _StartDelay: 2f)), ELevelType.SEA),
            (Wave(Spawn(_Kit.RocketColumn, GROUND, 1)), ELevelType.GROUND),
            (Wave(Spawn(_Kit.Artillery.GunBoat, SEA, 1), Spawn(_Kit.Formations.BoatPair, SEA, 1)), ELevelType.SEA),
        ],
        new LayeredLevelBuilder.Layer(ELevelType.GROUND, SHORE_ALTITUDE, new SpawnerPlace(new Vector3(-45f, 0f, 140f), GROUND), new SpawnerPlace(new Vector3(-8f, 0f, 155f), GROUND)),
        new LayeredLevelBuilder.Layer(ELevelType.SEA, WATER_ALTITUDE, new SpawnerPlace(new Vector3(90f, 0f, 150f), SEA), new SpawnerPlace(new Vector3(135f, 0f, 135f), SEA)));
}
