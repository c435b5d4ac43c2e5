using System.Numerics;
using GameArchitecture;
using ShootingSystem;
using Vantor.Content.Air;
using Vantor.Content.Bosses;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The game in its first level with a crowd on screen, for the frame benchmark and the allocation test. The bot flies
/// and its aircraft's gun and bomb dropper fire as in play. Around it drive 80 enemy vehicles of the game's templates,
/// made invincible so the crowd stays whole; batteries carrying the aircraft's own machine gun keep about 160 of its
/// bullets in the air over them; racks carrying its bomb weapon drop bombs on them, which burst in the game's blast
/// particles; a battery of the missile fever's homing missiles keeps about six of them homing onto the vehicles; and
/// the vehicles' coin rewards are paid in turn so that about 20 of the in-game screen's floating coin texts are up. A
/// squadron of enemy jets breaks away around the aircraft and the sky fortress flies with every weak point and turret
/// out, all invincible too (and so is the aircraft, under the turrets' fire). The crowd keeps pace with the aircraft so
/// it stays in view. A scale above 1 multiplies every part of the crowd (enemies, bullets, bombs, missiles and texts;
/// the squadron and the fortress stay one), so frame cost can be compared against the amount of work.
/// </summary>
public sealed class BusyLevel : IDisposable
{
    public const int Enemies = 80;
    public const int Shots = 160;
    public const int FloatingTexts = 20;
    public const int Missiles = 6;

    // The battery stands beyond the crowd and fires back at its first row: the crowd keeps pace with the aircraft, so
    // missiles chasing it from behind would barely close in. One row keeps every flight about as long, and its round
    // of targets repeats many times within the warm-up, so every pooled missile, trail and blast has flown before the
    // frames are measured.
    private const int MissileTargetRows = 1;
    private const float MissileBatteryAhead = 200f;

    // Each missile is out of its pool about this long (its flight, then its blast): fired this often, six are out.
    private const float MissileSecondsOut = 5f;

    // Well above the most ever out at once: the pool never grows, and every missile has flown once, while warming up.
    private const int MissileWarmupVolley = 16;
    private const float MissileBatteryHeight = 8f;


    // With the aircraft's own dropper, about six bombs are out of the pool (a drop every 0.8 s, about 3 s falling and bursting).
    private const int BombRacks = 1;

    private const int EnemyColumns = 10;
    private const float EnemySpacing = 14f;
    private const float EnemiesAhead = 60f;
    private const float BatteryHeight = 3f;
    private const float BatteryPitchUp = 20f;
    private const float RackHeight = 30f;
    private const float SecondsToFly = 10f;
    private const float SquadronAhead = 60f;
    private const float BossAhead = 110f;
    private const float BossHeight = 6f;

    private static readonly Action<DestroyableEntity> s_KeepWaveEnemy = KeepWaveEnemy;

    private readonly BotRunner m_Runner;
    private readonly int m_Scale;
    private readonly EndingGameHandler m_OnEnding;
    private readonly GamePhaseChanged m_OnPhaseChanged;
    private bool m_Ending;

    private BusyLevel(BotRunner runner, BusyLevelCensus census, int scale)
    {
        m_Runner = runner;
        Census = census;
        m_Scale = scale;
        m_OnEnding = (_, _) => m_Ending = true;
        m_OnPhaseChanged = phase => m_Ending &= phase != GamePhase.GAME;
        VantorGameRule.onEnding += m_OnEnding;
        GameRule.onGamePhaseChanged += m_OnPhaseChanged;
    }

    /// <summary>Counts of what is on screen, sampled between frames.</summary>
    public BusyLevelCensus Census { get; }

    /// <summary>How many times the 1x crowd this level carries.</summary>
    public int Scale => m_Scale;

    /// <summary>
    /// A level is being played: not the end sequence after its last wave, the menus or the loading of the next level,
    /// which the bot goes through when a long run outlasts a level.
    /// </summary>
    public bool IsInPlay => !m_Ending && GameRule.GetCurrent<VantorGameRule>()?.GetCurrentPhase() == GamePhase.GAME;

