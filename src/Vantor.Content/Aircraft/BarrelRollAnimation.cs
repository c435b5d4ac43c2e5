using Vantor;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The roll of the aircraft model during a barrel roll: a full turn about the nose, one way or the other.</summary>
public sealed class BarrelRollAnimation
{
    private const string ROLL_TRIGGER = "BarrelRoll";
    private const string LEFT_FLAG = "Left";
    private const float CLIP_LENGTH = 1f;

    private BarrelRollAnimation(AnimatorController controller, AnimationClip clip)
    {
        Controller = controller;
        Clip = clip;
    }

    public AnimatorController Controller { get; }

    /// <summary>One of the two roll clips; both last as long, which sets the animator's playback speed.</summary>
    public AnimationClip Clip { get; }

    public static BarrelRollAnimation Create()
    {
        var controller = new AnimatorController("BarrelRollController");
        controller.AddTrigger(ROLL_TRIGGER);
        controller.AddBool(LEFT_FLAG);
        var level = controller.AddState("Level");
        var right = controller.AddState("RollRight", RollClip("RollRight", -360f));
        var left = controller.AddState("RollLeft", RollClip("RollLeft", 360f));
        controller.AddAnyStateTransition(right).AddCondition(AnimatorConditionMode.If, ROLL_TRIGGER).AddCondition(AnimatorConditionMode.IfNot, LEFT_FLAG);
        controller.AddAnyStateTransition(left).AddCondition(AnimatorConditionMode.If, ROLL_TRIGGER).AddCondition(AnimatorConditionMode.If, LEFT_FLAG);
        right.AddTransition(level).HasExitTime = true;
        left.AddTransition(level).HasExitTime = true;
        return new BarrelRollAnimation(controller, right.Clip!);
    }

    /// <summary>Puts the roll animator on the model and hands it to the barrel roll.</summary>
    public void AddTo(Transform model, AircraftBarrelRoll roll)
    {
        var animator = model.GameObject.AddComponent<Animator>();
        animator.Controller = Controller;
        roll.m_BarrelRollAnimator = animator;
        roll.m_BarrelRollClip = Clip;
    }

    private static AnimationClip RollClip(string name, float degrees) => new(name, CLIP_LENGTH)
    {
        Sampler = (model, progress) => model.Transform.LocalRotation = Quat.Euler(0f, 0f, degrees * progress),
    };
}
