namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>Career end: the summary card a career of a chosen length closes with.</summary>
public static class ModuloFinCarrera
{
    public static void Crear(ContextoJuego juego, Sesion sesion)
    {
        var (tarjeta, vista) = TarjetaFinCarrera.Crear(juego.Raiz, juego.Trayectoria);
        var flujo = new FlujoFinCarrera(juego, sesion, tarjeta, vista);
        juego.Reloj.DuracionCarrera._alTerminarCarrera.AddListener(flujo.CerrarCarrera);
        juego.Turno._finCarrera = flujo;
        CelebracionesJuego.FinCarrera(juego);
    }
}
