using Vermal.Catalogue;
using Vermal.Game.Trajectory;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>
/// How many games of how many turns to simulate, from which seed, and where to write one row per game; the policy
/// whose games are summarised, the career's length (a career ends its game sooner than the turns when it is set) and
/// how many games run side by side.
/// </summary>
public sealed record OpcionesSimulacion(int Partidas, int Turnos, int Semilla, string? RutaCsv)
{
    public string CarpetaContenido { get; init; } = CatalogueLoader.DefaultFolder;

    public PoliticaJugador Politica { get; init; } = PoliticaJugador.AceptarTodo;

    public int MesesCarrera { get; init; } = DuracionCarrera.Larga;

    /// <summary>
    /// The careers' lengths judged in one run, each played by every policy on the same seeds; none plays only
    /// <see cref="MesesCarrera"/>.
    /// </summary>
    public IReadOnlyList<int>? Duraciones { get; init; }

    public IReadOnlyList<int> DuracionesJugadas => Duraciones is { Count: > 0 } duraciones ? duraciones : [MesesCarrera];

    /// <summary>How many games are played at once, one per core; the figures are the same whatever the number.</summary>
    public int Trabajos { get; init; } = Environment.ProcessorCount;
}
