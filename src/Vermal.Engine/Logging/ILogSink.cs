/*
 * Destination for log entries; Log calls Write synchronously for each one.
 */
namespace Vermal.Engine.Logging;

public interface ILogSink
{
    void Write(in LogEntry entry);
}
