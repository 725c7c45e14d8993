namespace Vermal.Engine.Logging;

/// <summary>Appends lines, each with its time, to a file; a file that cannot be opened turns the sink off.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? _writer;

    public FileLogSink(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            _writer = new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Log file '{path}' cannot be written: {exception.Message}");
        }
    }

    public void Write(in LogEntry entry) =>
        _writer?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {LogFormat.Line(entry)}");

    public void Dispose() => _writer?.Dispose();
}
