namespace Vantor.Engine;

/// <summary>Waits for seconds of scaled time. Immutable, so one instance can be cached and yielded again and again.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
