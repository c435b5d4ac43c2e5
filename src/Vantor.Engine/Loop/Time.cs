namespace Vantor.Engine;

/// <summary>
/// Game time, written only by <see cref="GameLoop"/> from the delta it is given.
/// Everything derives from frame deltas (never the wall clock), so a headless run is repeatable.
/// </summary>
public static class Time
{
    /// <summary>The fixed step length unless the game changes it.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Scaled time that may feed the fixed steps in one frame, so a long hitch cannot spiral.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private static float s_TimeScale = 1f;
    private static float s_FixedDeltaTime = DefaultFixedDeltaTime;

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step length.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Seconds of this frame ignoring the time scale.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the loop started.</summary>
    public static float ScaledTime => (float)ScaledTimePrecise;

    /// <summary>Unscaled seconds since the loop started.</summary>
    public static float UnscaledTime => (float)UnscaledTimePrecise;

    // Accumulated in double so long sessions keep millisecond precision for waits and timers.
    internal static double ScaledTimePrecise { get; private set; }

    internal static double UnscaledTimePrecise { get; private set; }

    /// <summary>Seconds since start, ignoring the time scale (same clock as <see cref="UnscaledTime"/>).</summary>
    public static float RealtimeSinceStartup => UnscaledTime;

    /// <summary>Scaled time reached by the fixed steps.</summary>
    public static float FixedTime { get; private set; }

    /// <summary>Frames completed since the loop started.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>True while the loop runs fixed steps.</summary>
    public static bool InFixedStep { get; private set; }

    /// <summary>Multiplier of game time; 0 freezes scaled time, fixed steps and scaled routines.</summary>
    public static float TimeScale
    {
        get => s_TimeScale;
        set
        {
            if (float.IsNaN(value) || value < 0f)
            {
                Log.Warning($"Time scale {value} is not allowed; kept {s_TimeScale}.");
                return;
            }
            s_TimeScale = value;
        }
    }

    /// <summary>Length of one fixed step in scaled seconds.</summary>
    public static float FixedDeltaTime
    {
        get => s_FixedDeltaTime;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                Log.Warning($"Fixed delta time {value} is not allowed; kept {s_FixedDeltaTime}.");
                return;
            }
            s_FixedDeltaTime = value;
        }
    }

    internal static void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * s_TimeScale;
        UnscaledTimePrecise += unscaledDelta;
        ScaledTimePrecise += DeltaTime;
    }

    internal static void BeginFixedStep()
    {
        InFixedStep = true;
        FixedTime += s_FixedDeltaTime;
        DeltaTime = s_FixedDeltaTime;
    }

    internal static void EndFixedSteps()
    {
        InFixedStep = false;
        DeltaTime = UnscaledDeltaTime * s_TimeScale;
    }

    internal static void EndFrame() => FrameCount++;

    internal static void Reset()
    {
        s_TimeScale = 1f;
        s_FixedDeltaTime = DefaultFixedDeltaTime;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        ScaledTimePrecise = 0d;
        UnscaledTimePrecise = 0d;
        FixedTime = 0f;
        FrameCount = 0;
        InFixedStep = false;
    }
}
