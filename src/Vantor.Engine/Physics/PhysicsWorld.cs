namespace Vantor.Engine;

// Placeholder until this module lands: the loop's hooks exist so the core builds on its own.
internal static class PhysicsWorld
{
    internal static void Step(float deltaSeconds) => _ = deltaSeconds;

    internal static void Reset()
    {
    }
}
