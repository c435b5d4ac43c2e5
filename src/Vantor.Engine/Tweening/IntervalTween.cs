namespace Vantor.Engine.Tweening;

/// <summary>A tween that animates nothing: only its time passes. Delayed calls and sequence callbacks are these.</summary>
internal sealed class IntervalTween : Tween
{
    internal IntervalTween(float duration)
        : base(duration)
    {
    }

    private protected override void Startup()
    {
    }

    private protected override void Render(int round, float roundTime, bool silent)
    {
    }
}
