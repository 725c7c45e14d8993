/*
 * Entry point for logging; Log implements it by wrapping calls in LogEntry values.
 */
namespace Vermal.Engine.Logging;

public interface ILog
{
    void Info(string text, object? context = null);

    void Warning(string text, object? context = null);

    void Error(string text, object? context = null);
}
