using Vermal.Catalogue;
using Vermal.Game.Events;
using Vermal.Game.Events.Info;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>Eventualities: the draw, its time away from the board, the card, and the event applied.</summary>
public static class ModuloEventualidad
{
    public static void Crear(ContextoJuego juego)
    {
        var o = juego.Objeto;
        var eventualidad = o.AddComponent<ControladorEventualidad>();
        eventualidad._conjuntoEventualidades = juego.Catalogo.Eventualidades;
        eventualidad._controladorTiempo = juego.Reloj.Tiempo;
        eventualidad._itinerario = juego.Itinerario;
        eventualidad._fallback = juego.Catalogo.EventualidadReserva;
        var aplicacion = o.AddComponent<HelperAplicacionEventualidad>();
        aplicacion._itinerario = juego.Itinerario;
        aplicacion._contadorDinero = juego.Dinero;
        aplicacion._controladorMovimiento = juego.Movimiento;

        var tarjeta = Tarjetas.Crear(juego.Raiz, "Tarjeta eventualidad", Tarjetas.TamanoNormal, Paleta.Peligro, false);
        Tarjetas.Ajustable(tarjeta);
        var info = juego.Lienzo.GameObject.AddComponent<ControladorInfoEventualidad>();
        info._infoTarjeta = tarjeta.Info;
        var flujo = new FlujoEventualidad(juego, eventualidad, aplicacion, tarjeta, info);

        eventualidad._alElegirEventualidad.AddListener(eventualidad.AgregarTiempoFuera);
        eventualidad._alElegirEventualidad.AddListener(e => aplicacion.EventualidadElegida = e);
        aplicacion._alAplicarEventualidad.AddListener(juego.Trayectoria.RegistrarEventualidad);
        eventualidad._alElegirEventualidad.AddListener(flujo.EventualidadElegida);
        juego.Turno._alCaer[TipoCasilla.Eventualidad] = flujo.EnEventualidad;
        // Time away from the board passes with each turn played.
        juego.Turno._alContarTurno.AddListener(eventualidad.AvanzarTiempoFuera);
    }
}
