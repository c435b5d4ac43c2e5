/*
 * Pins the rotation conventions of Quat: angles in degrees, +Z forward, +X right, +Y up, and roll
 * applied before pitch before yaw. Since many angle triples describe the same rotation, the
 * round-trip tests turn axes with both quaternions and compare where they land. The other tests
 * compare directions through AssertVector or angles through AssertAngles. Exact equality is kept
 * for results that must be returned unchanged or match a reference bit for bit.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public class QuatTests
{
    /// <summary>
    /// Largest allowed distance between two vectors. For unit vectors it equals an angle of about
    /// 0.0006°.
    /// </summary>
    private const float DirectionTolerance = 1e-5f;

    // Degrees; includes gimbal-ish pitches (±90 and just off it) and angles outside 0..360.
    public static TheoryData<float, float, float> EulerTable => new()
    {
        { 0f, 0f, 0f },
        { 10f, 20f, 30f },
        { -30f, 45f, -60f },
        { 45f, 180f, 90f },
        { 0f, 270f, 0f },
        { 179f, 0f, 0f },
        { 90f, 0f, 0f },
        { 90f, 30f, 0f },
        { 90f, 30f, 45f },
        { -90f, 120f, 15f },
        { 270f, 10f, 20f },
        { 89.9f, 45f, 30f },
        { 89.99f, -70f, 120f },
        { 89.999f, 200f, -35f },
        { -89.95f, 10f, 80f },
        { 90.01f, 5f, 5f },
        { 135f, 300f, 200f },
        { 720f, -720f, 365f },
        { 1e-4f, 359.999f, 0.001f },
    };

    [Fact]
    public void Positive_yaw_turns_forward_toward_right()
    {
        var forward = Quat.Euler(0f, 90f, 0f).Rotate(Vec3.Forward);
        AssertVector(Vec3.Right, forward);

        // The small turn must leave Z positive and make X positive, so the direction of turning is
        // checked apart from the quarter turn's end point.
        var small = Quat.Euler(0f, 10f, 0f).Rotate(Vec3.Forward);
        Assert.True(small.X > 0f);
        Assert.True(small.Z > 0f);
    }

    [Fact]
    public void Positive_pitch_is_nose_down()
    {
        AssertVector(Vec3.Down, Quat.Euler(90f, 0f, 0f).Rotate(Vec3.Forward));
        Assert.True(Quat.Euler(20f, 0f, 0f).Rotate(Vec3.Forward).Y < 0f);
        Assert.True(Quat.Euler(-20f, 0f, 0f).Rotate(Vec3.Forward).Y > 0f);
    }

    [Fact]
    public void Positive_roll_lifts_the_right_wing()
    {
        AssertVector(Vec3.Up, Quat.Euler(0f, 0f, 90f).Rotate(Vec3.Right));
    }

    [Fact]
    public void Euler_applies_roll_then_pitch_then_yaw()
    {
        var v = new Vector3(0.3f, -0.7f, 1.1f);
        // The innermost call acts first, so the vector is rolled about forward, pitched about
        // right and then yawed about up. Euler takes the same angles in the order pitch, yaw,
        // roll.
        var expected = Quat.AngleAxis(40f, Vec3.Up).Rotate(
            Quat.AngleAxis(25f, Vec3.Right).Rotate(
                Quat.AngleAxis(-70f, Vec3.Forward).Rotate(v)));
        AssertVector(expected, Quat.Euler(25f, 40f, -70f).Rotate(v));
        // No tolerance here: Euler must give the very components of the library call, which takes
        // radians and lists yaw first.
        Assert.Equal(
            Quaternion.CreateFromYawPitchRoll(40f * Mathf.Deg2Rad, 25f * Mathf.Deg2Rad, -70f * Mathf.Deg2Rad),
            Quat.Euler(25f, 40f, -70f));
    }

    [Theory]
    [MemberData(nameof(EulerTable))]
    public void Euler_to_euler_round_trip_gives_the_same_rotation(float x, float y, float z)
    {
        var rotation = Quat.Euler(x, y, z);
        var angles = Quat.ToEuler(rotation);
        AssertInDegreeRange(angles);
        // The angles may differ from the input, as 90, 30, 45 can come back with no roll, so the
        // rotation is rebuilt and compared instead.
        AssertSameRotation(rotation, Quat.Euler(angles), $"({x}, {y}, {z}) read back as {angles}");
    }

    [Fact]
    public void Round_trip_holds_for_many_random_rotations()
    {
        // The fixed seed repeats the same 2000 rotations, so a failure can be reproduced.
        GameRandom.InitState(7);
        for (var i = 0; i < 2000; i++)
        {
            var rotation = GameRandom.RotationUniform;
            var angles = Quat.ToEuler(rotation);
            AssertInDegreeRange(angles);
            AssertSameRotation(rotation, Quat.Euler(angles), $"{rotation} read back as {angles}");
        }
    }

    [Fact]
    public void Read_back_angles_are_in_0_to_360()
    {
        // Negative angles come back with 360 added, so -30 reads as 330, and 450 loses a full turn
        // to read as 90.
        AssertAngles(new Vector3(330f, 315f, 350f), Quat.ToEuler(Quat.Euler(-30f, -45f, -10f)));
        AssertAngles(new Vector3(10f, 20f, 30f), Quat.ToEuler(Quat.Euler(10f, 20f, 30f)));
        AssertAngles(new Vector3(0f, 90f, 0f), Quat.ToEuler(Quat.Euler(0f, 450f, 0f)));
        Assert.Equal(Vector3.Zero, Quat.ToEuler(Quaternion.Identity));
        // A tiny negative angle must not read back as 360.
        var tiny = Quat.ToEuler(Quat.Euler(0f, -1e-6f, 0f));
        // Floats just below 360 are about 0.00003 apart, so -1e-6 + 360 rounds to exactly 360.
        // Adding a turn is therefore not enough on its own.
        Assert.True(tiny.Y < 360f);
    }

    /// <summary>
    /// The pitch of 150 reads back as 180 - 150 = 30, and yaw and roll each take a half turn to
    /// make up for it.
    /// </summary>
    [Fact]
    public void Pitch_beyond_90_reads_back_as_the_equivalent_upright_angles()
    {
        // Pitching over the top equals turning around, rolling over and pitching less.
        AssertAngles(new Vector3(30f, 180f, 180f), Quat.ToEuler(Quat.Euler(150f, 0f, 0f)));
    }

    [Fact]
    public void Looking_straight_down_folds_roll_into_yaw()
    {
        // At a vertical pitch, yaw and roll turn about the same line, so only their combination
        // can be recovered. It is reported as yaw with zero roll: 30 - 10 = 20 looking down, and
        // 30 + 10 = 40 looking up.
        AssertAngles(new Vector3(90f, 30f, 0f), Quat.ToEuler(Quat.Euler(90f, 30f, 0f)));
        AssertAngles(new Vector3(90f, 20f, 0f), Quat.ToEuler(Quat.Euler(90f, 30f, 10f)));
        AssertAngles(new Vector3(270f, 40f, 0f), Quat.ToEuler(Quat.Euler(-90f, 30f, 10f)));
    }

    [Fact]
    public void Zero_quaternion_reads_back_as_zero_angles()
    {
        // The default quaternion is all zeros and stands for no rotation. Normalising it plainly
        // would divide by zero.
        Assert.Equal(Vector3.Zero, Quat.ToEuler(default));
        Assert.Equal(Quaternion.Identity, Quat.NormalizeSafe(default));
    }

    /// <summary>
    /// Pairs of forward and up. Neither has to be of unit length or at right angles to the other,
    /// but they must not be parallel, because the test's expected up axis would then be a
    /// normalised zero vector, which is NaN.
    /// </summary>
    public static TheoryData<Vector3, Vector3> LookTable => new()
    {
        { new Vector3(0f, 0f, 1f), Vector3.UnitY },
        { new Vector3(1f, 0f, 0f), Vector3.UnitY },
        { new Vector3(-1f, 0f, -1f), Vector3.UnitY },
        { new Vector3(0.3f, -0.8f, 0.2f), Vector3.UnitY },
        { new Vector3(2f, 5f, -3f), Vector3.UnitY },
        { new Vector3(0f, 0f, -1f), Vector3.UnitY },
        { new Vector3(1f, 2f, 3f), new Vector3(0.2f, 1f, -0.4f) },
        { new Vector3(0f, 0f, 1f), new Vector3(1f, 1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(LookTable))]
    public void LookRotation_maps_forward_onto_the_direction_and_keeps_up(Vector3 forward, Vector3 up)
    {
        var rotation = Quat.LookRotation(forward, up);
        var direction = Vector3.Normalize(forward);
        AssertVector(direction, rotation.Rotate(Vec3.Forward));

        // Its up axis is the world up with the forward part removed: perpendicular to forward, leaning toward up.
        var expectedUp = Vector3.Normalize(Vec3.ProjectOnPlane(up, direction));
        AssertVector(expectedUp, rotation.Rotate(Vec3.Up));
        // Left-handed: right = up × forward.
        AssertVector(Vector3.Cross(expectedUp, direction), rotation.Rotate(Vec3.Right));
    }

    [Fact]
    public void LookRotation_agrees_with_yaw_and_pitch()
    {
        Assert.True(Quat.Angle(Quat.Euler(0f, 90f, 0f), Quat.LookRotation(Vec3.Right)) < 1e-3f);
        Assert.True(Quat.Angle(Quaternion.Identity, Quat.LookRotation(Vec3.Forward)) < 1e-3f);
        // One unit down for one forward is a slope of 45 degrees, and nose down is positive pitch.
        var down45 = Quat.ToEuler(Quat.LookRotation(new Vector3(0f, -1f, 1f)));
        AssertAngles(new Vector3(45f, 0f, 0f), down45);
    }

    [Fact]
    public void LookRotation_with_forward_parallel_to_up_still_looks_along_forward()
    {
        // A parallel up leaves the roll undefined, so just the forward direction is checked. A
        // zero forward has no direction at all and gives the identity.
        AssertVector(Vec3.Up, Quat.LookRotation(Vec3.Up, Vec3.Up).Rotate(Vec3.Forward));
        AssertVector(Vec3.Down, Quat.LookRotation(Vec3.Down).Rotate(Vec3.Forward));
        Assert.Equal(Quaternion.Identity, Quat.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void AngleAxis_about_up_is_a_yaw()
    {
        Assert.True(Quat.Angle(Quat.Euler(0f, 35f, 0f), Quat.AngleAxis(35f, Vec3.Up)) < 1e-3f);
        // A zero axis cannot define a turn, so the angle is ignored.
        Assert.Equal(Quaternion.Identity, Quat.AngleAxis(30f, Vector3.Zero));
    }

    [Fact]
    public void FromToRotation_turns_one_direction_onto_the_other()
    {
        var from = new Vector3(1f, 2f, -0.5f);
        var to = new Vector3(-3f, 0.2f, 1f);
        AssertVector(Vector3.Normalize(to), Quat.FromToRotation(from, to).Rotate(Vector3.Normalize(from)));
        // Opposite vectors have a zero cross product and so no unique axis to turn about. Some
        // perpendicular axis must be picked, and only the end direction is checked.
        AssertVector(Vec3.Back, Quat.FromToRotation(Vec3.Forward, Vec3.Back).Rotate(Vec3.Forward));
        AssertVector(Vec3.Left, Quat.FromToRotation(Vec3.Right, Vec3.Left).Rotate(Vec3.Right));
    }

    [Fact]
    public void RotateTowards_is_limited_by_the_step_and_reaches_the_target()
    {
        var from = Quaternion.Identity;
        var to = Quat.Euler(0f, 90f, 0f);
        var step = Quat.RotateTowards(from, to, 30f);
        Assert.Equal(30f, Quat.Angle(from, step), 2);
        // The step of 120 exceeds the 90 degrees available, so the target itself is returned,
        // compared without a tolerance.
        Assert.Equal(to, Quat.RotateTowards(from, to, 120f));
    }

    [Fact]
    public void Slerp_and_lerp_take_the_short_way()
    {
        var a = Quat.Euler(0f, 10f, 0f);
        var b = Quaternion.Negate(Quat.Euler(0f, 50f, 0f)); // same rotation, other hemisphere
        // Halfway between yaws of 10 and 50 is 30. Blending the raw components without flipping
        // b's sign would go the long way round.
        AssertAngles(new Vector3(0f, 30f, 0f), Quat.ToEuler(Quat.Slerp(a, b, 0.5f)));
        AssertAngles(new Vector3(0f, 30f, 0f), Quat.ToEuler(Quat.Lerp(a, b, 0.5f)));
        // The factor is clamped to 1, so 3 stops at b instead of going on past it.
        AssertAngles(new Vector3(0f, 50f, 0f), Quat.ToEuler(Quat.Slerp(a, b, 3f)));
    }

    /// <summary>
    /// VectorTests uses this helper too. A NaN in the actual vector makes the distance NaN, which
    /// fails the comparison and so the test.
    /// </summary>
    internal static void AssertVector(Vector3 expected, Vector3 actual, float tolerance = DirectionTolerance)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    // Quat.Angle calls rotations under ~0.16° apart equal, so compare the turned axes instead:
    // 2e-5 of chord is about 0.001°.
    private static void AssertSameRotation(Quaternion expected, Quaternion actual, string what)
    {
        // One axis would not do, since a turn about that same axis leaves it in place.
        foreach (var axis in new[] { Vec3.Forward, Vec3.Up, Vec3.Right })
        {
            var error = Vector3.Distance(expected.Rotate(axis), actual.Rotate(axis));
            Assert.True(error <= 2e-5f, $"{what}: axis {axis} off by {error * Mathf.Rad2Deg}°");
        }
    }

    private static void AssertInDegreeRange(Vector3 angles)
    {
        foreach (var angle in new[] { angles.X, angles.Y, angles.Z })
        {
            Assert.InRange(angle, 0f, 359.99999f);
        }
    }

    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        // Going through DeltaAngle makes 359.9999 and 0 count as neighbours, so rounding across
        // the wrap does not fail a test.
        Assert.True(
            MathF.Abs(Mathf.DeltaAngle(expected.X, actual.X)) < 1e-3f
            && MathF.Abs(Mathf.DeltaAngle(expected.Y, actual.Y)) < 1e-3f
            && MathF.Abs(Mathf.DeltaAngle(expected.Z, actual.Z)) < 1e-3f,
            $"expected {expected}, got {actual}");
    }
}
