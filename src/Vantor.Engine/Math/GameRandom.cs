using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// The one global, seedable random generator shared by all Parts. Same seed ⇒ same sequence on every
/// machine: the generator is xoshiro128** (integer only, seeded through SplitMix64), and every float
/// is made from its integers with single IEEE operations (no sin/cos, no platform maths library, no
/// SIMD). Never use <see cref="System.Random"/> for game logic. Main thread only; nothing allocates.
/// </summary>
public static class GameRandom
{
    /// <summary>The seed in force when the process starts and after <c>GameLoop.Reset()</c>.</summary>
    public const int DefaultSeed = 0;

    // 2^23 − 1: the top 23 bits of a draw over this give a float in [0, 1] with both ends reachable.
    private const float ValueDivisor = 8388607f;

    private static uint s_S0;
    private static uint s_S1;
    private static uint s_S2;
    private static uint s_S3;

    static GameRandom() => InitState(DefaultSeed);

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void InitState(int seed)
    {
        var x = (ulong)(uint)seed;
        var a = SplitMix64(ref x);
        var b = SplitMix64(ref x);
        s_S0 = (uint)a;
        s_S1 = (uint)(a >> 32);
        s_S2 = (uint)b;
        s_S3 = (uint)(b >> 32);
        if ((s_S0 | s_S1 | s_S2 | s_S3) == 0u)
        {
            s_S0 = 1u;
        }
    }

    /// <summary>The position in the sequence: save it and assign it back to replay the same draws.</summary>
    public static GameRandomState State
    {
        get => new(s_S0, s_S1, s_S2, s_S3);
        set
        {
            if (!value.IsValid)
            {
                Log.Warning("GameRandom: an all-zero state is not valid; restarted from the default seed.");
                InitState(DefaultSeed);
                return;
            }
            s_S0 = value.S0;
            s_S1 = value.S1;
            s_S2 = value.S2;
            s_S3 = value.S3;
        }
    }

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public static float Value => UnitFromBits(NextUInt());

    /// <summary>A uniform float between <paramref name="min"/> and <paramref name="max"/>, both ends included (either order).</summary>
    public static float Range(float min, float max) => RangeAt(min, max, Value);

    /// <summary>The top 23 bits over 2^23 − 1: all zeros give exactly 0, all ones exactly 1.</summary>
    internal static float UnitFromBits(uint bits) => (bits >> 9) / ValueDivisor;

    /// <summary>The point of [min, max] at t in [0, 1]: exactly min at 0, exactly max at 1, never outside.</summary>
    internal static float RangeAt(float min, float max, float t)
    {
        var value = ((1f - t) * min) + (t * max);
        var low = MathF.Min(min, max);
        var high = MathF.Max(min, max);
        return value < low ? low : (value > high ? high : value);
    }

    /// <summary>A uniform integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>); <paramref name="min"/> when maxExclusive ≤ min.</summary>
    public static int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
        {
            return min;
        }
        var range = (uint)((long)maxExclusive - min);
        // Lemire's multiply-shift with rejection: exactly uniform, integer only.
        var product = (ulong)NextUInt() * range;
        var low = (uint)product;
        if (low < range)
        {
            var threshold = (0u - range) % range;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * range;
                low = (uint)product;
            }
        }
        return (int)(min + (long)(product >> 32));
    }

    /// <summary>A uniform point inside or on the unit circle.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var x = Signed();
                var y = Signed();
                if ((x * x) + (y * y) <= 1f)
                {
                    return new Vector2(x, y);
                }
            }
        }
    }

    /// <summary>A uniform point inside or on the unit sphere.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var x = Signed();
                var y = Signed();
                var z = Signed();
                if ((x * x) + (y * y) + (z * z) <= 1f)
                {
                    return new Vector3(x, y, z);
                }
            }
        }
    }

    /// <summary>A uniform point on the unit sphere (a random direction).</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            while (true)
            {
                var x = Signed();
                var y = Signed();
                var z = Signed();
                var lengthSquared = (x * x) + (y * y) + (z * z);
                if (lengthSquared <= 1f && lengthSquared > 1e-4f)
                {
                    var length = MathF.Sqrt(lengthSquared);
                    return new Vector3(x / length, y / length, z / length);
                }
            }
        }
    }

    /// <summary>A uniformly distributed rotation (Marsaglia's point on the 4D unit sphere).</summary>
    public static Quaternion RotationUniform
    {
        get
        {
            float x1;
            float y1;
            float s1;
            do
            {
                x1 = Signed();
                y1 = Signed();
                s1 = (x1 * x1) + (y1 * y1);
            }
            while (s1 >= 1f);

            float x2;
            float y2;
            float s2;
            do
            {
                x2 = Signed();
                y2 = Signed();
                s2 = (x2 * x2) + (y2 * y2);
            }
            while (s2 >= 1f || s2 < 1e-6f);

            var k = MathF.Sqrt((1f - s1) / s2);
            var z = x2 * k;
            var w = y2 * k;
            var length = MathF.Sqrt((x1 * x1) + (y1 * y1) + (z * z) + (w * w));
            return new Quaternion(x1 / length, y1 / length, z / length, w / length);
        }
    }

    /// <summary>The next 32 raw bits of the sequence.</summary>
    internal static uint NextUInt()
    {
        var result = BitOperations.RotateLeft(s_S1 * 5u, 7) * 9u;
        var t = s_S1 << 9;
        s_S2 ^= s_S0;
        s_S3 ^= s_S1;
        s_S1 ^= s_S2;
        s_S0 ^= s_S3;
        s_S2 ^= t;
        s_S3 = BitOperations.RotateLeft(s_S3, 11);
        return result;
    }

    // A uniform float in [−1, 1].
    private static float Signed() => (Value * 2f) - 1f;

    private static ulong SplitMix64(ref ulong x)
    {
        x += 0x9E3779B97F4A7C15ul;
        var z = x;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        return z ^ (z >> 31);
    }
}
