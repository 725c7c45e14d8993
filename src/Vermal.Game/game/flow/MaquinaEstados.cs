/*
 * Finds a phase by name, schedules the previous one's deactivation and the new one's activation,
 * then records both and announces the change. The properties and the event do not wait for the
 * configured delays, so EstadoActual may name a phase that has not yet activated.
 */
using Vermal.Core.Timing;
using Vermal.Engine;
using Vermal.Engine.Objects;

namespace Vermal.Game.Flow;

/// <summary>
/// The game's phases. Any listed state may follow any other; activation and deactivation may be delayed through the
/// timer service.
/// </summary>
public class MaquinaEstados : DataAsset
{
    public delegate void CambioEstadoDelegate(Estado? anterior, Estado? actual, MaquinaEstados maquina);

    /// <summary>Estados</summary>
    internal Estado?[]? _estados;

    /// <summary>Delay Settings</summary>
    internal int _delayActivacionMillisegundos;

    internal int _delayDesactivacionMillisegundos;

    public MaquinaEstados() => Name = "Maquina Estados";

    public event CambioEstadoDelegate? AlCambiarEstado;

    public Estado? EstadoActual { get; set; }

    public Estado? EstadoAnterior { get; set; }

    public void CambiarAEstado(string? nombre)
    {
        if (string.IsNullOrEmpty(nombre)) return;
        var estado = EncontrarEstado(nombre);
        if (estado is null)
        {
            World.Current.Log.Warning("No se ha encontrado el estado seleccionado en la lista", this);
            return;
        }

        var anterior = EstadoActual;
        // The two timers are independent: with 500 ms to deactivate and 0 to activate, the new
        // phase is due before the old one ends.
        if (anterior is not null) Delay.SetTimeout(anterior.DesactivarAccion, _delayDesactivacionMillisegundos);
        Delay.SetTimeout(estado.ActivarAccion, _delayActivacionMillisegundos);

        EstadoAnterior = anterior;
        EstadoActual = estado;
        // Re-entering the current phase still schedules its deactivation and activation, but
        // raises no change event.
        if (anterior != estado) AlCambiarEstado?.Invoke(EstadoAnterior, EstadoActual, this);
    }

    public Estado? EncontrarEstado(string? nombre)
    {
        if (_estados is null) return null;
        // Names match exactly, case included; on duplicates the first listed wins.
        foreach (var estado in _estados)
            if (estado is not null && string.Equals(estado.Name, nombre, StringComparison.Ordinal)) return estado;
        return null;
    }
}
