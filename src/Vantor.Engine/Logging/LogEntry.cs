namespace Vantor.Engine;

/// <summary>One message written through <see cref="Log"/>, with the object it is about, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context);
