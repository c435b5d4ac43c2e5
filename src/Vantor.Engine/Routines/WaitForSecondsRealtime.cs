namespace Vantor.Engine;

/// <summary>Waits for seconds of unscaled time (runs while the game is paused). Immutable and reusable.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
