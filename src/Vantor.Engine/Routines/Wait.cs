namespace Vantor.Engine;

/// <summary>The things a routine can yield besides <c>null</c> (next frame), another routine or a nested enumerator.</summary>
public static class Wait
{
    /// <summary>Shared instance: resumes after the next physics step.</summary>
    public static WaitForFixedUpdate FixedUpdate { get; } = new();

    /// <summary>Shared instance: resumes at the end of this frame.</summary>
    public static WaitForEndOfFrame EndOfFrame { get; } = new();

    /// <summary>Scaled seconds; a zero or negative wait lasts until the next frame. Cache it where it repeats.</summary>
    public static WaitForSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Unscaled seconds. Cache it where it repeats.</summary>
    public static WaitForSecondsRealtime SecondsRealtime(float seconds) => new(seconds);

    public static WaitUntil Until(Func<bool> condition) => new(condition);

    public static WaitWhile While(Func<bool> condition) => new(condition);
}
