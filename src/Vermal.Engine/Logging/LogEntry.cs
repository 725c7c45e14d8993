namespace Vermal.Engine.Logging;

/// <summary>One line of the log, optionally tied to the object that wrote it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, object? Context);
