/*
 * Assembles the settings the level loader runs on: the onboarding levels and the cycle of level
 * pools. Create builds the vehicle, aircraft, formation and squadron templates once, then hands
 * the same instances to the level builders, so a change to a template reaches each level that uses
 * it. The pool methods here describe most levels as recipes, which Weighted turns into level
 * templates. The finished settings then go through PoolLevels and the effect warm-up, in that
 * order.
 */
using Vantor.Content.Air;
using Vantor.Content.Bosses;
using Vantor.Content.Levels.Onboarding;
using Vantor.Content.Levels.Pools;
using Vantor.Content.Shields;
using Vantor.Content.Vehicles;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels;

/// <summary>
/// The level catalogue: the designed levels that teach the game one thing at a time (see <see cref="OnboardingLevels"/>),
/// then a cycle of pools: ground, air, sea, a shielded base, and a boss every fifth level.
/// </summary>
public static class LevelCatalogueAssets
{
    /// <summary>
    /// Tags tie wave entries to spawners. Each recipe in this class supplies a spawner for every
    /// tag its waves name; keep it so when adding an entry, as Farmland has ground spawners only.
    /// </summary>
    private const int GROUND = SpawnTags.GROUND;
    private const int SEA = SpawnTags.SEA;

    /// <param name="_Difficulty">Scales the enemies' health; without it they keep their own.</param>
    public static LevelLoaderSettings Create(DifficultyController? _Difficulty = null)
    {
        var vehicles = VehicleTemplates.Create(_Difficulty);
        // Formations hold references to the vehicle templates, and squadrons are made from the
        // aircraft, so each follows its source. The difficulty enters through the vehicles and
        // aircraft, which is why neither call takes it.
        var formations = FormationTemplates.Create(vehicles);
        var aircraft = EnemyAircraftTemplates.Create(_Difficulty);
        var squadrons = SquadronTemplates.Create(aircraft);
        var (skyFortress, seaFortress) = (SkyFortressBuilder.Build(aircraft, _Difficulty), SeaFortressBuilder.Build(vehicles, _Difficulty));
        var bosses = BossLevels.CreatePool(skyFortress, seaFortress);
        // The cycle holds five pools with the bosses last. BossLevels opens its two bosses at
        // levels 9 and 14, five apart to match, so adding or removing a pool here means revisiting
        // those constants.
        var settings = new LevelLoaderSettings
        {
            Name = "LevelLoaderSettings",
            m_OnBoardingLevels = OnboardingLevels.Create(vehicles, formations, squadrons, aircraft, _Difficulty),
            m_LevelPoolsCycle = [GroundPool(vehicles, formations), AirLevels.CreatePool(squadrons, formations), SeaPool(vehicles, formations), ShieldPool(_Difficulty), bosses],
        };
        PoolLevels.AddTo(settings.m_LevelPoolsCycle, new PoolKit(vehicles, formations, squadrons, skyFortress, seaFortress, _Difficulty));
        // Stays last because it walks the onboarding levels and pools as they stand at this call;
        // a level put into a pool later would get no warm-up of its blasts.
        LevelEffectWarmUp.AddTo(settings);
        return settings;
    }

    /// <summary>
    /// Splits the spawners by x to suit the coast: ground ones at -40 and -5, sea ones at 95 and
    /// 130. Swapping the tags would send boats to the land side and tanks to the water.
    /// </summary>
    private static SpawnerPlace[] CoastSpawners() =>
    [
        new(new System.Numerics.Vector3(-40f, 0f, 140f), GROUND),
        new(new System.Numerics.Vector3(-5f, 0f, 150f), GROUND),
        new(new System.Numerics.Vector3(95f, 0f, 145f), SEA),
        new(new System.Numerics.Vector3(130f, 0f, 130f), SEA),
    ];

