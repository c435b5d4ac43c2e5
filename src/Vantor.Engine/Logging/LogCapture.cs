namespace Vantor.Engine;

/// <summary>Collects log entries while it lives; tests assert on what a behaviour logged.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> m_Entries = new();

    public LogCapture() => Log.Logged += OnLogged;

    public IReadOnlyList<LogEntry> Entries => m_Entries;

    /// <summary>True when an entry of the level contains the text.</summary>
    public bool Contains(LogLevel level, string text)
    {
        foreach (var entry in m_Entries)
        {
            if (entry.Level == level && entry.Message.Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Number of entries of the level.</summary>
    public int Count(LogLevel level)
    {
        var count = 0;
        foreach (var entry in m_Entries)
        {
            if (entry.Level == level)
            {
                count++;
            }
        }
        return count;
    }

    public void Clear() => m_Entries.Clear();

    public void Dispose() => Log.Logged -= OnLogged;

    private void OnLogged(LogEntry entry) => m_Entries.Add(entry);
}
