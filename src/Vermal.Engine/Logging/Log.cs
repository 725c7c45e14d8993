/*
 * Wraps each message in a LogEntry and passes it to the sinks in constructor order, on the
 * caller's thread.
 */
namespace Vermal.Engine.Logging;

/// <summary>Writes every line to each of its sinks.</summary>
public sealed class Log : ILog, IDisposable
{
    private readonly List<ILogSink> _sinks;

    public Log(params ILogSink[] sinks) => _sinks = new List<ILogSink>(sinks);

    public void Info(string text, object? context = null) => Write(new LogEntry(LogLevel.Information, text, context));

    public void Warning(string text, object? context = null) => Write(new LogEntry(LogLevel.Warning, text, context));

    public void Error(string text, object? context = null) => Write(new LogEntry(LogLevel.Error, text, context));

    private void Write(in LogEntry entry)
    {
        foreach (var sink in _sinks) sink.Write(entry);
    }

    public void Dispose()
    {
        // Disposing the log also closes sinks that are disposable, such as FileLogSink, so they
        // must not be shared beyond its lifetime.
        foreach (var sink in _sinks) (sink as IDisposable)?.Dispose();
    }
}
