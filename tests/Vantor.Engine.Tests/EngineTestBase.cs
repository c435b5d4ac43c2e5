using Vantor.Engine;

namespace Vantor.Engine.Tests;

/// <summary>Every engine test starts from a reset loop and leaves one behind.</summary>
public abstract class EngineTestBase : IDisposable
{
    protected EngineTestBase() => GameLoop.Reset();

    public void Dispose()
    {
        GameLoop.Reset();
        GC.SuppressFinalize(this);
    }
}
