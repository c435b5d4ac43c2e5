using Vantor.Engine;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>Points the player's data folder at a fresh temporary folder for one test, then removes it.</summary>
public sealed class TempDataFolder : IDisposable
{
    private readonly string m_Previous = Application.PersistentDataPath;

    public TempDataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vantor-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Application.PersistentDataPath = Path;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Application.PersistentDataPath = m_Previous;
        Directory.Delete(Path, recursive: true);
    }
}
