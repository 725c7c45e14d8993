using System.Diagnostics;

namespace Vermal.Desktop.Rendering;

/// <summary>Times each frame and counts what it allocated, for the frame log and the overlay.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly FrameTimeOverlay _overlay;
    private FrameLog? _log;
    private long _started;
    private long _allocated;

    public FrameMeter(FrameTimeOverlay overlay) => _overlay = overlay;

    /// <summary>Seconds since the frame began.</summary>
    public double Elapsed => Stopwatch.GetElapsedTime(_started).TotalSeconds;

    /// <summary>Writes every frame from now on to the log.</summary>
    public void LogTo(FrameLog log) => _log = log;

    public void Begin()
    {
        _started = Stopwatch.GetTimestamp();
        _allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    public void End(Moved moved)
    {
        var milliseconds = Stopwatch.GetElapsedTime(_started).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _allocated;
        _log?.Write(milliseconds, bytes, moved);
        _overlay.Record(milliseconds);
    }

    public void Dispose() => _log?.Dispose();
}
