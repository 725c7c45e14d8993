using BenchmarkDotNet.Attributes;
using Vermal.Benchmarks.Desktop;
using Vermal.Desktop;
using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Panels;

namespace Vermal.Benchmarks.Frames;

/// <summary>
/// The game scene in a window at 1280x720 with no frame cap, waiting for a throw, and an empty Raylib frame measured
/// beside its frames in the same run. Each suite puts the scene in one state (something flying, walking, opening or
/// turning) before every frame. Needs an X display: run under xvfb-run.
/// </summary>
[Config(typeof(FrameConfig))]
public abstract class GameFrameSuite
{
    private const int MaxSetupFrames = 5000;

    private BenchmarkWindow _window = null!;

    protected World World => _window.Session.World;

    [GlobalSetup]
    public void Setup()
    {
        _window = new BenchmarkWindow(new GameScenes(Escenas.Juego, Escenas.Todas));
        WaitForTheThrow();
        World.MakeCurrent();
        Prepare();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => BenchmarkWindow.EmptyFrame();

    /// <summary>Sets the state up once the game waits for the throw.</summary>
    protected virtual void Prepare() { }

    protected void RunFrame() => _window.Session.RunFrame();

    /// <summary>The component of a kind on the object of that name, shown or hidden.</summary>
    protected T Find<T>(string name) where T : Component
    {
        var found = new List<T>();
        World.Scenes.FindAll(found);
        return found.Find(c => c.GameObject.Name == name) ?? throw new InvalidOperationException($"No '{name}' with a {typeof(T).Name} in the game scene.");
    }

    /// <summary>Runs frames until the game waits for the throw with no card open and the board camera at rest.</summary>
    private void WaitForTheThrow()
    {
        var flows = new List<FlujoTurno>();
        var brains = new List<CameraBrain>();
        for (var i = 0; i < MaxSetupFrames; i++)
        {
            _window.Session.RunFrame();
            World.MakeCurrent();
            flows.Clear();
            brains.Clear();
            World.Scenes.FindAll(flows);
            World.Scenes.FindAll(brains);
            if (flows.Count == 1 && flows[0].PuedeLanzar && brains.Count == 1 && !brains[0].IsBlending && GenericPanel.CurrentOpened is null)
            {
                // A second of frames more, so every shape has settled into the still batch.
                for (var j = 0; j < 300; j++) _window.Session.RunFrame();
                return;
            }
        }
        throw new InvalidOperationException("The game scene never came to wait for a throw.");
    }

    [GlobalCleanup]
    public void Cleanup() => _window.Dispose();
}
