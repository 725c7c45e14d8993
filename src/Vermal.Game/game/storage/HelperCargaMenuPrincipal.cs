/*
 * Decides whether the main menu may load by comparing the state machine's current state with one
 * permitted name, and raises the matching event.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Flow;

namespace Vermal.Game.Storage;

/// <summary>Lets the main menu load only from one named state of the game.</summary>
public class HelperCargaMenuPrincipal : Behaviour
{
    internal MaquinaEstados? _maquinaEstados;
    internal string _nombreEstadoPermitido = string.Empty;
    internal BoundEvent _permitirCarga = new();
    internal BoundEvent _denegarCarga = new();

    public string NombreEstadoPermitido
    {
        get => _nombreEstadoPermitido;
        set => _nombreEstadoPermitido = value;
    }

    public void EvaluarCargaMenuPrincipal()
    {
        if (SePuedeCargar()) _permitirCarga.Invoke();
        else _denegarCarga.Invoke();
    }

    /// <summary>
    /// Without a machine or a current state the answer is no. The comparison is exact, so a
    /// difference in case also denies the load.
    /// </summary>
    public bool SePuedeCargar() =>
        EngineObject.Exists(_maquinaEstados)
        && _maquinaEstados!.EstadoActual is { } actual
        && string.Equals(actual.Name, _nombreEstadoPermitido, StringComparison.Ordinal);
}
