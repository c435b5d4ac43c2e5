/*
 * Turns a vehicle body frame by frame and checks the roll that VehicleVisualController adds: up to
 * 40 degrees, opposite in sign to the yaw, and none while m_RollLerpSpeed is left unset.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.Targets;

public sealed class VehicleVisualControllerTests : GameTestBase
{
    [Theory]
    [InlineData(1f, -40f)]
    [InlineData(-1f, 40f)]
    [InlineData(0f, 0f)]
    [InlineData(0.001f, 0f)]
    public void The_body_leans_into_a_turn_and_stays_level_driving_straight(float yawPerFrame, float expectedRoll)
    {
        var body = new GameObject("Truck").AddComponent<VehicleVisualController>();
        body.m_RollLerpSpeed = 5f;

        for (var frame = 0; frame < 600; frame++)
        {
            var euler = body.Transform.LocalEulerAngles;
            // Only the yaw is changed, so the roll built up in earlier frames is kept.
            euler.Y += yawPerFrame;
            body.Transform.LocalEulerAngles = euler;
            GameLoop.RunFrame(GameLoop.DefaultDelta);
        }

        // Angles wrap, so -40 may read back as 320; DeltaAngle treats the two as equal.
        Assert.Equal(0f, Mathf.DeltaAngle(body.Transform.LocalEulerAngles.Z, expectedRoll), 0);
    }

    [Fact]
    public void A_roll_speed_of_zero_leaves_the_body_as_it_is()
    {
        var body = new GameObject("Boat").AddComponent<VehicleVisualController>();
        for (var frame = 0; frame < 120; frame++)
        {
            body.Transform.Rotate(0f, 2f, 0f);
            GameLoop.RunFrame(GameLoop.DefaultDelta);
        }

        Assert.Equal(0f, Mathf.DeltaAngle(body.Transform.LocalEulerAngles.Z, 0f), 3);
    }
}
