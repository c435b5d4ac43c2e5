namespace Vantor.Engine;

/// <summary>
/// Holds a data folder for one launch: a lock file opened for exclusive use until the launch ends or switches stores.
/// The system drops the lock when the process dies, so a crash never leaves the folder locked.
/// </summary>
internal sealed class StoreFolderLock : IDisposable
{
    public const string FileName = ".lock";

    private readonly FileStream m_Stream;

    private StoreFolderLock(FileStream stream) => m_Stream = stream;

    /// <summary>The lock, or null when another launch holds the folder.</summary>
    /// <exception cref="IOException">The lock file cannot be made (an unwritable folder).</exception>
    public static StoreFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new StoreFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => m_Stream.Dispose();
}
