using BenchmarkDotNet.Attributes;
using Vermal.Catalogue;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Benchmarks.Simulation;

/// <summary>
/// One turn of a simulated career without end, played by each policy: the throw, the walk with its months, the square's
/// questions answered through the port, the notices and the turn's capture. A game is replaced after a few hundred
/// turns, so the cost of building one is a small share of the mean.
/// </summary>
[MemoryDiagnoser]
public class SimulatedTurnBenchmark
{
    private const int TurnsPerGame = 400;

    private readonly ContenidoLeido _content = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);
    private PartidaSimulada? _game;
    private int _seed;
    private int _turn;

    [Params(PoliticaJugador.AceptarTodo, PoliticaJugador.Prudente, PoliticaJugador.AlAzar)]
    public PoliticaJugador Policy { get; set; }

    [GlobalSetup]
    public void NewGame()
    {
        _game?.Dispose();
        _game = new PartidaSimulada(++_seed, _content, new RegistroSimulacion(), Policy);
        _turn = 0;
    }

    [Benchmark]
    public int PlayOneTurn()
    {
        if (_turn == TurnsPerGame) NewGame();
        if (!_game!.Avanzar(++_turn)) throw new InvalidOperationException($"Game {_seed} stopped at turn {_turn}.");
        return _turn;
    }

    [GlobalCleanup]
    public void End() => _game?.Dispose();
}
