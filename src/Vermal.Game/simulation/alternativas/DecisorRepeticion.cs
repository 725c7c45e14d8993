using Vermal.Game.Alternativas;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// Answers as the player did: each question takes the next answer the player gave to a question of its kind, so the
/// same career asks and gets the same answers in the same order. One answer may be given the other way
/// (<paramref name="cambiada"/>, its place in the list). Where the life has gone elsewhere and the player's answer
/// does not fit, or none is left, <paramref name="relevo"/> answers.
/// </summary>
public sealed class DecisorRepeticion(IReadOnlyList<RespuestaGrabada> respuestas, IDecisor relevo, int cambiada = -1)
    : IDecisor
{
    private int _siguiente;

    /// <summary>Heard for each answer of the player's given again: its place in the list, the question, the option.</summary>
    public Action<int, Pregunta, int>? AlRepetir { get; init; }

    /// <summary>The question whose answer was given the other way, once it was asked.</summary>
    public Pregunta? PreguntaCambiada { get; private set; }

    public int Elegir(Pregunta pregunta)
    {
        var tipo = pregunta.GetType().Name;
        for (var j = _siguiente; j < respuestas.Count; j++)
        {
            if (respuestas[j].pregunta != tipo) continue;
            _siguiente = j + 1;
            var opcion = respuestas[j].opcion;
            if (j == cambiada)
            {
                PreguntaCambiada = pregunta;
                opcion = OtraOpcion.De(pregunta, opcion);
            }
            if (!OtraOpcion.Valida(pregunta, opcion)) break;
            AlRepetir?.Invoke(j, pregunta, opcion);
            return opcion;
        }
        return relevo.Elegir(pregunta);
    }
}
