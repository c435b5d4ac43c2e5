using System.Numerics;
using BenchmarkDotNet.Attributes;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// 160 live pooled sweeping bullets crossing a field of 300 target colliders: one frame of exactly one physics step
/// (the sweeps, their hits, the bullets' ageing and the shooter), against the bare engine cost of the same 160 sphere
/// casts from the bullets' positions (the baseline of the ratio).
/// </summary>
[MemoryDiagnoser]
public class ShootingSweepBenchmarks
{
    private const int Bullets = 160;
    private const int Targets = 300;
    private const float StepSeconds = 0.02f;
    private const float BulletSpeed = 100f;
    private const float BulletRadius = 0.25f;
    private const float FieldHalfWidth = 40f;
    private const float FieldStart = 5f;
    private const float FieldEnd = 100f;

    private readonly RaycastHit[] m_Hits = new RaycastHit[20];
    private readonly Vector3[] m_Positions = new Vector3[Bullets];

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        AddTargets();
        var shooter = AddShooter();
        var spawned = new List<Bullet>();
        Action<Bullet, Transform> record = (bullet, _) => spawned.Add(bullet);
        shooter.onBulletSpawned += record;
        // Two volleys fill the pool; from the third on every bullet comes from it.
        GameLoop.RunSeconds(2.5f, StepSeconds);
        shooter.onBulletSpawned -= record;
        for (var i = 0; i < Bullets; i++)
        {
            m_Positions[i] = spawned[^(i + 1)].Transform.Position;
        }
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.Reset();

    [Benchmark]
    public void PhysicsStep() => GameLoop.RunFrame(StepSeconds);

    [Benchmark(Baseline = true)]
    public int BareSphereCasts()
    {
        var hits = 0;
        for (var i = 0; i < Bullets; i++)
        {
            hits += Physics.SphereCastNonAlloc(m_Positions[i], BulletRadius, Vec3.Forward, m_Hits, BulletSpeed * StepSeconds, Physics.AllLayers);
        }
        return hits;
    }

    /// <summary>Boxes scattered at bullet height over the field.</summary>
    private static void AddTargets()
    {
        var random = new Random(Targets);
        for (var i = 0; i < Targets; i++)
        {
            var position = new Vector3(Next(random, -FieldHalfWidth, FieldHalfWidth), 1f, Next(random, FieldStart, FieldEnd));
            UndyingTarget.Add(position, Vector3.One, layer: 0);
        }
    }

    /// <summary>One volley a second of 160 piercing bullets that live a second, so 160 fly at every physics step.</summary>
    private static Shooter AddShooter()
    {
        var template = GameObject.CreateTemplate("Bullet");
        var bullet = template.AddComponent<RaycastBullet>();
        bullet.m_Speed = BulletSpeed;
        bullet.m_LifeTime = 1f;
        bullet.m_Radius = BulletRadius;
        bullet.m_HitLayerMask = Physics.AllLayers;
        var gun = new GameObject("Gun");
        gun.SetActive(false);
        var origins = new Transform[Bullets];
        for (var i = 0; i < Bullets; i++)
        {
            origins[i] = new GameObject("Origin", gun.Transform).Transform;
            origins[i].LocalPosition = new Vector3(-FieldHalfWidth + (i * 2f * FieldHalfWidth / Bullets), 1f, 0f);
        }
        var shooter = gun.AddComponent<Shooter>();
        shooter.m_ShootOrigins = origins;
        shooter.m_WeaponData = new WeaponData
        {
            m_ShootingData = new StaticShootingData { m_ShootingSpeed = 1f, m_MaxTargets = 1000, m_Spread = 0f },
            m_AmmoTemplate = bullet,
        };
        gun.SetActive(true);
        return shooter;
    }

    private static float Next(Random _Random, float _Min, float _Max) => _Min + ((float)_Random.NextDouble() * (_Max - _Min));
}
