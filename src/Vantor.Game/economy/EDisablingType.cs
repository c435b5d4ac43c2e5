namespace IncrementalFramework;

/// <summary>How a field that does not apply to a step type is shown to the designer.</summary>
public enum EDisablingType
{
    ReadOnly = 2,
    DontDraw = 3,
}
