using System.Numerics;
using Vantor.Content.Air;
using Vantor.Content.Bosses;
using Vantor.Content.Burning;
using Vantor.Content.Vehicles;
using static Vantor.Content.Levels.Waves;

namespace Vantor.Content.Levels.Onboarding;

/// <summary>
/// The designed levels that open the campaign, in play order, each bringing one new thing and saying so on its banner
/// and in the pilot's speech box: steering, letting go to speed up, bombs, the fever, objectives, boats, enemy
/// aircraft, a missile lock and the roll that shakes it off, power-ups, and a first boss made gentler. Only the lock
/// and the boss levels shoot back: danger is what they teach.
/// </summary>
public static class OnboardingLevels
{
    /// <summary>The first boss keeps this share of its health.</summary>
    public const float FIRST_BOSS_HEALTH = 0.3f;

    private const int GROUND = SpawnTags.GROUND;
    private const int SEA = SpawnTags.SEA;
    private const int AIR = SpawnTags.AIR;

    public static Level[] Create(VehicleTemplates _Vehicles, FormationTemplates _Formations, SquadronTemplates _Squadrons, EnemyAircraftTemplates _Aircraft, DifficultyController? _Difficulty) =>
    [
        FirstFlight(_Formations),
        Columns(_Vehicles, _Formations),
        BombRun(_Vehicles, _Formations),
        FeverRush(_Vehicles, _Formations),
        ObjectiveLevelBuilder.Build("FuelDepots", new Vector2Int(-1, -1)),
        OpenSea(_Vehicles, _Formations),
        FirstSquadrons(_Squadrons),
        MissileLock(_Vehicles, _Formations),
        SupplyRun(_Vehicles, _Formations, SupplyTruckBuilder.Build(_Difficulty)),
        FirstBoss(_Aircraft, _Difficulty),
    ];

    // The first level teaches steering through the controls panel and the speech box's first lines, so it keeps the
    // top of the screen clear.
    private static Level FirstFlight(FormationTemplates _Formations) => LevelTemplateBuilder.Build(new LevelRecipe(
        "FirstFlight",
        TerrainKind.Ground,
        new Vector2Int(-1, -1),
        [Sequence("FirstFlight", Wave(Spawn(_Formations.TruckColumn, GROUND, 1)), Wave(Spawn(_Formations.TankLine, GROUND, 1)))],
        SpawnerPlace.Ahead(GROUND)) { WaveDelay = 0f });

    /// <summary>Columns that drive off ahead: letting go closes the gap.</summary>
    private static Level Columns(VehicleTemplates _Vehicles, FormationTemplates _Formations) => Designed(
        "Columns",
        TerrainKind.Ground,
        SpawnerPlace.Ahead(GROUND),
        new("Let go to speed up", "Lift your finger to fly faster and catch them!"),
        [
            Wave(Spawn(_Formations.TruckColumn, GROUND, 2, _MaxAlive: 1)),
            Wave(Spawn(_Vehicles.Tank, GROUND, 3, _MaxAlive: 2, _Interval: 2f)),
            Wave(Spawn(_Formations.Convoy, GROUND, 1), Spawn(_Formations.TankLine, GROUND, 1, _StartDelay: 4f)),
        ]);

    /// <summary>Tanks in lines and convoys: the bombs fall by themselves on anything below.</summary>
    private static Level BombRun(VehicleTemplates _Vehicles, FormationTemplates _Formations) => Designed(
        "BombRun",
        TerrainKind.Ground,
        SpawnerPlace.Ahead(GROUND),
        new("Bomb the tanks", "Fly over the tanks: your bombs drop by themselves!"),
        [
            Wave(Spawn(_Formations.TankLine, GROUND, 2, _MaxAlive: 1)),
            Wave(Spawn(_Vehicles.Tank, GROUND, 3, _MaxAlive: 2, _Interval: 2f)),
            Wave(Spawn(_Formations.Convoy, GROUND, 2, _MaxAlive: 1), Spawn(_Formations.TankLine, GROUND, 1, _StartDelay: 4f)),
        ]);

    /// <summary>A crowd of soft trucks after a slow tank line, so the fever fills in the second wave and has plenty to hit.</summary>
    private static Level FeverRush(VehicleTemplates _Vehicles, FormationTemplates _Formations) => Designed(
        "FeverRush",
        TerrainKind.Ground,
        SpawnerPlace.Ahead(GROUND),
        new("Fill the fever, then fire it", "Every hit charges your FEVER gauge!"),
        [
            Wave(Spawn(_Formations.TankLine, GROUND, 1)),
            Wave(Spawn(_Formations.TruckColumn, GROUND, 2, _MaxAlive: 2, _Interval: 2f), Spawn(_Vehicles.Truck, GROUND, 3, _MaxAlive: 2, _StartDelay: 2f)),
            Wave(Spawn(_Formations.Convoy, GROUND, 2, _MaxAlive: 2), Spawn(_Formations.TankLine, GROUND, 1, _StartDelay: 3f)),
        ]);

