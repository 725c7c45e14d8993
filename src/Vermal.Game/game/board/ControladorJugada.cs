/*
 * Turns the die's result into a task that asks the movement controller for one step, then waits
 * for the pawn to stop before asking for the next. The wait is essential, since the movement
 * controller ignores a step requested while the pawn is moving. A running flag admits one walk at
 * a time, and the end event follows the last arrival.
 */
using System.Collections;
using NSScriptableValues;
using Vermal.Engine;

namespace Game.Controllers;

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
    public void RealizarJugada() => RealizarMovimientos(_resultadoLanzamiento is null ? 0 : _resultadoLanzamiento.Value);

    public void RealizarMovimientos(int lanzamiento)
    {
        _inicioJugada.Invoke();
        StartTask(MoverEnSecuencia(lanzamiento, _finJugada.Invoke));
    }

    public IEnumerator MoverEnSecuencia(int lanzamiento, Action? alFinalizar)
    {
        // A throw of 0 passes this check, walks no square and still reaches the final callback.
        if (lanzamiento < 0 || _moverEnSecuenciaCoEnEjecucion) yield break;
        _moverEnSecuenciaCoEnEjecucion = true;
        // Created once and reused, as its condition reads the pawn's state afresh.
        _esperarJugador ??= new WaitWhile(JugadorEnMovimiento);
        for (var i = 0; i < lanzamiento; i++)
        {
            _controladorMovimiento?.MoverACasillaSiguiente();
            _alPasarPorCadaCasilla.Invoke();
            yield return _esperarJugador;
        }
        _moverEnSecuenciaCoEnEjecucion = false;
        alFinalizar?.Invoke();
    }

    private bool JugadorEnMovimiento() => _controladorMovimiento is not null && _controladorMovimiento.JugadorEnMovimiento();
}
