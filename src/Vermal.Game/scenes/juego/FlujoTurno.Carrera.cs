using Game.Controllers;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The end of a career of a chosen length: its summary card, then a new game or the menu.</summary>
public sealed partial class FlujoTurno
{
    internal ControladorEliminacionDatosPartida? _eliminacion;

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
    }

    /// <summary>Another career of the same length, from the start.</summary>
    private void NuevaCarrera()
    {
        Sesion.Actual.MesesCarrera = L.DuracionCarrera.MesesCarrera;
        _eliminacion?.EliminarDatos();
        World.Current.Scenes.Load(Escenas.Juego);
    }

    private static void IrAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);
}
