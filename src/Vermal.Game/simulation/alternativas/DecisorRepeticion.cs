using Vermal.Game.Alternativas;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// Answers as the player did: each question takes the next answer the player gave to a question of its kind (each
/// kind keeps its own place in the list), so the same career asks and gets the same answers in the same order, and a
/// life gone elsewhere still answers each kind as the player went on to. One answer may be given the other way
/// (<paramref name="cambiada"/>, its place in the list). Where the life has gone elsewhere and the player's answer
/// does not fit, or none is left, <paramref name="relevo"/> answers.
/// </summary>
public sealed class DecisorRepeticion(IReadOnlyList<RespuestaGrabada> respuestas, IDecisor relevo, int cambiada = -1)
    : IDecisor
{
    private readonly Dictionary<string, Queue<int>> _porTipo = PorTipo(respuestas);

    /// <summary>Heard for each answer of the player's given again: its place in the list, the question, the option.</summary>
    public Action<int, Pregunta, int>? AlRepetir { get; init; }

    /// <summary>The question whose answer was given the other way, once it was asked.</summary>
    public Pregunta? PreguntaCambiada { get; private set; }

    public int Elegir(Pregunta pregunta)
    {
        if (!_porTipo.TryGetValue(pregunta.GetType().Name, out var pendientes) || !pendientes.TryDequeue(out var j))
            return relevo.Elegir(pregunta);
        var opcion = respuestas[j].opcion;
        if (j == cambiada)
        {
            PreguntaCambiada = pregunta;
            opcion = OtraOpcion.De(pregunta, opcion);
        }
        if (!OtraOpcion.Valida(pregunta, opcion)) return relevo.Elegir(pregunta);
        AlRepetir?.Invoke(j, pregunta, opcion);
        return opcion;
    }

    private static Dictionary<string, Queue<int>> PorTipo(IReadOnlyList<RespuestaGrabada> respuestas)
    {
        var porTipo = new Dictionary<string, Queue<int>>(StringComparer.Ordinal);
        for (var j = 0; j < respuestas.Count; j++)
        {
            if (!porTipo.TryGetValue(respuestas[j].pregunta, out var cola))
                porTipo[respuestas[j].pregunta] = cola = new Queue<int>();
            cola.Enqueue(j);
        }
        return porTipo;
    }
}
