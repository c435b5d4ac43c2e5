namespace Vantor.Engine;

/// <summary>A clock that advances by a fixed step per frame, for tests and headless runs.</summary>
public sealed class ManualClock(float step = GameLoop.DefaultDelta) : IFrameClock
{
    public float Step { get; set; } = step;

    public float NextDelta() => Step;
}
