/*
 * Ordered by rising severity, because ConsoleLogSink compares levels against its minimum.
 */
namespace Vermal.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
