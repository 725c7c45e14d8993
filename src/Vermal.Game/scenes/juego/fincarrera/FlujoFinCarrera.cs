using Game.Controllers;
using Game.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The end of a career of a chosen length: its summary card, then a new game or the menu.</summary>
public sealed class FlujoFinCarrera(
    ContextoJuego juego,
    Tarjetas.Piezas tarjeta,
    VistaTrayectoria vista,
    ControladorEliminacionDatosPartida eliminacion)
{
    public Tarjetas.Piezas Tarjeta => tarjeta;

    public VistaTrayectoria Vista => vista;

    public void CerrarCarrera()
    {
        tarjeta.Acciones.Configurar("Nueva partida", NuevaCarrera, "Menú principal", IrAlMenu);
        var resumen = TarjetaFinCarrera.Resumen(juego.Trayectoria, juego.Reloj.DuracionCarrera.MesesCarrera,
            juego.Activos.NivelFormacion.Value, juego.Catalogo.Emprendimiento, juego.Dinero.Dinero);
        tarjeta.Info.MostrarMensaje("Fin de tu carrera", resumen, null);
    }

    /// <summary>Another career of the same length, from the start.</summary>
    private void NuevaCarrera()
    {
        Sesion.Actual.MesesCarrera = juego.Reloj.DuracionCarrera.MesesCarrera;
        eliminacion.EliminarDatos();
        World.Current.Scenes.Load(Escenas.Juego);
    }

    private static void IrAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);
}
