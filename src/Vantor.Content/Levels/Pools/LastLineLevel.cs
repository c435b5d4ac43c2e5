using System.Numerics;
using Vantor.Content.Burning;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// The enemy's last line on land: every ground weapon at once, from flak and locking missiles to mortars and cluster
/// rockets, with patrols round the farms and a column on the road that moves up when the aircraft arrives.
/// </summary>
public static class LastLineLevel
{
    public const int FIRST_LEVEL = 100;

    private const int GROUND = SpawnTags.GROUND;
    private const float COLUMN_SPACING = 10f;

    private static readonly Vector3 s_ColumnHead = new(-60f, 0f, 40f);

    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "LastLine",
        TerrainKind.Ground,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "LastLine",
                Wave(Spawn(_Kit.MortarBattery, GROUND, 1)),
                Wave(Spawn(_Kit.RocketColumn, GROUND, 1), Spawn(_Kit.Vehicles.MissileTruck, GROUND, 1, _StartDelay: 5f)),
                Wave(Spawn(_Kit.Formations.TankLine, GROUND, 1)),
                Wave(Spawn(_Kit.MortarBattery, GROUND, 1), Spawn(_Kit.Artillery.ClusterRocketTruck, GROUND, 1))),
        ],
        SpawnerPlace.Ahead(GROUND))
    {
        Dress = level =>
        {
            var vehicles = _Kit.Vehicles;
            FarmBuilder.AddTo(level.Transform, new Vector3(30f, 0f, 100f));
            PlacedVehicles.AddPatrol(level.Transform, _Kit.GuardTruck, new Vector3(30f, 0f, 100f), 22f);
            PlacedVehicles.AddParkedColumn(level.Transform, s_ColumnHead, 0f, COLUMN_SPACING, vehicles.Tank, vehicles.Truck, _Kit.GuardTruck, vehicles.Truck);
        },
    };
}
