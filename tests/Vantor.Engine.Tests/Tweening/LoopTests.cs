/*
 * Checks how a looping tween turns elapsed time into a value, and when its loop callbacks fire.
 * Each test tweens a captured local, steps the game loop in 0.1 s frames and compares the local
 * with a value worked out from the whole rounds played plus the time left over. Getter and setter
 * close over the same local, so the assertions read just what the tween wrote.
 */
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class LoopTests : EngineTestBase
{
    // A linear 0 → 10 tween of 1 s per round, sampled after some 0.1 s frames.
    [Theory]
    [InlineData(LoopType.Restart, 3, 15, 5f)]
    [InlineData(LoopType.Restart, 3, 40, 10f)]
    [InlineData(LoopType.Yoyo, 3, 15, 5f)]
    [InlineData(LoopType.Yoyo, 3, 17, 3f)]
    [InlineData(LoopType.Yoyo, 2, 40, 0f)]
    [InlineData(LoopType.Yoyo, 3, 40, 10f)]
    [InlineData(LoopType.Incremental, 3, 15, 15f)]
    [InlineData(LoopType.Incremental, 3, 40, 30f)]
    public void Rounds_play_by_loop_type(LoopType loopType, int loops, int frames, float expected)
    {
        // At 15 frames play is 0.5 s into round two: Restart gives 5, Incremental 10 + 5 = 15.
        // Yoyo at 17 frames is 0.7 s into its backward round, so 10 - 7 = 3. 40 frames overrun
        // both 2 s and 3 s, so the value rests where the last round ended.
        var value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, loopType);

        GameLoop.RunFrames(frames, 0.1f);

        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void Each_round_fires_step_complete_and_only_the_last_fires_complete()
    {
        var steps = 0;
        var completes = 0;
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f)
            .SetLoops(3)
            .OnStepComplete(() => steps++)
            .OnComplete(() => completes++);

        // 1.2 s covers two rounds of 0.5 s and 0.2 s of the third.
        GameLoop.RunFrames(12, 0.1f);
        Assert.Equal(2, steps);
        Assert.Equal(2, tween.CompletedLoops);
        Assert.Equal(0, completes);

        GameLoop.RunFrames(10, 0.1f);
        Assert.Equal(3, steps);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Minus_one_loops_forever_until_completed()
    {
        var value = 0f;
        var completed = false;
        var tween = Tweens.To(() => value, v => value = v, 10f, 0.5f)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completed = true);

        GameLoop.RunFrames(1003, 0.1f); // 100.3 s: round 200, 0.3 s into a forward round
        Assert.True(tween.IsActive);
        Assert.Equal(200, tween.CompletedLoops);
        Assert.Equal(6f, value, 2);

        tween.Complete(); // ends the round it is in
        // Rounds count from zero, so round 200 runs forward and ends on 10, not 0.
        Assert.Equal(10f, value);
        Assert.True(completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Delay_is_waited_once_not_before_every_round()
    {
        var value = 0f;
        Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).SetLoops(2);

        GameLoop.RunFrames(20, 0.1f); // 0.5 delay + 1.5 of play: halfway through round two
        // With a delay before each round, round two would only be starting at 2.0 s.
        Assert.Equal(5f, value, 3);
    }
}
