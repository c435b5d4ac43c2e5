/*
 * Pins down AnimationCurve: cubic Hermite interpolation between keys, held values outside them,
 * and the rules for editing the key list. Expected numbers are worked out from the Hermite
 * formula, so a change in tangent scaling or key order shows up as a wrong value. The curves are
 * built inside the tests and share nothing. Two further tests guard allocation-free evaluation and
 * the attributes that serialization relies on.
 */
namespace Vantor.Engine.Tests;

public class AnimationCurveTests
{
    [Fact]
    public void Evaluates_to_the_key_values_at_the_keys()
    {
        // The arguments are time, value, in tangent and out tangent. The tangents differ here to
        // show that they do not disturb the value at a key.
        var curve = new AnimationCurve(
            new Keyframe(0f, 1f, 0f, 3f),
            new Keyframe(0.5f, -2f, 1f, -1f),
            new Keyframe(2f, 4f, 0f, 0f));
        Assert.Equal(1f, curve.Evaluate(0f));
        Assert.Equal(-2f, curve.Evaluate(0.5f), 6);
        Assert.Equal(4f, curve.Evaluate(2f));
    }

    [Fact]
    public void Between_keys_it_is_the_cubic_hermite_of_values_and_tangents()
    {
        // p(t) = h00·p0 + h10·m0 + h01·p1 + h11·m1 with m = tangent × segment length.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 0f, 0f, 0f));
        // Both values and the second tangent are 0, so just h10 · m0 is left: (0.125 - 0.5 + 0.5)
        // · 2 = 0.25.
        Assert.Equal(0.25f, curve.Evaluate(0.5f), 6);

        var scaled = new AnimationCurve(new Keyframe(1f, 2f, 0f, 1f), new Keyframe(3f, 6f, -1f, 0f));
        // t = 0.25 of a 2-second segment: m0 = 2, m1 = −2.
        var t = 0.25f;
        // The four terms are 1.6875, 0.28125, 0.9375 and 0.09375, which add up to 3. Time 1.5 is a
        // quarter of the way from 1 to 3. Leaving out the segment length of 2 in the tangents
        // would give a different sum.
        var expected = (((2f * t * t * t) - (3f * t * t) + 1f) * 2f)
            + (((t * t * t) - (2f * t * t) + t) * 2f)
            + (((-2f * t * t * t) + (3f * t * t)) * 6f)
            + (((t * t * t) - (t * t)) * -2f);
        Assert.Equal(expected, scaled.Evaluate(1.5f), 5);

        // Leaving a key, the slope is its out tangent.
        var slope = (scaled.Evaluate(1.001f) - scaled.Evaluate(1f)) / 0.001f;
        // One decimal is enough here, because dividing a small float difference by 0.001 magnifies
        // rounding.
        Assert.Equal(1f, slope, 1);
        // Approaching a key, the slope is that key's in tangent, here -1.
        var arriving = (scaled.Evaluate(3f) - scaled.Evaluate(2.999f)) / 0.001f;
        Assert.Equal(-1f, arriving, 1);
    }

    [Fact]
    public void Outside_the_keys_it_holds_the_end_values()
    {
        var curve = AnimationCurve.Linear(1f, 10f, 3f, 20f);
        Assert.Equal(10f, curve.Evaluate(-100f));
        Assert.Equal(10f, curve.Evaluate(1f));
        Assert.Equal(15f, curve.Evaluate(2f), 5);
        Assert.Equal(20f, curve.Evaluate(3f));
        // Infinity must be caught by the end check before any interpolation, where it would turn
        // into NaN.
        Assert.Equal(20f, curve.Evaluate(float.PositiveInfinity));
    }

