namespace Vantor.Engine.Tweening;

// Placeholder until this module lands: the loop's hooks exist so the core builds on its own.
internal static class TweenRunner
{
    internal static void Tick(UpdateType updateType) => _ = updateType;

    internal static void Reset()
    {
    }
}
