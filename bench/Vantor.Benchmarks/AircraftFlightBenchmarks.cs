using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vantor.Content;
using Vantor.Content.Assets;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// The player's aircraft steered by a held, swaying finger through the joystick over ground scattered with towers:
/// flight update, obstacle probes, roll and trails. One frame, and 60 s of simulated play at 60 frames per second.
/// </summary>
[MemoryDiagnoser]
public class AircraftFlightBenchmarks
{
    private const int FramesPerMinute = 3600;
    private const float Altitude = 15f;
    private const int TowerRows = 20;
    private const float TowerSpacing = 60f;

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        var economy = EconomyAssets.Create();
        var controls = PlayerControlsBuilder.Build(AircraftRosterAssets.Create(economy.Health, economy.Damage));
        var aircraft = controls.Selector.GetCurrentAircraft()!;
        aircraft.Teleport(new Vector3(0f, Altitude, 0f), Quaternion.Identity);
        aircraft.Movement!.FlyImmediately(Altitude);
        Input.Source = new SwayingFinger();
        AddGroundAndTowers();
        // Long enough for the trails to fill their point buffers.
        GameLoop.RunFrames(120, GameLoop.DefaultDelta);
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.Reset();

    /// <summary>A ground slab and a grid of towers along the flight path, some tall enough to climb over.</summary>
    private static void AddGroundAndTowers()
    {
        var ground = new GameObject("Ground") { Layer = AircraftLayers.GROUND_LAYER };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(2000f, 1f, 10000f);
        for (var row = 0; row < TowerRows * 10; row++)
        {
            for (var column = -2; column <= 2; column++)
            {
                var height = 8f + (((row * 7) + (column * 3)) % 5 * 4f);
                var tower = new GameObject("Tower") { Layer = AircraftLayers.OBSTACLE_LAYER };
                tower.Transform.Position = new Vector3(column * TowerSpacing, height * 0.5f, row * TowerSpacing);
                tower.AddComponent<BoxCollider>().Size = new Vector3(8f, height, 8f);
            }
        }
    }

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public void SixtySecondsOfFlight() => GameLoop.RunFrames(FramesPerMinute, GameLoop.DefaultDelta);
}
