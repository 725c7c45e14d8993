using Vermal.Game.Events;
using Vermal.Game.Events.Info;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>Eventuality squares: the drawn event, applied when accepted; a jump lands on its square's flow.</summary>
public sealed class FlujoEventualidad(
    ContextoJuego juego,
    ControladorEventualidad eventualidad,
    HelperAplicacionEventualidad aplicacion,
    Tarjetas.Piezas tarjeta,
    ControladorInfoEventualidad info)
{
    public void EnEventualidad() => eventualidad.ElegirEventualidad();

    public void EventualidadElegida(Eventualidad? elegida)
    {
        if (elegida is null)
        {
            juego.Turno.Terminar();
            return;
        }
        tarjeta.Acciones.Configurar("Aceptar", AplicarEventualidad);
        Tarjetas.Acento(tarjeta, TextoEventualidad.Color(elegida));
        info.MostrarEventualidad(elegida);
        var efecto = TextoEventualidad.Efecto(elegida, juego.Catalogo.Tablero);
        if (efecto.Length > 0) tarjeta.Info.Contenido += "\n\n" + efecto;
    }

    private void AplicarEventualidad()
    {
        var elegida = aplicacion.EventualidadElegida;
        aplicacion.AplicarEventualidadElegida();
        if (elegida is { AfectaPosicion: true }) juego.Turno.ResolverTrasSalto();
        else juego.Turno.Terminar();
    }
}
