/*
 * Checks how ground vehicles drive, avoid obstacles, follow a path, and are destroyed and
 * regenerated, together with the starter that sends placed vehicles off and the floor that moves
 * with the player. The driving tests build a vehicle with VehicleRig, give it a target and step
 * GameLoop by hand, because steering, obstacle checks and waypoint changes take effect as frames
 * run. Results are read from the movement component and its physics body. Vehicles start facing +z
 * unless a test turns them.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;
using WaveSpawnSystem;

namespace Vantor.Game.Tests.Levels;

public sealed class VehicleTests : GameTestBase
{
    /// <summary>
    /// The position is set after parenting and in world space, so a waypoint lands where it is
    /// asked for, whatever its parent's pose.
    /// </summary>
    private static Transform Point(Vector3 _Position, Transform? _Parent = null)
    {
        var point = new GameObject("Point", _Parent).Transform;
        point.Position = _Position;
        return point;
    }

    /// <summary>
    /// At 0.05 the vehicle counts as arrived and stands still; at 0.2 it drives at its full speed
    /// of 5. There is no slowing down in between.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f)]
    [InlineData(0.2f, 5f)]
    public void A_vehicle_stops_at_its_target_and_otherwise_drives_at_full_speed_along_its_facing_while_turning(float distance, float expectedSpeed)
    {
        var vehicle = VehicleRig.Create(Vector3.Zero);
        vehicle.Movement!.SetTarget(Point(new Vector3(distance, 0f, 0f)));

        GameLoop.RunFrame(0.02f);

        var velocity = vehicle.m_Movement!.m_PhysicsBody!.Velocity;
        Assert.Equal(expectedSpeed, VehicleSteering.Horizontal(velocity).Length(), 3);
        if (expectedSpeed > 0f)
        {
            var facing = vehicle.Transform.Forward;
            // The velocity follows the facing, not the line to the target. After one frame of 0.02
            // seconds the vehicle has turned only part of the way from +z to the target on +x, so
            // both components are positive.
            Assert.True(Vector3.Distance(facing * expectedSpeed, velocity) < 1e-3f);
            Assert.True(facing.X > 0f && facing.Z > 0f, "turning toward the target, not facing it yet");
        }
    }

    [Fact]
    public void A_vehicle_reaches_a_far_target_and_stays_there()
    {
        var vehicle = VehicleRig.Create(Vector3.Zero, movement => movement.m_Speed = 8f);
        vehicle.Movement!.SetTarget(Point(new Vector3(20f, 0f, 30f)));

        // The target is about 36 units away, some 4.5 seconds at speed 8. The remaining time
        // covers the turn and shows that the vehicle does not leave again.
        GameLoop.RunSeconds(8f);

        Assert.True(Vector3.Distance(new Vector3(20f, 0f, 30f), vehicle.Transform.Position) < 0.5f);
    }

    [Fact]
    public void A_parked_car_in_the_way_is_passed_on_the_side_the_vehicle_already_is()
    {
        var vehicle = VehicleRig.Create(Vector3.Zero, movement => movement.m_ObstacleCheckLayers = 1 << 4);
        var car = new GameObject("Car") { Layer = 4 }.AddComponent<BoxCollider>();
        car.Size = new Vector3(2f, 1f, 2f);
        // The car spans x from -1.5 to 0.5, so the vehicle at x = 0 is right of its centre and
        // must pass beyond 0.5.
        car.Transform.Position = new Vector3(-0.5f, 0f, 4f);
        vehicle.Movement!.SetTarget(Point(new Vector3(0f, 0f, 40f)));

        GameLoop.RunFrame(0.02f);
        var swerve = vehicle.Movement.ObstacleAvoidancePoint;
        Assert.NotNull(swerve);
        Assert.True(swerve!.Value.X > 0.5f, "beside the car on the vehicle's side");

        car.GameObject.SetActive(false);
        // The avoidance point is not expected to clear at once, so the vehicle gets half a second
        // to find the way free.
        GameLoop.RunSeconds(0.5f);
        Assert.Null(vehicle.Movement.ObstacleAvoidancePoint);
    }

    /// <summary>
    /// The vehicle drives at 5. Another at 10 pulls away and is never caught, while one at 1 is
    /// closed in on at about 4 units/s from 4 units behind.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(1f, true)]
    public void A_vehicle_ahead_that_drives_away_faster_than_this_one_closes_in_is_no_obstacle(float otherSpeed, bool obstacle)
    {
        var vehicle = VehicleRig.Create(Vector3.Zero, movement => movement.m_ObstacleCheckLayers = 1 << 4);
        var other = VehicleRig.Create(new Vector3(0f, 0f, 4f), movement => movement.m_Speed = otherSpeed);
        other.GameObject.Layer = 4;
        other.Movement!.SetTarget(Point(new Vector3(0f, 0f, 400f)));
        vehicle.Movement!.SetTarget(Point(new Vector3(0f, 0f, 400f)));
        // This frame sets both vehicles moving; the answer is read after a further 0.41 seconds,
        // so that it rests on their real speeds.
        GameLoop.RunFrame(0.02f);

        GameLoop.RunSeconds(0.41f);

        Assert.Equal(obstacle, vehicle.Movement.ObstacleAvoidancePoint.HasValue);
    }

    /// <summary>A box 8 units ahead crossing at 3 units/s: it is in the way only if this body gets there before it has crossed.</summary>
    [Theory]
    [InlineData(20f, true)]
    [InlineData(2f, false)]
    [InlineData(0f, false)]
    public void Whether_a_crossing_body_is_in_the_way_depends_on_how_fast_this_body_really_goes(float bodySpeed, bool obstacle)
    {
        var vehicle = VehicleRig.Create(Vector3.Zero, movement =>
        {
            // The configured speed is 2 in all three cases, so a check that used it instead of the
            // body's velocity would give one answer for all. At 20 the body covers the 8 units in
            // 0.4 seconds, when the cart has moved 1.2 and still overlaps the lane. At 2 it needs
            // 4 seconds and the cart is 12 away; at 0 it never gets there.
            movement.m_Speed = 2f;
            movement.m_ObstacleCheckLayers = 1 << 4;
            movement.m_ObstacleDetectionRange = 10f;
        });
        var crossing = new GameObject("Cart") { Layer = 4 };
        crossing.Transform.Position = new Vector3(0f, 0f, 8f);
        crossing.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 2f);
        var crossingBody = crossing.AddComponent<Rigidbody>();
        crossingBody.UseGravity = false;
        crossingBody.Velocity = new Vector3(3f, 0f, 0f);
        vehicle.Movement!.m_PhysicsBody!.Velocity = new Vector3(0f, 0f, bodySpeed);
        vehicle.Movement.SetTarget(Point(new Vector3(0f, 0f, 400f)));

        GameLoop.RunFrame(0.02f);

        Assert.Equal(obstacle, vehicle.Movement.ObstacleAvoidancePoint.HasValue);
    }

    [Fact]
    public void A_vehicle_runs_around_its_path_and_a_passed_waypoint_counts_as_reached()
    {
        var path = new GameObject("Path").AddComponent<VehiclePath>();
        Vector3[] corners = [new(0f, 0f, 10f), new(10f, 0f, 10f), new(10f, 0f, 0f), new(0f, 0f, 0f)];
        foreach (var corner in corners)
        {
            Point(corner, path.Transform);
        }
        var vehicle = VehicleRig.Create(new Vector3(1f, 0f, 1f), movement =>
        {
            movement.m_Path = path;
            // With no speed of its own, the vehicle moves only when the test places it.
            movement.m_Speed = 0f;
        });
        var movement = vehicle.Movement!;
        var visited = new List<int>();

        GameLoop.RunFrame(0.02f);
        visited.Add(movement.PathWaypointIndex);
        // Waypoints are numbered in child order. The vehicle at (1, 0, 1) begins with number 3 at
        // the origin, the closest one, not with number 0.
        Assert.Same(path.GetWaypoint(3), movement.Target);
        // Reached, passed, reached, passed, passed: round the loop and back to the start.
        Vector3[] stops = [new(0.05f, 0f, 0.05f), new(1f, 0f, 11f), new(10f, 0f, 9.95f), new(10f, 0f, -1f), new(-0.5f, 0f, 0f)];
        // Each stop moves the index on by one. For instance, (1, 0, 11) is about 1.4 from waypoint
        // 0 at (0, 0, 10), too far to count as reached, but it lies beyond it on the way from the
        // origin. After 3 the index wraps to 0.
        foreach (var stop in stops)
        {
            vehicle.Transform.Position = stop;
            GameLoop.RunFrame(0.02f);
            visited.Add(movement.PathWaypointIndex);
        }

        Assert.Equal([3, 0, 1, 2, 3, 0], visited);
        Assert.Same(path.GetWaypoint(0), movement.Target);
    }

    [Fact]
    public void A_destroyed_wave_vehicle_leaves_its_wave_once_and_stops()
    {
        var vehicle = VehicleRig.Create(Vector3.Zero);
        vehicle.ShouldEliminateFromWave = true;
        ((IWaveSpawnable)vehicle).Setup(2);
        var turret = vehicle.GameObject.AddComponent<TurretCanon>();
        vehicle.m_Turrets = [turret];
        vehicle.Movement!.SetTarget(Point(new Vector3(0f, 0f, 50f)));
        // Gets the vehicle moving first, so that the zero velocity below is the work of Destroy.
        GameLoop.RunFrame(0.02f);
        var eliminated = new List<int>();
        Action<int> onEliminated = eliminated.Add;
        IWaveSpawnable.onEliminatedFromWave += onEliminated;
        try
        {
            vehicle.Destroy();
            // The second call must not report again, or the wave would lose two enemies for one
            // vehicle. The reported 2 is the number passed to Setup.
            vehicle.Destroy();
        }
        finally
        {
            IWaveSpawnable.onEliminatedFromWave -= onEliminated;
        }

        Assert.Equal([2], eliminated);
        var body = vehicle.Movement.m_PhysicsBody!;
        Assert.True(body.IsKinematic);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.False(vehicle.m_Colliders[0]!.Enabled);
        Assert.False(turret.Enabled);
        var position = vehicle.Transform.Position;
        // The target is still set and far away, so any steering left running would show as a
        // changed position.
        GameLoop.RunSeconds(0.5f);
        Assert.Equal(position, vehicle.Transform.Position);
    }

    /// <summary>
    /// Regenerate must undo what Destroy did: the kinematic body, the disabled collider and the
    /// disabled turret. No target is set afterwards, so the vehicle has to drive on with the one it
    /// had.
    /// </summary>
    [Fact]
    public void A_regenerated_vehicle_drives_can_be_hit_and_shoots_again()
    {
        var vehicle = VehicleRig.Create(Vector3.Zero);
        var turret = vehicle.GameObject.AddComponent<TurretCanon>();
        vehicle.m_Turrets = [turret];
        vehicle.Movement!.SetTarget(Point(new Vector3(0f, 0f, 50f)));
        GameLoop.RunFrame(0.02f);
        vehicle.Destroy();

        vehicle.Regenerate();
        var position = vehicle.Transform.Position;
        GameLoop.RunSeconds(0.5f);

        Assert.False(vehicle.IsDestroyed);
        Assert.False(vehicle.Movement.m_PhysicsBody!.IsKinematic);
        Assert.True(vehicle.m_Colliders[0]!.Enabled);
        Assert.True(turret.Enabled);
        Assert.NotEqual(position, vehicle.Transform.Position);
    }

    [Fact]
    public void A_vehicle_s_bounds_enclose_its_renderers_or_are_a_point_without_any()
    {
        var vehicle = VehicleRig.Create(new Vector3(5f, 0f, 5f));
        Assert.Equal(new Vector3(5f, 0f, 5f), vehicle.GetBounds().Center);
        // Without renderers the size is tiny but not zero, so a check for a size above zero still
        // holds.
        Assert.True(vehicle.GetBounds().Size.X > 0f && vehicle.GetBounds().Size.X < 1e-30f);

        var hull = new GameObject("Hull", vehicle.Transform).AddComponent<MeshRenderer>();
        hull.Mesh = Mesh.Box;
        hull.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
        var turret = new GameObject("Turret", vehicle.Transform).AddComponent<MeshRenderer>();
        turret.Mesh = Mesh.Box;
        turret.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        vehicle.m_VisibilityCheckRenderers = [hull, turret];

        var bounds = vehicle.GetBounds();
        Assert.Equal(new Vector3(5f, 0f, 5f), bounds.Center);
        // Two boxes 1 wide, centred at -1 and 1, reach from -1.5 to 1.5, hence 3.
        Assert.Equal(3f, bounds.Size.X, 4);
    }

    [Fact]
    public void Placed_vehicles_head_for_a_far_point_ahead_when_play_begins()
    {
        var vehicle = VehicleRig.Create(new Vector3(2f, 0f, 0f));
        vehicle.Transform.Rotation = Quat.Euler(0f, 90f, 0f);
        var starter = SceneObjects.Create<VehicleStarter>("Starter", s => s.m_Vehicles = [vehicle.Movement]);
        var scene = RuleScene.Create();
        GameLoop.RunFrame(GameLoop.DefaultDelta);
        // A frame has already run, so the target is given by the change to GAME and not by the
        // starter merely being in the scene.
        Assert.Null(vehicle.Movement!.Target);

        scene.Rule.ChangePhase(GamePhase.GAME);

        var target = vehicle.Movement.Target!;
        Assert.Equal("VehicleTarget", target.Name);
        Assert.Same(starter.Transform, target.Parent);
        // The target lies 100000 ahead of x = 2. Floats are about 0.008 apart at this size, so the
        // tolerance is wider than elsewhere.
        Assert.True(Vector3.Distance(new Vector3(100002f, 0f, 0f), target.Position) < 0.1f);
    }

    [Fact]
    public void A_moving_floor_keeps_its_place_under_the_player_at_its_own_height()
    {
        var floor = new GameObject("Floor").AddComponent<MovingFloor>();
        floor.Transform.Position = new Vector3(0f, -2f, 10f);
        var player = Point(new Vector3(0f, 20f, 0f));
        // Setup comes after both are placed, because the floor keeps the offset it has then: 10
        // ahead in z. With the player at z = 40 it belongs at 50, while its height stays at -2.
        floor.Setup(player);

        player.Position = new Vector3(30f, 25f, 40f);
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.Equal(new Vector3(30f, -2f, 50f), floor.Transform.Position);
    }
}
