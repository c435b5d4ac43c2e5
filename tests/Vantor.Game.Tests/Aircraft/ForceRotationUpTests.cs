/*
 * Checks that the follower copies the reference's heading onto the model but neither its bank nor
 * a change to the model's own roll.
 */
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.PlayerAircraft;

public sealed class ForceRotationUpTests : AircraftTestBase
{
    [Fact]
    public void The_model_follows_the_heading_without_the_bank_keeping_its_own_offset()
    {
        var reference = new GameObject("Aircraft").Transform;
        var model = new GameObject("Model").Transform;
        model.LocalRotation = Quat.Euler(0f, 0f, 10f);
        SceneObjects.Create<ForceRotationUp>("Follower", follower =>
        {
            follower.m_Reference = reference;
            follower.m_Target = model;
        });

        // The -40 degree bank must vanish, while the model's own 10 degree roll has to survive.
        reference.Rotation = Quat.Euler(0f, 30f, -40f);
        RunFrames();

        var euler = model.EulerAngles;
        // DeltaAngle folds a reading such as 359.99 to -0.01.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, euler.X), 2);
        Assert.Equal(30f, euler.Y, 2);
        Assert.Equal(10f, euler.Z, 2);
    }
}
