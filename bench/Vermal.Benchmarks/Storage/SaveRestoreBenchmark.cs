using BenchmarkDotNet.Attributes;

namespace Vermal.Benchmarks.Storage;

/// <summary>
/// One save and one load of a game holding 10 jobs and 10 courses: capture, store (in memory, or the real file with
/// its flush and renames), read back and restore into the same running game, through the game's own wiring.
/// </summary>
[MemoryDiagnoser]
public class SaveRestoreBenchmark
{
    private SavedGame _game = null!;

    [Params(false, true)]
    public bool OnDisk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new SavedGame(OnDisk);
        SaveAndLoad();
    }

    [Benchmark]
    public void SaveAndLoad()
    {
        _game.Guardado.CrearPerfilDatos();
        _game.WaitForWrites();
        _game.Datos.CargarDesdeRuta();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
