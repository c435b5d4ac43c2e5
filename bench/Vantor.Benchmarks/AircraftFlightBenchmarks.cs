using BenchmarkDotNet.Attributes;
using Vantor.Content;
using Vantor.Content.Assets;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>
/// The player's aircraft steered by a held, swaying finger through the joystick: flight update, roll and trails.
/// One frame, and 60 s of simulated play at 60 frames per second.
/// </summary>
[MemoryDiagnoser]
public class AircraftFlightBenchmarks
{
    private const int FramesPerMinute = 3600;
    private const float Altitude = 15f;

    [GlobalSetup]
    public void Setup()
    {
        GameLoop.Reset();
        var economy = EconomyAssets.Create();
        var controls = PlayerControlsBuilder.Build(AircraftRosterAssets.Create(economy.Health, economy.Damage));
        var aircraft = controls.Selector.GetCurrentAircraft()!;
        aircraft.Teleport(new System.Numerics.Vector3(0f, Altitude, 0f), System.Numerics.Quaternion.Identity);
        aircraft.Movement!.FlyImmediately(Altitude);
        Input.Source = new SwayingFinger();
        // Long enough for the trails to fill their point buffers.
        GameLoop.RunFrames(120, GameLoop.DefaultDelta);
    }

    [GlobalCleanup]
    public void Cleanup() => GameLoop.Reset();

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public void SixtySecondsOfFlight() => GameLoop.RunFrames(FramesPerMinute, GameLoop.DefaultDelta);
}
