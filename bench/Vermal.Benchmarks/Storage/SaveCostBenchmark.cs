using BenchmarkDotNet.Attributes;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;

namespace Vermal.Benchmarks.Storage;

/// <summary>
/// The save after a turn, early and late in a long game: the month's money changes, the month is settled on the path
/// and the game is captured and stored: in memory (the save's own work), or in the real file with its flush and
/// renames. The path holds a month's money for every month and a moment for every other month, as a played game does.
/// </summary>
[MemoryDiagnoser]
public class SaveCostBenchmark
{
    private SavedGame _game = null!;
    private bool _gain;

    [Params(10, 300)]
    public int Month { get; set; }

    [Params(false, true)]
    public bool OnDisk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _game = new SavedGame(OnDisk);
        _game.Dias.DiasTranscurridos = (Month - 1) * _game.Dias.DiasPorMes;
        var meses = new PuntoDinero[Month];
        for (var i = 0; i < Month; i++) meses[i] = new PuntoDinero { mes = i + 1, dinero = 1000 + 37 * i };
        var hitos = new HitoTrayectoria[Month / 2];
        for (var i = 0; i < hitos.Length; i++)
            hitos[i] = new HitoTrayectoria
            {
                mes = 2 * i + 1, tipo = (TipoHito)(i % 11), detalle = $"Cajero número {i} en Supermercados El Trigal"
            };
        _game.Trayectoria.Restaurar(new TrayectoriaInfo { hitos = hitos, dineroMensual = meses });
        SaveAfterTurn();
    }

    [Benchmark]
    public void SaveAfterTurn()
    {
        _gain = !_gain;
        if (_gain) _game.Dinero.SumarDinero(1);
        else _game.Dinero.RestarDinero(1);
        _game.Trayectoria.RegistrarCierreMes();
        _game.Guardado.CrearPerfilDatos();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();
}
