using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// <see cref="Vector3"/> helpers in the game's conventions: left-handed, +X right, +Y up, +Z forward.
/// Angles are in degrees unless a name says radians. Nothing here allocates.
/// </summary>
public static class Vec3
{
    /// <summary>Below this length a vector counts as zero when normalised.</summary>
    public const float NormalizeEpsilon = 0.00001f;

    private const float EpsilonNormalSqrt = 1e-15f;

    public static Vector3 Zero => Vector3.Zero;
    public static Vector3 One => Vector3.One;
    public static Vector3 Forward => new(0f, 0f, 1f);
    public static Vector3 Back => new(0f, 0f, -1f);
    public static Vector3 Right => new(1f, 0f, 0f);
    public static Vector3 Left => new(-1f, 0f, 0f);
    public static Vector3 Up => new(0f, 1f, 0f);
    public static Vector3 Down => new(0f, -1f, 0f);
    public static Vector3 PositiveInfinity => new(float.PositiveInfinity);
    public static Vector3 NegativeInfinity => new(float.NegativeInfinity);

    /// <summary>The unit vector along <paramref name="v"/>; the zero vector when |v| ≤ 0.00001.</summary>
    public static Vector3 Normalized(Vector3 v)
    {
        var magnitude = v.Length();
        return magnitude > NormalizeEpsilon ? v / magnitude : Vector3.Zero;
    }

    public static float Magnitude(Vector3 v) => v.Length();

    public static float SqrMagnitude(Vector3 v) => v.LengthSquared();

    public static float Dot(Vector3 a, Vector3 b) => Vector3.Dot(a, b);

    /// <summary>The usual cross product; in the game's left-handed axes Cross(Right, Up) = Forward.</summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => Vector3.Cross(a, b);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>Component-wise product.</summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

    public static Vector3 Min(Vector3 a, Vector3 b) => Vector3.Min(a, b);

    public static Vector3 Max(Vector3 a, Vector3 b) => Vector3.Max(a, b);

    /// <summary>Reflects a direction off the plane with the given (unit) normal.</summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) =>
        direction - (2f * Vector3.Dot(normal, direction) * normal);

    /// <summary>The unsigned angle in degrees between two vectors, in [0, 180]; 0 when either is (nearly) zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < EpsilonNormalSqrt)
        {
            return 0f;
        }
        var dot = Mathf.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    /// <summary>
    /// The angle in degrees from <paramref name="from"/> to <paramref name="to"/>, positive when the turn
    /// is a positive rotation about <paramref name="axis"/> (sign of axis · (from × to), 0 counts as positive).
    /// About <see cref="Up"/>, turning +Z toward +X is positive; about <see cref="Down"/>, negative.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var unsignedAngle = Angle(from, to);
        return unsignedAngle * Mathf.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    /// <summary>The projection of <paramref name="vector"/> onto the line along <paramref name="onNormal"/>; zero for a zero line.</summary>
    public static Vector3 Project(Vector3 vector, Vector3 onNormal)
    {
        var sqrMag = onNormal.LengthSquared();
        if (sqrMag < Mathf.Epsilon)
        {
            return Vector3.Zero;
        }
        return onNormal * (Vector3.Dot(vector, onNormal) / sqrMag);
    }

    /// <summary><paramref name="vector"/> with its part along <paramref name="planeNormal"/> removed; unchanged for a zero normal.</summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 planeNormal)
    {
        var sqrMag = planeNormal.LengthSquared();
        if (sqrMag < Mathf.Epsilon)
        {
            return vector;
        }
        return vector - (planeNormal * (Vector3.Dot(vector, planeNormal) / sqrMag));
    }

    /// <summary><paramref name="vector"/> shortened to <paramref name="maxLength"/> when longer.</summary>
    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
    {
        var sqrMagnitude = vector.LengthSquared();
        if (sqrMagnitude > maxLength * maxLength)
        {
            return vector / MathF.Sqrt(sqrMagnitude) * maxLength;
        }
        return vector;
    }

