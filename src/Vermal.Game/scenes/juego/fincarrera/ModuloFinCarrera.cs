using System.Numerics;
using Vermal.Engine;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Simulation.Alternativas;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>Career end: the question a career of a chosen length closes with, and the summary card that asks it.
/// </summary>
public static class ModuloFinCarrera
{
    public static void Crear(ContextoJuego juego, Sesion? sesion)
    {
        var flujo = new FlujoFinCarrera(juego, sesion);
        juego.Reloj.DuracionCarrera._alTerminarCarrera.AddListener(flujo.CerrarCarrera);
    }

    /// <summary>
    /// "¿Y si…?" from the career's summary and, once the career has ended, from the Trayectoria panel; the comparison,
    /// once played, is kept with the career's record.
    /// </summary>
    public static PanelAlternativas.Piezas Alternativas(PantallaJuego pantalla, PanelTrayectoria.Piezas trayectoria,
        string carpetaContenido)
    {
        var juego = pantalla.Juego;
        var piezas = PanelAlternativas.Crear(pantalla.Raiz);
        piezas.Vista._alTerminar = comparacion => AlmacenRecords.Completar(AlmacenPartida.De(World.Current),
            juego.Reloj.DuracionCarrera.MesesCarrera, comparacion);
        void Abrir()
        {
            piezas.Panel.OpenPanel();
            piezas.Vista.Calcular(CarreraJugada.De(juego), carpetaContenido);
        }
        var fin = juego.Turno._finCarrera!;
        Widgets.Boton(fin.Tarjeta.Raiz.Transform, "Y si", "¿Y si…?", Widgets.ArribaDerecha, new Vector2(-26f, -20f),
            new Vector2(170f, 48f), Paleta.Primario, Abrir);
        var enTrayectoria = Widgets.Boton(trayectoria.Cerrar.Transform.Parent!, "Y si", "¿Y si…?", Widgets.AbajoDerecha,
            new Vector2(-30f, 22f), new Vector2(200f, 54f), Paleta.Primario, Abrir);
        enTrayectoria.GameObject.SetActive(false);
        juego.Reloj.DuracionCarrera._alTerminarCarrera.AddListener(() => enTrayectoria.GameObject.SetActive(true));
        return piezas;
    }

    /// <summary>The summary of what the player reached, the goal's verdict, and the whole path under it.</summary>
    public static void Presentar(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var (tarjeta, vista) = TarjetaFinCarrera.Crear(pantalla.Raiz, juego.Trayectoria);
        juego.Turno._finCarrera = new PiezasFinCarrera(tarjeta, vista);
        pantalla.Puerto.Presentar<CierreCarrera>(tarjeta, (cierre, responder) =>
        {
            tarjeta.Acciones.Configurar("Nueva partida", () => responder(0), "Menú principal", () => responder(1));
            var resumen = TarjetaFinCarrera.Resumen(juego.Trayectoria, juego.Reloj.DuracionCarrera.MesesCarrera,
                juego.Activos.NivelFormacion.Value, juego.Catalogo.Emprendimiento, juego.Dinero.Dinero);
            if (cierre.Metas is { } metas) resumen += "\n" + metas;
            tarjeta.Info.MostrarMensaje("Fin de tu carrera", resumen, null);
            return [tarjeta.Acciones.Primario, tarjeta.Acciones.Secundario];
        });
    }
}

