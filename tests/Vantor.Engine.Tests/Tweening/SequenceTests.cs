/*
 * Checks how a sequence lays tweens, intervals and callbacks on one timeline and drives them
 * through play, loops, pause, kill and completion. Tests build a sequence mostly from Linear
 * children, each writing one slot of m_Values, then run 0.1 s frames and read the slots back.
 * Callbacks write to m_Journal or to local counters, so that their order and number can be
 * compared. Linear easing keeps a child's value proportional to its time, which lets the expected
 * numbers be worked out by hand. xUnit creates a new instance for each test, so slots and journal
 * start empty.
 */
using Vantor.Engine.Tweening;

namespace Vantor.Engine.Tests.Tweening;

public sealed class SequenceTests : EngineTestBase
{
    private readonly List<string> m_Journal = new();
    /// <summary>
    /// A slot that no child writes stays 0, and AssertValues is given 0 for it.
    /// </summary>
    private readonly float[] m_Values = new float[4];

    [Fact]
    public void Append_join_and_insert_place_children_on_the_timeline()
    {
        // Slots 0 and 1 share 0 to 1 s, slot 2 follows from 1 to 1.5 s, and slot 3 runs from 0.5
        // to 1.5 s. The whole sequence therefore lasts 1.5 s.
        var sequence = Tweens.Sequence()
            .Append(Linear(0, 10f, 1f))
            .Join(Linear(1, 10f, 1f))
            .Append(Linear(2, 1f, 0.5f))
            .Insert(0.5f, Linear(3, 1f, 1f));

        GameLoop.RunFrames(5, 0.1f);
        AssertValues(5f, 5f, 0f, 0f);

        // At 1.2 s slot 2 is 0.2 s into its 0.5 s (0.4) and slot 3 is 0.7 s into its 1 s (0.7).
        GameLoop.RunFrames(7, 0.1f);
        AssertValues(10f, 10f, 0.4f, 0.7f);
        Assert.True(sequence.IsActive);

        GameLoop.RunFrames(3, 0.1f);
        AssertValues(10f, 10f, 1f, 1f);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Appended_tween_reads_its_start_value_when_play_reaches_it()
    {
        // Both tweens write slot 0. The second starts at 1.5 s from the 5 left by the first, so at
        // 2.0 s it is halfway from 5 to 10. A start value read while building would be 0 and give
        // 5 instead.
        Tweens.Sequence().Append(Linear(0, 5f, 1f)).AppendInterval(0.5f).Append(Linear(0, 10f, 1f));

        GameLoop.RunFrames(20, 0.1f);

        Assert.Equal(7.5f, m_Values[0], 3);
    }

    [Fact]
    public void Callbacks_fire_in_timeline_order_and_the_sequence_completes_last()
    {
        // Child b is added last but spans 0.1 to 0.4 s, so it ends after a, which ends at 0.2 s.
        // The journal must follow these times, not the order of the calls.
        Tweens.Sequence()
            .InsertCallback(0f, () => m_Journal.Add("at 0"))
            .Append(Linear(0, 1f, 0.2f).OnStart(() => m_Journal.Add("a start")).OnComplete(() => m_Journal.Add("a done")))
            .AppendCallback(() => m_Journal.Add("after a"))
            .Insert(0.1f, Linear(1, 1f, 0.3f).OnComplete(() => m_Journal.Add("b done")))
            .OnComplete(() => m_Journal.Add("sequence done"));

        GameLoop.RunFrames(6, 0.1f);

        Assert.Equal(["at 0", "a start", "a done", "after a", "b done", "sequence done"], m_Journal);
    }

    [Fact]
    public void Children_keep_their_own_delays()
    {
        var sequence = Tweens.Sequence()
            .Insert(0f, Linear(0, 1f, 0.2f).SetDelay(0.3f))
            .OnComplete(() => m_Journal.Add("done"));

        // The child's 0.3 s delay counts toward the length: 0.3 + 0.2 = 0.5. After 0.4 s the child
        // is thus half done.
        Assert.Equal(0.5f, sequence.Duration, 5);
        GameLoop.RunFrames(4, 0.1f);
        Assert.Equal(0.5f, m_Values[0], 3);
        Assert.Empty(m_Journal);

        GameLoop.RunFrame(0.1f);
        Assert.Equal(["done"], m_Journal);
    }

    [Fact]
    public void Restart_loops_replay_every_child_and_callback_each_round()
    {
        var atStart = 0;
        var atEnd = 0;
        var childDone = 0;
        var sequence = Tweens.Sequence()
            .InsertCallback(0f, () => atStart++)
            .Append(Linear(0, 10f, 1f).OnComplete(() => childDone++))
            .AppendCallback(() => atEnd++)
            .SetLoops(3);

        // 1.5 s is the middle of round two: the start callback has fired for both rounds, the end
        // callback and the child's completion for one.
        GameLoop.RunFrames(15, 0.1f);
        Assert.Equal(5f, m_Values[0], 3);
        Assert.Equal((2, 1, 1), (atStart, atEnd, childDone));

        GameLoop.RunFrames(15, 0.1f);
        Assert.Equal(10f, m_Values[0]);
        Assert.Equal((3, 3, 3), (atStart, atEnd, childDone));
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Yoyo_loops_play_the_timeline_backward_without_refiring_callbacks()
    {
        var childDone = 0;
        Tweens.Sequence()
            .Append(Linear(0, 10f, 1f).OnComplete(() => childDone++))
            .Append(Linear(1, 1f, 1f))
            .SetLoops(2, LoopType.Yoyo);

        GameLoop.RunFrames(25, 0.1f); // half a second into the backward round: inside the second child
        Assert.Equal(0.5f, m_Values[1], 3);
        Assert.Equal(10f, m_Values[0]);

        // 3.5 s in all is 1.5 s into the backward round, which puts the 2 s timeline at 0.5 s.
        GameLoop.RunFrames(10, 0.1f); // back inside the first child
        Assert.Equal(0f, m_Values[1], 3);
        Assert.Equal(5f, m_Values[0], 3);

        GameLoop.RunFrames(10, 0.1f);
        Assert.Equal(0f, m_Values[0]);
        // The child ended once going forward; playing it backward adds no second completion.
        Assert.Equal(1, childDone);
    }

    [Fact]
    public void Ease_of_the_sequence_reshapes_its_whole_timeline()
    {
        Tweens.Sequence().Append(Linear(0, 10f, 1f)).SetEase(Ease.InQuad);

        GameLoop.RunFrames(5, 0.1f);

        // InQuad turns half the time into 0.5 × 0.5 = 0.25 of the timeline, and the linear child
        // follows to 2.5.
        Assert.Equal(2.5f, m_Values[0], 3);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_children_where_they_are()
    {
        var sequence = Tweens.Sequence()
            .Append(Linear(0, 10f, 1f).OnKill(() => m_Journal.Add("child killed")))
            .OnComplete(() => m_Journal.Add("complete"));
        GameLoop.RunFrames(3, 0.1f);

        sequence.Kill();
        // Frames after the kill show that the child stays at 3 and that the sequence's OnComplete
        // does not fire.
        GameLoop.RunFrames(10, 0.1f);

        Assert.Equal(3f, m_Values[0], 3);
        Assert.Equal(["child killed"], m_Journal);
    }

    [Fact]
    public void Completing_a_sequence_plays_every_child_and_callback_to_the_end()
    {
        var sequence = Tweens.Sequence()
            .Append(Linear(0, 10f, 1f).OnComplete(() => m_Journal.Add("first")))
            .AppendCallback(() => m_Journal.Add("callback"))
            .Append(Linear(1, 4f, 1f).OnComplete(() => m_Journal.Add("second")))
            .OnComplete(() => m_Journal.Add("sequence"));
        GameLoop.RunFrames(3, 0.1f);

        // Play is still in the first child here, so completing has to run the callback and the
        // unstarted second child as well, in timeline order.
        sequence.Complete();

        AssertValues(10f, 4f, 0f, 0f);
        Assert.Equal(["first", "callback", "second", "sequence"], m_Journal);
    }

    [Fact]
    public void Pausing_a_sequence_holds_its_children()
    {
        var sequence = Tweens.Sequence().Append(Linear(0, 10f, 1f));
        GameLoop.RunFrames(2, 0.1f);

        sequence.Pause();
        // Half a second passes while paused; without the hold the child would reach 7.
        GameLoop.RunFrames(5, 0.1f);

        Assert.Equal(2f, m_Values[0], 3);
    }

    [Fact]
    public void Nested_sequence_is_driven_by_its_parent_including_the_parents_loops()
    {
        var inner = Tweens.Sequence().Append(Linear(0, 10f, 1f));
        Tweens.Sequence().AppendInterval(0.5f).Append(inner).SetLoops(2);
        // Once appended, the inner sequence no longer counts as active by itself; only the outer
        // one does.
        Assert.Equal(1, Tweens.TotalActive);

        // One outer round lasts 0.5 + 1 = 1.5 s, so at 1.0 s the inner tween is halfway.
        GameLoop.RunFrames(10, 0.1f);
        Assert.Equal(5f, m_Values[0], 3);

        GameLoop.RunFrames(6, 0.1f); // round two, still in the interval: the inner tween was rewound
        Assert.Equal(0f, m_Values[0]);

        GameLoop.RunFrames(14, 0.1f);
        Assert.Equal(10f, m_Values[0]);
        Assert.Equal(0, Tweens.TotalActive);
    }

    [Fact]
    public void A_tween_that_already_plays_is_refused_and_keeps_running_alone()
    {
        using var log = new LogCapture();
        var running = Linear(0, 10f, 1f);
        // One frame of play is what makes the tween no longer fresh when it is appended.
        GameLoop.RunFrame(0.1f);

        var sequence = Tweens.Sequence().Append(running);
        GameLoop.RunFrames(4, 0.1f);

        Assert.True(log.Contains(LogLevel.Warning, "Only a fresh tween can join a sequence"));
        Assert.Equal(0f, sequence.Duration);
        // 1 + 4 frames make 0.5 s of play, so the refused tween lost no time. The sequence's zero
        // duration shows that nothing was added.
        Assert.Equal(5f, m_Values[0], 3);
    }

    [Fact]
    public void A_started_sequence_takes_no_new_children()
    {
        using var log = new LogCapture();
        var sequence = Tweens.Sequence().Append(Linear(0, 1f, 1f));
        GameLoop.RunFrame(0.1f);

        sequence.Append(Linear(1, 1f, 1f)).AppendCallback(() => m_Journal.Add("late"));

        // One warning for each refused call, the tween and the callback; the chain goes on after
        // the first refusal.
        Assert.Equal(2, log.Count(LogLevel.Warning));
        Assert.Equal(1f, sequence.Duration);
    }

    [Fact]
    public void A_child_looping_forever_plays_once()
    {
        using var log = new LogCapture();
        var sequence = Tweens.Sequence().Append(Linear(0, 1f, 0.5f).SetLoops(-1));

        Assert.True(log.Contains(LogLevel.Warning, "plays once"));
        // An endless child would leave the timeline without a length, so a single round of 0.5 s
        // is counted.
        Assert.Equal(0.5f, sequence.Duration);
    }

    /// <summary>
    /// The slot is captured per call, and the getter reads it only when asked, so tweens sharing a
    /// slot can pick up from each other.
    /// </summary>
    private Tweener<float> Linear(int slot, float end, float duration) =>
        Tweens.To(() => m_Values[slot], v => m_Values[slot] = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// Three decimals leave room for the rounding that builds up when 0.1 s frames are summed.
    /// </summary>
    private void AssertValues(float first, float second, float third, float fourth)
    {
        Assert.Equal(first, m_Values[0], 3);
        Assert.Equal(second, m_Values[1], 3);
        Assert.Equal(third, m_Values[2], 3);
        Assert.Equal(fourth, m_Values[3], 3);
    }
}
