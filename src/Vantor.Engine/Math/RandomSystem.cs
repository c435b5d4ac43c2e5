namespace Vantor.Engine;

/// <summary>The random module's hook in the loop: <c>GameLoop.Reset()</c> calls <see cref="Reset"/>.</summary>
internal static class RandomSystem
{
    /// <summary>Restarts <see cref="GameRandom"/> from its default seed, as at process start.</summary>
    internal static void Reset() => GameRandom.InitState(GameRandom.DefaultSeed);
}
