using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Rotation helpers in the game's conventions: left-handed axes (+X right, +Y up, +Z forward),
/// angles in degrees, Euler angles applied roll (z), then pitch (x), then yaw (y).
/// A positive yaw turns +Z toward +X; a positive pitch turns the nose down.
/// </summary>
public static class Quat
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static Quaternion Identity => Quaternion.Identity;

    /// <summary>Rotation from Euler angles in degrees (roll, then pitch, then yaw).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Deg2Rad, x * Deg2Rad, z * Deg2Rad);

    public static Quaternion Euler(Vector3 euler) => Euler(euler.X, euler.Y, euler.Z);

    /// <summary>
    /// Euler angles in degrees, each in [0, 360), that <see cref="Euler(Vector3)"/> maps back to <paramref name="q"/>.
    /// Pitch comes back in [0, 90] ∪ [270, 360) (that is −90..90). Looking straight up or down, yaw and
    /// roll turn about the same axis; there the roll is folded into the yaw and returned as 0.
    /// </summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // Worked in double from the rotation matrix, so the angles stay accurate close to ±90° pitch.
        double x = q.X;
        double y = q.Y;
        double z = q.Z;
        double w = q.W;
        var lengthSquared = (x * x) + (y * y) + (z * z) + (w * w);
        if (lengthSquared < 1e-12)
        {
            return Vector3.Zero;
        }
        var s = 2.0 / lengthSquared;

        // Images of the axes under Euler(pitch, yaw, roll) = Ry(yaw) · Rx(pitch) · Rz(roll):
        // forward = (cos p sin y, −sin p, cos p cos y), right.Y = sin r cos p, up.Y = cos r cos p.
        var forwardX = s * ((x * z) + (w * y));
        var forwardY = s * ((y * z) - (w * x));
        var forwardZ = 1.0 - (s * ((x * x) + (y * y)));
        var rightY = s * ((x * y) + (w * z));
        var upY = 1.0 - (s * ((x * x) + (z * z)));

        var cosPitch = System.Math.Sqrt((forwardX * forwardX) + (forwardZ * forwardZ));
        double pitch;
        double yaw;
        double roll;
        if (cosPitch > 1e-6)
        {
            pitch = System.Math.Atan2(-forwardY, cosPitch);
            yaw = System.Math.Atan2(forwardX, forwardZ);
            roll = System.Math.Atan2(rightY, upY);
        }
        else
        {
            // Straight up or down: only yaw − roll (down) or yaw + roll (up) is defined; report it as yaw.
            var rightX = 1.0 - (s * ((y * y) + (z * z)));
            var rightZ = s * ((x * z) - (w * y));
            pitch = forwardY < 0.0 ? System.Math.PI / 2.0 : -System.Math.PI / 2.0;
            yaw = System.Math.Atan2(-rightZ, rightX);
            roll = 0.0;
        }
        return new Vector3(WrapDegrees(pitch * (180.0 / System.Math.PI)), WrapDegrees(yaw * (180.0 / System.Math.PI)), WrapDegrees(roll * (180.0 / System.Math.PI)));
    }

    /// <summary>Rotation whose +Z looks along <paramref name="forward"/> with +Y as close to <paramref name="up"/> as possible; identity for a zero forward.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-10f)
        {
            return Quaternion.Identity;
        }
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up, z);
        if (x.LengthSquared() <= 1e-10f * up.LengthSquared() || !float.IsFinite(x.LengthSquared()))
        {
            // Up parallel to forward: pick any perpendicular right axis.
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, z);
        }
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>Rotation of <paramref name="angle"/> degrees about <paramref name="axis"/>; identity for a zero axis.</summary>
    public static Quaternion AngleAxis(float angle, Vector3 axis)
    {
        if (axis.LengthSquared() < 1e-10f)
        {
            return Quaternion.Identity;
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * Deg2Rad);
    }

    /// <summary>The shortest rotation that turns <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < 1e-10f || to.LengthSquared() < 1e-10f)
        {
            return Quaternion.Identity;
        }
        var a = Vector3.Normalize(from);
        var b = Vector3.Normalize(to);
        var dot = Vector3.Dot(a, b);
        if (dot > 0.999999f)
        {
            return Quaternion.Identity;
        }
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f)
            {
                axis = Vector3.Cross(Vector3.UnitY, a);
            }
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var cross = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(NormalizeSafe(a), NormalizeSafe(b))), 1f);
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) * Rad2Deg;
    }

    /// <summary>Turns <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="maxDegreesDelta"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        var angle = Angle(from, to);
        if (angle == 0f)
        {
            return to;
        }
        return SlerpUnclamped(from, to, System.Math.Min(1f, maxDegreesDelta / angle));
    }

    /// <summary>Spherical interpolation with t clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) =>
        SlerpUnclamped(a, b, System.Math.Clamp(t, 0f, 1f));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(NormalizeSafe(a), NormalizeSafe(b), t));

    /// <summary>Normalised linear interpolation with t clamped to [0, 1], taking the short way.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) =>
        Quaternion.Normalize(Quaternion.Lerp(NormalizeSafe(a), NormalizeSafe(b), System.Math.Clamp(t, 0f, 1f)));

    /// <summary>The inverse rotation.</summary>
    public static Quaternion Inverse(Quaternion q) => Quaternion.Inverse(NormalizeSafe(q));

    /// <summary>Rotates a vector by the rotation.</summary>
    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    /// <summary>The normalised rotation; identity for a zero quaternion (an unset field).</summary>
    public static Quaternion NormalizeSafe(Quaternion q)
    {
        var lengthSquared = q.LengthSquared();
        if (lengthSquared < 1e-12f)
        {
            return Quaternion.Identity;
        }
        return System.Math.Abs(lengthSquared - 1f) < 1e-6f ? q : Quaternion.Normalize(q);
    }

    private static float WrapDegrees(double degrees)
    {
        var wrapped = degrees % 360.0;
        if (wrapped < 0.0)
        {
            wrapped += 360.0;
        }
        // Rounding can land exactly on 360 for tiny negative angles.
        var single = (float)wrapped;
        return single >= 360f ? 0f : single;
    }
}
