/*
 * Checks the seeded random generator: repeatable sequences, saved state, fixed known answers,
 * exact range ends and even spread. GameRandom is static, so its state is shared by whatever draws
 * from it, and any additional draw shifts the values that follow. The tests therefore seed before
 * they compare sequences, and the class resets the generator before and after each test. Draw
 * mixes several kinds of request, so comparing two of its lists covers more than the plain Value
 * path.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class GameRandomTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance per test, so this puts a known state in front of each one.
    /// </summary>
    public GameRandomTests() => RandomSystem.Reset();

    /// <summary>
    /// Leaves no test seed behind in the static generator for tests that run later.
    /// </summary>
    public void Dispose() => RandomSystem.Reset();

    [Fact]
    public void Same_seed_gives_the_same_sequence()
    {
        GameRandom.InitState(1234);
        var first = Draw(500);
        GameRandom.InitState(1234);
        var second = Draw(500);
        Assert.Equal(first, second);

        // A seed just one higher must lead to a different sequence.
        GameRandom.InitState(1235);
        Assert.NotEqual(first, Draw(500));
    }

    [Fact]
    public void Consecutive_seeds_start_uncorrelated()
    {
        // Level seeds are level + offset: neighbouring seeds must not give similar first draws.
        var firsts = new float[64];
        // Takes the first draw of each of the seeds 0 to 63.
        for (var seed = 0; seed < firsts.Length; seed++)
        {
            GameRandom.InitState(seed);
            firsts[seed] = GameRandom.Value;
        }
        var mean = 0f;
        foreach (var value in firsts)
        {
            mean += value / firsts.Length;
        }
        // For 64 independent uniform draws the mean has a standard error of about 0.036, so 0.15
        // either way is roughly four of those.
        Assert.InRange(mean, 0.35f, 0.65f);
        var increasing = 0;
        for (var i = 1; i < firsts.Length; i++)
        {
            increasing += firsts[i] > firsts[i - 1] ? 1 : 0;
        }
        // Independent draws rise in about half of the 63 neighbouring pairs. First draws that
        // climbed or fell with the seed would push the count towards 63 or 0.
        Assert.InRange(increasing, 16, 48);
    }

    [Fact]
    public void State_saves_and_restores_the_sequence()
    {
        GameRandom.InitState(99);
        // Moves past the seeded start, so the saved state is a point inside the sequence and
        // reseeding alone could not reproduce it.
        GameRandom.Range(0, 10);
        var saved = GameRandom.State;
        var expected = Draw(50);
        // Disturbs the generator with another seed and some draws, so that the match below can
        // come just from restoring the state.
        GameRandom.InitState(5);
        Draw(7);
        GameRandom.State = saved;
        Assert.Equal(expected, Draw(50));
        Assert.Equal(saved, saved);
    }

    [Fact]
    public void An_all_zero_state_falls_back_to_the_default_seed()
    {
        using (var log = new LogCapture())
        {
            // The setter does not throw; it logs a warning and continues as if seeded with
            // DefaultSeed, which the comparison below confirms.
            GameRandom.State = default;
            Assert.True(log.Contains(LogLevel.Warning, "all-zero state"));
        }
        var fallback = Draw(10);
        GameRandom.InitState(GameRandom.DefaultSeed);
        Assert.Equal(Draw(10), fallback);
    }

    [Fact]
    public void Reset_restores_the_default_seed()
    {
        GameRandom.InitState(GameRandom.DefaultSeed);
        var expected = Draw(20);
        // Moves away from the default first, otherwise Reset could do nothing and still pass.
        GameRandom.InitState(777);
        Draw(3);
        RandomSystem.Reset();
        Assert.Equal(expected, Draw(20));
    }

    [Fact]
    public void Seed_42_known_answers_stay_fixed()
    {
        // Regression pin: these were computed once from this implementation. A change here changes
        // every seeded level of the game.
        GameRandom.InitState(42);
        var raw = new uint[5];
        for (var i = 0; i < raw.Length; i++)
        {
            raw[i] = GameRandom.NextUInt();
        }
        Assert.Equal(Seed42Raw, raw);

        // Reseeds so that the three checks all begin at the same first draw. The pins then
        // describe one sequence: raw 1776835114 is about 0.4137 of 2^32, which gives Value 0.4137
        // and 41 in Range(0, 100).
        GameRandom.InitState(42);
        var values = new int[4];
        for (var i = 0; i < values.Length; i++)
        {
            // Comparing bit patterns catches a change in the last bit of rounding that a tolerance
            // would hide.
            values[i] = BitConverter.SingleToInt32Bits(GameRandom.Value);
        }
        Assert.Equal(Seed42ValueBits, values);

        GameRandom.InitState(42);
        var ints = new int[8];
        for (var i = 0; i < ints.Length; i++)
        {
            ints[i] = GameRandom.Range(0, 100);
        }
        Assert.Equal(Seed42Range100, ints);
    }

    [Fact]
    public void Value_conversion_reaches_both_ends_exactly()
    {
        Assert.Equal(0f, GameRandom.UnitFromBits(0u));
        // 0x1FF sets the lowest nine bits, which do not affect the result.
        Assert.Equal(0f, GameRandom.UnitFromBits(0x1FFu));
        // The top end is exactly 1, so Value includes 1 as well as 0. Code that scales it to an
        // array index has to allow for that.
        Assert.Equal(1f, GameRandom.UnitFromBits(uint.MaxValue));
        Assert.Equal(0.5f, GameRandom.UnitFromBits(0x80000000u), 6);
        // This is all ones except bit 9, the lowest one that counts, so it is a single step below
        // 1.
        Assert.True(GameRandom.UnitFromBits(0xFFFFFDFFu) < 1f);
    }

    [Fact]
    public void Float_range_maps_the_ends_exactly_and_never_leaves_the_range()
    {
        Assert.Equal(0.1f, GameRandom.RangeAt(0.1f, 0.3f, 0f));
        // A plain min + (max - min) · t can miss max by a rounding step, so the end is required
        // exactly.
        Assert.Equal(0.3f, GameRandom.RangeAt(0.1f, 0.3f, 1f));
        Assert.Equal(-7.3f, GameRandom.RangeAt(-7.3f, 1234.567f, 0f));
        Assert.Equal(1234.567f, GameRandom.RangeAt(-7.3f, 1234.567f, 1f));
        // Here max - min overflows to infinity, and the result must still be the finite end.
        Assert.Equal(float.MaxValue, GameRandom.RangeAt(float.MinValue, float.MaxValue, 1f));
        // Reversed ends are allowed: t runs from 5 down to 2.
        Assert.Equal(2f, GameRandom.RangeAt(5f, 2f, 1f));
        // Samples about 8,400 of the 2^23 distinct inputs. The shift by 9 below moves them into
        // the bits that count.
        for (uint bits = 0; bits < 0x800000u; bits += 997u)
        {
            var t = GameRandom.UnitFromBits(bits << 9);
            Assert.InRange(GameRandom.RangeAt(0.1f, 0.3f, t), 0.1f, 0.3f);
        }
    }

    [Fact]
    public void Float_range_over_many_draws_stays_in_range_and_covers_it()
    {
        GameRandom.InitState(3);
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        for (var i = 0; i < 200_000; i++)
        {
            var value = GameRandom.Range(-2f, 5f);
            Assert.InRange(value, -2f, 5f);
            lowest = MathF.Min(lowest, value);
            highest = MathF.Max(highest, value);
        }
        // A strip of 0.01 at either end of a range 7 wide should get about 286 of the 200,000
        // draws, so missing one would point to a broken range.
        Assert.True(lowest < -1.99f && highest > 4.99f);
        Assert.Equal(4f, GameRandom.Range(4f, 4f));

        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(GameRandom.Value, 0f, 1f);
            // Reversed bounds still give values between the two.
            Assert.InRange(GameRandom.Range(9f, 1f), 1f, 9f);
        }
    }

    [Fact]
    public void Int_range_never_returns_max()
    {
        GameRandom.InitState(11);
        var counts = new int[3];
        for (var i = 0; i < 30_000; i++)
        {
            var value = GameRandom.Range(0, 3);
            Assert.InRange(value, 0, 2);
            counts[value]++;
        }
        foreach (var count in counts)
        {
            // About 10,000 per value are expected with a deviation near 82, so these limits allow
            // for chance but not for a real bias.
            Assert.InRange(count, 9_000, 11_000);
        }
        for (var i = 0; i < 10_000; i++)
        {
            // The upper bound is excluded for negative ranges too: -5, -4 and -3 are possible, -2
            // is not.
            Assert.InRange(GameRandom.Range(-5, -2), -5, -3);
            // The width of this range, 2^32 - 1, does not fit in an int, so the code must not
            // overflow when it computes it.
            Assert.NotEqual(int.MaxValue, GameRandom.Range(int.MinValue, int.MaxValue));
        }
        Assert.Equal(5, GameRandom.Range(5, 5));
        // An empty or reversed integer range returns the first argument, unlike the float version,
        // which accepts reversed bounds.
        Assert.Equal(5, GameRandom.Range(5, 2));
        Assert.Equal(7, GameRandom.Range(7, 8));
    }

    [Fact]
    public void Shapes_are_inside_or_on_the_unit_circle_and_sphere()
    {
        GameRandom.InitState(21);
        var circleMean = Vector2.Zero;
        for (var i = 0; i < 5_000; i++)
        {
            // Kept in a variable because reading the property again would draw a new point.
            var p = GameRandom.InsideUnitCircle;
            Assert.True(p.LengthSquared() <= 1f);
            circleMean += p / 5_000f;

            Assert.True(GameRandom.InsideUnitSphere.LengthSquared() <= 1f);
            Assert.Equal(1f, GameRandom.OnUnitSphere.Length(), 5);
            Assert.Equal(1f, GameRandom.RotationUniform.Length(), 5);
        }
        // Points spread evenly over the disc average out near its centre; a bias to one side would
        // move the mean.
        Assert.True(circleMean.Length() < 0.05f);
    }

    [Fact]
    public void Random_rotations_spread_forward_over_the_sphere()
    {
        GameRandom.InitState(8);
        var mean = Vector3.Zero;
        for (var i = 0; i < 5_000; i++)
        {
            // Unit length alone would also pass for rotations that favour some directions.
            // Averaging the rotated forward vector exposes that, since an even spread cancels to
            // nearly zero.
            mean += GameRandom.RotationUniform.Rotate(Vec3.Forward) / 5_000f;
        }
        Assert.True(mean.Length() < 0.05f);
    }

    private static readonly uint[] Seed42Raw = [1776835114u, 4165204688u, 17111135u, 2317295270u, 2792088233u];

    // The exact bits of the first four Value draws (about 0.4137, 0.9698, 0.0040, 0.5395).
    private static readonly int[] Seed42ValueBits = [1054068918, 1064846332, 998411265, 1057627935];

    /// <summary>
    /// The first five follow from Seed42Raw as the whole part of raw · 100 / 2^32: the third is
    /// 0.0040 · 100, which gives 0.
    /// </summary>
    private static readonly int[] Seed42Range100 = [41, 96, 0, 53, 65, 59, 68, 52];

    /// <summary>
    /// Adds four numbers per round: a unit value, a float range, an integer range and the X of a
    /// disc point. It advances the shared generator, so call order matters.
    /// </summary>
    private static List<float> Draw(int count)
    {
        var values = new List<float>(count * 3);
        for (var i = 0; i < count; i++)
        {
            values.Add(GameRandom.Value);
            values.Add(GameRandom.Range(-3f, 3f));
            values.Add(GameRandom.Range(0, 1000));
            values.Add(GameRandom.InsideUnitCircle.X);
        }
        return values;
    }
}
