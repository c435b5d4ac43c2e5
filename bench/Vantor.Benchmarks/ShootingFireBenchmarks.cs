using BenchmarkDotNet.Attributes;
using ShootingSystem;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// A gun firing at its fastest rate (fire-rate multiplier at its ceiling) with pooled tracer bullets that die of age:
/// one frame, and 60 s of simulated play at 60 frames per second. Bullet sweeps are not part of it.
/// </summary>
[MemoryDiagnoser]
public class ShootingFireBenchmarks
{
    private const int FramesPerMinute = 3600;

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        var template = GameObject.CreateTemplate("TracerBullet");
        var bullet = template.AddComponent<Bullet>();
        bullet.m_LifeTime = 1f;
        bullet.m_Visual = TracerVisualBuilder.AddTo(template, TracerMaterials.Create());
        var weapon = new WeaponData { m_ShootingData = new StaticShootingData(), m_AmmoTemplate = bullet };
        var gun = new GameObject("Gun");
        gun.SetActive(false);
        var shooter = gun.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [new GameObject("LeftMuzzle", gun.Transform).Transform, new GameObject("RightMuzzle", gun.Transform).Transform];
        shooter.m_WeaponData = weapon;
        gun.SetActive(true);
        shooter.FireRateMultiplier.Value = shooter.FireRateMultiplier.MinMaxValues.Y;
        // Warm the pool: bullets live 1 s, so after 2 s every bullet in flight comes from it.
        GameLoop.RunFrames(120, GameLoop.DefaultDelta);
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.Reset();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public void SixtySecondsOfFire() => GameLoop.RunFrames(FramesPerMinute, GameLoop.DefaultDelta);
}
