/*
 * Builds the recipe for a ground level with two wave sequences that share the same spawners.
 * Howitzers appear in both, so their shell template is handed over in the Dress callback, which
 * serves either sequence. That callback also places the farms and the patrols, which belong to the
 * level and not to a wave.
 */
using System.Numerics;
using Vantor.Content.Burning;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// Farmland held by artillery: mortar batteries screened by tanks, howitzers lobbing heavy shells, then cluster-rocket
/// columns, while two patrols circle the farms the whole level.
/// </summary>
public static class MortarRidgeLevel
{
    public const int FIRST_LEVEL = 15;

    private const int GROUND = SpawnTags.GROUND;

    public static LevelRecipe Recipe(PoolKit _Kit) => new(
        "MortarRidge",
        TerrainKind.Ground,
        new Vector2Int(FIRST_LEVEL, -1),
        [
            Sequence(
                "MortarRidge",
                Wave(Spawn(_Kit.MortarBattery, GROUND, 1), Spawn(_Kit.Formations.TruckColumn, GROUND, 1, _StartDelay: 4f)),
                Wave(Spawn(_Kit.Vehicles.Tank, GROUND, 2, _MaxAlive: 2), Spawn(_Kit.Howitzer, GROUND, 2, _MaxAlive: 1, _StartDelay: 2f)),
                Wave(Spawn(_Kit.RocketColumn, GROUND, 1), Spawn(_Kit.MortarBattery, GROUND, 1, _StartDelay: 5f))),
            Sequence(
                "MortarRidgeRockets",
                Wave(Spawn(_Kit.RocketColumn, GROUND, 1), Spawn(_Kit.Formations.TankLine, GROUND, 1, _StartDelay: 3f)),
                Wave(Spawn(_Kit.Howitzer, GROUND, 1), Spawn(_Kit.Vehicles.FlakTruck, GROUND, 1, _StartDelay: 2f)),
                Wave(Spawn(_Kit.MortarBattery, GROUND, 1))),
        ],
        SpawnerPlace.Ahead(GROUND))
    {
        // Each patrol circles the same point its farm stands on, so move both together. The
        // truck's loop has radius 22 about x -35, so it starts at x -13 and counts a waypoint as
        // reached within 6.6.
        Dress = level =>
        {
            var shells = level.GameObject.AddComponent<ProjectilePoolPreparer>();
            shells.m_Templates = [_Kit.HowitzerShell];
            FarmBuilder.AddTo(level.Transform, new Vector3(-35f, 0f, 95f));
            FarmBuilder.AddTo(level.Transform, new Vector3(40f, 0f, 170f));
            PlacedVehicles.AddPatrol(level.Transform, _Kit.Vehicles.Truck, new Vector3(-35f, 0f, 95f), 22f);
            PlacedVehicles.AddPatrol(level.Transform, _Kit.Vehicles.Tank, new Vector3(40f, 0f, 170f), 20f);
        },
    };
}
