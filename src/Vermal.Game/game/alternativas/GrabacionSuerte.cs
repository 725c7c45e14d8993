using Vermal.Engine;
using Vermal.Game.Azar;

namespace Vermal.Game.Alternativas;

/// <summary>
/// Keeps the luck and the choices of the career being played: every face the die showed and every answer, in order.
/// A game continued from a save made before they were kept keeps nothing: its career has no other lives. The lists
/// only grow, each in an array that is replaced, never rewritten, when it fills, so a capture can share them.
/// </summary>
public sealed class GrabacionSuerte
{
    private int[] _caras = new int[256];
    private RespuestaGrabada[] _respuestas = new RespuestaGrabada[256];
    private int _cuentaCaras;
    private int _cuentaRespuestas;
    private readonly List<int> _continuaciones = new(4);
    private int? _continuada;

    /// <summary>The month the career is in, for each answer.</summary>
    internal Func<int>? _mes;

    public bool Activa { get; private set; }

    /// <summary>How many faces the die has shown in this career.</summary>
    public int Caras => _cuentaCaras;

    /// <summary>How many answers this career has kept.</summary>
    public int Respuestas => _cuentaRespuestas;

    /// <summary>A new career: kept from its first throw, with the streams' seed.</summary>
    public void Empezar()
    {
        Vaciar();
        Activa = true;
    }

    /// <summary>
    /// A saved career continued after <paramref name="turnos"/> turns: its luck so far, and its streams where they
    /// stood; none keeps nothing more.
    /// </summary>
    public void Restaurar(SuerteGuardada? guardada, int turnos)
    {
        Vaciar();
        Activa = guardada is not null;
        if (guardada is null) return;
        foreach (var cara in guardada.caras) Poner(ref _caras, ref _cuentaCaras, cara);
        foreach (var respuesta in guardada.respuestas) Poner(ref _respuestas, ref _cuentaRespuestas, respuesta);
        _continuaciones.AddRange(guardada.continuaciones);
        // The break counts once the career goes on from it: a game loaded and saved again at once is the same game.
        _continuada = turnos;
        AzarPartida.De(World.Current).Restaurar(guardada.semilla, guardada.tomas);
    }

    public void AnotarCara(int cara)
    {
        if (!Activa) return;
        Seguir();
        Poner(ref _caras, ref _cuentaCaras, cara);
    }

    public void AnotarRespuesta(string pregunta, int opcion)
    {
        if (!Activa) return;
        Seguir();
        Poner(ref _respuestas, ref _cuentaRespuestas,
            new RespuestaGrabada { pregunta = pregunta, opcion = opcion, mes = _mes?.Invoke() ?? 0 });
    }

    public SuerteGuardada? Capturar()
    {
        if (!Activa) return null;
        var azar = AzarPartida.De(World.Current);
        return SuerteGuardada.De(azar.Semilla, _caras, _cuentaCaras, _respuestas, _cuentaRespuestas, azar.Tomas(),
            _continuaciones.ToArray());
    }

    private void Seguir()
    {
        if (_continuada is not { } turnos) return;
        _continuaciones.Add(turnos);
        _continuada = null;
    }

    // A new array for a new career: a capture of the one before may still be reading the old.
    private void Vaciar()
    {
        _caras = new int[256];
        _respuestas = new RespuestaGrabada[256];
        _cuentaCaras = _cuentaRespuestas = 0;
        _continuaciones.Clear();
        _continuada = null;
    }

    private static void Poner<T>(ref T[] lista, ref int cuenta, T valor)
    {
        if (cuenta == lista.Length)
        {
            var mayor = new T[lista.Length * 2];
            Array.Copy(lista, mayor, cuenta);
            lista = mayor;
        }
        lista[cuenta++] = valor;
    }
}