    /// <summary>Launches the game with the bot, lets it start the first level and adds the crowd, <paramref name="scale"/> times over.</summary>
    public static BusyLevel Start(int seed, int scale = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(scale, 1);
        var runner = BotRunner.Launch(new BotRunOptions { Seed = seed, Bot = new BotSettings { BuyUpgrades = false } });
        if (!BotRunner.RunUntilPhase(GamePhase.GAME, SecondsToFly))
        {
            throw new InvalidOperationException("The bot did not start the first level.");
        }
        var aircraft = GameRule.GetCurrent<VantorGameRule>()!.PlayerAircraft!;
        var weapons = new PlayerWeapons(aircraft);
        HoldTheWave();
        var display = EngineObject.FindObjectOfType<CoinRewardDisplay>() ?? throw new InvalidOperationException("The in-game screen has no coin reward display.");
        var crowd = new GameObject("BusyCrowd").AddComponent<CrowdFollower>();
        crowd.m_Leader = aircraft.Transform;
        var layout = new CrowdLayout(scale);
        var vehicles = AddEnemies(crowd.Transform, layout);
        AddGunBatteries(crowd.Transform, weapons.Gun, layout);
        AddBombRacks(crowd.Transform, weapons.Bomb, vehicles, layout);
        var missiles = AddMissileBatteries(crowd.Transform, vehicles, layout);
        AddRewardTicker(crowd.GameObject, vehicles, display, scale);
        var airThreat = AddAirThreat(crowd.Transform, aircraft);
        return new BusyLevel(runner, new BusyLevelCensus([.. vehicles, .. airThreat], weapons, missiles, display), scale);
    }

    public void Dispose()
    {
        VantorGameRule.onEnding -= m_OnEnding;
        GameRule.onGamePhaseChanged -= m_OnPhaseChanged;
        WaveEnemySpawner.onEnemySpawned -= s_KeepWaveEnemy;
        m_Runner.Dispose();
    }

    /// <summary>
    /// The level's wave enemies are made invincible as they come, so its first wave never ends: the next one spawning
    /// mid-measure would be an event, not the steady load measured.
    /// </summary>
    private static void HoldTheWave()
    {
        foreach (var enemy in GameRule.GetCurrent<VantorGameRule>()!.CurrentLevel!.SpawnerController!.Entities)
        {
            KeepWaveEnemy(enemy);
        }
        WaveEnemySpawner.onEnemySpawned += s_KeepWaveEnemy;
    }

    private static void KeepWaveEnemy(DestroyableEntity enemy) => enemy.m_Health?.Invincible = true;

    /// <summary>A squadron of jets deployed by its formation and the sky fortress in its first phase with every part shown.</summary>
    private static Vehicle[] AddAirThreat(Transform crowd, Aircraft aircraft)
    {
        aircraft.m_Health!.Invincible = true;
        var templates = EnemyAircraftTemplates.Create();
        var squadron = EngineObject.Instantiate(SquadronTemplates.Create(templates).MissileJetVic, new Vector3(0f, SquadronTemplates.FLIGHT_HEIGHT, SquadronAhead), Quaternion.Identity, crowd);
        var jets = new List<Vehicle>();
        squadron.Deploy(unit =>
        {
            var jet = (Vehicle)unit;
            jet.m_Health!.Invincible = true;
            jet.Movement!.TryGetMovementController(out var controller);
            controller!.SetPlayerTransform(aircraft.Transform);
            jets.Add(jet);
        });
        var boss = EngineObject.Instantiate(SkyFortressBuilder.Build(templates), new Vector3(0f, BossHeight, BossAhead), Quaternion.Identity, crowd);
        foreach (var part in boss.m_BossHealth!.m_HealthComponentParameters)
        {
            part.m_HealthComponent!.Invincible = true;
        }
        boss.PlayPhase(null);
        // The later phases' groups wait hidden under the body; show them all, turrets included.
        var body = boss.Vehicle!.m_ActiveObject!.Transform;
        for (var i = 0; i < body.ChildCount; i++)
        {
            body.GetChild(i).GameObject.SetActive(true);
        }
        return [.. jets, boss.Vehicle];
    }

    private static Vehicle[] AddEnemies(Transform crowd, CrowdLayout layout)
    {
        var templates = VehicleTemplates.Create();
        Vehicle[] kinds = [templates.Tank, templates.Truck, templates.Boat];
        var vehicles = new Vehicle[Enemies * layout.Scale];
        for (var i = 0; i < vehicles.Length; i++)
        {
            var vehicle = vehicles[i] = EngineObject.Instantiate(kinds[i % kinds.Length], layout.Spot(i, 0f, EnemiesAhead), Quaternion.Identity, crowd);
            // Hits land and blasts reach them as in play, but nothing dies, so the crowd stays the same size.
            vehicle.m_Health!.Invincible = true;
        }
        return vehicles;
    }

