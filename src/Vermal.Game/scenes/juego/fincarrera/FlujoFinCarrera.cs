using Vermal.Engine;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Metas;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>The end of a career of a chosen length: its verdict enters the records, then a new game or the menu.
/// </summary>
public sealed class FlujoFinCarrera(ContextoJuego juego, Sesion? sesion)
{
    public void CerrarCarrera()
    {
        var metas = juego.Objeto.GetComponent<SeguimientoMetas>()?.CerrarCarrera();
        juego.Puerto.Preguntar(new CierreCarrera(metas), Elegido);
        World.Current.Log.Info(
            $"{LineasLog.CarreraTerminada}: {juego.Reloj.DuracionCarrera.MesesCarrera} meses, {Moneda.Texto(juego.Dinero.Dinero)}");
    }

    private void Elegido(Opcion opcion)
    {
        if (opcion.Rol == RolOpcion.NuevaPartida) NuevaCarrera();
        else World.Current.Scenes.Load(Escenas.MenuPrincipal);
    }

    /// <summary>
    /// A new game goes through the menu's own questions: whether to give up the finished career, then its length.
    /// Nothing is deleted until a length is chosen. A game with no menu to go back to (the simulator's) just ends.
    /// </summary>
    private void NuevaCarrera()
    {
        if (sesion is not null) sesion.ElegirNuevaPartida = true;
        World.Current.Scenes.Load(Escenas.MenuPrincipal);
    }
}
