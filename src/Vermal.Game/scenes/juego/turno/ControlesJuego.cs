/*
 * Wires the turn's buttons, the pause menu and the path panel to one PausaJuego and to the turn,
 * and returns the board's ScreenLayer. It runs once the menu, the panel and the buttons are built,
 * and the turn must already have its Guardado, which is read here.
 */
using Vermal.Core.Services;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Storage;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The buttons around the turn and the board as a screen: the throw, the pause menu, the Trayectoria panel.
/// </summary>
public static class ControlesJuego
{
    public static ScreenLayer Crear(PantallaJuego pantalla, BotonesTurno botones, MenuPausa menu,
        PanelTrayectoria.Piezas trayectoria, HelperCargaMenuPrincipal guardaMenu)
    {
        var objeto = new GameObject("Controles");
        var pausa = objeto.AddComponent<PausaJuego>();
        pausa._panel = menu.Panel;
        pausa._guarda = guardaMenu;
        pausa._salida = objeto.AddComponent<ApplicationUtils>();
        pausa._trayectoria = trayectoria.Panel;
        var juego = pantalla.Juego;
        // The condition is a function, so it is evaluated when asked and not now: true while the
        // turn waits for a throw or once the career is over.
        pausa._salidaPartida = new SalidaPartida(juego.Turno.Guardado.Datos, juego.Reloj.Turnos,
            () => juego.Turno.EstadoActual == EstadoJuego.EsperandoLanzamiento
                  || juego.Reloj.DuracionCarrera.CarreraTerminada);
        pausa._estadoGuardado = menu.Guardado;
        // The board is the bottom screen; the back key there opens the pause menu.
        var tablero = pantalla.Lienzo.GameObject.AddComponent<ScreenLayer>();
        tablero.FirstSelected = botones.Lanzar;
        tablero.OnBack.AddListener(pausa.Alternar);
        botones.Pausa.OnClick.AddListener(pausa.Alternar);
        menu.Continuar.OnClick.AddListener(pausa.Continuar);
        menu.Menu.OnClick.AddListener(pausa.MenuPrincipal);
        menu.Salir.OnClick.AddListener(pausa.Salir);
        menu.Trayectoria.OnClick.AddListener(pausa.VerTrayectoria);
        botones.Trayectoria.OnClick.AddListener(trayectoria.Panel.OpenPanel);
        // The way to the main menu has two outcomes, and PausaJuego hears both: loading allowed or
        // denied.
        guardaMenu._permitirCarga.AddListener(pausa.IrAlMenu);
        guardaMenu._denegarCarga.AddListener(pausa.MenuDenegado);
        // LanzarDado checks PuedeLanzar itself, so a press in the middle of a turn does nothing.
        botones.Lanzar.OnClick.AddListener(juego.Turno.LanzarDado);
        juego.Turno._botones = botones;
        // PuedeLanzar looks at this menu and at the panel below, and refuses a throw while either
        // is open.
        juego.Turno._pausa = menu;
        juego.Turno._trayectoria = trayectoria;
        return tablero;
    }
}