    private static Level OpenSea(VehicleTemplates _Vehicles, FormationTemplates _Formations) => Designed(
        "OpenSea",
        TerrainKind.Sea,
        SpawnerPlace.Ahead(SEA),
        new("Sink the boats", "Boats! They weave on the waves, so stay on them."),
        [
            Wave(Spawn(_Vehicles.Boat, SEA, 3, _MaxAlive: 2)),
            Wave(Spawn(_Formations.BoatPair, SEA, 2, _MaxAlive: 1)),
            Wave(Spawn(_Vehicles.Boat, SEA, 4, _MaxAlive: 3, _Interval: 2f)),
        ]);

    /// <summary>Fighters only, no gunner-carrying bomber: the player learns to chase before anything in the air shoots.</summary>
    private static Level FirstSquadrons(SquadronTemplates _Squadrons) => Designed(
        "FirstSquadrons",
        TerrainKind.Ground,
        SquadronTemplates.Spawners(),
        new("Shoot down the squadrons", "Enemy aircraft! Get behind them and let your guns work."),
        [
            Wave(Spawn(_Squadrons.PropFour, AIR, 1)),
            Wave(Spawn(_Squadrons.JetVic, AIR, 2, _MaxAlive: 1)),
            Wave(Spawn(_Squadrons.PropFour, AIR, 1), Spawn(_Squadrons.JetVic, AIR, 1, _StartDelay: 4f)),
        ],
        level => FarmBuilder.AddTo(level.Transform, new Vector3(-30f, 0f, 110f)));

    /// <summary>One missile truck at a time among soft targets: each lock is a clear moment to roll.</summary>
    private static Level MissileLock(VehicleTemplates _Vehicles, FormationTemplates _Formations) => Designed(
        "MissileLock",
        TerrainKind.Ground,
        SpawnerPlace.Ahead(GROUND),
        new("Roll away from the missiles", "Missile trucks lock on! Swipe sideways to roll free."),
        [
            Wave(Spawn(_Formations.TruckColumn, GROUND, 1), Spawn(_Vehicles.MissileTruck, GROUND, 1, _StartDelay: 3f)),
            Wave(Spawn(_Vehicles.Tank, GROUND, 2, _MaxAlive: 2), Spawn(_Vehicles.MissileTruck, GROUND, 1, _StartDelay: 2f)),
            Wave(Spawn(_Formations.Convoy, GROUND, 1), Spawn(_Vehicles.MissileTruck, GROUND, 2, _MaxAlive: 1, _StartDelay: 2f)),
        ]);

    /// <summary>A supply truck in every wave, so crates come one after another.</summary>
    private static Level SupplyRun(VehicleTemplates _Vehicles, FormationTemplates _Formations, Vehicle _SupplyTruck) => Designed(
        "SupplyRun",
        TerrainKind.Ground,
        SpawnerPlace.Ahead(GROUND),
        new("Grab the power-ups", "Yellow trucks carry crates: hit them, then catch the crate!"),
        [
            Wave(Spawn(_SupplyTruck, GROUND, 1), Spawn(_Formations.TruckColumn, GROUND, 1, _StartDelay: 2f)),
            Wave(Spawn(_Vehicles.Tank, GROUND, 3, _MaxAlive: 2), Spawn(_SupplyTruck, GROUND, 1, _StartDelay: 3f)),
            Wave(Spawn(_Formations.Convoy, GROUND, 1), Spawn(_SupplyTruck, GROUND, 2, _MaxAlive: 1, _StartDelay: 2f)),
        ]);

    /// <summary>The sky fortress the pools bring later, with less health in each weak point.</summary>
    private static Level FirstBoss(EnemyAircraftTemplates _Aircraft, DifficultyController? _Difficulty)
    {
        var boss = GentleBoss.Soften(SkyFortressBuilder.Build(_Aircraft, _Difficulty), FIRST_BOSS_HEALTH);
        var fight = BossLevels.Fight("FirstBoss", boss, TerrainKind.Ground, SkyFortressBuilder.SPAWN_HEIGHT, -1, SpawnTags.BOSS, _WithWing: true);
        var dress = fight.Dress;
        return LevelTemplateBuilder.Build(fight with
        {
            Dress = level =>
            {
                dress?.Invoke(level);
                Teach(level, new Lesson("Bring down the sky fortress", string.Empty));
            },
        });
    }

    /// <summary>A designed level of one wave sequence, serving any level number, that says what it teaches.</summary>
    private static Level Designed(string _Name, TerrainKind _Terrain, SpawnerPlace[] _Spawners, Lesson _Lesson, WaveSpawnSystem.Wave[] _Waves, Action<Level>? _Dress = null) =>
        LevelTemplateBuilder.Build(new LevelRecipe(_Name, _Terrain, new Vector2Int(-1, -1), [Sequence(_Name, _Waves)], _Spawners)
        {
            Dress = level =>
            {
                _Dress?.Invoke(level);
                Teach(level, _Lesson);
            },
        });

    private static void Teach(Level _Level, Lesson _Lesson)
    {
        var goal = _Level.GameObject.AddComponent<LevelGoal>();
        goal.m_Text = _Lesson.Goal;
        goal.m_LessonText = _Lesson.Line;
    }
}
