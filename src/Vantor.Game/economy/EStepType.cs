namespace IncrementalFramework;

/// <summary>How an upgradeable value counts its steps.</summary>
public enum EStepType
{
    /// <summary>A set number of steps, linear values.</summary>
    STEP = 0,

    /// <summary>Steps until a maximum value, values shaped by a curve.</summary>
    VALUE = 1,

    /// <summary>No set limit, linear values.</summary>
    NONE = 2,
}
