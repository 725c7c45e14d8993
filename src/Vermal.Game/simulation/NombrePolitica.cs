using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>The policies' names on the simulator's command line and in its summary.</summary>
public static class NombrePolitica
{
    public static IReadOnlyList<string> Todos { get; } = Array.ConvertAll(Enum.GetValues<PoliticaJugador>(), De);

    /// <summary>
    /// A policy without its own arm comes out as "azar", so a new one needs an arm here to be told
    /// apart.
    /// </summary>
    public static string De(PoliticaJugador politica) => politica switch
    {
        PoliticaJugador.AceptarTodo => "todo",
        PoliticaJugador.Prudente => "prudente",
        PoliticaJugador.Estudio => "estudio",
        PoliticaJugador.Empleo => "empleo",
        PoliticaJugador.Negocio => "negocio",
        PoliticaJugador.Primera => "primera",
        PoliticaJugador.SinPrimerNivel => "saltar",
        _ => "azar",
    };

    public static PoliticaJugador? Leer(string? nombre)
    {
        // The match is exact, case included: "prudente" is found, "Prudente" or null is not.
        foreach (var politica in Enum.GetValues<PoliticaJugador>())
            if (De(politica) == nombre) return politica;
        return null;
    }
}
