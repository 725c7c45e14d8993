using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vermal.Desktop.Demo;

namespace Vermal.Benchmarks.Desktop;

/// <summary>
/// A frame of the demo scene (world tick, 3D view, canvases) beside an empty Raylib frame, in one window at 1280x720
/// with no frame cap. Needs an X display: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class WindowFrameBenchmark
{
    private BenchmarkWindow _window = null!;

    [GlobalSetup]
    public void Setup()
    {
        _window = new BenchmarkWindow(DemoScene.Scenes);
        for (var i = 0; i < 60; i++) _window.Session.RunFrame();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => BenchmarkWindow.EmptyFrame();

    [Benchmark]
    public void DemoSceneFrame() => _window.Session.RunFrame();

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();
}
