using Vantor.Engine.Tweening;

namespace Vantor.Engine;

/// <summary>
/// Runs frames. Order in a frame: input snapshot → Starts due → fixed steps (each: FixedUpdate, fixed tweens, physics with
/// trigger and collision callbacks, routines waiting for the step) → Starts due → Update → routines (next frame,
/// seconds, conditions) → tweens → LateUpdate → virtual cameras → audio → end-of-frame routines → destruction →
/// scene loads → key-value store flush.
/// </summary>
public static class GameLoop
{
    /// <summary>Frame length of headless runs.</summary>
    public const float DefaultDelta = 1f / 60f;

    private static double s_FixedAccumulator;

    /// <summary>Raised at the end of <see cref="Reset"/>, so static caches outside the engine can forget destroyed objects.</summary>
    public static event Action? AfterReset;

    /// <summary>True while a frame runs (scene loads requested now happen at its end).</summary>
    public static bool IsInFrame { get; private set; }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds (negative or invalid values count as 0).</summary>
    public static void RunFrame(float deltaSeconds)
    {
        if (IsInFrame)
        {
            throw new InvalidOperationException("A frame cannot be run from inside a frame.");
        }
        if (!(deltaSeconds >= 0f) || float.IsInfinity(deltaSeconds))
        {
            deltaSeconds = 0f;
        }
        IsInFrame = true;
        try
        {
            Time.BeginFrame(deltaSeconds);
            InputSystem.BeginFrame();
            // Starts run before the steps too, so a behaviour never gets FixedUpdate before Start.
            Lifecycle.RunStarts();
            RunFixedSteps();
            Lifecycle.RunStarts();
            Lifecycle.Updates.Run();
            RoutineScheduler.RunFrameRoutines();
            TweenRunner.Tick(UpdateType.Normal);
            Lifecycle.LateUpdates.Run();
            CameraSystem.LateTick();
            AudioSystem.Tick();
            RoutineScheduler.RunEndOfFrameRoutines();
            Lifecycle.ProcessDestroys();
            SceneManager.ProcessPendingLoads();
            StoreSystem.FlushIfDirty();
        }
        finally
        {
            Time.EndFrame();
            IsInFrame = false;
        }
    }

    public static void RunFrame(IFrameClock clock) => RunFrame(clock.NextDelta());

    /// <summary>Runs <paramref name="count"/> frames of <paramref name="deltaSeconds"/>.</summary>
    public static void RunFrames(int count, float deltaSeconds = DefaultDelta)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame(deltaSeconds);
        }
    }

    /// <summary>Runs frames of <paramref name="deltaSeconds"/> until at least <paramref name="seconds"/> of real time passed.</summary>
    public static void RunSeconds(float seconds, float deltaSeconds = DefaultDelta)
    {
        var frames = (int)Math.Ceiling(seconds / deltaSeconds - 1e-4);
        RunFrames(Math.Max(frames, 0), deltaSeconds);
    }

    /// <summary>
    /// Destroys every object (running their disable and destroy callbacks), forgets registered scenes and resets every
    /// engine static: time, random state, input, tweens, physics, cameras, audio, UI; installs an empty in-memory store.
    /// </summary>
    public static void Reset()
    {
        if (IsInFrame)
        {
            throw new InvalidOperationException("The loop cannot be reset from inside a frame.");
        }
        SceneManager.Reset(clearBuilders: true);
        Lifecycle.Reset();
        RoutineScheduler.Reset();
        TweenRunner.Reset();
        PhysicsWorld.Reset();
        InputSystem.Reset();
        CameraSystem.Reset();
        AudioSystem.Reset();
        RenderSystem.Reset();
        UISystem.Reset();
        RandomSystem.Reset();
        StoreSystem.ResetToMemory();
        Application.Reset();
        Time.Reset();
        s_FixedAccumulator = 0d;
        AfterReset?.Invoke();
    }

    private static void RunFixedSteps()
    {
        s_FixedAccumulator += Math.Min(Time.DeltaTime, Time.MaximumDeltaTime);
        // A hair of tolerance so 60 Hz frames feeding 50 Hz steps do not drift by rounding.
        while (s_FixedAccumulator >= Time.FixedDeltaTime - 1e-7)
        {
            var step = Time.FixedDeltaTime;
            s_FixedAccumulator -= step;
            Time.BeginFixedStep();
            RoutineScheduler.BeginFixedStep();
            Lifecycle.FixedUpdates.Run();
            TweenRunner.Tick(UpdateType.Fixed);
            PhysicsWorld.Step(step);
            RoutineScheduler.RunFixedStepRoutines();
        }
        Time.EndFixedSteps();
    }
}
