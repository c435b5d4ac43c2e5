/*
 * Checks the arithmetic of single bodies that touch nothing, so the results can be worked out by
 * hand from the step length. Each test takes a sphere from FreeBody, turns on the one effect it
 * measures, runs a known number of frames of length Step and compares velocity or position with
 * the formula. Others cover kinematic moves, frozen axes and the link between a body and its
 * transform.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>How a body moves on its own: integration, forces, drag, constraints, kinematic moves. One frame of 0.02 s is one step.</summary>
public sealed class RigidbodyMotionTests : EngineTestBase
{
    private const float Step = 0.02f;

    [Fact]
    public void Gravity_is_integrated_velocity_first()
    {
        var body = FreeBody();
        body.UseGravity = true;

        // Velocity first gives 1 + 2 = 3 units of g dt², about -0.01177 m; moving before updating
        // the velocity would give only 1 unit.
        GameLoop.RunFrames(2, Step);

        // v1 = g dt, x1 = v1 dt; v2 = 2 g dt, x2 = x1 + v2 dt.
        Assert.Equal(-9.81f * 2f * Step, body.Velocity.Y, 5);
        Assert.Equal(-9.81f * 3f * Step * Step, body.Position.Y, 5);
    }

    [Fact]
    public void World_gravity_is_settable_and_reset()
    {
        var body = FreeBody();
        body.UseGravity = true;
        Physics.Gravity = new Vector3(1f, 0f, 0f);

        GameLoop.RunFrame(Step);
        Assert.Equal(new Vector3(Step, 0f, 0f), body.Velocity);

        GameLoop.Reset();
        Assert.Equal(new Vector3(0f, -9.81f, 0f), Physics.Gravity);
    }

    /// <summary>
    /// With mass 2, a push of 10 and a step of 0.02: Force gives 10 / 2 × 0.02 = 0.1, Acceleration
    /// 10 × 0.02 = 0.2, Impulse 10 / 2 = 5, and VelocityChange the full 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Force_modes_scale_by_mass_and_step_as_named(ForceMode mode, float expectedSpeed)
    {
        var body = FreeBody();
        body.Mass = 2f;

        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        GameLoop.RunFrame(Step);
        Assert.Equal(expectedSpeed, body.Velocity.X, 5);

        // A force lasts one step.
        GameLoop.RunFrame(Step);
        Assert.Equal(expectedSpeed, body.Velocity.X, 5);
    }

    /// <summary>
    /// At distance 3 of radius 6 half the strength is left, 5. An upwards value of 3 lowers the
    /// source to y = -3, so the push turns to 45° and splits into 5 × 0.7071 = 3.5355 per axis,
    /// while the falloff still uses the real distance. Past the radius nothing happens, but radius
    /// 0 means no falloff at all.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0f, 6f, 0f, 5f, 0f)]
    [InlineData(3f, 0f, 0f, 6f, 3f, 3.5355f, 3.5355f)]
    [InlineData(7f, 0f, 0f, 6f, 0f, 0f, 0f)]
    [InlineData(7f, 0f, 0f, 0f, 0f, 10f, 0f)]
    public void Explosion_pushes_away_falling_off_with_distance_and_lifted_by_the_modifier(float x, float y, float z, float radius, float upwards, float expectedX, float expectedY)
    {
        var body = FreeBody();
        body.Position = new Vector3(x, y, z);

        body.AddExplosionForce(10f, Vector3.Zero, radius, upwards, ForceMode.VelocityChange);
        GameLoop.RunFrame(Step);

        VectorAssert.Near(new Vector3(expectedX, expectedY, 0f), body.Velocity);
    }

    [Fact]
    public void Drag_slows_and_spin_turns_the_body()
    {
        var body = FreeBody();
        body.Velocity = new Vector3(10f, 0f, 0f);
        body.Drag = 1f;
        body.AngularDrag = 0f;
        body.AngularVelocity = new Vector3(0f, MathF.PI, 0f);

        GameLoop.RunFrames(50, Step);

        // Each step divides the speed by 1 + drag × step, here 1.02, so 50 steps leave about
        // 3.715.
        Assert.Equal(10f / MathF.Pow(1f + Step, 50), body.Velocity.X, 3);
        // Half a turn about +Y in one second: forward now faces back.
        VectorAssert.Near(-Vector3.UnitZ, body.Transform.Forward);
    }

    [Fact]
    public void Constraints_freeze_movement_and_turning_on_world_axes()
    {
        var body = FreeBody();
        body.UseGravity = true;
        body.Velocity = new Vector3(1f, 0f, 1f);
        body.AngularVelocity = new Vector3(1f, 2f, 3f);
        // Only X stays free, so gravity, the Z velocity and the spin must all have no effect.
        body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;

        GameLoop.RunFrames(10, Step);

        VectorAssert.Near(new Vector3(10f * Step, 0f, 0f), body.Position, 1e-5f);
        Assert.Equal(Quaternion.Identity, body.Rotation);
    }

    [Fact]
    public void Kinematic_body_ignores_forces_and_gravity_and_moves_only_as_told()
    {
        var body = FreeBody();
        body.IsKinematic = true;
        body.UseGravity = true;
        body.AddForce(Vector3.One, ForceMode.VelocityChange);

        GameLoop.RunFrames(5, Step);
        Assert.Equal(Vector3.Zero, body.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.MovePosition(new Vector3(1f, 2f, 3f));
        body.MoveRotation(Quat.Euler(0f, 90f, 0f));
        // MovePosition and MoveRotation take effect in the next step, so the body has not moved
        // yet.
        Assert.Equal(Vector3.Zero, body.Position);
        GameLoop.RunFrame(Step);
        Assert.Equal(new Vector3(1f, 2f, 3f), body.Position);
        VectorAssert.Near(Vector3.UnitX, body.Transform.Forward);
    }

    [Fact]
    public void Body_moves_its_transform_and_setting_the_transform_moves_the_body()
    {
        var body = FreeBody();
        body.Velocity = new Vector3(0f, 0f, 5f);
        GameLoop.RunFrames(10, Step);
        VectorAssert.Near(new Vector3(0f, 0f, 1f), body.Transform.Position, 1e-5f);

        // Teleporting keeps the velocity, so the next step adds 5 × 0.02 = 0.1 along Z.
        body.Transform.Position = new Vector3(50f, 0f, 0f);
        GameLoop.RunFrame(Step);
        VectorAssert.Near(new Vector3(50f, 0f, 0.1f), body.Position, 1e-5f);
    }

    [Fact]
    public void Disabled_body_is_not_simulated()
    {
        var body = FreeBody();
        // Gravity is on, so a body that was still simulated would fall and be noticed.
        body.UseGravity = true;
        body.Enabled = false;

        GameLoop.RunFrames(5, Step);

        Assert.Equal(Vector3.Zero, body.Position);
    }

    /// <summary>
    /// Gravity and angular drag are switched off, so that a test sees only the effects it turns on
    /// itself; the start at the origin makes positions read as displacements.
    /// </summary>
    private static Rigidbody FreeBody()
    {
        var body = PhysicsScene.Sphere(Vector3.Zero, 0.5f).WithBody();
        body.UseGravity = false;
        body.AngularDrag = 0f;
        return body;
    }
}
