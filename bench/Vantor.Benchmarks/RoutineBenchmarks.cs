/*
 * Measures what the engine loop spends per frame on many objects that do no work of their own.
 * Each benchmark has a setup that resets the loop, adds either waiting routines on one host or
 * behaviours with an empty update, and runs ten frames to get past their start.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Vantor.Engine;

namespace Vantor.Benchmarks;

/// <summary>Frame cost of the loop with 1,000 routines waiting on cached waits, and with 1,000 idle behaviours.</summary>
[MemoryDiagnoser]
public class RoutineBenchmarks
{
    private const int Count = 1000;

    [GlobalSetup(Target = nameof(FrameWithWaitingRoutines))]
    public void SetUpRoutines()
    {
        GameLoop.Reset();
        var host = new GameObject("host").AddComponent<Host>();
        // One instance is shared by all the routines, so waiting again allocates no new wait
        // object.
        var wait = new WaitForSeconds(1000f);
        for (var i = 0; i < Count; i++)
        {
            host.StartRoutine(WaitForever(wait));
        }
        GameLoop.RunFrames(10);
    }

    [GlobalSetup(Target = nameof(FrameWithIdleBehaviours))]
    public void SetUpBehaviours()
    {
        GameLoop.Reset();
        for (var i = 0; i < Count; i++)
        {
            new GameObject("idle").AddComponent<Idle>();
        }
        GameLoop.RunFrames(10);
    }

    [GlobalCleanup]
    public void CleanUp() => GameLoop.Reset();

    [Benchmark]
    public void FrameWithWaitingRoutines() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    [Benchmark]
    public void FrameWithIdleBehaviours() => GameLoop.RunFrame(GameLoop.DefaultDelta);

    private static IEnumerator WaitForever(WaitForSeconds wait)
    {
        // Never finishes, so the number of live routines stays constant.
        while (true)
        {
            yield return wait;
        }
    }

    private sealed class Host : Behaviour
    {
    }

    private sealed class Idle : Behaviour
    {
        /// <summary>
        /// Empty on purpose of the measurement: the override gives the loop something to call, and
        /// the call is the cost.
        /// </summary>
        protected override void Update()
        {
        }
    }
}
