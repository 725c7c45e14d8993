using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Vermal.Testing;

/// <summary>
/// Keeps every entry the service writes past its own filters, as the console would show it: the message, and the
/// exception's trace on the lines below when there is one.
/// </summary>
internal sealed class QueueLogger(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter) =>
        lines.Enqueue(exception is null ? formatter(state, exception) : formatter(state, exception) + "\n" + exception);

    public void Dispose()
    {
    }
}
