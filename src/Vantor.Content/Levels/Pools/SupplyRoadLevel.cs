using System.Numerics;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// A supply road: a column stands parked on it at the start and rolls off once the aircraft is up, while rocket
/// and missile trucks cover the road from both sides.
/// </summary>
public static class SupplyRoadLevel
{
    public const int FIRST_LEVEL = 30;

    private const int GROUND = SpawnTags.GROUND;

    // On the terrain's road, facing the way the player flies.
    private static readonly Vector3 s_ColumnHead = new(-60f, 0f, 70f);
    private const float COLUMN_SPACING = 11f;

    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "SupplyRoad",
        TerrainKind.Ground,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "SupplyRoad",
                Wave(Spawn(_Kit.Formations.Convoy, GROUND, 1)),
                Wave(Spawn(_Kit.RocketColumn, GROUND, 1), Spawn(_Kit.Vehicles.MissileTruck, GROUND, 1, _StartDelay: 4f)),
                Wave(Spawn(_Kit.MortarBattery, GROUND, 1))),
        ],
        SpawnerPlace.Ahead(GROUND))
    {
        Dress = level =>
        {
            var vehicles = _Kit.Vehicles;
            PlacedVehicles.AddParkedColumn(level.Transform, s_ColumnHead, 0f, COLUMN_SPACING, _Kit.GuardTruck, vehicles.Truck, vehicles.Tank);
            PlacedVehicles.AddPatrol(level.Transform, _Kit.GuardTruck, new Vector3(30f, 0f, 120f), 24f);
            SupplyDropBuilder.AddTo(level, _Kit.SupplyDrop);
        },
    };
}
