using Vermal.Engine;
using Vermal.Game.Azar;

namespace Vermal.Game.Alternativas;

/// <summary>
/// Keeps the luck and the choices of the career being played: every face the die showed and every answer, in order.
/// A game continued from a save made before they were kept keeps nothing: its career has no other lives.
/// </summary>
public sealed class GrabacionSuerte
{
    private readonly List<int> _caras = new(256);
    private readonly List<RespuestaGrabada> _respuestas = new(256);
    private readonly List<int> _continuaciones = new(4);
    private int? _continuada;

    /// <summary>The month the career is in, for each answer.</summary>
    internal Func<int>? _mes;

    public bool Activa { get; private set; }

    public IReadOnlyList<int> Caras => _caras;

    public IReadOnlyList<RespuestaGrabada> Respuestas => _respuestas;

    /// <summary>A new career: kept from its first throw, with the streams' seed.</summary>
    public void Empezar()
    {
        _caras.Clear();
        _respuestas.Clear();
        _continuaciones.Clear();
        _continuada = null;
        Activa = true;
    }

    /// <summary>
    /// A saved career continued after <paramref name="turnos"/> turns: its luck so far, and its streams where they
    /// stood; none keeps nothing more.
    /// </summary>
    public void Restaurar(SuerteGuardada? guardada, int turnos)
    {
        _caras.Clear();
        _respuestas.Clear();
        _continuaciones.Clear();
        _continuada = null;
        Activa = guardada is not null;
        if (guardada is null) return;
        _caras.AddRange(guardada.caras);
        _respuestas.AddRange(guardada.respuestas);
        _continuaciones.AddRange(guardada.continuaciones);
        // The break counts once the career goes on from it: a game loaded and saved again at once is the same game.
        _continuada = turnos;
        AzarPartida.De(World.Current).Restaurar(guardada.semilla, guardada.tomas);
    }

    public void AnotarCara(int cara)
    {
        if (!Activa) return;
        Seguir();
        _caras.Add(cara);
    }

    public void AnotarRespuesta(string pregunta, int opcion)
    {
        if (!Activa) return;
        Seguir();
        _respuestas.Add(new RespuestaGrabada { pregunta = pregunta, opcion = opcion, mes = _mes?.Invoke() ?? 0 });
    }

    private void Seguir()
    {
        if (_continuada is not { } turnos) return;
        _continuaciones.Add(turnos);
        _continuada = null;
    }

    public SuerteGuardada? Capturar() => !Activa ? null : new SuerteGuardada
    {
        semilla = AzarPartida.De(World.Current).Semilla,
        caras = _caras.ToArray(),
        respuestas = _respuestas.ToArray(),
        tomas = AzarPartida.De(World.Current).Tomas(),
        continuaciones = _continuaciones.ToArray(),
    };
}
