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

