using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game.Scenes;
using Game.UI;
using Raylib_cs;
using Vermal.Desktop;
using Vermal.Engine;
using Vermal.Engine.Cameras;
using static Raylib_cs.Raylib;

namespace Vermal.Benchmarks.Desktop;

/// <summary>
/// A frame of the game scene while it waits for a throw (board and its labels, pawn, die at rest in its tray, status
/// bar, buttons) beside an empty Raylib frame, in one window at 1280x720 with no frame cap; and, for comparison, a frame
/// in which the player turns the board, so the view and every square label are drawn anew. Needs an X display: run
/// under xvfb-run.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class GameFrameBenchmark
{
    private const int MaxSetupFrames = 5000;

    private Log _log = null!;
    private WindowSession _session = null!;
    private string _dataFolder = null!;
    private Vermal.Engine.Transform _pivot = null!;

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
        _session.Start(new GameScenes(Escenas.Juego, Escenas.Todas));
        WaitForTheThrow();
        _session.World.MakeCurrent();
        _pivot = GameObject.Find("Pivote camara")!.Transform;
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame()
    {
        BeginDrawing();
        ClearBackground(Color.Black);
        EndDrawing();
    }

    [Benchmark]
    public void GameSceneFrame() => _session.RunFrame();

    [Benchmark]
    public void GameSceneFrameWhileTurning()
    {
        _pivot.Rotation = Rotations.Euler(0f, 0.2f, 0f) * _pivot.Rotation;
        _session.RunFrame();
    }

    /// <summary>Runs frames until the game waits for the throw with no card open and the board camera at rest.</summary>
    private void WaitForTheThrow()
    {
        var world = _session.World;
        var flows = new List<FlujoTurno>();
        var brains = new List<CameraBrain>();
        for (var i = 0; i < MaxSetupFrames; i++)
        {
            _session.RunFrame();
            world.MakeCurrent();
            flows.Clear();
            brains.Clear();
            world.Scenes.FindAll(flows);
            world.Scenes.FindAll(brains);
            if (flows.Count == 1 && flows[0].PuedeLanzar && brains.Count == 1 && !brains[0].IsBlending && GenericPanel.CurrentOpened is null)
            {
                // A second of frames more, so every label and cache has settled.
                for (var j = 0; j < 300; j++) _session.RunFrame();
                return;
            }
        }
        throw new InvalidOperationException("The game scene never came to wait for a throw.");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _session.Dispose();
        CloseWindow();
        _log.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }
}
