namespace IncrementalFramework;

/// <summary>Marks a field of an upgradeable value that applies only to one step type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StepTypeValidatorAttribute(EStepType comparedValue, EDisablingType disablingType) : Attribute
{
    public EStepType ComparedValue { get; } = comparedValue;

    public EDisablingType DisablingType { get; } = disablingType;
}
