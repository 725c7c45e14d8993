using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vermal.Benchmarks.Desktop;
using Vermal.Desktop;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;
using Vermal.Scenes;
using Vermal.Simulation.Autoplay;

namespace Vermal.Benchmarks.Frames;

/// <summary>
/// Ten turns played in the window by the autoplayer at eight times the normal speed, every frame drawn: the collections
/// columns tell whether the played game ever reaches a gen1 or gen2 collection. Needs an X display: run under xvfb-run.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
public class PlayedTurnsBenchmark
{
    private const int Turns = 10;
    private const int MaxFrames = 100_000;
    private const string TurnStarts = LineasLog.EsperandoTurno;

    private readonly CaptureLogSink _lines = new();
    private BenchmarkWindow _window = null!;
    private int _seed;

    [GlobalSetup]
    public void Setup() => _window = new BenchmarkWindow(new GameScenes(Escenas.Juego, Escenas.Todas), _lines);

    [IterationSetup]
    public void NewGame()
    {
        var world = _window.Session.World;
        world.MakeCurrent();
        world.Preferences = new MemoryPreferenceStore();
        world.Time.TimeScale = 8f;
        world.Input = new JugadorAutomatico(++_seed);
        world.Scenes.Load(Escenas.Juego);
        _lines.Clear();
    }

    [Benchmark]
    public void TenTurns()
    {
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            _window.Session.RunFrame();
            if (TurnsStarted() > Turns) return;
        }
        throw new InvalidOperationException($"Ten turns were not played in {MaxFrames} frames.");
    }

    private int TurnsStarted()
    {
        var started = 0;
        var entries = _lines.Entries;
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].Text.Contains(TurnStarts, StringComparison.Ordinal)) started++;
        return started;
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();
}
