using Vantor.Engine;

namespace Vantor.Game.Tests;

/// <summary>Every game test starts from a reset loop and leaves one behind.</summary>
public abstract class GameTestBase : IDisposable
{
    protected GameTestBase() => GameLoop.Reset();

    public void Dispose()
    {
        GameLoop.Reset();
        GC.SuppressFinalize(this);
    }
}
