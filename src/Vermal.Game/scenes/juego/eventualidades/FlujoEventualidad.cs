/*
 * Runs an eventuality square from the draw to the end of the turn. EnEventualidad starts the draw,
 * whose result comes back to EventualidadElegida through the listener set in ModuloEventualidad.
 * The player's answer then leads to AplicarEventualidad or Elegir, which read the drawn event from
 * aplicacion; the module's earlier listener must have stored it there first. Each path hands the
 * turn on through Terminar or, after a jump, ResolverTrasSalto.
 */
using Vermal.Engine;
using Vermal.Game.Events;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>
/// Eventuality squares: the drawn event, applied when accepted, or answered with one of its options; a jump lands on
/// its square's flow.
/// </summary>
public sealed class FlujoEventualidad(
    ContextoJuego juego,
    ControladorEventualidad eventualidad,
    HelperAplicacionEventualidad aplicacion)
{
    /// <summary>
    /// Both delegates are created on first use and reused for later questions.
    /// </summary>
    private Action<Opcion>? _alAceptar;
    private Action<Opcion>? _alElegir;

    public void EnEventualidad() => eventualidad.ElegirEventualidad();

    public void EventualidadElegida(Eventualidad? elegida)
    {
        // With nothing drawn there is no question to wait for, so the turn must be ended here.
        if (elegida is null)
        {
            juego.Turno.Terminar();
            return;
        }
        World.Current.Log.Info($"Eventualidad: {elegida.Nombre}");
        if (elegida.TieneOpciones())
        {
            _alElegir ??= Elegir;
            juego.Puerto.Preguntar(Pregunta(elegida), _alElegir);
            return;
        }
        _alAceptar ??= _ => AplicarEventualidad();
        juego.Puerto.Preguntar(new EventualidadOcurrida(elegida), _alAceptar);
    }

    private EventualidadConOpciones Pregunta(Eventualidad elegida)
    {
        var tiempo = juego.Reloj.Tiempo;
        var dias = juego.Reloj.Dias;
        // Rounds up to whole months: at 30 days a month, 61 days give (61 + 29) / 30 = 3 and 60
        // give 2. Max avoids dividing by zero, and null stays null.
        var meses = juego.Reloj.DiasRestantesCarrera is { } restantes
            ? (restantes + Math.Max(1, dias.DiasPorMes) - 1) / Math.Max(1, dias.DiasPorMes)
            : (int?)null;
        return EventualidadConOpciones.De(elegida, juego.Dinero.Dinero, tiempo.CargaHorariaTotal, tiempo._horasMaximas,
            juego.Itinerario.HayCargos(), juego.Activos.NivelFormacion.Value,
            juego.Itinerario.EmprendimientoFuncional(), meses, juego.Catalogo.Tablero);
    }

    private void AplicarEventualidad()
    {
        // Taken before applying, so the jump check does not depend on what applying leaves in
        // aplicacion.
        var elegida = aplicacion.EventualidadElegida;
        aplicacion.AplicarEventualidadElegida();
        if (elegida is { AfectaPosicion: true }) juego.Turno.ResolverTrasSalto();
        else juego.Turno.Terminar();
    }

    /// <summary>An answer's own time away adds to the draw's, so the longer one holds.</summary>
    private void Elegir(Opcion respuesta)
    {
        var elegida = aplicacion.EventualidadElegida;
        // An answer that matches no option applies nothing but still ends the turn.
        if (elegida is null || respuesta.Elemento < 0 || respuesta.Elemento >= elegida.Opciones.Length)
        {
            juego.Turno.Terminar();
            return;
        }
        var opcion = elegida.Opciones[respuesta.Elemento];
        if (opcion.TurnosFuera > 0) eventualidad.AgregarTiempoFuera(elegida, opcion.TurnosFuera);
        aplicacion.AplicarOpcion(elegida, respuesta.Elemento);
        World.Current.Log.Info($"Opción elegida: {opcion.Texto}");
        if (opcion.AfectaPosicion) juego.Turno.ResolverTrasSalto();
        else juego.Turno.Terminar();
    }
}
