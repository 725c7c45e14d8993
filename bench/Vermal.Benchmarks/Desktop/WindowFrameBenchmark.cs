using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Raylib_cs;
using Vermal.Desktop;
using Vermal.Engine;
using static Raylib_cs.Raylib;

namespace Vermal.Benchmarks.Desktop;

/// <summary>
/// A frame of the demo scene (world tick, 3D view, canvases) beside an empty Raylib frame, in one window at 1280x720
/// with no frame cap. Needs an X display: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class WindowFrameBenchmark
{
    private Log _log = null!;
    private WindowSession _session = null!;
    private string _dataFolder = null!;

    [GlobalSetup]
    public void Setup()
    {
        var refusal = Display.WhyNoWindow();
        if (refusal is not null) throw new InvalidOperationException(refusal);
        _dataFolder = Directory.CreateTempSubdirectory("vermal-bench-").FullName;
        Environment.SetEnvironmentVariable("VERMAL_DATA_DIR", _dataFolder);
        SetTraceLogLevel(TraceLogLevel.Error);
        InitWindow(DesktopHost.Width, DesktopHost.Height, DesktopHost.Title);
        SetTargetFPS(0);
        _log = new Log();
        _session = new WindowSession(_log);
        _session.Start(DemoScene.Scenes);
        for (var i = 0; i < 60; i++) _session.RunFrame();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame()
    {
        BeginDrawing();
        ClearBackground(Color.Black);
        EndDrawing();
    }

    [Benchmark]
    public void DemoSceneFrame() => _session.RunFrame();

    [GlobalCleanup]
    public void Cleanup()
    {
        _session.Dispose();
        CloseWindow();
        _log.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }
}
