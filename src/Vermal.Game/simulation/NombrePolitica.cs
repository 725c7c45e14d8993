using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>The policies' names on the simulator's command line and in its summary.</summary>
public static class NombrePolitica
{
    public static IReadOnlyList<string> Todos { get; } = ["todo", "prudente", "azar"];

    public static string De(PoliticaJugador politica) => politica switch
    {
        PoliticaJugador.AceptarTodo => "todo",
        PoliticaJugador.Prudente => "prudente",
        _ => "azar",
    };

    public static PoliticaJugador? Leer(string? nombre) => nombre switch
    {
        "todo" => PoliticaJugador.AceptarTodo,
        "prudente" => PoliticaJugador.Prudente,
        "azar" => PoliticaJugador.AlAzar,
        _ => null,
    };
}
