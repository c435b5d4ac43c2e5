namespace Vantor.Engine;

/// <summary>What a suspended routine is waiting for.</summary>
internal enum RoutineWait
{
    NextFrame,
    ScaledTime,
    UnscaledTime,
    FixedStep,
    EndOfFrame,
    Custom,
    Child,
}
