/*
 * Forwards a money counter's rise and fall notices to two bindable events, subscribing in OnEnable
 * and unsubscribing in OnDisable.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Money;

/// <summary>Re-raises the counter's rises and falls of the money for content, while enabled.</summary>
public class HelperCambioDinero : Behaviour
{
    internal ContadorDinero? _contadorDinero;
    internal IntEvent _alSumarDinero = new();
    internal IntEvent _alRestarDinero = new();

    /// <summary>
    /// The counter must be assigned before this runs and stay the same until OnDisable, which
    /// unsubscribes from whatever the field then holds.
    /// </summary>
    protected override void OnEnable()
    {
        if (_contadorDinero is null) return;
        _contadorDinero.AlSumarDinero += AlSumarDineroContador;
        _contadorDinero.AlRestarDinero += AlRestarDineroContador;
    }

    protected override void OnDisable()
    {
        if (_contadorDinero is null) return;
        _contadorDinero.AlSumarDinero -= AlSumarDineroContador;
        _contadorDinero.AlRestarDinero -= AlRestarDineroContador;
    }

    public void AlSumarDineroContador(int cambioDinero, ContadorDinero contador) => _alSumarDinero.Invoke(cambioDinero);

    /// <summary>
    /// The amount arrives without a sign: a drop from 1000 to 700 invokes the event with 300.
    /// </summary>
    public void AlRestarDineroContador(int cambioDinero, ContadorDinero contador) =>
        _alRestarDinero.Invoke(cambioDinero);

    public class IntEvent : BoundEvent<int>
    {
    }
}
