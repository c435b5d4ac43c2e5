/*
 * Sets up the clips and controller the animation tests share; xUnit makes a new instance for each
 * test, so a test may add states, events or samplers without touching the next one.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Animation;

/// <summary>A fade controller like the game's screens use, and frames of an exactly representable length.</summary>
public abstract class AnimationTestBase : EngineTestBase
{
    protected const float Frame = 0.125f;

    protected AnimationTestBase()
    {
        FadeIn = new AnimationClip("Fade_In", 0.5f);
        // Event times are fractions of the clip: 1 is the end, 0.5 s in, which four frames reach.
        FadeIn.AddEvent(1f, "FadeInCompleted");
        Idle = new AnimationClip("Idle", 1f, isLooping: true);
        Controller = new AnimatorController("Fade");
        // Order matters: DefaultState is not set here, and a new animator starts in Idle, the
        // state added first.
        IdleState = Controller.AddState("Idle", Idle);
        FadeInState = Controller.AddState("Fade_In", FadeIn);
        Controller.AddBool("Visible", true);
        Controller.AddTrigger("Shoot");
        Controller.AddFloat("TimeBeforeImpact", 3f);
        Controller.AddInteger("Phase");
    }

    protected AnimationClip FadeIn { get; }

    protected AnimationClip Idle { get; }

    protected AnimatorController Controller { get; }

    protected AnimatorState IdleState { get; }

    protected AnimatorState FadeInState { get; }

    protected Animator NewAnimator()
    {
        var animator = new GameObject("fade").AddComponent<Animator>();
        animator.Controller = Controller;
        return animator;
    }

    protected static void RunFrames(int count) => GameLoop.RunFrames(count, Frame);
}
