using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>Counts error logs while it is listening and keeps the first one to show; keeps nothing else, so a long run stays flat.</summary>
internal sealed class ErrorCounter : IDisposable
{
    private readonly Action<LogEntry> m_OnLogged;

    public ErrorCounter()
    {
        m_OnLogged = OnLogged;
        Log.Logged += m_OnLogged;
    }

    public int Errors { get; private set; }

    public string? FirstError { get; private set; }

    public void Dispose() => Log.Logged -= m_OnLogged;

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
        {
            return;
        }
        Errors++;
        FirstError ??= entry.Message;
    }
}
