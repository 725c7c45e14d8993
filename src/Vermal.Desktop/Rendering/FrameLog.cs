using System.Globalization;
using System.Text;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// One CSV line per frame: its number, how long it took, how many bytes it allocated and what moved in it, so anyone
/// can see where a frame's time goes. Lines are formatted into a reused buffer: logging allocates nothing per frame.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Header = "frame,ms,bytes,die,pawn,camera,panel,scene";

    private readonly StreamWriter _writer;
    private readonly char[] _line = new char[128];
    private long _frame;

    private FrameLog(StreamWriter writer)
    {
        _writer = writer;
        _writer.WriteLine(Header);
    }

    /// <summary>Opens the log, replacing any file there; null, with the reason, when it cannot be written.</summary>
    public static FrameLog? Open(string path, out string? problem)
    {
        try
        {
            problem = null;
            return new FrameLog(new StreamWriter(path, append: false, new UTF8Encoding(false), bufferSize: 1 << 16));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            problem = exception.Message;
            return null;
        }
    }

    public void Write(double milliseconds, long bytes, Moved moved)
    {
        var line = _line.AsSpan();
        var at = 0;
        Append(line, ref at, _frame++);
        line[at++] = ',';
        milliseconds.TryFormat(line[at..], out var written, "0.000", CultureInfo.InvariantCulture);
        at += written;
        line[at++] = ',';
        Append(line, ref at, bytes);
        Flag(line, ref at, moved, Moved.Die);
        Flag(line, ref at, moved, Moved.Pawn);
        Flag(line, ref at, moved, Moved.Camera);
        Flag(line, ref at, moved, Moved.Panel);
        Flag(line, ref at, moved, Moved.Scene);
        line[at++] = '\n';
        _writer.Write(line[..at]);
        // Each line reaches the file as it is written, so a run that is killed, or read while it runs, has every frame.
        _writer.Flush();
    }

    private static void Append(Span<char> line, ref int at, long value)
    {
        value.TryFormat(line[at..], out var written, default, CultureInfo.InvariantCulture);
        at += written;
    }

    private static void Flag(Span<char> line, ref int at, Moved moved, Moved which)
    {
        line[at++] = ',';
        line[at++] = (moved & which) != 0 ? '1' : '0';
    }

    public void Dispose() => _writer.Dispose();
}
