using System.Numerics;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// A harbour taken from the sea: low over the water for the gun boats first, up over the quays for the missile and
/// rocket trucks, down again for the flak boats, and a last climb for the mortars dug in behind the shore.
/// </summary>
public static class HarbourAssaultLevel
{
    public const int FIRST_LEVEL = 82;
    public const int SHORE_ALTITUDE = 20;
    public const int WATER_ALTITUDE = 8;

    private const int GROUND = SpawnTags.GROUND;
    private const int SEA = SpawnTags.SEA;

    public static Level Build(PoolKit _Kit) => LayeredLevelBuilder.Build(
        "HarbourAssault",
        TerrainKind.Coast,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            (Wave(Spawn(_Kit.GunBoatPair, SEA, 1)), ELevelType.SEA),
            (Wave(Spawn(_Kit.Vehicles.MissileTruck, GROUND, 1), Spawn(_Kit.RocketColumn, GROUND, 1, _StartDelay: 3f)), ELevelType.GROUND),
            (Wave(Spawn(_Kit.Vehicles.FlakBoat, SEA, 1), Spawn(_Kit.Artillery.GunBoat, SEA, 1, _StartDelay: 5f)), ELevelType.SEA),
            (Wave(Spawn(_Kit.MortarBattery, GROUND, 1)), ELevelType.GROUND),
        ],
        new LayeredLevelBuilder.Layer(ELevelType.SEA, WATER_ALTITUDE, new SpawnerPlace(new Vector3(85f, 0f, 150f), SEA), new SpawnerPlace(new Vector3(125f, 0f, 140f), SEA)),
        new LayeredLevelBuilder.Layer(ELevelType.GROUND, SHORE_ALTITUDE, new SpawnerPlace(new Vector3(-35f, 0f, 145f), GROUND), new SpawnerPlace(new Vector3(0f, 0f, 160f), GROUND)));
}
