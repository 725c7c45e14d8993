/*
 * Shows the drawn event and applies it on acceptance. An event that moves the player does not end
 * the turn: the coroutine waits for the walk and sends the machine back to ResolviendoCasilla, so
 * the new square is played too. Other events, or no event, go straight to Terminar.
 */
using System.Collections;
using Game.Data;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>Eventuality squares: the drawn event, applied when accepted; a jump lands on its square's flow.</summary>
public sealed partial class FlujoTurno
{
    public void EnEventualidad() => L.Eventualidad.ElegirEventualidad();

    public void EventualidadElegida(Eventualidad? eventualidad)
    {
        if (eventualidad is null)
        {
            Terminar();
            return;
        }
        U.Eventualidad.Acciones.Configurar("Aceptar", AplicarEventualidad);
        U.InfoEventualidad.MostrarEventualidad(eventualidad);
    }

    private void AplicarEventualidad()
    {
        // Read before applying, so the position check below does not depend on what that call
        // leaves in the property.
        var eventualidad = L.AplicacionEventualidad.EventualidadElegida;
        L.AplicacionEventualidad.AplicarEventualidadElegida();
        if (eventualidad is { AfectaPosicion: true }) StartTask(ResolverTrasSalto());
        else Terminar();
    }

    private IEnumerator ResolverTrasSalto()
    {
        yield return new WaitWhile(L.Movimiento.JugadorEnMovimiento);
        A.Maquina.CambiarAEstado(EstadosJuego.ResolviendoCasilla);
    }
}
