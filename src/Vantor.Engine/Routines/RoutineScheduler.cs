/*
 * Steps iterator-based routines cooperatively from one shared list. Start runs a body at once up
 * to its first yield, and Suspend turns the yielded object into a wait kind with the tick or time
 * at which it may resume. Each phase method then scans the list, asks IsReady about every
 * unfinished routine and advances those that are due. Finish ends a routine, but its entry stays
 * listed until a phase ends or Reset clears the list. BeginFixedStep has to run before
 * RunFixedStepRoutines in a physics step, because the step counter decides who is due.
 */
using System.Collections;

namespace Vantor.Engine;

/// <summary>Resumes suspended routines in the loop's phases: after the physics step, after Update, at the end of the frame.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> s_Routines = new();
    private static long s_FixedStep;
    /// <summary>
    /// False from BeginFixedStep until that step's routine phase has ended; Suspend reads it to
    /// choose between this step and the next.
    /// </summary>
    private static bool s_FixedPhaseDone;
    private static bool s_EndOfFramePhase;

    internal static int ActiveCount
    {
        get
        {
            // Finished routines stay listed until the next phase sweeps them, so the list's own
            // count could be too high.
            var count = 0;
            foreach (var routine in s_Routines)
            {
                if (!routine.IsDone)
                {
                    count++;
                }
            }
            return count;
        }
    }

    internal static void Start(Routine routine)
    {
        s_Routines.Add(routine);
        // The body runs inside this call, so the routine may already be done when Start returns.
        Advance(routine);
    }

    internal static void Stop(Routine routine)
    {
        if (routine.IsDone)
        {
            return;
        }
        if (routine.IsExecuting)
        {
            // Disposing a running iterator would skip its finally blocks; finish it once it yields.
            routine.StopRequested = true;
            return;
        }
        Finish(routine);
    }

    internal static void BeginFixedStep()
    {
        s_FixedStep++;
        s_FixedPhaseDone = false;
    }

    internal static void RunFixedStepRoutines()
    {
        RunPhase(RoutineWait.FixedStep);
        s_FixedPhaseDone = true;
    }

    internal static void RunFrameRoutines() => RunPhase(RoutineWait.NextFrame);

    internal static void RunEndOfFrameRoutines()
    {
        s_EndOfFramePhase = true;
        RunPhase(RoutineWait.EndOfFrame);
        s_EndOfFramePhase = false;
    }

    internal static void Reset()
    {
        // Iterates over a copy, because stopping runs finally blocks, which may start routines and
        // so change the list.
        foreach (var routine in s_Routines.ToArray())
        {
            Stop(routine);
        }
        s_Routines.Clear();
        s_FixedStep = 0;
        s_FixedPhaseDone = false;
        s_EndOfFramePhase = false;
    }

    private static void RunPhase(RoutineWait phase)
    {
        // The count is fixed up front: routines started during the pass land behind it, have
        // already run to their first yield, and wait for a later pass.
        var count = s_Routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = s_Routines[i];
            if (!routine.IsDone && IsReady(routine, phase))
            {
                Advance(routine);
            }
        }
        // Sweeping only after the loop keeps the indexes stable while bodies finish or stop
        // routines.
        s_Routines.RemoveAll(static r => r.IsDone);
    }

    private static bool IsReady(Routine routine, RoutineWait phase)
    {
        var frame = Time.FrameCount;
        switch (routine.WaitKind)
        {
            case RoutineWait.FixedStep:
                return phase == RoutineWait.FixedStep && s_FixedStep >= routine.ResumeTick;
            case RoutineWait.EndOfFrame:
                return phase == RoutineWait.EndOfFrame && frame >= routine.ResumeTick;
            case RoutineWait.NextFrame:
                return phase == RoutineWait.NextFrame && frame >= routine.ResumeTick;
            case RoutineWait.ScaledTime:
                // Both conditions must hold, so a wait of zero seconds yielded during frame 10
                // still resumes no earlier than frame 11.
                return phase == RoutineWait.NextFrame && frame >= routine.ResumeTick && Time.ScaledTimePrecise >= routine.ResumeAt;
            case RoutineWait.UnscaledTime:
                return phase == RoutineWait.NextFrame && frame >= routine.ResumeTick && Time.UnscaledTimePrecise >= routine.ResumeAt;
            case RoutineWait.Child:
                // A child that sits later in the list and ends during this pass is noticed in the
                // next frame's pass, as its waiter was checked first.
                return phase == RoutineWait.NextFrame && frame >= routine.ResumeTick && routine.Child!.IsDone;
            case RoutineWait.Custom:
                return phase == RoutineWait.NextFrame && frame >= routine.ResumeTick && !KeepWaiting(routine);
            default:
                return false;
        }
    }

    private static bool KeepWaiting(Routine routine)
    {
        try
        {
            return routine.Custom!.KeepWaiting;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, routine.Owner);
            Finish(routine);
            // Reports "still waiting" so that RunPhase does not advance the routine just finished.
            return true;
        }
    }

    private static void Advance(Routine routine)
    {
        var body = routine.Body!;
        bool moved;
        routine.IsExecuting = true;
        try
        {
            moved = body.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, routine.Owner);
            moved = false;
        }
        routine.IsExecuting = false;
        // A stop requested while the body was running takes effect here, and whatever it yielded
        // is ignored.
        if (!moved || routine.StopRequested)
        {
            Finish(routine);
            return;
        }
        Suspend(routine, body.Current);
    }

    private static void Suspend(Routine routine, object? yielded)
    {
        // Between frames the coming frame is already "the next one".
        var nextFrame = GameLoop.IsInFrame ? Time.FrameCount + 1 : Time.FrameCount;
        // Drops the previous wait's links, so a later Finish cannot act on a child from an earlier
        // yield.
        routine.Custom = null;
        routine.Child = null;
        routine.OwnsChild = false;
        switch (yielded)
        {
            case WaitForSeconds wait:
                routine.WaitKind = RoutineWait.ScaledTime;
                routine.ResumeAt = Time.ScaledTimePrecise + wait.Seconds;
                routine.ResumeTick = nextFrame;
                break;
            case WaitForSecondsRealtime wait:
                routine.WaitKind = RoutineWait.UnscaledTime;
                routine.ResumeAt = Time.UnscaledTimePrecise + wait.Seconds;
                routine.ResumeTick = nextFrame;
                break;
            // With s_FixedStep at 7, a yield before or during step 7's routine phase stores 7,
            // otherwise 8. One made by a routine resumed in that phase still waits for step 8,
            // since the scan has passed it.
            case WaitForFixedUpdate:
                routine.WaitKind = RoutineWait.FixedStep;
                // Yielded inside a step before its routine phase: resume after this step's physics.
                routine.ResumeTick = Time.InFixedStep && !s_FixedPhaseDone ? s_FixedStep : s_FixedStep + 1;
                break;
            case WaitForEndOfFrame:
                routine.WaitKind = RoutineWait.EndOfFrame;
                // In frame 10 a yield before the end-of-frame phase resumes in that same frame's
                // phase; one made during the phase stores 11.
                routine.ResumeTick = s_EndOfFramePhase ? nextFrame : Time.FrameCount;
                break;
            case CustomWait custom:
                routine.WaitKind = RoutineWait.Custom;
                routine.Custom = custom;
                routine.ResumeTick = nextFrame;
                break;
            // OwnsChild stays false for an existing handle, so stopping the waiter leaves the
            // other routine running.
            case Routine other:
                routine.WaitKind = RoutineWait.Child;
                routine.Child = other;
                routine.ResumeTick = nextFrame;
                break;
            case IEnumerator nested:
                var child = routine.Owner!.StartRoutine(nested);
                routine.WaitKind = RoutineWait.Child;
                routine.Child = child;
                routine.OwnsChild = true;
                routine.ResumeTick = nextFrame;
                break;
            // Null and any unrecognised object both mean "continue next frame".
            default:
                routine.WaitKind = RoutineWait.NextFrame;
                routine.ResumeTick = nextFrame;
                break;
        }
    }

    private static void Finish(Routine routine)
    {
        // Set before disposal, so a finally block that stops this same routine returns early from
        // Stop instead of finishing it twice.
        routine.IsDone = true;
        if (routine.Body is IDisposable disposable)
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, routine.Owner);
            }
        }
        if (routine.OwnsChild && routine.Child is { IsDone: false } child)
        {
            // Recurses through Finish, so a whole chain of nested enumerators ends with its
            // outermost routine.
            Stop(child);
        }
        routine.Owner?.ForgetRoutine(routine);
    }
}