    /// <summary>Enough two-muzzle batteries, firing over the crowd, to keep <see cref="Shots"/> bullets in the air.</summary>
    private static void AddGunBatteries(Transform crowd, WeaponData gun, CrowdLayout layout)
    {
        const int muzzles = 2;
        var pullSeconds = MathF.Ceiling(gun.m_ShootingData!.GetShootingSpeed() / BotRunner.FrameSeconds) * BotRunner.FrameSeconds;
        var bulletsPerBattery = muzzles * gun.m_AmmoTemplate!.m_LifeTime / pullSeconds;
        var batteries = (int)MathF.Round(Shots * layout.Scale / bulletsPerBattery);
        var aim = Quat.Euler(-BatteryPitchUp, 0f, 0f);
        for (var i = 0; i < batteries; i++)
        {
            var battery = AddShooter(crowd, "GunBattery", gun, muzzles, aim);
            battery.Transform.LocalPosition = layout.Spot(i, BatteryHeight, 0f);
            // Staggered pulls keep the number in the air steady instead of 40 bullets leaving on one frame.
            battery.SetShotTimer(pullSeconds * i / batteries);
        }
    }

    /// <summary>Racks hovering over a few vehicles, dropping the bomb weapon straight down onto them.</summary>
    private static void AddBombRacks(Transform crowd, WeaponData bomb, Vehicle[] vehicles, CrowdLayout layout)
    {
        var down = Quat.LookRotation(Vec3.Down, Vec3.Forward);
        var racks = BombRacks * layout.Scale;
        for (var i = 0; i < racks; i++)
        {
            var rack = AddShooter(crowd, "BombRack", bomb, 1, down).GameObject.AddComponent<Hover>();
            rack.m_Target = vehicles[(i * vehicles.Length / racks) + (layout.Columns / 2)].Transform;
            rack.m_Height = RackHeight;
        }
    }

    /// <summary>The missile fever's missiles, one per pull, homing onto the vehicles of the first row in turn.</summary>
    private static WeaponData AddMissileBatteries(Transform crowd, Vehicle[] vehicles, CrowdLayout layout)
    {
        var weapon = Content.MissileFeverBuilder.CreateWeapon();
        // Harmless: a missile that strays into the level's own enemies must not end the level being measured.
        weapon.m_ShootingData = new StaticShootingData
        {
            m_Damage = 0f,
            m_ShootingSpeed = MissileSecondsOut / Missiles,
        };
        var targets = vehicles[..(MissileTargetRows * layout.Columns)];
        for (var i = 0; i < layout.Scale; i++)
        {
            var shooter = AddShooter(crowd, "MissileBattery", weapon, 1, Quat.Euler(-BatteryPitchUp, 180f, 0f));
            shooter.Transform.LocalPosition = layout.Spot(i, MissileBatteryHeight, MissileBatteryAhead);
            var battery = shooter.GameObject.AddComponent<MissileBattery>();
            battery.m_Shooter = shooter;
            battery.m_Targets = targets;
            battery.m_WarmupVolley = MissileWarmupVolley;
        }
        return weapon;
    }

    private static void AddRewardTicker(GameObject crowd, Vehicle[] vehicles, CoinRewardDisplay display, int scale)
    {
        var ticker = crowd.AddComponent<RewardTicker>();
        ticker.m_Rewards = new CoinReward[vehicles.Length];
        for (var i = 0; i < vehicles.Length; i++)
        {
            ticker.m_Rewards[i] = vehicles[i].GetComponent<CoinReward>()!;
        }
        ticker.m_RewardsPerSecond = FloatingTexts * scale / display.m_DisplayDuration;
    }

    /// <summary>
    /// The crowd's grid: rows centred under the aircraft's track, the first row a given distance ahead and each next
    /// one a spacing further. A bigger crowd is both wider and deeper, so it keeps the 1x crowd's density.
    /// </summary>
    private readonly record struct CrowdLayout(int Scale)
    {
        public int Columns => EnemyColumns * (int)MathF.Round(MathF.Sqrt(Scale));

        public Vector3 Spot(int index, float height, float ahead) =>
            new(((index % Columns) - (Columns / 2)) * EnemySpacing, height, ahead + (index / Columns * EnemySpacing));
    }

    private static Shooter AddShooter(Transform parent, string name, WeaponData weapon, int origins, Quaternion aim)
    {
        var holder = new GameObject(name, parent);
        holder.SetActive(false);
        var shooter = holder.AddComponent<Shooter>();
        shooter.m_ShootOrigins = new Transform[origins];
        for (var i = 0; i < origins; i++)
        {
            var origin = shooter.m_ShootOrigins[i] = new GameObject("Origin", holder.Transform).Transform;
            origin.LocalPosition = new Vector3(i - ((origins - 1) * 0.5f), 0f, 0f);
            origin.LocalRotation = aim;
        }
        shooter.m_WeaponData = weapon;
        holder.SetActive(true);
        return shooter;
    }
}
