using Raylib_cs;
using Vermal.Desktop;
using Vermal.Desktop.Platform;
using Vermal.Engine.Logging;

using static Raylib_cs.Raylib;

namespace Vermal.Benchmarks.Desktop;

/// <summary>
/// The game's window at 1280x720 with no frame cap and a data folder of its own, running scenes as the game does at
/// sixty frames a second. Needs an X display: run under xvfb-run.
/// </summary>
internal sealed class BenchmarkWindow : IDisposable
{
    private readonly Log _log;
    private readonly string _dataFolder;

    public BenchmarkWindow(GameScenes scenes, params ILogSink[] logSinks)
    {
        var refusal = Display.WhyNoWindow();
        if (refusal is not null) throw new InvalidOperationException(refusal);
        _dataFolder = Directory.CreateTempSubdirectory("vermal-bench-").FullName;
        Environment.SetEnvironmentVariable("VERMAL_DATA_DIR", _dataFolder);
        SetTraceLogLevel(TraceLogLevel.Error);
        InitWindow(DesktopHost.Width, DesktopHost.Height, DesktopHost.Title);
        SetTargetFPS(0);
        _log = new Log(logSinks);
        Session = new WindowSession(_log) { FixedStep = 1f / 60f };
        Session.Start(scenes);
    }

    public WindowSession Session { get; }

    /// <summary>An empty Raylib frame, the yardstick every frame is measured beside.</summary>
    public static void EmptyFrame()
    {
        BeginDrawing();
        ClearBackground(Color.Black);
        EndDrawing();
    }

    public void Dispose()
    {
        Session.Dispose();
        CloseWindow();
        _log.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }
}
