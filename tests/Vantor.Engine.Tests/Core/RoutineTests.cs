/*
 * Checks how routines, which are C# iterators run by a behaviour, advance with the game loop. A
 * test starts one of the small iterators at the bottom on the shared runner, steps frames by hand,
 * and reads what the iterator left in a list or flag. The cases cover when each kind of wait
 * resumes, what stops a routine, how nested routines behave, and that waiting allocates nothing.
 * StartRoutine itself runs the iterator to its first yield, and several tests rely on that.
 */
using System.Collections;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Core;

public sealed class RoutineTests : EngineTestBase
{
    private readonly Runner m_Runner;

    // Built in the constructor body: field initialisers would run before the base class resets the loop.
    public RoutineTests() => m_Runner = new GameObject("runner").AddComponent<Runner>();

    [Fact]
    public void Runs_synchronously_to_the_first_yield_then_once_per_frame()
    {
        var steps = new List<int>();
        m_Runner.StartRoutine(Count(steps, 3));
        Assert.Equal([0], steps);

        GameLoop.RunFrame(0.01f);
        Assert.Equal([0, 1], steps);
        GameLoop.RunFrames(5, 0.01f);
        // Count ends after its third step, so the frames left over add nothing.
        Assert.Equal([0, 1, 2], steps);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Waits_under_time_scale_zero_only_when_realtime(bool realtime, bool expectedDone)
    {
        var done = false;
        Time.TimeScale = 0f;
        m_Runner.StartRoutine(WaitThen(realtime ? Wait.SecondsRealtime(0.5f) : Wait.Seconds(0.5f), () => done = true));

        // Runs twice the 0.5 s wait, so a wait that is still pending is held by the time scale and
        // not by a lack of frames.
        GameLoop.RunSeconds(1f);

        Assert.Equal(expectedDone, done);
    }

    [Fact]
    public void Seconds_wait_resumes_on_the_first_frame_past_the_delay()
    {
        var resumedAt = -1f;
        m_Runner.StartRoutine(WaitThen(Wait.Seconds(0.1f), () => resumedAt = Time.ScaledTime));

        GameLoop.RunFrames(10, 0.025f);

        // Four frames of 0.025 s reach 0.1 s. Rounding may leave the sum just below it, in which
        // case the routine resumes on the fifth frame at 0.125 s, so both are accepted.
        Assert.InRange(resumedAt, 0.1f - 1e-4f, 0.125f + 1e-4f);
    }

    [Fact]
    public void Zero_or_negative_wait_lasts_until_the_next_frame()
    {
        var done = false;
        m_Runner.StartRoutine(WaitThen(Wait.Seconds(-1f), () => done = true));
        Assert.False(done);
        GameLoop.RunFrame(0.01f);
        Assert.True(done);
    }

    [Fact]
    public void Stopping_a_routine_runs_its_finally_blocks()
    {
        var cleaned = false;
        // The routine has to be suspended inside the try block for its finally to run when it is
        // stopped. Starting it is enough, as that runs it to the first yield.
        var routine = m_Runner.StartRoutine(Guarded(() => cleaned = true));

        m_Runner.StopRoutine(routine);

        Assert.True(cleaned);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Deactivating_the_object_stops_routines_but_disabling_the_behaviour_does_not()
    {
        var steps = new List<int>();
        m_Runner.StartRoutine(Count(steps, 100));
        m_Runner.Enabled = false;
        GameLoop.RunFrame(0.01f);
        // One step at the start and one in a frame with the behaviour disabled.
        Assert.Equal(2, steps.Count);

        m_Runner.GameObject.SetActive(false);
        // Activating the object again does not revive the routine: the count stays at 2 over three
        // more frames.
        m_Runner.GameObject.SetActive(true);
        GameLoop.RunFrames(3, 0.01f);
        Assert.Equal(2, steps.Count);
    }

    [Fact]
    public void Nested_routine_runs_to_its_end_before_the_parent_goes_on_and_stops_with_it()
    {
        var log = new List<string>();
        m_Runner.StartRoutine(Parent(log));
        GameLoop.RunFrames(5, 0.01f);
        Assert.Equal(["parent start", "child 0", "child 1", "parent end"], log);

        log.Clear();
        var cleaned = false;
        // No frame runs between start and stop. The inner iterator must already have been entered
        // by StartRoutine, because the finally block of an iterator that never began would not
        // run.
        var outer = m_Runner.StartRoutine(Outer(Guarded(() => cleaned = true)));
        m_Runner.StopRoutine(outer);
        Assert.True(cleaned);
    }

    [Fact]
    public void Fixed_and_end_of_frame_waits_resume_in_their_phases()
    {
        var log = new List<string>();
        m_Runner.Log = log;
        m_Runner.StartRoutine(WaitThen(Wait.FixedUpdate, () => log.Add("after step")));
        m_Runner.StartRoutine(WaitThen(Wait.EndOfFrame, () => log.Add("end of frame")));

        // The frame is 0.02 s long so that a fixed step falls inside it; with a shorter one the
        // first routine might not resume.
        GameLoop.RunFrame(0.02f);

        Assert.Equal(["after step", "late", "end of frame"], log);
    }

    [Fact]
    public void Waiting_on_a_cached_wait_allocates_nothing_per_frame()
    {
        // The same wait object is yielded every time, so the test's own iterator allocates nothing
        // while it loops.
        m_Runner.StartRoutine(Forever(new WaitForSeconds(0.05f)));
        for (var i = 0; i < 1000; i++)
        {
            // A thousand updating behaviours make even a small allocation per behaviour show up in
            // the measurement.
            m_Runner.GameObject.AddComponent<Idle>();
        }
        // Warm-up: starting the behaviours and other first-time work happens here, outside the
        // measured frames.
        GameLoop.RunFrames(100);

        var allocated = AllocationProbe.BytesAllocatedBy(() => GameLoop.RunFrames(1000));

        Assert.Equal(0, allocated);
    }

    private static IEnumerator Count(List<int> steps, int total)
    {
        for (var i = 0; i < total; i++)
        {
            steps.Add(i);
            yield return null;
        }
    }

    private static IEnumerator WaitThen(object wait, Action then)
    {
        yield return wait;
        then();
    }

    private static IEnumerator Guarded(Action cleanup)
    {
        try
        {
            // Has no end of its own, so cleanup can run only when the routine is stopped from
            // outside.
            while (true)
            {
                yield return null;
            }
        }
        finally
        {
            cleanup();
        }
    }

    private static IEnumerator Outer(IEnumerator inner)
    {
        yield return inner;
    }

    private static IEnumerator Parent(List<string> log)
    {
        log.Add("parent start");
        yield return Child(log);
        log.Add("parent end");
    }

    private static IEnumerator Child(List<string> log)
    {
        for (var i = 0; i < 2; i++)
        {
            log.Add($"child {i}");
            yield return null;
        }
    }

    private static IEnumerator Forever(WaitForSeconds wait)
    {
        while (true)
        {
            yield return wait;
        }
    }

    private sealed class Runner : Behaviour
    {
        /// <summary>
        /// Null unless a test sets it, so the runner's LateUpdate writes nothing in the other
        /// tests.
        /// </summary>
        public List<string>? Log { get; set; }

        protected override void LateUpdate() => Log?.Add("late");
    }

    private sealed class Idle : Behaviour
    {
        protected override void Update()
        {
        }
    }
}
