namespace Vantor.Engine;

/// <summary>
/// A move to <see cref="Destination"/> taken, at once, on the first frame all its conditions hold (and, with an exit
/// time, once the state's normalised time has reached it). Firing clears the triggers it tests.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController m_Controller;
    private readonly List<AnimatorCondition> m_Conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        m_Controller = controller;
        Destination = destination;
    }

    public AnimatorState Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => m_Conditions;

    /// <summary>Wait for <see cref="ExitTime"/> before the conditions count.</summary>
    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the state from which the transition may fire (1 = the end of its first cycle).</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>For a transition from any state: may fire while the destination already plays (restarting it).</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Adds a test on a parameter of the controller; the mode must suit the parameter's type.</summary>
    public AnimatorTransition AddCondition(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        var index = m_Controller.IndexOfParameter(Animator.StringToHash(parameter));
        if (index < 0)
        {
            throw new ArgumentException($"Controller {m_Controller.Name} has no parameter {parameter}.", nameof(parameter));
        }
        var type = m_Controller.Parameters[index].Type;
        if (!Suits(mode, type))
        {
            throw new ArgumentException($"Condition {mode} cannot test the {type} parameter {parameter}.", nameof(mode));
        }
        m_Conditions.Add(new AnimatorCondition(mode, parameter, threshold)
        {
            ParameterIndex = index,
            IsOnTrigger = type == AnimatorControllerParameterType.Trigger,
        });
        return this;
    }

    private static bool Suits(AnimatorConditionMode mode, AnimatorControllerParameterType type) => mode switch
    {
        AnimatorConditionMode.If or AnimatorConditionMode.IfNot =>
            type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger,
        AnimatorConditionMode.Greater or AnimatorConditionMode.Less =>
            type is AnimatorControllerParameterType.Float or AnimatorControllerParameterType.Int,
        _ => type == AnimatorControllerParameterType.Int,
    };
}
