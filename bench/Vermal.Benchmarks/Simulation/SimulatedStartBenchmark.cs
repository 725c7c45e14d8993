using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Vermal.Catalogue;
using Vermal.Simulation;

namespace Vermal.Benchmarks.Simulation;

/// <summary>
/// The first ten games of a process, each from an empty world to its 200th turn, in a fresh process every launch, with
/// the content read and every board's model built before, as a run does before its clock. Reported per turn: beside
/// <see cref="SimulatedGameBenchmark"/>, what a short run pays for the runtime's start.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1)]
[MemoryDiagnoser]
public class SimulatedStartBenchmark
{
    private const int Games = 10;
    private const int Turns = 200;

    private ContenidoLeido? _content;

    [GlobalSetup]
    public void ReadContent()
    {
        _content = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);
        foreach (var board in _content.BoardIds)
            if (_content.Build(board).Catalogo is null) throw new InvalidOperationException($"Board {board} has faults.");
    }

    [Benchmark(OperationsPerInvoke = Games * Turns)]
    public int PlayFirstGames()
    {
        var money = 0;
        for (var seed = 1; seed <= Games; seed++)
        {
            using var game = new PartidaSimulada(seed, _content!, new RegistroSimulacion());
            var result = game.Jugar(Turns);
            if (!result.Completa)
                throw new InvalidOperationException($"Game {result.Semilla} stopped at turn {result.Turnos}.");
            money += result.Dinero;
        }
        return money;
    }
}
