using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// <see cref="Vector2"/> helpers: +X right, +Y up (screen pixels start at the bottom left).
/// Angles are in degrees; a positive signed angle is counter-clockwise. Nothing here allocates.
/// </summary>
public static class Vec2
{
    private const float EpsilonNormalSqrt = 1e-15f;

    public static Vector2 Zero => Vector2.Zero;
    public static Vector2 One => Vector2.One;
    public static Vector2 Up => new(0f, 1f);
    public static Vector2 Down => new(0f, -1f);
    public static Vector2 Left => new(-1f, 0f);
    public static Vector2 Right => new(1f, 0f);

    /// <summary>The unit vector along <paramref name="v"/>; the zero vector when |v| ≤ 0.00001.</summary>
    public static Vector2 Normalized(Vector2 v)
    {
        var magnitude = v.Length();
        return magnitude > Vec3.NormalizeEpsilon ? v / magnitude : Vector2.Zero;
    }

    public static float Magnitude(Vector2 v) => v.Length();

    public static float SqrMagnitude(Vector2 v) => v.LengthSquared();

    public static float Dot(Vector2 a, Vector2 b) => Vector2.Dot(a, b);

    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    /// <summary>Component-wise product.</summary>
    public static Vector2 Scale(Vector2 a, Vector2 b) => a * b;

    public static Vector2 Min(Vector2 a, Vector2 b) => Vector2.Min(a, b);

    public static Vector2 Max(Vector2 a, Vector2 b) => Vector2.Max(a, b);

    /// <summary>The vector turned 90° counter-clockwise.</summary>
    public static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    public static Vector2 Reflect(Vector2 direction, Vector2 normal) =>
        direction - (2f * Vector2.Dot(normal, direction) * normal);

    /// <summary>The unsigned angle in degrees between two vectors, in [0, 180]; 0 when either is (nearly) zero.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < EpsilonNormalSqrt)
        {
            return 0f;
        }
        var dot = Mathf.Clamp(Vector2.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    /// <summary>The angle in degrees from <paramref name="from"/> to <paramref name="to"/>, positive counter-clockwise, in [−180, 180].</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        Angle(from, to) * Mathf.Sign((from.X * to.Y) - (from.Y * to.X));

    public static Vector2 ClampMagnitude(Vector2 vector, float maxLength)
    {
        var sqrMagnitude = vector.LengthSquared();
        if (sqrMagnitude > maxLength * maxLength)
        {
            return vector / MathF.Sqrt(sqrMagnitude) * maxLength;
        }
        return vector;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        var toVector = target - current;
        var sqDist = toVector.LengthSquared();
        if (sqDist == 0f || (maxDistanceDelta >= 0f && sqDist <= maxDistanceDelta * maxDistanceDelta))
        {
            return target;
        }
        return current + (toVector / MathF.Sqrt(sqDist) * maxDistanceDelta);
    }

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t);

    /// <summary>Critically damped spring toward <paramref name="target"/> over this frame's <see cref="Time.DeltaTime"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 currentVelocity, float smoothTime) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, float.PositiveInfinity, Time.DeltaTime);

    /// <summary>Critically damped spring toward <paramref name="target"/>; see <see cref="Vec3.SmoothDamp(Vector3, Vector3, ref Vector3, float, float, float)"/>.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 currentVelocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var velocity = new Vector3(currentVelocity, 0f);
        var result = Vec3.SmoothDamp(new Vector3(current, 0f), new Vector3(target, 0f), ref velocity, smoothTime, maxSpeed, deltaTime);
        currentVelocity = new Vector2(velocity.X, velocity.Y);
        return new Vector2(result.X, result.Y);
    }
}