    /// <summary>Moves <paramref name="current"/> in a straight line toward <paramref name="target"/> by at most <paramref name="maxDistanceDelta"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var toVector = target - current;
        var sqDist = toVector.LengthSquared();
        if (sqDist == 0f || (maxDistanceDelta >= 0f && sqDist <= maxDistanceDelta * maxDistanceDelta))
        {
            return target;
        }
        return current + (toVector / MathF.Sqrt(sqDist) * maxDistanceDelta);
    }

    /// <summary>
    /// Turns the direction of <paramref name="current"/> toward that of <paramref name="target"/> by at most
    /// <paramref name="maxRadiansDelta"/> radians, and moves its length toward the target's by at most
    /// <paramref name="maxMagnitudeDelta"/> (pass 0 to keep the length). Exactly opposite vectors turn about
    /// an arbitrary perpendicular axis. When either vector is (nearly) zero this is
    /// <see cref="MoveTowards"/> with <paramref name="maxMagnitudeDelta"/>.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadiansDelta, float maxMagnitudeDelta)
    {
        var currentMag = current.Length();
        var targetMag = target.Length();
        if (currentMag <= NormalizeEpsilon || targetMag <= NormalizeEpsilon)
        {
            return MoveTowards(current, target, maxMagnitudeDelta);
        }

        var currentNorm = current / currentMag;
        var targetNorm = target / targetMag;
        var dot = Vector3.Dot(currentNorm, targetNorm);
        if (dot > 1f - NormalizeEpsilon)
        {
            // Same direction: only the length changes.
            return MoveTowards(current, target, maxMagnitudeDelta);
        }

        Vector3 axis;
        float angle;
        if (dot < -1f + NormalizeEpsilon)
        {
            axis = AnyPerpendicular(currentNorm);
            angle = maxRadiansDelta;
        }
        else
        {
            axis = Vector3.Normalize(Vector3.Cross(currentNorm, targetNorm));
            angle = MathF.Min(maxRadiansDelta, MathF.Acos(dot));
        }
        var rotated = Vector3.Transform(currentNorm, Quaternion.CreateFromAxisAngle(axis, angle));
        return rotated * ClampedMove(currentMag, targetMag, maxMagnitudeDelta);
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    /// <summary>Critically damped spring toward <paramref name="target"/> over this frame's <see cref="Time.DeltaTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, float.PositiveInfinity, Time.DeltaTime);

    /// <summary>Critically damped spring toward <paramref name="target"/> over this frame's <see cref="Time.DeltaTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime, float maxSpeed) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, Time.DeltaTime);

    /// <summary>
    /// Critically damped spring toward <paramref name="target"/>: reaches it in about <paramref name="smoothTime"/>
    /// seconds, never faster than <paramref name="maxSpeed"/>, and never overshoots.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));

        var change = current - target;
        var originalTo = target;

        var maxChange = maxSpeed * smoothTime;
        var sqrMag = change.LengthSquared();
        if (sqrMag > maxChange * maxChange)
        {
            change = change / MathF.Sqrt(sqrMag) * maxChange;
        }
        target = current - change;

        var temp = (currentVelocity + (omega * change)) * deltaTime;
        currentVelocity = (currentVelocity - (omega * temp)) * exp;
        var output = target + ((change + temp) * exp);

        // Never overshoot the target.
        if (Vector3.Dot(originalTo - current, output - originalTo) > 0f)
        {
            output = originalTo;
            currentVelocity = Vector3.Zero;
        }
        return output;
    }

    /// <summary>A unit vector perpendicular to the unit vector <paramref name="n"/>.</summary>
    internal static Vector3 AnyPerpendicular(Vector3 n)
    {
        if (MathF.Abs(n.Z) > 0.70710678f)
        {
            // In the Y–Z plane.
            var a = (n.Y * n.Y) + (n.Z * n.Z);
            var k = 1f / MathF.Sqrt(a);
            return new Vector3(0f, -n.Z * k, n.Y * k);
        }
        else
        {
            // In the X–Y plane.
            var a = (n.X * n.X) + (n.Y * n.Y);
            var k = 1f / MathF.Sqrt(a);
            return new Vector3(-n.Y * k, n.X * k, 0f);
        }
    }

    private static float ClampedMove(float current, float target, float maxDelta)
    {
        var delta = target - current;
        return delta > 0f ? current + MathF.Min(delta, maxDelta) : current - MathF.Min(-delta, maxDelta);
    }
}
