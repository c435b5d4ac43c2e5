namespace Vantor.Engine;

// Placeholder until this module lands: the loop's hooks exist so the core builds on its own.
internal static class CameraSystem
{
    internal static void LateTick()
    {
    }

    internal static void Reset()
    {
    }
}