    [Fact]
    public void One_key_is_constant_and_none_is_zero()
    {
        // With a single key there is no segment, so its tangents of 5 must not tilt the curve on
        // either side.
        Assert.Equal(7f, new AnimationCurve(new Keyframe(2f, 7f, 5f, 5f)).Evaluate(-1f));
        Assert.Equal(7f, new AnimationCurve(new Keyframe(2f, 7f, 5f, 5f)).Evaluate(9f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
        Assert.Equal(0, new AnimationCurve().Length);
    }

    [Fact]
    public void EaseInOut_from_one_to_zero_is_a_smooth_falling_s()
    {
        // Both tangents are flat, so the curve from 1 to 0 is h00 itself: at 0.25 it is 0.03125 -
        // 0.1875 + 1 = 0.84375, and 0.75 mirrors that as 0.15625.
        var curve = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
        Assert.Equal(2, curve.Length);
        Assert.Equal(1f, curve.Evaluate(0f));
        Assert.Equal(0f, curve.Evaluate(1f));
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 6);
        Assert.Equal(0.84375f, curve.Evaluate(0.25f), 6);
        Assert.Equal(0.15625f, curve.Evaluate(0.75f), 6);
        var previous = 1f;
        // Walks the curve in steps of 0.01 to show that it never rises between the points checked
        // above.
        for (var i = 1; i <= 100; i++)
        {
            var value = curve.Evaluate(i / 100f);
            Assert.True(value <= previous);
            previous = value;
        }
        // Flat at both ends.
        Assert.True(1f - curve.Evaluate(0.01f) < 0.001f);
        Assert.True(curve.Evaluate(0.99f) < 0.001f);
    }

    [Fact]
    public void Linear_and_constant_factories()
    {
        var linear = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        for (var i = 0; i <= 10; i++)
        {
            Assert.Equal(i / 10f, linear.Evaluate(i / 10f), 5);
        }
        var constant = AnimationCurve.Constant(0f, 5f, 3f);
        Assert.Equal(3f, constant.Evaluate(2.5f));
        // Start and end time are equal, and two keys cannot share a time, so one key remains.
        Assert.Equal(1, AnimationCurve.Linear(2f, 4f, 2f, 9f).Length);
    }

    [Fact]
    public void Infinite_tangent_makes_a_step()
    {
        // The infinite out tangent holds the left value through the segment; the jump to 5 comes
        // exactly at the second key.
        var curve = new AnimationCurve(
            new Keyframe(0f, 1f, 0f, float.PositiveInfinity),
            new Keyframe(1f, 5f, 0f, 0f));
        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void Keys_are_sorted_unique_and_handed_out_as_copies()
    {
        // Given out of order and with time 1 twice. Sorting puts them at 0, 1, 2, and the first
        // key given for time 1 wins, so its value is 10 and not 99.
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f), new Keyframe(1f, 10f), new Keyframe(1f, 99f));
        Assert.Equal(3, curve.Length);
        Assert.Equal(0f, curve[0].Time);
        Assert.Equal(10f, curve[1].Value);
        Assert.Equal(2f, curve[2].Time);

        // Changing the returned array must not reach the curve; edits go through AddKey, MoveKey
        // and RemoveKey, which keep the order.
        var copy = curve.Keys;
        copy[0].Value = 123f;
        Assert.Equal(0f, curve[0].Value);

        // AddKey returns the index where the key landed, or -1 when its time is already taken.
        Assert.Equal(-1, curve.AddKey(new Keyframe(1f, 0f)));
        Assert.Equal(1, curve.AddKey(0.5f, 5f));
        Assert.Equal(4, curve.Length);
        Assert.Equal(5f, curve.Evaluate(0.5f));
        Assert.Equal(4, curve.AddKey(3f, 30f));
        // A key added by time and value alone gets a flat in tangent; it is not fitted to its
        // neighbours.
        Assert.Equal(0f, curve[4].InTangent);

        // The times are now 0, 0.5, 1, 2, 3. Removing the first and moving 0.5 to 2.5 leaves 1, 2,
        // 2.5, 3, so MoveKey returns the new index 2. Indexes held from before an edit may point
        // at another key.
        curve.RemoveKey(0);
        Assert.Equal(0.5f, curve[0].Time);
        Assert.Equal(2, curve.MoveKey(0, new Keyframe(2.5f, 25f)));
        Assert.Equal(1f, curve[0].Time);
        Assert.Equal(2.5f, curve[2].Time);
        // Moving onto another key's time keeps the old time.
        Assert.Equal(2, curve.MoveKey(2, new Keyframe(3f, 0f)));
        Assert.Equal(2.5f, curve[2].Time);

        // The copy owns its keys, so clearing the source leaves its four in place.
        var clone = new AnimationCurve(curve);
        curve.ClearKeys();
        Assert.Equal(0, curve.Length);
        Assert.Equal(4, clone.Length);
    }

    [Fact]
    public void Evaluate_allocates_nothing()
    {
        var curve = new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 1f),
            new Keyframe(0.3f, 1f, 0f, 0f),
            new Keyframe(0.7f, 0.2f, 1f, 1f),
            new Keyframe(1f, 1f, 0f, 0f));
        // Runs the measured members once beforehand, so that first-call costs do not count as
        // allocations of the loop.
        var sum = curve.Evaluate(0.5f) + curve.Length + curve[0].Value;
        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 10_000; i++)
            {
                sum += curve.Evaluate(i / 10_000f) + curve[curve.Length - 1].Time;
            }
        });
        Assert.Equal(0L, allocated);
        // Uses the sum, so the evaluations have a visible result.
        Assert.True(float.IsFinite(sum));
    }

    [Fact]
    public void Is_serializable_with_its_keys_in_a_designer_field()
    {
        Assert.NotNull(Attribute.GetCustomAttribute(typeof(AnimationCurve), typeof(SerializableAttribute)));
        // The private field is found by name, so renaming m_Keys makes this lookup return null and
        // the test fail.
        var field = typeof(AnimationCurve).GetField("m_Keys", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);
        Assert.NotNull(field);
        Assert.NotNull(Attribute.GetCustomAttribute(field!, typeof(SerializeFieldAttribute)));
        Assert.NotNull(Attribute.GetCustomAttribute(typeof(Gradient), typeof(SerializableAttribute)));
    }
}
