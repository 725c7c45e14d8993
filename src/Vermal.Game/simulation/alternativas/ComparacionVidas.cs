using Vermal.Catalogue;
using Vermal.Game.Alternativas;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// A career beside its other lives, all with the career's seed, board, goal and die faces: the player's own, played
/// again from the answers the player gave; four of the simulator's policies (studies first, never a business, a
/// business as soon as the reserve allows, careful); and, of every answer that could
/// have been given otherwise, the few that changed the final money most, each given the other way and named.
/// </summary>
public static class ComparacionVidas
{
    /// <summary>How many of the lives that changed one decision are kept.</summary>
    public const int Decisivas = 3;

    private static readonly (PoliticaJugador Politica, string Nombre)[] Politicas =
    [
        (PoliticaJugador.Estudio, "Estudiar primero"),
        (PoliticaJugador.Empleo, "No fundar nunca"),
        (PoliticaJugador.Negocio, "Fundar cuanto antes"),
        (PoliticaJugador.Prudente, "Con prudencia"),
    ];

    /// <summary>
    /// The comparison, the player's life first; none when cancelled or when the career's game cannot be built.
    /// <paramref name="progreso"/> hears the lives played so far and how many there are.
    /// </summary>
    public static ComparacionGuardada? Calcular(CarreraJugada carrera, ContenidoLeido contenido,
        Action<int, int>? progreso = null, CancellationToken cancelar = default)
    {
        var respuestas = carrera.Suerte.respuestas;
        var semilla = carrera.Suerte.semilla;
        var cambiables = new List<(int Indice, int Mes)>();
        var propia = VidaJugada.Jugar(carrera, contenido, new DecisorRepeticion(respuestas, Relevo(semilla))
        {
            AlRepetir = (indice, pregunta, opcion) =>
            {
                if (OtraOpcion.De(pregunta, opcion) >= 0) cambiables.Add((indice, respuestas[indice].mes));
            },
        }, "Tu carrera", cancelar);
        if (propia is null) return null;
        var total = 1 + Politicas.Length + cambiables.Count;
        var hechas = 1;
        progreso?.Invoke(hechas, total);

        var vidas = new List<VidaGuardada> { propia.Vida };
        foreach (var (politica, nombre) in Politicas)
        {
            var jugada = VidaJugada.Jugar(carrera, contenido, new DecisorPolitica(politica, semilla), nombre, cancelar);
            if (jugada is null) return null;
            vidas.Add(Anotada(jugada, propia));
            progreso?.Invoke(++hechas, total);
        }

        var cambiadas = new List<(long Diferencia, VidaGuardada Vida)>(cambiables.Count);
        foreach (var (indice, mes) in cambiables)
        {
            var decisor = new DecisorRepeticion(respuestas, Relevo(semilla), indice);
            var jugada = VidaJugada.Jugar(carrera, contenido, decisor, string.Empty, cancelar);
            if (jugada is null) return null;
            progreso?.Invoke(++hechas, total);
            var diferencia = Math.Abs((long)jugada.Vida.dineroFinal - propia.Vida.dineroFinal);
            if (diferencia == 0 || decisor.PreguntaCambiada is not { } pregunta) continue;
            var elegida = respuestas[indice].opcion;
            jugada.Vida.nombre = NombreDecision.De(pregunta, elegida, OtraOpcion.De(pregunta, elegida), mes);
            jugada.Vida.decision = indice;
            cambiadas.Add((diferencia, Anotada(jugada, propia)));
        }
        // The largest differences first; on a tie, the earlier decision.
        vidas.AddRange(cambiadas.Select((c, orden) => (c.Diferencia, c.Vida, orden))
            .OrderByDescending(c => c.Diferencia).ThenBy(c => c.orden).Take(Decisivas).Select(c => c.Vida));
        return new ComparacionGuardada { vidas = vidas.ToArray() };
    }

    /// <summary>Who answers where the player's answers no longer fit: the careful player, with the career's seed.</summary>
    private static DecisorPolitica Relevo(int semilla) => new(PoliticaJugador.Prudente, semilla);

    /// <summary>The life, with what it met that the player's did not: other squares from some month, other jobs.</summary>
    private static VidaGuardada Anotada(VidaJugada jugada, VidaJugada propia)
    {
        var notas = new List<string>(2);
        var turnos = Math.Min(jugada.Casillas.Count, propia.Casillas.Count);
        var turno = 0;
        while (turno < turnos && jugada.Casillas[turno] == propia.Casillas[turno]) turno++;
        if (turno < jugada.Casillas.Count || turno < propia.Casillas.Count)
        {
            var mes = turno < jugada.MesesPorTurno.Count ? jugada.MesesPorTurno[turno] : propia.MesesPorTurno[^1];
            notas.Add($"cae en otras casillas desde el mes {mes + 1}");
        }
        if (!jugada.Cargos.SetEquals(propia.Cargos)) notas.Add("tiene otros empleos");
        jugada.Vida.nota = notas.Count == 0 ? string.Empty : Mayuscula(string.Join(" y ", notas)) + ".";
        return jugada.Vida;
    }

    private static string Mayuscula(string texto) => char.ToUpperInvariant(texto[0]) + texto[1..];
}
