/*
 * Checks that a model climbs visibly when its aircraft is lifted in place, and that other moves
 * show at once. The climb object is a child of the aircraft, so its world height follows the
 * aircraft unless a climb holds it back.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class TakeOffClimbTests : GameTestBase
{
    private readonly Aircraft m_Aircraft;
    private readonly TakeOffClimb m_Climb;

    public TakeOffClimbTests()
    {
        m_Aircraft = new GameObject("Aircraft").AddComponent<Aircraft>();
        m_Climb = SceneObjects.Create<TakeOffClimb>("Visual", climb => climb.m_Aircraft = m_Aircraft, m_Aircraft.Transform);
        // Runs one frame at the origin, so each test's teleport starts from a settled pose.
        GameLoop.RunFrame(GameLoop.DefaultDelta);
    }

    private float ModelHeight => m_Climb.Transform.Position.Y;

    [Fact]
    public void Lifted_in_place_to_its_altitude_the_model_climbs_there_from_the_runway_nose_up()
    {
        m_Aircraft.Teleport(new Vector3(0f, 12f, 0f), Quaternion.Identity);
        Assert.Equal(0f, ModelHeight, 0.001f);

        GameLoop.RunSeconds(m_Climb.m_Duration / 2f);
        Assert.True(m_Climb.IsClimbing);
        // Half of the 12 units is 6; the margin of 3 either side leaves the shape of the climb
        // open.
        Assert.InRange(ModelHeight, 3f, 9f);
        Assert.True(m_Climb.Transform.Forward.Y > 0.1f, "the nose is up");

        GameLoop.RunSeconds(m_Climb.m_Duration);
        Assert.False(m_Climb.IsClimbing);
        Assert.Equal(12f, ModelHeight, 0.001f);
        Assert.Equal(Quaternion.Identity, m_Climb.Transform.LocalRotation);
    }

    /// <summary>
    /// In turn: a high move that is also far sideways, a lift too small to climb, and a drop.
    /// </summary>
    [Theory]
    [InlineData(40f, 12f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -8f)]
    public void A_move_elsewhere_or_a_small_or_downward_one_shows_at_once(float sideways, float up)
    {
        m_Aircraft.Teleport(new Vector3(sideways, up, 0f), Quaternion.Identity);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.False(m_Climb.IsClimbing);
        Assert.Equal(up, ModelHeight, 0.001f);
    }
}
