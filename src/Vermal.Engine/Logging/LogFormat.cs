/*
 * Builds the text shared by the console and file sinks, with tags padded to five characters so
 * messages line up.
 */
namespace Vermal.Engine.Logging;

internal static class LogFormat
{
    public static string Line(in LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Warning => "WARN ",
            LogLevel.Error => "ERROR",
            _ => "INFO ",
        };
        return entry.Context is null ? $"[{level}] {entry.Text}" : $"[{level}] {entry.Text} ({entry.Context})";
    }
}
