using System.Collections;

namespace Vantor.Engine;

/// <summary>Handle of a running routine; yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    private Routine()
    {
        IsDone = true;
    }

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    /// <summary>A handle that is already done (returned when a routine cannot start).</summary>
    internal static Routine Finished { get; } = new();

    /// <summary>True once the routine ended or was stopped.</summary>
    public bool IsDone { get; internal set; }

    public bool IsRunning => !IsDone;

    internal Behaviour? Owner { get; }

    internal IEnumerator? Body { get; }

    internal RoutineWait WaitKind { get; set; }

    internal double ResumeAt { get; set; }

    internal long ResumeTick { get; set; }

    internal CustomWait? Custom { get; set; }

    internal Routine? Child { get; set; }

    /// <summary>The child was started by this routine (a nested enumerator), so stopping this one stops it.</summary>
    internal bool OwnsChild { get; set; }

    internal bool IsExecuting { get; set; }

    internal bool StopRequested { get; set; }
}
