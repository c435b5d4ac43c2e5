/*
 * Runs whole simulations through GameLoop and checks where bodies end up and which collision
 * events were raised. Each test places colliders with PhysicsScene, makes some of them dynamic
 * with WithBody, advances the loop and then reads positions, velocities and recorders. Expected
 * heights come from the shapes: half the height of the body above the surface that carries it,
 * less a small overlap. PhysicsEventRecorder supplies the events, through its shared journal for
 * order and its per-object list for details.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>Bodies against other colliders: resting, bouncing, stopping fast projectiles, and collision events.</summary>
public sealed class RigidbodyContactTests : EngineTestBase
{
    /// <summary>
    /// The journal is static and outlives a test, while xUnit creates this class anew for each
    /// case, so clearing it here keeps entries of earlier cases out.
    /// </summary>
    public RigidbodyContactTests() => PhysicsEventRecorder.Journal.Clear();

    /// <summary>
    /// The tilted box is expected to stay balanced on its edge: its lowest corner lies 0.5 × (cos
    /// 20° + sin 20°) = 0.6408 below the centre. The lying capsule rests on its radius, the
    /// standing one on half its height of 2.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0.5f)]
    [InlineData("box", 0.5f)]
    [InlineData("tiltedBox", 0.6408f)]
    [InlineData("lyingCapsule", 0.5f)]
    [InlineData("standingCapsule", 1f)]
    public void Dropped_body_comes_to_rest_on_the_ground(string shape, float restingHeight)
    {
        PhysicsScene.Ground();
        Collider collider = shape switch
        {
            "sphere" => PhysicsScene.Sphere(new Vector3(0f, 3f, 0f), 0.5f),
            "box" => PhysicsScene.Box(new Vector3(0f, 3f, 0f), Vector3.One),
            "tiltedBox" => PhysicsScene.Box(new Vector3(0f, 3f, 0f), Vector3.One, Quat.Euler(20f, 0f, 0f)),
            "lyingCapsule" => PhysicsScene.Capsule(new Vector3(0f, 3f, 0f), 0.5f, 3f, 0),
            _ => PhysicsScene.Capsule(new Vector3(0f, 3f, 0f), 0.5f, 2f, 1),
        };
        var body = collider.WithBody();

        // The fall takes well under a second; the rest of the time is for settling. The second run
        // then shows whether the resting body creeps.
        GameLoop.RunSeconds(3f);
        var settled = body.Position;
        GameLoop.RunSeconds(2f);

        // Contacts leave a few millimetres of overlap so a resting pair stays in touch.
        Assert.InRange(body.Position.Y, restingHeight - 0.01f, restingHeight);
        Assert.True(Vector3.Distance(settled, body.Position) < 1e-4f, $"Drifted from {settled} to {body.Position}.");
        Assert.True(body.Velocity.Length() < 1e-3f, $"Still moving at {body.Velocity}.");
    }

    [Fact]
    public void Bouncy_body_bounces_back_up_and_a_dead_one_does_not()
    {
        PhysicsScene.Ground();
        var bouncy = PhysicsScene.Sphere(new Vector3(0f, 5f, 0f), 0.5f);
        bouncy.Bounciness = 0.8f;
        bouncy.WithBody();
        bouncy.GameObject.AddComponent<PhysicsEventRecorder>();
        var dead = PhysicsScene.Sphere(new Vector3(10f, 5f, 0f), 0.5f);
        dead.WithBody();

        // Zero stands for "not landed yet", which PeakAfterLanding relies on.
        var bouncyPeak = 0f;
        var deadPeak = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            GameLoop.RunFrame(GameLoop.DefaultDelta);
            bouncyPeak = PeakAfterLanding(bouncy, bouncyPeak);
            deadPeak = PeakAfterLanding(dead, deadPeak);
        }

        // Falling 4.5 m and keeping 0.8 of the speed rises about 0.64 × 4.5 m.
        Assert.InRange(bouncyPeak, 0.5f + 2.5f, 0.5f + 3.2f);
        Assert.InRange(deadPeak, 0f, 0.51f);
        // A second collision shows that the ball really left the ground and came down again.
        Assert.True(bouncy.GetComponent<PhysicsEventRecorder>()!.Collisions.Count >= 2);
    }

    [Fact]
    public void Fast_projectile_stops_at_a_thin_wall_and_both_sides_hear_one_collision()
    {
        var wall = PhysicsScene.Box(new Vector3(0f, 0f, 20f), new Vector3(10f, 10f, 0.5f));
        var wallRecorder = wall.GameObject.AddComponent<PhysicsEventRecorder>();
        var bullet = PhysicsScene.Sphere(Vector3.Zero, 0.1f);
        var bulletRecorder = bullet.GameObject.AddComponent<PhysicsEventRecorder>();
        var body = bullet.WithBody();
        body.UseGravity = false;
        // At this speed the run would cover 150 m, so a step that jumped over the half-metre wall
        // would leave the bullet far behind it.
        body.Velocity = new Vector3(0f, 0f, 300f);

        GameLoop.RunSeconds(0.5f);

        // The wall's front face is at 20 - 0.25 = 19.75; less the radius of 0.1, the centre stops
        // at 19.65, with up to a centimetre of slack.
        Assert.InRange(body.Position.Z, 19.6f, 19.66f);
        Assert.True(body.Velocity.Length() < 0.1f, $"Still moving at {body.Velocity}.");
        var hit = Assert.Single(bulletRecorder.Collisions);
        Assert.Same(wall, hit.Other);
        Assert.Null(hit.OtherBody);
        Assert.Equal(1, hit.ContactCount);
        VectorAssert.Near(new Vector3(0f, 0f, 19.75f), hit.Point, 0.02f);
        // The normal points from the other collider towards the object that hears the event, so
        // the two sides get opposite normals.
        VectorAssert.Near(-Vector3.UnitZ, hit.Normal);
        // Relative velocity is the other's minus one's own: 0 - 300 = -300 for the bullet, and
        // +300 for the wall.
        VectorAssert.Near(new Vector3(0f, 0f, -300f), hit.RelativeVelocity, 1f);
        var struck = Assert.Single(wallRecorder.Collisions);
        Assert.Same(bullet, struck.Other);
        Assert.Same(body, struck.OtherBody);
        VectorAssert.Near(Vector3.UnitZ, struck.Normal);
        VectorAssert.Near(new Vector3(0f, 0f, 300f), struck.RelativeVelocity, 1f);
    }

    [Fact]
    public void Resting_contact_raises_one_collision_until_the_pair_parts()
    {
        var ground = PhysicsScene.Ground();
        ground.GameObject.Name = "ground";
        ground.GameObject.AddComponent<PhysicsEventRecorder>();
        var crate = PhysicsScene.Box(new Vector3(0f, 1f, 0f), Vector3.One);
        crate.GameObject.Name = "crate";
        var recorder = crate.GameObject.AddComponent<PhysicsEventRecorder>();
        var body = crate.WithBody();

        GameLoop.RunSeconds(3f);
        // The ground joined the world first, so it hears first.
        Assert.Equal(["ground.Collision(crate)", "crate.Collision(ground)"], PhysicsEventRecorder.Journal);
        var landing = recorder.Collisions[0];
        VectorAssert.Near(Vector3.UnitY, landing.Normal);
        // The ground stands still and the crate falls, so the ground's velocity relative to the
        // crate points up.
        Assert.True(landing.RelativeVelocity.Y > 0f);

        // Lifting the crate parts the pair, so the second landing counts as a new collision and
        // adds one entry per side: 2 + 2 = 4.
        body.Position = new Vector3(0f, 2f, 0f);
        GameLoop.RunSeconds(2f);
        Assert.Equal(4, PhysicsEventRecorder.Journal.Count);
    }

    [Fact]
    public void Equal_bodies_meeting_head_on_with_full_bounce_swap_velocities()
    {
        var left = PhysicsScene.Sphere(new Vector3(-2f, 0f, 0f), 0.5f);
        var right = PhysicsScene.Sphere(new Vector3(2f, 0f, 0f), 0.5f);
        // Only one side is made bouncy, yet a full swap is expected, so the bouncier side decides
        // for the pair.
        left.Bounciness = 1f;
        var leftBody = left.WithBody();
        var rightBody = right.WithBody();
        leftBody.UseGravity = rightBody.UseGravity = false;
        leftBody.Velocity = new Vector3(5f, 0f, 0f);
        rightBody.Velocity = new Vector3(-5f, 0f, 0f);

        // The gap of 3 m closes at 10 m/s in 0.3 s, which leaves 0.7 s for the spheres to move
        // apart.
        GameLoop.RunSeconds(1f);

        VectorAssert.Near(new Vector3(-5f, 0f, 0f), leftBody.Velocity, 0.05f);
        VectorAssert.Near(new Vector3(5f, 0f, 0f), rightBody.Velocity, 0.05f);
        Assert.True(rightBody.Position.X - leftBody.Position.X > 1f);
    }

    [Fact]
    public void Kinematic_body_stops_a_dynamic_one_and_child_colliders_report_to_their_body()
    {
        var platform = PhysicsScene.Box(new Vector3(0f, 0f, 0f), new Vector3(4f, 1f, 4f));
        platform.WithBody(kinematic: true);
        var vehicle = new GameObject("vehicle");
        vehicle.Transform.Position = new Vector3(0f, 3f, 0f);
        // The recorder sits on the parent with the body, not on the hull with the collider, so
        // events must be passed up to the body's object.
        var vehicleRecorder = vehicle.AddComponent<PhysicsEventRecorder>();
        var body = vehicle.AddComponent<Rigidbody>();
        var hull = PhysicsScene.Box(Vector3.Zero, Vector3.One);
        // Passing false keeps the local position of zero, which puts the hull at the vehicle's
        // height of 3 instead of inside the platform.
        hull.Transform.SetParent(vehicle.Transform, false);

        GameLoop.RunSeconds(3f);

        // The platform's top at 0.5 plus half the hull gives 1.
        Assert.Equal(1f, body.Position.Y, 2);
        var landing = Assert.Single(vehicleRecorder.Collisions);
        Assert.Same(platform, landing.Other);
        Assert.Same(platform.AttachedRigidbody, landing.OtherBody);
    }

    [Fact]
    public void Friction_brings_a_sliding_body_to_a_stop()
    {
        PhysicsScene.Ground();
        var puck = PhysicsScene.Box(new Vector3(0f, 0.5f, 0f), Vector3.One);
        var body = puck.WithBody();
        body.Velocity = new Vector3(6f, 0f, 0f);

        GameLoop.RunSeconds(3f);

        // Friction 0.6 decelerates at about 0.6 g: stops after about 3 m.
        Assert.True(body.Velocity.Length() < 1e-3f);
        // From 6 m/s at 0.6 × 9.81 = 5.89 m/s², the stop comes after 36 / (2 × 5.89) = 3.06 m and
        // about one second.
        Assert.InRange(body.Position.X, 2.5f, 3.6f);
    }

    /// <summary>The highest a ball of radius 0.5 has been since it first reached the ground (0 until then).</summary>
    private static float PeakAfterLanding(Collider ball, float peak)
    {
        var height = ball.Transform.Position.Y;
        // While falling at height 3 with peak 0 the result stays 0. The first height under 0.51,
        // say 0.505, starts the peak, and from then on the larger value is kept.
        return peak > 0f || height < 0.51f ? MathF.Max(peak, height) : 0f;
    }

    [Fact]
    public void Layers_set_to_ignore_each_other_pass_through_both_ways_and_still_meet_the_rest_and_the_queries()
    {
        const int Rubble = 11;
        const int Vehicles = 9;
        Physics.IgnoreLayerCollision(Rubble, Vehicles);
        PhysicsScene.Ground();
        var shelf = PhysicsScene.Box(new Vector3(0f, 1f, 0f), new Vector3(4f, 0.2f, 4f), layer: Vehicles);
        var rubble = PhysicsScene.Sphere(new Vector3(0f, 3f, 0f), 0.3f, Rubble).WithBody();
        var crate = PhysicsScene.Box(new Vector3(0f, 5f, 0f), new Vector3(0.5f, 0.5f, 0.5f), layer: Vehicles).WithBody();

        GameLoop.RunSeconds(3f);

        // Asked in the reverse order of the call that set it, since the rule holds for the pair
        // and not for a direction.
        Assert.True(Physics.GetIgnoreLayerCollision(Vehicles, Rubble));
        // The rubble fell through the shelf onto the ground; the crate, on the same layer as the shelf, stopped on it.
        Assert.InRange(rubble.Position.Y, 0.28f, 0.31f);
        // The shelf's top is at 1.1, and half the crate adds 0.25, giving 1.35.
        Assert.InRange(crate.Position.Y, 1.3f, 1.36f);
        // At x = 1.5 the ray passes beside the crate and strikes the shelf.
        Assert.True(Physics.Raycast(new Vector3(1.5f, 2f, 0f), Vec3.Down, out var hit, 5f, 1 << Vehicles));
        Assert.Same(shelf, hit.Collider);
        // Layers run from 0 to 31, so 32 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics.IgnoreLayerCollision(32, 0));

        GameLoop.Reset();
        Assert.False(Physics.GetIgnoreLayerCollision(Vehicles, Rubble));
    }
}
