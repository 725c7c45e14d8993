/*
 * Carries a die result through to an event holding one improvement. The value is read, results
 * below 1 are dropped, the package picks a range, and one entry of its set is drawn at random. The
 * business itself is not touched here; applying or cancelling is up to the event's handlers.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;

namespace Vermal.Game.Business;

/// <summary>Turns a die result into an improvement drawn from the range of the package that holds it.</summary>
public class HelperMejoraEmprendimiento : Behaviour
{
    internal ScriptableValueInt? _lanzamientoMejora;
    internal PaqueteMejora? _paqueteMejora;
    internal MejoraEvent _alAplicarMejora = new();
    internal MejoraEvent _alCancelarMejora = new();

    /// <summary>
    /// A missing die value becomes -1, which AplicarMejora ignores.
    /// </summary>
    public void AplicarMejoraSegunLanzamiento() =>
        AplicarMejora(EngineObject.Exists(_lanzamientoMejora) ? _lanzamientoMejora!.Value : -1);

    public void AplicarMejora(int valorLanzamiento)
    {
        if (valorLanzamiento < 1) return;
        InvocarEventoAplicarMejora(ObtenerMejora(valorLanzamiento));
    }

    /// <summary>None when no range holds the result or its set is empty.</summary>
    public MejoraEmprendimiento? ObtenerMejora(int valorLanzamiento)
    {
        if (!EngineObject.Exists(_paqueteMejora)) return null;
        var rango = _paqueteMejora!.ElegirRango(valorLanzamiento);
        // Draws from the Mejoras stream, which ControladorEmprendimiento also uses for the chance
        // of extra hours, so adding or reordering draws changes later results.
        return rango?.Mejoras is { } mejoras && EngineObject.Exists(mejoras) ? mejoras.ElegirAleatorio(AzarPartida.De(World.Current).Flujo(TipoAzar.Mejoras)) : null;
    }

    public void InvocarEventoAplicarMejora(MejoraEmprendimiento? mejora)
    {
        // Null arrives here when no range matched, the set was empty or the drawn slot was.
        if (mejora is not null) _alAplicarMejora.Invoke(mejora);
    }

    public void InvocarEventoCancelarMejora(MejoraEmprendimiento? mejora)
    {
        if (mejora is not null) _alCancelarMejora.Invoke(mejora);
    }

    public class MejoraEvent : BoundEvent<MejoraEmprendimiento>
    {
    }
}
