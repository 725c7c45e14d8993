using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The end of a career of a chosen length: its summary card, then a new game or the menu.</summary>
public sealed partial class FlujoTurno
{
    /// <summary>A career already over when it is loaded goes straight to its summary; no turn can end after it.</summary>
    private bool CarreraCerrada()
    {
        if (!L.DuracionCarrera.CarreraTerminada) return false;
        _terminando = true;
        if (EstadoActual != EstadosJuego.FinTurno) A.Maquina.CambiarAEstado(EstadosJuego.FinTurno);
        L.DuracionCarrera.EvaluarFinCarrera();
        return true;
    }

    public void CerrarCarrera()
    {
        U.FinCarrera.Acciones.Configurar("Nueva partida", NuevaCarrera, "Menú principal", IrAlMenu);
        var resumen = TarjetaFinCarrera.Resumen(L.Trayectoria, L.DuracionCarrera.MesesCarrera, A.NivelFormacion.Value,
            A.Catalogo.Emprendimiento, L.Dinero.Dinero);
        U.FinCarrera.Info.MostrarMensaje("Fin de tu carrera", resumen, null);
        World.Current.Log.Info($"Carrera terminada: {L.DuracionCarrera.MesesCarrera} meses, {Textos.Dinero(L.Dinero.Dinero)}");
    }

    /// <summary>
    /// A new game goes through the menu's own questions: whether to give up the finished career, then its length.
    /// Nothing is deleted until a length is chosen.
    /// </summary>
    private static void NuevaCarrera()
    {
        Sesion.Actual.ElegirNuevaPartida = true;
        World.Current.Scenes.Load(Escenas.MenuPrincipal);
    }

    private static void IrAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);
}
