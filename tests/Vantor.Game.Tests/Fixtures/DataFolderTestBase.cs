namespace Vantor.Game.Tests.Fixtures;

/// <summary>A game test whose player data folder is a fresh temporary folder, so no file of the real player is read or written.</summary>
public abstract class DataFolderTestBase : GameTestBase, IDisposable
{
    protected TempDataFolder Data { get; } = new();

    public new void Dispose()
    {
        base.Dispose();
        Data.Dispose();
    }
}
