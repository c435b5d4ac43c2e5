/*
 * Pins the behaviour of Vec3 and Vec2: axis directions, signs of angles, and what happens with
 * zero or opposite vectors. Expected values are exact where the arithmetic allows, and otherwise
 * go through QuatTests.AssertVector or a number of decimals. Angles are reported in degrees, but
 * RotateTowards takes its step in radians.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public class VectorTests
{
    [Fact]
    public void Axes_follow_the_left_handed_convention()
    {
        Assert.Equal(new Vector3(0f, 0f, 1f), Vec3.Forward);
        Assert.Equal(new Vector3(1f, 0f, 0f), Vec3.Right);
        Assert.Equal(new Vector3(0f, 1f, 0f), Vec3.Up);
        Assert.Equal(-Vec3.Forward, Vec3.Back);
        Assert.Equal(-Vec3.Right, Vec3.Left);
        Assert.Equal(-Vec3.Up, Vec3.Down);
        // The usual cross product formula is kept; left-handedness shows in the order, right × up
        // = forward.
        Assert.Equal(Vec3.Forward, Vec3.Cross(Vec3.Right, Vec3.Up));
    }

    [Fact]
    public void Normalized_is_zero_at_or_below_the_threshold()
    {
        // The limit of 0.00001 applies to the length and is inclusive. The next vector has length
        // 0.0000071 and also becomes zero, while 0.00002 is scaled up to a full unit.
        Assert.Equal(Vector3.Zero, Vec3.Normalized(new Vector3(0.00001f, 0f, 0f)));
        Assert.Equal(Vector3.Zero, Vec3.Normalized(new Vector3(5e-6f, 5e-6f, 0f)));
        Assert.Equal(Vector3.Zero, Vec3.Normalized(Vector3.Zero));
        QuatTests.AssertVector(Vec3.Right, Vec3.Normalized(new Vector3(0.00002f, 0f, 0f)));
        QuatTests.AssertVector(new Vector3(0.6f, 0f, 0.8f), Vec3.Normalized(new Vector3(3f, 0f, 4f)));
        Assert.Equal(Vector2.Zero, Vec2.Normalized(new Vector2(0f, 0.00001f)));
        Assert.Equal(new Vector2(0f, 1f), Vec2.Normalized(new Vector2(0f, 0.5f)));
    }

    [Fact]
    public void Angle_is_unsigned_degrees()
    {
        Assert.Equal(90f, Vec3.Angle(Vec3.Forward, Vec3.Right), 4);
        Assert.Equal(180f, Vec3.Angle(Vec3.Forward, Vec3.Back), 4);
        Assert.Equal(45f, Vec3.Angle(Vec3.Forward, new Vector3(1f, 0f, 1f)), 4);
        // A zero vector has no direction, so the angle is defined as 0 instead of NaN.
        Assert.Equal(0f, Vec3.Angle(Vector3.Zero, Vec3.Right));
    }

    [Fact]
    public void SignedAngle_is_positive_for_a_positive_turn_about_the_axis()
    {
        // Turning +Z toward +X is a positive yaw: positive about up, negative about down.
        Assert.Equal(90f, Vec3.SignedAngle(Vec3.Forward, Vec3.Right, Vec3.Up), 4);
        Assert.Equal(-90f, Vec3.SignedAngle(Vec3.Forward, Vec3.Right, Vec3.Down), 4);
        // A yaw of -30 turns toward -X, which is negative about up and so +30 about down.
        Assert.Equal(30f, Vec3.SignedAngle(Vec3.Forward, Quat.Euler(0f, -30f, 0f).Rotate(Vec3.Forward), Vec3.Down), 3);
        // Only the axis' side matters, not its tilt.
        Assert.Equal(-90f, Vec3.SignedAngle(Vec3.Forward, Vec3.Left, new Vector3(0.2f, 3f, 0.1f)), 4);
    }

    [Fact]
    public void Vec2_SignedAngle_is_positive_counter_clockwise()
    {
        Assert.Equal(90f, Vec2.SignedAngle(Vec2.Right, Vec2.Up), 4);
        Assert.Equal(-90f, Vec2.SignedAngle(Vec2.Up, Vec2.Right), 4);
        // From straight down to down-left is a clockwise turn, hence -45.
        Assert.Equal(-45f, Vec2.SignedAngle(Vec2.Down, new Vector2(-1f, -1f)), 4);
        // An exact half turn has no side, and the result is +180.
        Assert.Equal(180f, Vec2.SignedAngle(Vec2.Down, Vec2.Up), 4);
    }

    [Fact]
    public void Projections()
    {
        var v = new Vector3(3f, 4f, 5f);
        // The normal need not be of unit length, so the projection divides by its squared length:
        // 8 / 4 * 2 = 4 is removed from Y.
        Assert.Equal(new Vector3(3f, 0f, 5f), Vec3.ProjectOnPlane(v, Vec3.Up * 2f));
        // A zero normal removes nothing and returns the vector unchanged, while projecting onto a
        // zero vector gives zero.
        Assert.Equal(v, Vec3.ProjectOnPlane(v, Vector3.Zero));
        Assert.Equal(new Vector3(0f, 4f, 0f), Vec3.Project(v, Vec3.Down));
        Assert.Equal(Vector3.Zero, Vec3.Project(v, Vector3.Zero));
        // The dot product is 4 and the squared length 2, so the result is twice (1, 1, 0).
        QuatTests.AssertVector(new Vector3(2f, 2f, 0f), Vec3.Project(new Vector3(4f, 0f, 3f), new Vector3(1f, 1f, 0f)));
    }

    [Fact]
    public void ClampMagnitude_and_MoveTowards()
    {
        QuatTests.AssertVector(new Vector3(0f, 0f, 2f), Vec3.ClampMagnitude(new Vector3(0f, 0f, 10f), 2f));
        Assert.Equal(new Vector3(1f, 0f, 0f), Vec3.ClampMagnitude(new Vector3(1f, 0f, 0f), 2f));
        Assert.Equal(new Vector3(1f, 0f, 0f), Vec3.MoveTowards(Vector3.Zero, new Vector3(10f, 0f, 0f), 1f));
        // A step of 20 is longer than the way of 10, so the move ends on the target.
        Assert.Equal(new Vector3(10f, 0f, 0f), Vec3.MoveTowards(Vector3.Zero, new Vector3(10f, 0f, 0f), 20f));
        Assert.Equal(new Vector2(0f, 1f), Vec2.MoveTowards(Vector2.Zero, new Vector2(0f, 5f), 1f));
    }

    [Fact]
    public void RotateTowards_turns_by_at_most_the_step_and_keeps_the_magnitude()
    {
        var current = new Vector3(0f, 0f, 3f);
        var target = new Vector3(10f, 0f, 0f);
        // The third argument limits the turn in radians and the fourth limits the change in
        // length. With 0 there, the length stays 3 although the target's is 10.
        var step = Vec3.RotateTowards(current, target, 30f * Mathf.Deg2Rad, 0f);
        Assert.Equal(3f, step.Length(), 4);
        Assert.Equal(30f, Vec3.Angle(current, step), 3);
        Assert.True(step.X > 0f, "turns toward the target");

        var reached = Vec3.RotateTowards(current, target, 120f * Mathf.Deg2Rad, 0f);
        // The 120 degree step exceeds the 90 needed, so the direction arrives, but the length is
        // still held at 3.
        QuatTests.AssertVector(new Vector3(3f, 0f, 0f), reached);

        // With no turn allowed, only the length moves toward 10, by 2 from 3 to 5.
        var grown = Vec3.RotateTowards(current, target, 0f, 2f);
        QuatTests.AssertVector(new Vector3(0f, 0f, 5f), grown);

        // Opposite directions still turn by the step.
        var opposite = Vec3.RotateTowards(Vec3.Forward, Vec3.Back, 90f * Mathf.Deg2Rad, 0f);
        // Many axes could serve for a half turn, so the angle and length are checked and not the
        // direction taken.
        Assert.Equal(90f, Vec3.Angle(Vec3.Forward, opposite), 3);
        Assert.Equal(1f, opposite.Length(), 4);
    }

    [Fact]
    public void Lerp_distance_and_scale()
    {
        Assert.Equal(new Vector3(5f, 0f, 0f), Vec3.Lerp(Vector3.Zero, new Vector3(10f, 0f, 0f), 0.5f));
        // Lerp clamps the factor to 1; LerpUnclamped goes on past the target to 30.
        Assert.Equal(new Vector3(10f, 0f, 0f), Vec3.Lerp(Vector3.Zero, new Vector3(10f, 0f, 0f), 3f));
        Assert.Equal(new Vector3(30f, 0f, 0f), Vec3.LerpUnclamped(Vector3.Zero, new Vector3(10f, 0f, 0f), 3f));
        Assert.Equal(5f, Vec3.Distance(Vector3.Zero, new Vector3(3f, 0f, 4f)));
        Assert.Equal(new Vector3(2f, 6f, 12f), Vec3.Scale(new Vector3(1f, 2f, 3f), new Vector3(2f, 3f, 4f)));
    }

    [Fact]
    public void SmoothDamp_reaches_the_target_without_overshoot()
    {
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        var target = new Vector3(4f, -2f, 6f);
        var distance = Vector3.Distance(position, target);
        for (var i = 0; i < 180; i++)
        {
            // The velocity carries the motion from step to step. An overshoot would make the
            // distance grow again, which the next check allows only within rounding.
            position = Vec3.SmoothDamp(position, target, ref velocity, 0.25f, float.PositiveInfinity, 1f / 60f);
            var now = Vector3.Distance(position, target);
            Assert.True(now <= distance + 1e-5f);
            distance = now;
        }
        // The 180 steps cover 3 seconds, twelve times the smoothing time, and bring the distance
        // from about 7.5 to under 0.001.
        Assert.True(distance < 1e-3f);
    }
}
