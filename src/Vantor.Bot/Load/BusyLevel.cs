using System.Numerics;
using GameArchitecture;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// The game in its first level with a crowd on screen, for the frame benchmark and the allocation test: the bot
/// flies and the machine gun fires as in play, and around the aircraft stand 80 enemy vehicles of the game's own
/// templates, 160 ballistic shots and 6 falling bombs with trails, a smoke plume of about 300 particles and 20 rising
/// reward texts. The crowd keeps pace with the aircraft so it stays in view.
/// </summary>
public static class BusyLevel
{
    public const int Enemies = 80;
    public const int Shots = 160;
    public const int Bombs = 6;
    public const int Particles = 300;
    public const int FloatingTexts = 20;

    private const int EnemyColumns = 10;
    private const float EnemySpacing = 14f;
    private const float EnemiesAhead = 60f;
    private const float SmokeLifetime = 3f;
    private const float SecondsToFly = 10f;

    /// <summary>Launches the game with the bot, lets it start the first level and adds the crowd.</summary>
    public static BotRunner Start(int seed)
    {
        var runner = BotRunner.Launch(new BotRunOptions { Seed = seed, Bot = new BotSettings { BuyUpgrades = false } });
        if (!BotRunner.RunUntil(static () => GameRule.Current?.GetCurrentPhase() == GamePhase.GAME, SecondsToFly))
        {
            throw new InvalidOperationException("The bot did not start the first level.");
        }
        var aircraft = GameRule.GetCurrent<VantorGameRule>()!.PlayerAircraft!.Transform;
        var crowd = new GameObject("BusyCrowd").AddComponent<CrowdFollower>();
        crowd.m_Leader = aircraft;
        AddEnemies(crowd.Transform);
        AddVolley(aircraft, Shots, flightSeconds: 1.5f, speed: 90f, radius: 0.2f, new Color(1f, 0.85f, 0.3f));
        AddVolley(aircraft, Bombs, flightSeconds: 3f, speed: 8f, radius: 0.6f, new Color(0.3f, 0.3f, 0.3f));
        AddSmoke(crowd.Transform);
        var texts = UIFactory.CreateCanvas("BusyTexts", 15).GameObject.AddComponent<RisingTexts>();
        texts.m_Count = FloatingTexts;
        return runner;
    }

    private static void AddEnemies(Transform crowd)
    {
        var templates = VehicleTemplates.Create();
        Vehicle[] kinds = [templates.Tank, templates.Truck, templates.Boat];
        for (var i = 0; i < Enemies; i++)
        {
            var row = i / EnemyColumns;
            var column = (i % EnemyColumns) - (EnemyColumns / 2);
            var position = new Vector3(column * EnemySpacing, 0f, EnemiesAhead + (row * EnemySpacing));
            EngineObject.Instantiate(kinds[i % kinds.Length], position, Quaternion.Identity, crowd);
        }
    }

    private static void AddVolley(Transform shooter, int count, float flightSeconds, float speed, float radius, Color color)
    {
        var volley = new GameObject("Volley").AddComponent<ShotVolley>();
        volley.m_Shooter = shooter;
        volley.m_Count = count;
        volley.m_FlightSeconds = flightSeconds;
        volley.m_Speed = speed;
        volley.m_Radius = radius;
        volley.m_Color = color;
    }

    private static void AddSmoke(Transform crowd)
    {
        var smoke = new GameObject("Smoke", crowd).AddComponent<ParticleSystem>();
        smoke.Transform.LocalPosition = new Vector3(0f, 1f, EnemiesAhead);
        smoke.Looping = true;
        smoke.StartLifetime = SmokeLifetime;
        smoke.StartSpeed = 3f;
        smoke.StartSize = 1.5f;
        smoke.RateOverTime = Particles / SmokeLifetime;
        smoke.MaxParticles = Particles + (Particles / 4);
        smoke.Play();
    }
}
