/*
 * Checks which clock moves a tween: frames or fixed steps, scaled or real time. Most tests run
 * tweens with different update modes side by side through the same frames, so a difference in
 * value can only come from the mode. Nearly all are linear and cover one unit per second, so a
 * value reads directly as the seconds that tween has seen. The expected numbers rest on a fixed
 * step of 0.02 s. Delayed calls are checked against the same clocks at the end.
 */
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class UpdateModeTests : EngineTestBase
{
    [Fact]
    public void Fixed_update_tween_advances_only_in_fixed_steps()
    {
        var everyFrame = 0f;
        var everyStep = 0f;
        Tweens.To(() => everyFrame, v => everyFrame = v, 1f, 1f).SetEase(Ease.Linear);
        Tweens.To(() => everyStep, v => everyStep = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(UpdateType.Fixed);

        GameLoop.RunFrame(0.015f); // shorter than a fixed step: no step runs
        Assert.Equal(0.015f, everyFrame, 4);
        Assert.Equal(0f, everyStep);

        GameLoop.RunFrame(0.015f); // the step becomes due
        Assert.Equal(0.03f, everyFrame, 4);
        // 0.03 s have gathered by now, enough for one step of 0.02 s; the tween moves by the step,
        // not by the frame.
        Assert.Equal(0.02f, everyStep, 4);
    }

    [Fact]
    public void Fixed_update_tween_of_one_second_completes_on_the_fiftieth_step()
    {
        var completedAfterSteps = 0;
        var steps = 0;
        // The setter ignores its value and just counts writes, one per step. The last write comes
        // before OnComplete, so the copied count includes the final step: 1 s / 0.02 s = 50.
        Tweens.To(() => 0f, _ => steps++, 1f, 1f).SetUpdate(UpdateType.Fixed).OnComplete(() => completedAfterSteps = steps);

        GameLoop.RunFrames(60, 0.02f);

        Assert.Equal(50, completedAfterSteps);
    }

    [Fact]
    public void At_time_scale_0_scaled_tweens_freeze_while_unscaled_ones_run()
    {
        var scaled = 0f;
        var unscaled = 0f;
        var steps = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(UpdateType.Normal, ignoreTimeScale: true);
        Tweens.To(() => steps, v => steps = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(UpdateType.Fixed, ignoreTimeScale: true);
        Time.TimeScale = 0f;

        GameLoop.RunFrames(5, 0.1f);

        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 4);
        Assert.Equal(0f, steps); // no fixed steps run while time stands still
    }

    [Fact]
    public void Fixed_update_tween_ignoring_time_scale_advances_by_the_real_length_of_each_step()
    {
        var scaled = 0f;
        var unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(UpdateType.Fixed);
        // Going to 2 in 2 s keeps the pace of one unit per second, and the tween is still under
        // way after one real second.
        Tweens.To(() => unscaled, v => unscaled = v, 2f, 2f).SetEase(Ease.Linear).SetUpdate(UpdateType.Fixed, ignoreTimeScale: true);
        Time.TimeScale = 0.5f;

        GameLoop.RunFrames(10, 0.1f); // one real second: half a second of game time, 25 steps

        Assert.Equal(0.5f, scaled, 3);
        // Each of the 25 steps is 0.02 s of game time but 0.04 s of real time at half speed, so 25
        // × 0.04 = 1.
        Assert.Equal(1f, unscaled, 3);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Delayed_call_ignores_the_time_scale_unless_told_otherwise(bool ignoreTimeScale, int expectedCalls)
    {
        var calls = 0;
        Tweens.DelayedCall(0.3f, () => calls++, ignoreTimeScale);
        Time.TimeScale = 0f;

        GameLoop.RunFrames(2, 0.1f);
        Assert.Equal(0, calls);

        // 1.2 s of real time is now well past the 0.3 s delay, while the scaled clock has not
        // moved at all.
        GameLoop.RunFrames(10, 0.1f);
        Assert.Equal(expectedCalls, calls);
    }

    [Fact]
    public void Delayed_call_fires_once_after_its_delay_and_can_be_cancelled()
    {
        var calls = 0;
        Tweens.DelayedCall(0.25f, () => calls++);
        // Adding 100 makes a stray call from the cancelled one stand out in the count.
        var cancelled = Tweens.DelayedCall(0.25f, () => calls += 100);

        // 0.2 s is still short of the 0.25 s delay, so the kill comes before either call is due.
        GameLoop.RunFrames(2, 0.1f);
        cancelled.Kill();
        Assert.Equal(0, calls);

        GameLoop.RunFrames(5, 0.1f);
        Assert.Equal(1, calls);
    }
}
