/*
 * Checks single tweens: how values of each type are blended, how easing, delay and speed shape the
 * timing, and in what order callbacks fire. Each test hands Tweens.To a getter and a setter over a
 * local, runs frames of 0.1 s and compares the local with a value worked out by hand. The getter
 * supplies the start value when play begins, not when the tween is created, and several
 * expectations rest on that.
 */
using System.Numerics;
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class TweenerTests : EngineTestBase
{
    [Fact]
    public void Float_tween_follows_its_ease_and_lands_exactly_on_the_end()
    {
        var value = 2f;
        Tweens.To(() => value, v => value = v, 12f, 1f).SetEase(Ease.InQuad);

        GameLoop.RunFrames(5, 0.1f);
        // Half the time eased by InQuad is 0.25, so 2 + 0.25 × 10 = 4.5.
        Assert.Equal(4.5f, value, 4);

        GameLoop.RunFrames(5, 0.1f);
        // Compared without a tolerance: the last update has to give the end itself, not a sum of
        // steps close to it.
        Assert.Equal(12f, value);
        Assert.Equal(0, Tweens.TotalActive);
    }

    [Fact]
    public void Without_an_ease_the_default_is_out_quad()
    {
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 1f);
        GameLoop.RunFrames(5, 0.1f);
        // OutQuad at half time is 1 - 0.5 × 0.5 = 0.75; a linear default would give 0.5.
        Assert.Equal(0.75f, value, 4);
    }

    [Fact]
    public void Int_tween_counts_through_rounded_values_with_an_update_for_each_step()
    {
        var seen = new List<int>();
        var count = 0;
        // Each frame moves the value by 1. Summed frame times can fall just short of a whole
        // number, and rounding still gives each count once where cutting off could repeat one.
        // OnUpdate runs after the setter, so the first value seen is 1.
        Tweens.To(() => count, v => count = v, 10, 1f).SetEase(Ease.Linear).OnUpdate(() => seen.Add(count));

        GameLoop.RunFrames(10, 0.1f);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], seen);
    }

    [Fact]
    public void Vector_tweens_blend_every_component()
    {
        var v2 = Vector2.Zero;
        var v3 = new Vector3(1f, 1f, 1f);
        Tweens.To(() => v2, v => v2 = v, new Vector2(4f, -2f), 1f).SetEase(Ease.Linear);
        Tweens.To(() => v3, v => v3 = v, new Vector3(3f, 5f, -1f), 1f).SetEase(Ease.Linear);

        GameLoop.RunFrames(5, 0.1f);

        // Halfway on each component: for the second vector 1 to 3 gives 2, 1 to 5 gives 3 and 1 to
        // -1 gives 0.
        AssertClose(new Vector2(2f, -1f), v2);
        AssertClose(new Vector3(2f, 3f, 0f), v3);
    }

    [Fact]
    public void Color_tween_blends_every_channel_alpha_included()
    {
        var color = new Color(1f, 0f, 0f, 1f);
        Tweens.To(() => color, c => color = c, new Color(0f, 0f, 1f, 0f), 1f).SetEase(Ease.Linear);

        GameLoop.RunFrames(5, 0.1f);

        Assert.True(Vector4.Distance(new Vector4(0.5f, 0f, 0.5f, 0.5f), color.ToVector4()) < 1e-4f, $"got {color}");
    }

    [Fact]
    public void A_curve_ease_shapes_progress_until_an_ease_replaces_it()
    {
        // A curve that only ever gets halfway: the tween's progress is whatever the curve says.
        var halfway = AnimationCurve.Linear(0f, 0f, 1f, 0.5f);
        var curved = 0f;
        var replaced = 0f;
        Tweens.To(() => curved, v => curved = v, 10f, 1f).SetEase(halfway);
        // The later SetEase wins over the curve, so this tween runs linearly and is at 5 halfway.
        Tweens.To(() => replaced, v => replaced = v, 10f, 1f).SetEase(halfway).SetEase(Ease.Linear);

        GameLoop.RunFrames(5, 0.1f);
        // At half time the curve stands at 0.25, and 0.25 × 10 = 2.5.
        Assert.Equal(2.5f, curved, 3);
        Assert.Equal(5f, replaced, 3);

        GameLoop.RunFrames(5, 0.1f);
        // The curve ends at 0.5, so the tween finishes at 5 and is not forced to its end value of
        // 10.
        Assert.Equal(5f, curved, 3);
    }

    [Fact]
    public void Quaternion_tween_turns_along_the_shortest_arc()
    {
        var rotation = Quaternion.Identity;
        var end = Quat.Euler(0f, 90f, 0f);
        Tweens.To(() => rotation, r => rotation = r, end, 1f).SetEase(Ease.Linear);

        GameLoop.RunFrames(5, 0.1f);
        // 45 degrees from the start and 45 from the end add up to the full 90, so the midpoint
        // lies on the direct arc and not beside it.
        Assert.Equal(45f, Quat.Angle(Quaternion.Identity, rotation), 2);
        Assert.Equal(45f, Quat.Angle(rotation, end), 2);

        GameLoop.RunFrames(5, 0.1f);
        Assert.Equal(0f, Quat.Angle(rotation, end), 2);
    }

    [Fact]
    public void Delay_holds_the_tween_and_the_start_value_is_read_when_it_ends()
    {
        var value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);

        GameLoop.RunFrames(3, 0.1f);
        value = 5f; // changed during the delay: the tween starts from here
        GameLoop.RunFrames(2, 0.1f);
        // The delay has just run out after five frames, and nothing has overwritten the 5 set
        // meanwhile.
        Assert.Equal(5f, value, 4);

        GameLoop.RunFrames(5, 0.1f);
        // Halfway from 5 to 10. A start value read at creation would be 0 and give 5.
        Assert.Equal(7.5f, value, 4);
    }

    [Fact]
    public void Callbacks_fire_in_order_start_updates_complete_kill()
    {
        var journal = new List<string>();
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 0.2f)
            .OnStart(() => journal.Add("start"))
            .OnUpdate(() => journal.Add("update"))
            .OnStepComplete(() => journal.Add("step"))
            .OnComplete(() => journal.Add("complete"))
            .OnKill(() => journal.Add("kill"));

        // Two frames fill the 0.2 s, and a third shows that nothing fires afterwards. Completion
        // ends in a kill of its own, so "kill" comes last without a call to Kill.
        GameLoop.RunFrames(3, 0.1f);

        Assert.Equal(["start", "update", "update", "step", "complete", "kill"], journal);
    }

    [Fact]
    public void Speed_based_duration_is_distance_over_speed()
    {
        var value = 0f;
        // SetSpeedBased makes the 5 a speed instead of a duration: 10 units at 5 per second take 2
        // s, so one second covers 5.
        var tween = Tweens.To(() => value, v => value = v, 10f, 5f).SetEase(Ease.Linear).SetSpeedBased();

        GameLoop.RunFrames(10, 0.1f);

        Assert.Equal(2f, tween.Duration, 4);
        Assert.Equal(5f, value, 3);
    }

    [Fact]
    public void Zero_duration_tween_jumps_to_the_end_on_its_first_update()
    {
        var value = 0f;
        var completed = false;
        Tweens.To(() => value, v => value = v, 3f, 0f).OnComplete(() => completed = true);

        // A single frame has to both write the end value and fire the completion.
        GameLoop.RunFrame(0.1f);

        Assert.Equal(3f, value);
        Assert.True(completed);
    }

    [Fact]
    public void Elapsed_counts_play_time_after_the_delay()
    {
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 1f).SetDelay(0.3f);

        GameLoop.RunFrames(5, 0.1f);

        // 0.5 s have passed, of which the first 0.3 s were delay.
        Assert.Equal(0.2f, tween.Elapsed(), 4);
    }

    /// <summary>
    /// One distance covers all components, and the message prints both vectors, which a bare
    /// boolean assert would not.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
