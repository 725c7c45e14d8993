using BenchmarkDotNet.Attributes;
using Vermal.Catalogue;
using Vermal.Game.Trajectory;
using Vermal.Simulation;
using Vermal.Simulation.Alternativas;
using Vermal.Simulation.Autoplay;

namespace Vermal.Benchmarks.Simulation;

/// <summary>
/// The "¿Y si…?" comparison of one career of 96 months: its own life again, the four other ways of playing and every
/// answer given the other way, all played headless. The end-of-career screen waits for this, so it must stay well
/// under a second on one core.
/// </summary>
[MemoryDiagnoser]
public class ComparisonBenchmark
{
    private readonly ContenidoLeido _content = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);
    private CarreraJugada _career = null!;

    [Params(1, 11)]
    public int Seed { get; set; }

    [GlobalSetup]
    public void PlayCareer()
    {
        using var game = new PartidaSimulada(Seed, _content, new RegistroSimulacion(), PoliticaJugador.AlAzar,
            DuracionCarrera.Larga);
        game.Jugar(1_000);
        _career = CarreraJugada.De(game.Juego!)
            ?? throw new InvalidOperationException("The career kept no luck to play again.");
    }

    [Benchmark]
    public int CompareLives()
    {
        var comparison = ComparacionVidas.Calcular(_career, _content)
            ?? throw new InvalidOperationException("The comparison could not be built.");
        return comparison.vidas.Length;
    }
}
