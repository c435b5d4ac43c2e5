/*
 * Flies an ally aircraft over its target and follows the aim point its controller hands to the
 * vehicle movement, from the first approach through the turn back to deactivation.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Targets;

public sealed class AllyAircraftTests : GameTestBase
{
    [Fact]
    public void An_ally_aims_beyond_its_target_and_after_passing_it_turns_back_for_another_pass()
    {
        var target = TargetRig.CreateEntity(10f);
        target.Transform.Position = new Vector3(0f, 0f, 100f);
        AllyAircraftMovementController controller = null!;
        var ally = VehicleRig.Create(new Vector3(0f, 15f, 0f), movement =>
        {
            controller = movement.GameObject.AddComponent<AllyAircraftMovementController>();
            controller.m_Target = target;
            controller.m_DistanceFromTarget = 30f;
            movement.m_VehicleMovementController = controller;
            // An empty mask keeps obstacle checks from finding anything, so only the target steers
            // the flight.
            movement.m_ObstacleCheckLayers = 0;
            movement.m_Speed = 40f;
        });

        var point = controller.TargetPoint!;
        Assert.Same(point, ally.Movement!.Target);
        Assert.Same(target.Transform, point.Parent);
        // The aim point lies 30 units past the target as seen from the ally: 100 + 30 = 130.
        Assert.Equal(new Vector3(0f, 0f, 130f), point.Position);

        // At 40 units per second, 3.4 seconds cover about 136 units, just enough to pass the point
        // at 130.
        GameLoop.RunSeconds(3.4f);
        // Past the point 30 beyond the target: the point is now on the side it came from.
        Assert.True(point.Position.Z < 100f, point.Position.ToString());
        Assert.Equal(30f, Vector3.Distance(point.Position, target.Transform.Position), 3);

        // Deactivating the ally must also release the movement's target.
        ally.GameObject.SetActive(false);
        Assert.Null(ally.Movement.Target);
    }
}
