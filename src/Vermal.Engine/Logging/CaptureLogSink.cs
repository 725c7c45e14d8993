namespace Vermal.Engine.Logging;

/// <summary>Keeps every line in memory, for tests and for showing recent lines.</summary>
[KeptUnused("the log capture the tests read (TestWorld); the game logs to the console only")]
public sealed class CaptureLogSink : ILogSink
{
    private readonly List<LogEntry> _entries = new();

    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Write(in LogEntry entry) => _entries.Add(entry);

    public void Clear() => _entries.Clear();
}
