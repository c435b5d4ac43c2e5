/*
 * Checks a speed and altitude readout that shows the true converted values when they change and
 * drifts slightly around them while they hold still. The test sets the speed and height of the
 * selector's current aircraft, runs frames and parses the displayed text back into numbers.
 */
using System.Globalization;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Meta;

public sealed class AircraftStatisticDisplayTests : GameTestBase
{
    private static float Shown(Text text) => float.Parse(text.Value, CultureInfo.InvariantCulture);

    [Fact]
    public void The_readout_shows_the_true_speed_and_altitude_when_they_change_and_wanders_close_to_them_meanwhile()
    {
        var template = GameObject.CreateTemplate("Falcon").AddComponent<Aircraft>();
        template.m_Movement = template.GameObject.AddComponent<AircraftMovement>();
        var selector = SceneObjects.Create<PlayerAircraftSelector>("Selector", s => s.m_Aircrafts = [template]);
        var display = SceneObjects.Create<AircraftStatisticDisplay>("Readout", d =>
        {
            d.m_AircraftSelector = selector;
            d.m_SpeedTxt = new GameObject("Speed", d.Transform).AddComponent<Text>();
            d.m_AltitudeTxt = new GameObject("Altitude", d.Transform).AddComponent<Text>();
        });
        var aircraft = selector.GetCurrentAircraft()!;
        aircraft.Movement!.CurrentSpeed = 45f;
        aircraft.Transform.Position = new System.Numerics.Vector3(0f, 31f, 0f);

        GameLoop.RunFrames(2);
        Assert.Equal("1553", display.m_SpeedTxt!.Value);
        Assert.Equal("49213", display.m_AltitudeTxt!.Value);

        var previous = Shown(display.m_SpeedTxt);
        var changes = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            var shown = Shown(display.m_SpeedTxt);
            // The unrounded speed is 1553.4, and the drift must stay near it without accumulating.
            // The next check limits the jump from one frame to the next.
            Assert.InRange(shown, 1553.4f - 5.5f, 1553.4f + 5.5f);
            Assert.InRange(MathF.Abs(shown - previous), 0f, 3.5f);
            changes += shown == previous ? 0 : 1;
            previous = shown;
        }
        // Ten seconds of wobbles every 0.2 to 0.8 s.
        Assert.InRange(changes, 6, 50);

        // A fifth of the earlier speed gives 310.68, shown as 311 after one frame with no drift
        // added.
        aircraft.Movement.CurrentSpeed = 9f;
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        Assert.Equal("311", display.m_SpeedTxt.Value);
    }
}
