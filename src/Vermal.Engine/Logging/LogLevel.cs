/*
 * Severities in ascending order, because ConsoleLogSink drops entries by comparing with its
 * minimum.
 */
namespace Vermal.Engine.Logging;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
