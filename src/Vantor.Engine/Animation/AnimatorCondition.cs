/*
 * Compares a parameter's value with the threshold as the mode directs;
 * AnimatorTransition.AddCondition checks the mode and stores the parameter's index beforehand.
 */
namespace Vantor.Engine;

/// <summary>One test of an <see cref="AnimatorTransition"/> on a parameter's value.</summary>
public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, string Parameter, float Threshold)
{
    internal int ParameterIndex { get; init; }

    internal bool IsOnTrigger { get; init; }

    /// <summary>
    /// An unlisted mode falls to the last arm and tests inequality.
    /// </summary>
    internal bool Holds(double value) => Mode switch
    {
        AnimatorConditionMode.If => value != 0d,
        AnimatorConditionMode.IfNot => value == 0d,
        AnimatorConditionMode.Greater => value > Threshold,
        AnimatorConditionMode.Less => value < Threshold,
        AnimatorConditionMode.Equals => value == Threshold,
        _ => value != Threshold,
    };
}
