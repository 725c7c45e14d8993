using Vermal.Catalogue;
using Vermal.Game.Events;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>
/// Eventualities: the draw, its time away from the board, the question, the event or option applied (and the debt it
/// brings), and the path's record of it.
/// </summary>
public static class ModuloEventualidad
{
    public static ControladorEventualidad Crear(ContextoJuego juego)
    {
        var o = juego.Objeto;
        var eventualidad = o.AddComponent<ControladorEventualidad>();
        eventualidad._conjuntoEventualidades = juego.Catalogo.Eventualidades;
        eventualidad._controladorTiempo = juego.Reloj.Tiempo;
        eventualidad._itinerario = juego.Itinerario;
        eventualidad._fallback = juego.Catalogo.EventualidadReserva;
        eventualidad._contadorDias = juego.Reloj.Dias;
        eventualidad._contadorDinero = juego.Dinero;
        var aplicacion = o.AddComponent<HelperAplicacionEventualidad>();
        aplicacion._itinerario = juego.Itinerario;
        aplicacion._contadorDinero = juego.Dinero;
        aplicacion._controladorMovimiento = juego.Movimiento;
        aplicacion._deudas = juego.Finanzas._deudas;
        var flujo = new FlujoEventualidad(juego, eventualidad, aplicacion);

        eventualidad._alElegirEventualidad.AddListener(eventualidad.AgregarTiempoFuera);
        eventualidad._alElegirEventualidad.AddListener(e => aplicacion.EventualidadElegida = e);
        var trayectoria = juego.Trayectoria;
        aplicacion._alAplicarEventualidad.AddListener(e =>
            trayectoria.RegistrarEventualidad(e, aplicacion.OpcionAplicada));

        eventualidad._alElegirEventualidad.AddListener(flujo.EventualidadElegida);
        juego.Turno._alCaer[TipoCasilla.Eventualidad] = flujo.EnEventualidad;
        // Time away from the board passes with each turn played.
        juego.Turno._alContarTurno.AddListener(eventualidad.AvanzarTiempoFuera);
        return eventualidad;
    }
}