    /// <summary>
    /// Farmland serves from level 5 and ArmourPush joins at 9, with -1 leaving the range open
    /// above. Farmland carries two alternative sequences, while ArmourPush has a single one of four
    /// waves. Both levels weigh the same.
    /// </summary>
    private static LevelPool GroundPool(VehicleTemplates _Vehicles, FormationTemplates _Formations) => new()
    {
        Name = "GroundPool",
        m_SelectUnlockedLevel = true,
        m_LevelType = ELevelType.GROUND,
        m_LevelWeights =
        [
            Weighted(new LevelRecipe(
                "Farmland",
                TerrainKind.Ground,
                new Vector2Int(5, -1),
                [
                    Sequence(
                        "FarmlandPatrols",
                        Wave(Spawn(_Formations.GroundPool, GROUND, 2, _MaxAlive: 1), Spawn(_Vehicles.MissileTruck, GROUND, 1, _StartDelay: 3f)),
                        Wave(Spawn(_Vehicles.Tank, GROUND, 4, _MaxAlive: 2), Spawn(_Vehicles.FlakTruck, GROUND, 2, _MaxAlive: 1, _StartDelay: 2f))),
                    Sequence(
                        "FarmlandConvoys",
                        Wave(Spawn(_Formations.Convoy, GROUND, 2, _MaxAlive: 1), Spawn(_Vehicles.MissileTruck, GROUND, 1, _StartDelay: 3f)),
                        Wave(Spawn(_Formations.GroundPool, GROUND, 3, _MaxAlive: 2), Spawn(_Vehicles.RocketTruck, GROUND, 1, _StartDelay: 2f))),
                ],
                SpawnerPlace.Ahead(GROUND))),
            Weighted(new LevelRecipe(
                "ArmourPush",
                TerrainKind.Ground,
                new Vector2Int(9, -1),
                [
                    Sequence(
                        "ArmourPush",
                        Wave(Spawn(_Formations.TankLine, GROUND, 1)),
                        Wave(Spawn(_Vehicles.Tank, GROUND, 2, _MaxAlive: 2, _Interval: 2f), Spawn(_Vehicles.Truck, GROUND, 2, _MaxAlive: 2)),
                        Wave(Spawn(_Formations.GroundPool, GROUND, 1), Spawn(_Vehicles.FlakTruck, GROUND, 1)),
                        Wave(Spawn(_Vehicles.MissileTruck, GROUND, 1), Spawn(_Vehicles.RocketTruck, GROUND, 1, _StartDelay: 3f))),
                ],
                SpawnerPlace.Ahead(GROUND))),
        ],
    };

    /// <summary>
    /// CoastalStrike mixes land and sea targets in its first three waves and ends on land alone, so
    /// it needs spawners of both tags. ShoreRunLevel returns a built level rather than a recipe, so
    /// its entry skips the recipe step but keeps the same weight of 1.
    /// </summary>
    private static LevelPool SeaPool(VehicleTemplates _Vehicles, FormationTemplates _Formations) => new()
    {
        Name = "SeaPool",
        m_SelectUnlockedLevel = true,
        m_LevelType = ELevelType.SEA,
        m_LevelWeights =
        [
            Weighted(new LevelRecipe(
                "Harbour",
                TerrainKind.Sea,
                new Vector2Int(5, -1),
                [
                    Sequence(
                        "Harbour",
                        Wave(Spawn(_Vehicles.Boat, SEA, 3, _MaxAlive: 2)),
                        Wave(Spawn(_Formations.BoatPair, SEA, 2, _MaxAlive: 2), Spawn(_Vehicles.FlakBoat, SEA, 2, _MaxAlive: 1, _StartDelay: 2f))),
                ],
                SpawnerPlace.Ahead(SEA))),
            Weighted(new LevelRecipe(
                "CoastalStrike",
                TerrainKind.Coast,
                new Vector2Int(8, -1),
                [
                    Sequence(
                        "CoastalStrike",
                        Wave(Spawn(_Formations.GroundPool, GROUND, 1), Spawn(_Vehicles.Boat, SEA, 2, _MaxAlive: 2)),
                        Wave(Spawn(_Formations.BoatPair, SEA, 1), Spawn(_Vehicles.Tank, GROUND, 2, _MaxAlive: 2)),
                        Wave(Spawn(_Vehicles.FlakBoat, SEA, 1), Spawn(_Vehicles.FlakTruck, GROUND, 1)),
                        Wave(Spawn(_Vehicles.MissileTruck, GROUND, 1), Spawn(_Vehicles.RocketTruck, GROUND, 1, _StartDelay: 2f))),
                ],
                CoastSpawners())),
            new LevelWeight { weight = 1f, level = ShoreRunLevel.Build(_Vehicles, _Formations) },
        ],
    };

    /// <summary>
    /// Takes the difficulty directly, since no vehicle or aircraft templates that already carry it
    /// are passed in.
    /// </summary>
    private static LevelPool ShieldPool(DifficultyController? _Difficulty) => new()
    {
        Name = "ShieldPool",
        m_SelectUnlockedLevel = true,
        m_LevelType = ELevelType.OBJECTIVE,
        m_LevelWeights = [new LevelWeight { weight = 1f, level = ShieldBaseLevelBuilder.Build("ShieldBase", new Vector2Int(-1, -1), _Difficulty) }],
    };

    /// <summary>A pool entry with the usual weight, built from its recipe.</summary>
    internal static LevelWeight Weighted(LevelRecipe _Recipe) => Weighted(LevelTemplateBuilder.Build(_Recipe));

    /// <summary>A pool entry with the usual weight.</summary>
    internal static LevelWeight Weighted(Level _Level) => new() { weight = 1f, level = _Level };
}
