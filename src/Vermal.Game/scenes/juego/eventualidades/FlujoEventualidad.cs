using Vermal.Game.Events;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>Eventuality squares: the drawn event, applied when accepted; a jump lands on its square's flow.</summary>
public sealed class FlujoEventualidad(
    ContextoJuego juego,
    ControladorEventualidad eventualidad,
    HelperAplicacionEventualidad aplicacion)
{
    private Action<Opcion>? _alAceptar;

    public void EnEventualidad() => eventualidad.ElegirEventualidad();

    public void EventualidadElegida(Eventualidad? elegida)
    {
        if (elegida is null)
        {
            juego.Turno.Terminar();
            return;
        }
        _alAceptar ??= _ => AplicarEventualidad();
        juego.Puerto.Preguntar(new EventualidadOcurrida(elegida), _alAceptar);
    }

    private void AplicarEventualidad()
    {
        var elegida = aplicacion.EventualidadElegida;
        aplicacion.AplicarEventualidadElegida();
        if (elegida is { AfectaPosicion: true }) juego.Turno.ResolverTrasSalto();
        else juego.Turno.Terminar();
    }
}
