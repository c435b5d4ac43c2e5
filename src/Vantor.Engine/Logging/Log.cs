namespace Vantor.Engine;

/// <summary>
/// The game's log. Every entry is raised through <see cref="Logged"/> so tests can capture it;
/// the optional writer (the desktop's console) sees the same entries.
/// </summary>
public static class Log
{
    /// <summary>Raised synchronously for every entry.</summary>
    public static event Action<LogEntry>? Logged;

    /// <summary>Where entries are printed; null prints nowhere.</summary>
    public static TextWriter? Writer { get; set; }

    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Logs an exception that a callback threw, so one faulty component cannot stop the frame.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Error, exception.ToString(), context);

    private static void Write(LogLevel level, string message, object? context)
    {
        Writer?.WriteLine(context is null ? $"[{level}] {message}" : $"[{level}] {message} ({context})");
        Logged?.Invoke(new LogEntry(level, message, context));
    }
}
