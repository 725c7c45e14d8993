using BenchmarkDotNet.Attributes;
using Vermal.Catalogue;
using Vermal.Simulation;

namespace Vermal.Benchmarks.Simulation;

/// <summary>
/// One simulated game from an empty world to its last turn (its catalogue and rules built from the content read once,
/// as a run does), reported per turn: 1 s divided by the mean is the simulator's turns per second on one core.
/// </summary>
[MemoryDiagnoser]
public class SimulatedGameBenchmark
{
    private const int Turns = 200;

    private readonly ContenidoLeido _content = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);
    private int _seed;

    [Benchmark(OperationsPerInvoke = Turns)]
    public int PlayWholeGame()
    {
        using var game = new PartidaSimulada(++_seed, _content, new RegistroSimulacion());
        var result = game.Jugar(Turns);
        if (!result.Completa)
            throw new InvalidOperationException($"Game {result.Semilla} stopped at turn {result.Turnos}.");
        return result.Dinero;
    }
}
