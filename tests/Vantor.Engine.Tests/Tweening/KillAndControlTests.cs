/*
 * Checks how tweens react to being killed, completed, paused, restarted or reset, and what
 * callbacks fire in which order. Most tests use StartTracked, whose linear tween moves m_Value
 * from its current value to 10 in 1 s, so from 0 each 0.1 s frame adds 1 and expected values can
 * be read off the frame count. Completion and kill are written to m_Journal. Both fields start
 * fresh in each test, because xUnit creates a new instance for every one.
 */
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class KillAndControlTests : EngineTestBase
{
    /// <summary>
    /// Holds the callbacks in the order they fired, so comparing the whole list checks order, count
    /// and absence together.
    /// </summary>
    private readonly List<string> m_Journal = new();
    private float m_Value;

    [Fact]
    public void Kill_leaves_the_value_where_it_was_and_skips_on_complete()
    {
        var tween = StartTracked();
        GameLoop.RunFrames(5, 0.1f);

        tween.Kill();
        GameLoop.RunFrames(10, 0.1f);

        // Five frames before the kill give 5, and the ten after it must not move the value.
        Assert.Equal(5f, m_Value, 3);
        Assert.Equal(["kill"], m_Journal);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Tweens.TotalActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Complete_and_kill_with_complete_jump_to_the_end_and_fire_on_complete(bool throughKill)
    {
        var tween = StartTracked();
        GameLoop.RunFrames(3, 0.1f);

        if (throughKill)
        {
            tween.Kill(complete: true);
        }
        else
        {
            tween.Complete();
        }

        // The end value is compared exactly, since completing jumps there from about 3 without
        // interpolation.
        Assert.Equal(10f, m_Value);
        // A completed tween is also killed, so the kill callback follows the completion callback
        // on both routes.
        Assert.Equal(["complete", "kill"], m_Journal);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Completing_a_tween_still_in_its_delay_reads_its_start_and_lands_on_the_end()
    {
        m_Value = 4f;
        var tween = StartTracked().SetDelay(5f);

        // No frame has run, so the tween has not begun when it is completed. The end is the
        // absolute 10, not 4 + 10.
        tween.Complete();

        Assert.Equal(10f, m_Value);
        Assert.Equal(["complete", "kill"], m_Journal);
    }

    [Fact]
    public void A_dead_tween_ignores_every_control()
    {
        var tween = StartTracked();
        tween.Kill();
        tween.Complete();
        tween.Kill(complete: true);
        tween.Restart();
        tween.Play();
        GameLoop.RunFrames(20, 0.1f);

        Assert.Equal(0f, m_Value);
        // Only the first Kill is noted: the later calls neither revive the tween nor fire
        // callbacks again.
        Assert.Equal(["kill"], m_Journal);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_tween_and_play_resumes_it()
    {
        var tween = StartTracked();
        GameLoop.RunFrames(3, 0.1f);

        tween.Pause();
        GameLoop.RunFrames(10, 0.1f);
        Assert.Equal(3f, m_Value, 3);
        Assert.False(tween.IsPlaying);
        // A paused tween still counts as active but not as playing.
        Assert.Equal(1, Tweens.TotalActive);
        Assert.Equal(0, Tweens.TotalPlaying);

        tween.Play();
        GameLoop.RunFrames(2, 0.1f);
        // The ten paused frames leave no trace: 3 from before the pause plus 2 after it.
        Assert.Equal(5f, m_Value, 3);
    }

    [Fact]
    public void Restart_plays_again_from_the_first_start_value()
    {
        var tween = StartTracked();
        GameLoop.RunFrames(6, 0.1f);

        tween.Restart();
        // Restart writes the start value back at once, before the next frame runs.
        Assert.Equal(0f, m_Value);
        GameLoop.RunFrames(2, 0.1f);
        Assert.Equal(2f, m_Value, 3);
    }

    [Fact]
    public void Kill_by_target_kills_only_that_targets_tweens_and_counts_them()
    {
        var target = new object();
        var other = new object();
        var first = Tweens.To(() => 0f, _ => { }, 1f, 1f).SetTarget(target);
        var second = Tweens.DelayedCall(1f, () => { }).SetTarget(target);
        var untouched = Tweens.To(() => 0f, _ => { }, 1f, 1f).SetTarget(other);

        Assert.Equal(2, Tweens.Kill(target));
        // The first call removed both tweens, so a repeat finds none and returns 0.
        Assert.Equal(0, Tweens.Kill(target));
        Assert.False(first.IsActive);
        Assert.False(second.IsActive);
        Assert.True(untouched.IsActive);
    }

    [Fact]
    public void Kill_by_target_with_complete_finishes_them()
    {
        var target = new object();
        StartTracked().SetTarget(target);

        Assert.Equal(1, Tweens.Kill(target, complete: true));
        Assert.Equal(10f, m_Value);
        Assert.Equal(["complete", "kill"], m_Journal);
    }

    [Fact]
    public void A_tween_whose_target_object_is_destroyed_dies_without_touching_it()
    {
        var go = new GameObject("box");
        var tween = StartTracked().SetTarget(go.Transform);
        GameLoop.RunFrames(2, 0.1f);

        // The tween targets the Transform, yet destroying its GameObject is enough to end it. The
        // value stays at the 2 reached before that.
        EngineObject.DestroyImmediate(go);
        GameLoop.RunFrames(2, 0.1f);

        Assert.False(tween.IsActive);
        Assert.Equal(2f, m_Value, 3);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_stops_only_its_own_tween()
    {
        using var log = new LogCapture();
        var other = 0f;
        var faulty = Tweens.To(() => 0f, _ => { }, 1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        // Started after the faulty tween and still reaches its end, so the exception did not break
        // off the update of the others.
        Tweens.To(() => other, v => other = v, 1f, 0.2f);

        GameLoop.RunFrames(3, 0.1f);

        Assert.True(log.Contains(LogLevel.Error, "boom"));
        Assert.False(faulty.IsActive);
        Assert.Equal(1f, other);
    }

    [Fact]
    public void Reset_kills_everything_without_callbacks()
    {
        var tween = StartTracked();

        GameLoop.Reset();

        Assert.False(tween.IsActive);
        // An empty journal shows that Reset, unlike Kill, does not fire the kill callback either.
        Assert.Empty(m_Journal);
        Assert.Equal(0, Tweens.TotalActive);
    }

    // A linear 0 → 10 tween over 1 s that notes its completion and kill.
    private Tweener<float> StartTracked() =>
        Tweens.To(() => m_Value, v => m_Value = v, 10f, 1f)
            .SetEase(Ease.Linear)
            .OnComplete(() => m_Journal.Add("complete"))
            .OnKill(() => m_Journal.Add("kill"));
}
