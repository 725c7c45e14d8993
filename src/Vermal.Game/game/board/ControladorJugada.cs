using System.Collections;
using Vermal.Core.Events.Values;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;

namespace Vermal.Game.Board;

/// <summary>Walks the pawn the number of squares the die showed, one square at a time.</summary>
public class ControladorJugada : Behaviour
{
    /// <summary>Dependencias</summary>
    internal ScriptableValueInt? _resultadoLanzamiento;

    internal ControladorMovimiento? _controladorMovimiento;

    /// <summary>Eventos</summary>
    internal BoundEvent _inicioJugada = new();

    internal BoundEvent _alPasarPorCadaCasilla = new();

    internal BoundEvent _finJugada = new();

    private bool _moverEnSecuenciaCoEnEjecucion;
    private WaitWhile? _esperarJugador;

    /// <summary>Realizar jugada</summary>
    public void RealizarJugada() =>
        RealizarMovimientos(_resultadoLanzamiento is null ? 0 : _resultadoLanzamiento.Value);

    public void RealizarMovimientos(int lanzamiento)
    {
        _inicioJugada.Invoke();
        StartTask(MoverEnSecuencia(lanzamiento, _finJugada.Invoke));
    }

    public IEnumerator MoverEnSecuencia(int lanzamiento, Action? alFinalizar)
    {
        if (lanzamiento < 0 || _moverEnSecuenciaCoEnEjecucion) yield break;
        _moverEnSecuenciaCoEnEjecucion = true;
        _esperarJugador ??= new WaitWhile(JugadorEnMovimiento);
        for (var i = 0; i < lanzamiento; i++)
        {
            _controladorMovimiento?.MoverACasillaSiguiente();
            _alPasarPorCadaCasilla.Invoke();
            // A hurried step has landed already: the next one follows in the same frame.
            if (JugadorEnMovimiento()) yield return _esperarJugador;
        }
        _moverEnSecuenciaCoEnEjecucion = false;
        if (Jugador is { } jugador) jugador.Apresurado = false;
        alFinalizar?.Invoke();
    }

    /// <summary>
    /// The player is in a hurry: the walk under way ends at once, on the square it would have reached.
    /// </summary>
    public void Apresurar()
    {
        if (_moverEnSecuenciaCoEnEjecucion && Jugador is { } jugador) jugador.Apresurado = true;
    }

    private JugadorComponente? Jugador => _controladorMovimiento?._jugador;

    private bool JugadorEnMovimiento() =>
        _controladorMovimiento is not null && _controladorMovimiento.JugadorEnMovimiento();
}
