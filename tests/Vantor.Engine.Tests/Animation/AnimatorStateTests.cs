/*
 * Checks how an animator moves through one state: its time, clip events, enter action, poses and
 * refusals. Tests usually enter a state with Play, step whole frames and read GetCurrentStateInfo,
 * whose NormalizedTime counts clip lengths rather than seconds. Events reach both the EventRaised
 * handlers and the receiver component on the same object. Clips and states belong to the
 * controller, so they are adjusted on the shared objects and affect every animator that uses them.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Animation;

public sealed class AnimatorStateTests : AnimationTestBase
{
    [Fact]
    public void Play_at_a_normalised_time_starts_the_state_there()
    {
        var animator = NewAnimator();

        animator.Play("Fade_In", 0, 0.4f);

        var state = animator.GetCurrentStateInfo(0);
        Assert.True(state.IsName("Fade_In"));
        Assert.Equal(Animator.StringToHash("Fade_In"), state.NameHash);
        Assert.Equal(0.4f, state.NormalizedTime);
        Assert.Equal(0.5f, state.Length);
        Assert.False(state.Loop);
        Assert.True(animator.HasState(0, state.NameHash));
        Assert.False(animator.HasState(0, Animator.StringToHash("Fade_Out")));
    }

    /// <summary>
    /// The expected value is frame × animator speed × state speed / clip length: for the second row
    /// 0.125 × 2 × 1 / 0.5 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.25f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.125f)]
    [InlineData(0f, 1f, 0f)]
    public void Time_moves_by_the_frame_time_the_animator_and_state_speeds_over_the_length(float speed, float stateSpeed, float expected)
    {
        var animator = NewAnimator();
        animator.Speed = speed;
        FadeInState.Speed = stateSpeed;
        animator.Play("Fade_In");

        RunFrames(1);

        Assert.Equal(expected, animator.GetCurrentStateInfo(0).NormalizedTime, 6);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void Only_unscaled_animators_move_while_the_game_is_paused(AnimatorUpdateMode mode, float expected)
    {
        var animator = NewAnimator();
        animator.UpdateMode = mode;
        animator.Play("Fade_In");
        Time.TimeScale = 0f;

        // Two unscaled frames are 0.25 s, half of the 0.5 s clip; with a time scale of 0 the
        // normal mode gets no time at all.
        RunFrames(2);

        Assert.Equal(expected, animator.GetCurrentStateInfo(0).NormalizedTime, 6);
    }

    [Fact]
    public void End_event_of_a_non_looping_state_fires_once_per_play()
    {
        var animator = NewAnimator();
        var counter = animator.GameObject.AddComponent<EventCounter>();
        var raised = 0;
        animator.EventRaised += (_, e) => raised += e.Name == "FadeInCompleted" ? 1 : 0;
        animator.Play("Fade_In");

        RunFrames(3);
        Assert.Empty(counter.Received);
        // Brings the total to 13 frames, a normalised time of 3.25. A non-looping state keeps
        // counting past 1, yet its end event must not fire again.
        RunFrames(10);
        Assert.Equal(["FadeInCompleted"], counter.Received);
        Assert.True(animator.GetCurrentStateInfo(0).NormalizedTime > 1f);

        // Playing the state it is already in starts it again from 0, so four frames reach the end
        // event a second time.
        animator.Play("Fade_In");
        RunFrames(4);
        Assert.Equal(["FadeInCompleted", "FadeInCompleted"], counter.Received);
        Assert.Equal(2, raised);
    }

    [Fact]
    public void Looping_state_raises_its_events_every_cycle_in_time_order_even_within_one_frame()
    {
        // Added out of order on purpose: events are raised by their time, not by the order of the
        // calls.
        Idle.AddEvent(0.5f, "Half");
        Idle.AddEvent(0f, "Start");
        var animator = NewAnimator();
        var counter = animator.GameObject.AddComponent<EventCounter>();

        // Goes from 0 to 0.5. Both ends count on a fresh start, so the event at 0 and the one at
        // 0.5 are raised.
        RunFrames(4);
        Assert.Equal(["Start", "Half"], counter.Received);
        counter.Received.Clear();
        // Goes from 0.5 to 2.25 in one step, crossing Start at 1, Half at 1.5 and Start at 2. Half
        // at 0.5 was raised by the frame before and must not come again.
        GameLoop.RunFrame(1.75f);

        Assert.Equal(["Start", "Half", "Start"], counter.Received);
        Assert.Equal(2.25f, animator.GetCurrentStateInfo(0).NormalizedTime, 5);
    }

    [Fact]
    public void A_receiver_that_changes_state_cuts_the_rest_of_the_old_states_events()
    {
        // Shares its time with FadeInCompleted but was added later, so it is next in line when the
        // handler leaves the state.
        FadeIn.AddEvent(1f, "AfterEnd");
        var animator = NewAnimator();
        var counter = animator.GameObject.AddComponent<EventCounter>();
        animator.EventRaised += (a, e) =>
        {
            if (e.Name == "FadeInCompleted")
            {
                a.Play("Idle");
            }
        };
        animator.Play("Fade_In");

        RunFrames(4);

        Assert.Equal(["FadeInCompleted"], counter.Received);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Entering_a_state_runs_its_action_and_the_clip_poses_the_object_each_frame()
    {
        var entered = new List<Animator>();
        FadeInState.OnEnter = entered.Add;
        var poses = new List<float>();
        FadeIn.Sampler = (_, t) => poses.Add(t);
        var animator = NewAnimator();

        animator.Play("Fade_In");
        RunFrames(6);

        Assert.Equal([animator], entered);
        // Once past the end the state keeps posing the object at 1 each frame, although its
        // normalised time goes on growing. The enter action ran only on entry, not on the five
        // later frames.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1f, 1f], poses);
    }

    [Fact]
    public void Unknown_states_and_other_layers_warn_and_keep_the_state()
    {
        var animator = NewAnimator();
        using var log = new LogCapture();

        animator.Play("Fade_Out");
        animator.Play("Fade_In", 1);
        // Reading a layer that does not exist also warns, and yields an info whose hash is 0.
        var other = animator.GetCurrentStateInfo(2);

        Assert.Equal(3, log.Count(LogLevel.Warning));
        Assert.True(log.Contains(LogLevel.Warning, "Fade_Out"));
        Assert.Equal(0, other.NameHash);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Running_allocates_nothing_per_frame()
    {
        Idle.AddEvent(0.5f, "Half");
        var animators = new Animator[8];
        for (var i = 0; i < animators.Length; i++)
        {
            animators[i] = NewAnimator();
            animators[i].GameObject.AddComponent<EventCounter>();
        }
        var visible = Animator.StringToHash("Visible");
        // Warms up before measuring: four frames take Idle to 0.5, so the event path has run once
        // as well.
        RunFrames(4);
        foreach (var animator in animators)
        {
            // Room for all events to come, so that a growing list is not counted as the animator's
            // allocation. 200 frames are 25 s, which adds 25 events to each list.
            animator.GetComponent<EventCounter>()!.Received.Capacity = 1000;
        }

        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                animators[i % animators.Length].SetBool(visible, i % 2 == 0);
                GameLoop.RunFrame(Frame);
            }
        });

        Assert.Equal(0L, allocated);
    }
}
