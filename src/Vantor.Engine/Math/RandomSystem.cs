namespace Vantor.Engine;

// Placeholder until this module lands: the loop's hooks exist so the core builds on its own.
internal static class RandomSystem
{
    internal static void Reset()
    {
    }
}
