/*
 * Checks how an animator stores parameter values: lookup by name or by hashed id, type checks,
 * defaults and separation between animators. The controller declares the parameters with their
 * defaults, while each animator holds its own current values. Most tests write through one form of
 * lookup and read through the other, and use LogCapture to count the warnings for refused calls.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Animation;

public sealed class AnimatorParameterTests : AnimationTestBase
{
    [Fact]
    public void Names_and_their_ids_reach_the_same_parameters()
    {
        var animator = NewAnimator();

        animator.SetBool("Visible", false);
        animator.SetFloat(Animator.StringToHash("TimeBeforeImpact"), 1.25f);
        animator.SetInteger("Phase", 3);
        animator.SetTrigger(Animator.StringToHash("Shoot"));

        Assert.False(animator.GetBool(Animator.StringToHash("Visible")));
        Assert.Equal(1.25f, animator.GetFloat("TimeBeforeImpact"));
        Assert.Equal(3, animator.GetInteger(Animator.StringToHash("Phase")));
        // A trigger is read with GetBool and stays set until ResetTrigger or a transition that
        // uses it.
        Assert.True(animator.GetBool("Shoot"));
        animator.ResetTrigger("Shoot");
        Assert.False(animator.GetBool(Animator.StringToHash("Shoot")));
    }

    [Fact]
    public void Hashes_are_stable_and_tell_names_apart()
    {
        Assert.Equal(Animator.StringToHash("Active"), Animator.StringToHash("Active"));
        // Hashing is case-sensitive, so a parameter name must match its declaration exactly.
        Assert.NotEqual(Animator.StringToHash("Active"), Animator.StringToHash("active"));
        Assert.NotEqual(Animator.StringToHash("Locked"), Animator.StringToHash("Completed"));
        // FNV-1a of the empty name is its offset basis: the same on every machine and run.
        Assert.Equal(unchecked((int)2166136261u), Animator.StringToHash(string.Empty));
    }

    /// <summary>
    /// The first name is not declared at all; the second is declared, but as a float, so using it
    /// as a bool is refused too.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("TimeBeforeImpact")]
    public void Unknown_names_and_wrong_types_warn_and_change_nothing(string name)
    {
        var animator = NewAnimator();
        using var log = new LogCapture();

        animator.SetBool(name, true);
        var read = animator.GetBool(Animator.StringToHash(name));

        Assert.False(read);
        // One warning comes from the write and one from the read, which falls back to false.
        Assert.Equal(2, log.Count(LogLevel.Warning));
        Assert.True(log.Contains(LogLevel.Warning, name));
        Assert.Equal(3f, animator.GetFloat("TimeBeforeImpact"));
    }

    [Fact]
    public void Reactivation_restores_the_defaults_and_replays_the_default_state()
    {
        var animator = NewAnimator();
        animator.SetBool("Visible", false);
        animator.Play("Fade_In");
        // Moves the state to 0.25, so that a restart at 0 can be told from a state that just
        // carried on.
        RunFrames(1);

        animator.GameObject.SetActive(false);
        using var log = new LogCapture();
        // Writing to an inactive animator is refused with a warning. The capture opens after the
        // deactivation, so it counts only what follows.
        animator.SetBool("Visible", false);
        Assert.Equal(1, log.Count(LogLevel.Warning));
        animator.GameObject.SetActive(true);

        Assert.True(animator.GetBool("Visible"));
        var state = animator.GetCurrentStateInfo(0);
        Assert.True(state.IsName("Idle"));
        Assert.Equal(0f, state.NormalizedTime);
    }

    [Fact]
    public void Animators_copied_from_a_template_share_the_controller_but_not_their_values()
    {
        var template = GameObject.CreateTemplate("node");
        template.AddComponent<Animator>().Controller = Controller;

        var first = EngineObject.Instantiate(template).GetComponent<Animator>()!;
        var second = EngineObject.Instantiate(template).GetComponent<Animator>()!;
        // Writes to one copy only; the other must still read 0, the default of an integer declared
        // without a value.
        first.SetInteger("Phase", 2);

        Assert.Same(Controller, second.Controller);
        Assert.Equal(0, second.GetInteger("Phase"));
        Assert.True(second.GetCurrentStateInfo(0).IsName("Idle"));
    }
}
