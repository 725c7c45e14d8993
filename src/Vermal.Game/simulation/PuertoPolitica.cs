using Vermal.Scenes.Juego.Decisiones;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>
/// The simulator's answer to the flows' questions, and its time: what the window would do on later frames (answer a
/// card, publish the die's face, go on once nothing is asked) waits here in order and runs when the simulator steps,
/// with no frame between. A policy answers each question from its options as its turn comes.
/// </summary>
public sealed class PuertoPolitica(IDecisor decisor) : IPuertoDecisiones, IPuertoRespondido
{
    private readonly Queue<Paso> _pasos = new();
    private readonly Queue<Action> _alQuedarLibre = new();
    private int _preguntas;
    private Action<Pregunta, int>? _alResponderCada;

    /// <summary>Heard after each answer has run, with the question and the option taken.</summary>
    internal Action<Pregunta, Opcion>? _alResponder;

    public IDecisor Decisor => decisor;

    /// <summary>A question the policy could not answer: the game cannot go on.</summary>
    public Pregunta? SinRespuesta { get; private set; }

    public bool SinPreguntas => _preguntas == 0;

    /// <summary>Questions answered so far: every card the window would have shown.</summary>
    public int Respondidas { get; private set; }

    /// <summary>Answered questions that offered a choice: two options or more that could be taken.</summary>
    public int ConEleccion { get; private set; }

    public void Preguntar(Pregunta pregunta, Action<Opcion> alResponder)
    {
        _preguntas++;
        _pasos.Enqueue(new Paso(pregunta, alResponder, null));
    }

    public void AlResponderCada(Action<Pregunta, int> oyente) => _alResponderCada += oyente;

    public void AlQuedarLibre(Action continuar) => _alQuedarLibre.Enqueue(continuar);

    /// <summary>Runs <paramref name="accion"/> after everything already waiting, as the next frame would.</summary>
    public void Despues(Action accion) => _pasos.Enqueue(new Paso(null, null, accion));

    /// <summary>Runs the next thing waiting; false when nothing is left, or the policy found no option to take.</summary>
    public bool Avanzar()
    {
        if (SinRespuesta is not null) return false;
        if (_pasos.TryDequeue(out var paso))
        {
            if (paso.Pregunta is { } pregunta) Responder(pregunta, paso.AlResponder!);
            else paso.Accion!();
            return true;
        }
        if (!_alQuedarLibre.TryDequeue(out var continuar)) return false;
        continuar();
        return true;
    }

    private void Responder(Pregunta pregunta, Action<Opcion> alResponder)
    {
        var indice = decisor.Elegir(pregunta);
        if (indice < 0)
        {
            SinRespuesta = pregunta;
            return;
        }
        _preguntas--;
        Respondidas++;
        if (Disponibles(pregunta) >= 2) ConEleccion++;
        var opcion = pregunta.Opciones[indice];
        _alResponderCada?.Invoke(pregunta, indice);
        alResponder(opcion);
        _alResponder?.Invoke(pregunta, opcion);
    }

    private static int Disponibles(Pregunta pregunta)
    {
        var disponibles = 0;
        foreach (var opcion in pregunta.Opciones)
            if (opcion.Disponible) disponibles++;
        return disponibles;
    }

    private readonly record struct Paso(Pregunta? Pregunta, Action<Opcion>? AlResponder, Action? Accion);
}
