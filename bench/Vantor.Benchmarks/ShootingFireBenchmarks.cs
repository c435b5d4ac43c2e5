using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vantor.Content;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// The game's machine gun at its fastest fire rate (fire-rate multiplier at its ceiling) over a wall of targets ahead
/// and below: box-cast detection, tracer bullets from the pool sweeping into the wall, hits on the targets' health.
/// One frame, and 60 s of simulated play at 60 frames per second.
/// </summary>
[MemoryDiagnoser]
public class ShootingFireBenchmarks
{
    private const int FramesPerMinute = 3600;
    private const int WallBlocks = 12;

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        var aircraft = GameObject.CreateTemplate("Aircraft");
        MachineGunBuilder.AddTo(aircraft);
        var gun = EngineObject.Instantiate(aircraft, new Vector3(0f, 12f, 0f), Quaternion.Identity).GetComponentInChildren<AircraftMachineGun>()!;
        gun.FireRateMultiplier.Value = gun.FireRateMultiplier.MinMaxValues.Y;
        AddWall();
        // Warm the pool: tracers live half a second, so after 2 s every bullet in flight comes from it.
        GameLoop.RunFrames(120, GameLoop.DefaultDelta);
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.Reset();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public void SixtySecondsOfFire() => GameLoop.RunFrames(FramesPerMinute, GameLoop.DefaultDelta);

    /// <summary>A row of blocks on the target layer 20 units ahead; none of them ever dies.</summary>
    private static void AddWall()
    {
        for (var i = 0; i < WallBlocks; i++)
        {
            UndyingTarget.Add(new Vector3(i - (WallBlocks / 2f), 2f, 20f), new Vector3(1f, 4f, 1f), WeaponLayers.TARGET_LAYER);
        }
    }
}
