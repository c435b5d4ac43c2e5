/*
 * Checks that an aircraft's damage effects point up in the world whatever its attitude. The
 * aircraft is turned after its first frame, and a second frame lets the emitters be turned back
 * before they are read.
 */
using System.Numerics;
using Vantor.Content;
using Vantor.Content.Assets;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class DamageSmokeTests : GameTestBase
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(70f, 35f)]
    [InlineData(180f, 300f)]
    public void A_damaged_aircraft_smokes_and_burns_upwards_however_it_banks_or_rolls(float roll, float heading)
    {
        var economy = EconomyAssets.Create();
        var aircraft = EngineObject.Instantiate(AircraftRosterAssets.Create(economy.Health, economy.Damage)[0]);
        GameLoop.RunFrame(0.02f);

        aircraft.Transform.Rotation = Quat.Euler(0f, heading, roll);
        GameLoop.RunFrame(0.02f);

        foreach (var damage in aircraft.m_Visual!.m_DamageFXs)
        {
            var emitter = damage.m_Particles!.Transform;
            // A dot product of 0.999 allows about 2.6 degrees of tilt.
            Assert.True(Vector3.Dot(emitter.Forward, Vec3.Up) > 0.999f, $"{emitter.Name} points {emitter.Forward}");
        }
    }
}
