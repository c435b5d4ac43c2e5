namespace Vantor;

// Stand-in until sound and haptics land: the pulse kinds of the haptics facility.
public enum HapticKind
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    None = 7,
}
