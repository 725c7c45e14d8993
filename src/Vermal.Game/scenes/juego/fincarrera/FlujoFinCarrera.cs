using Vermal.Engine;
using Vermal.Scenes.Juego.Metas;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;
using Vermal.Ui.Trajectory;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>The end of a career of a chosen length: its summary card, then a new game or the menu.</summary>
public sealed class FlujoFinCarrera(
    ContextoJuego juego,
    Sesion sesion,
    Tarjetas.Piezas tarjeta,
    VistaTrayectoria vista)
{
    public Tarjetas.Piezas Tarjeta => tarjeta;

    public VistaTrayectoria Vista => vista;

    public void CerrarCarrera()
    {
        tarjeta.Acciones.Configurar("Nueva partida", NuevaCarrera, "Menú principal", IrAlMenu);
        var resumen = TarjetaFinCarrera.Resumen(juego.Trayectoria, juego.Reloj.DuracionCarrera.MesesCarrera,
            juego.Activos.NivelFormacion.Value, juego.Catalogo.Emprendimiento, juego.Dinero.Dinero);
        if (juego.Objeto.GetComponent<SeguimientoMetas>() is { } metas) resumen += "\n" + metas.CerrarCarrera();
        tarjeta.Info.MostrarMensaje("Fin de tu carrera", resumen, null);
        World.Current.Log.Info(
            $"{LineasLog.CarreraTerminada}: {juego.Reloj.DuracionCarrera.MesesCarrera} meses, {Moneda.Texto(juego.Dinero.Dinero)}");
    }

    /// <summary>
    /// A new game goes through the menu's own questions: whether to give up the finished career, then its length.
    /// Nothing is deleted until a length is chosen.
    /// </summary>
    private void NuevaCarrera()
    {
        sesion.ElegirNuevaPartida = true;
        World.Current.Scenes.Load(Escenas.MenuPrincipal);
    }

    private static void IrAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);
}
