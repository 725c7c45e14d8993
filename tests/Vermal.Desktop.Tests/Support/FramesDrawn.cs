namespace Vermal.Desktop.Tests.Support;

/// <summary>
/// The frames a running game has finished so far, read from the file it writes with --frame-log: what a test waits
/// on when the window must have seen something, whatever the machine's load makes a frame last.
/// </summary>
public sealed class FramesDrawn
{
    private readonly string _path;

    public FramesDrawn(string path) => _path = path;

    /// <summary>Frames logged so far; none before the game has opened the file.</summary>
    public int Count
    {
        get
        {
            try
            {
                using var reader = new StreamReader(
                    new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
                var lines = 0;
                while (reader.ReadLine() is not null) lines++;
                // The first line is the header.
                return Math.Max(0, lines - 1);
            }
            catch (FileNotFoundException)
            {
                return 0;
            }
        }
    }

    /// <summary>Waits until this many more frames than now have finished; false when they did not in time.</summary>
    public bool WaitFor(int more, TimeSpan patience)
    {
        var target = Count + more;
        var deadline = DateTime.UtcNow + patience;
        while (Count < target)
        {
            if (DateTime.UtcNow >= deadline) return false;
            Thread.Sleep(20);
        }
        return true;
    }
}
