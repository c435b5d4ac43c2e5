/*
 * Checks when transitions fire and what the controller refuses to build. A test adds states and
 * transitions to the controller, creates an animator in Idle, sets parameters and steps frames.
 * Within a frame the transitions are tested first and the time moves afterwards, in the state just
 * entered, so a new state already has one frame of time when the frame ends. The expected times
 * and frame counts depend on that order.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : AnimationTestBase
{
    [Fact]
    public void Trigger_moves_to_its_state_once_and_is_consumed()
    {
        var shoot = Controller.AddState("Shoot", new AnimationClip("Shoot", 0.25f));
        Controller.AddAnyStateTransition(shoot).AddCondition(AnimatorConditionMode.If, "Shoot");
        // Has no condition, so the exit time alone decides. The check at 0.5 fails and the one at
        // 1 passes.
        shoot.AddTransition(IdleState).HasExitTime = true;
        var animator = NewAnimator();

        animator.SetTrigger("Shoot");
        RunFrames(1);

        Assert.True(animator.GetCurrentStateInfo(0).IsName("Shoot"));
        Assert.False(animator.GetBool("Shoot"));
        // Half the clip per frame: it reaches its exit time next frame and leaves on the one after.
        RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Shoot"));
        RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_trigger_no_transition_tests_stays_set()
    {
        var animator = NewAnimator();

        animator.SetTrigger("Shoot");
        // Frames alone do not clear a trigger; it is used up by a transition that tests it and is
        // taken.
        RunFrames(3);

        Assert.True(animator.GetBool("Shoot"));
    }

    [Fact]
    public void Any_state_transitions_restart_their_destination_only_when_allowed()
    {
        // A state without a clip counts as one second long, so its normalised time equals the
        // seconds spent in it.
        var hidden = Controller.AddState("Hidden");
        Controller.AddAnyStateTransition(hidden).AddCondition(AnimatorConditionMode.IfNot, "Visible");
        var animator = NewAnimator();
        animator.SetBool("Visible", false);

        RunFrames(3);
        // The condition holds on all three frames, but by default the transition does not re-enter
        // its own destination, so the time adds up to 0.375.
        Assert.Equal(3 * Frame, animator.GetCurrentStateInfo(0).NormalizedTime, 6);

        Controller.AnyStateTransitions[0].CanTransitionToSelf = true;
        // Now the transition fires although Hidden is current: time returns to 0 and then moves
        // one frame. It would do so on each further frame while Visible is false.
        RunFrames(1);
        Assert.Equal(Frame, animator.GetCurrentStateInfo(0).NormalizedTime, 6);
    }

    /// <summary>
    /// The last row sits on the threshold: Greater is strict, so 1 is not greater than 1.
    /// </summary>
    [Theory]
    [InlineData(AnimatorConditionMode.Less, 1f, 0.5f, true)]
    [InlineData(AnimatorConditionMode.Less, 1f, 1.5f, false)]
    [InlineData(AnimatorConditionMode.Greater, 1f, 1.5f, true)]
    [InlineData(AnimatorConditionMode.Greater, 1f, 1f, false)]
    public void Float_conditions_compare_with_their_threshold(AnimatorConditionMode mode, float threshold, float value, bool moves)
    {
        var alert = Controller.AddState("Alert");
        IdleState.AddTransition(alert).AddCondition(mode, "TimeBeforeImpact", threshold);
        var animator = NewAnimator();

        animator.SetFloat("TimeBeforeImpact", value);
        RunFrames(1);

        Assert.Equal(moves, animator.GetCurrentStateInfo(0).IsName("Alert"));
    }

    /// <summary>
    /// The threshold is passed as a float, 2f, even though the parameter is an integer.
    /// </summary>
    [Theory]
    [InlineData(AnimatorConditionMode.Equals, 2, true)]
    [InlineData(AnimatorConditionMode.Equals, 3, false)]
    [InlineData(AnimatorConditionMode.NotEqual, 3, true)]
    public void Int_conditions_test_equality(AnimatorConditionMode mode, int value, bool moves)
    {
        var boss = Controller.AddState("Boss");
        IdleState.AddTransition(boss).AddCondition(mode, "Phase", 2f);
        var animator = NewAnimator();

        animator.SetInteger("Phase", value);
        RunFrames(1);

        Assert.Equal(moves, animator.GetCurrentStateInfo(0).IsName("Boss"));
    }

    [Fact]
    public void Every_condition_of_a_transition_must_hold()
    {
        var shown = Controller.AddState("Shown");
        IdleState.AddTransition(shown)
            .AddCondition(AnimatorConditionMode.If, "Visible")
            .AddCondition(AnimatorConditionMode.If, "Shoot");
        var animator = NewAnimator();

        // Visible is true by default, so only the missing trigger holds the transition back here.
        RunFrames(1);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
        animator.SetTrigger("Shoot");
        RunFrames(1);

        Assert.True(animator.GetCurrentStateInfo(0).IsName("Shown"));
    }

    [Fact]
    public void Controllers_refuse_unknown_parameters_unsuited_modes_duplicates_and_foreign_states()
    {
        var transition = IdleState.AddTransition(FadeInState);
        // Has the same name as a state of the tested controller, so the last two checks show that
        // states are told apart by their owner and not by name.
        var foreign = new AnimatorController("Other").AddState("Idle");

        Assert.Throws<ArgumentException>(() => transition.AddCondition(AnimatorConditionMode.If, "Missing"));
        // Modes must suit the parameter type: Greater is refused for a bool and, below, Equals for
        // a float.
        Assert.Throws<ArgumentException>(() => transition.AddCondition(AnimatorConditionMode.Greater, "Visible"));
        Assert.Throws<ArgumentException>(() => transition.AddCondition(AnimatorConditionMode.Equals, "TimeBeforeImpact"));
        Assert.Throws<ArgumentException>(() => Controller.AddBool("Visible"));
        Assert.Throws<ArgumentException>(() => Controller.AddState("Idle"));
        Assert.Throws<ArgumentException>(() => IdleState.AddTransition(foreign));
        Assert.Throws<ArgumentException>(() => Controller.DefaultState = foreign);
    }
}
