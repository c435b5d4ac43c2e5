namespace Vantor.Bot;

/// <summary>How a launch on a damaged save went wrong.</summary>
public enum MutantOutcome
{
    Crash,
    Unplayable,
    OutsideTheRules,
    ProgressLost,
    NotKept,
    Slow,
}
