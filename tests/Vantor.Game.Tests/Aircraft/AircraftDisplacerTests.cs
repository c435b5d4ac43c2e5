/*
 * Checks that moving an aircraft across the world either carries its trail points along or wipes
 * them. The constructor places the aircraft away from the origin, turned by 45 degrees, with two
 * known trail points behind it. One test goes through the F key and a frame, the other calls Place
 * directly.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class AircraftDisplacerTests : AircraftTestBase
{
    private readonly AircraftDisplacer m_Displacer;
    private readonly TrailRenderer m_Trail;

    public AircraftDisplacerTests()
    {
        var aircraft = new GameObject("Aircraft");
        aircraft.Transform.SetPositionAndRotation(new Vector3(300f, 12f, 500f), Quat.Euler(0f, 45f, 0f));
        m_Trail = new GameObject("Trail", aircraft.Transform).AddComponent<TrailRenderer>();
        // Ten seconds of lifetime keeps the two points from expiring during the frame the key test
        // runs.
        m_Trail.Time = 10f;
        m_Displacer = aircraft.AddComponent<AircraftDisplacer>();
        m_Displacer.m_TrailRenderers = [m_Trail];
        m_Trail.SetPositions([new Vector3(300f, 12f, 490f), new Vector3(300f, 12f, 495f)]);
    }

    [Fact]
    public void The_F_key_brings_the_aircraft_over_the_origin_and_its_trails_come_along()
    {
        Finger.KeyDown(Key.F).KeyUp(Key.F);
        RunFrames();

        Assert.Equal(new Vector3(0f, 12f, 0f), m_Displacer.Transform.Position);
        Assert.Equal(Quaternion.Identity, m_Displacer.Transform.Rotation);
        Assert.True(m_Trail.PositionCount >= 2);
        // The points get the aircraft's shift of (-300, 0, -500), so Z 490 becomes -10. They are
        // not rotated with it, or X would leave zero.
        Assert.Equal(new Vector3(0f, 12f, -10f), m_Trail.GetPosition(0));
        Assert.Equal(new Vector3(0f, 12f, -5f), m_Trail.GetPosition(1));
    }

    [Fact]
    public void Placing_without_the_trails_clears_them()
    {
        m_Displacer.Place(new Vector3(5f, 6f, 7f), Quaternion.Identity, false);

        Assert.Equal(new Vector3(5f, 6f, 7f), m_Displacer.Transform.Position);
        Assert.Equal(0, m_Trail.PositionCount);
    }
}
