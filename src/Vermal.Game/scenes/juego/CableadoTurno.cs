/*
 * Connects the events of the rules, the screen, the die and the board to the methods that answer
 * them, mostly those of FlujoTurno. Conectar does the main wiring and calls Casillas for the
 * board; ConectarCamaras ties the die camera to the throwing states. State-dependent steps go
 * through Inspector, which makes an object that watches one named state. The methods only register
 * listeners, so they run once per scene, after all the objects they receive have been built; a
 * second run would make the steps happen twice.
 */
using Game.Catalogue;
using Game.Components;
using Game.Controllers;
using Game.Data;
using Game.StateManagement;
using NSAvancedUI;
using NSScriptableEvent.Listener;
using Vermal.Engine.Cameras;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>
/// The game's wiring: which state starts which step, where each throw's result goes, what each square kind does on
/// landing, and which card answers each outcome.
/// </summary>
public static class CableadoTurno
{
    /// <summary>
    /// Has to outrank the board view's priority, or the die camera would not take over during a
    /// throw.
    /// </summary>
    private const int PrioridadDado = 40;

    public static void Conectar(FlujoTurno flujo, ActivosJuego activos, LogicaJuego logica, InterfazJuego ui, BoundEvent<int> resultadoDado,
        PeonEscena.Piezas peon, TableroComponente tablero, Catalogo catalogo)
    {
        // The die reports each result here, whatever the throw was for. The four handlers below
        // listen to activos.ResultadoLanzado instead, so they run only when that channel is raised
        // while their own state is current.
        resultadoDado.AddListener(flujo.AlResultadoDado);
        AlResultadoEn(activos, EstadosJuego.Lanzando, flujo.Caminar);
        // Example: a 5 raised on the channel during LanzandoVinculacion reaches ValidarVinculacion
        // but not Caminar, because the listener object for Lanzando is inactive at that moment.
        AlResultadoEn(activos, EstadosJuego.LanzandoVinculacion, flujo.ValidarVinculacion);
        AlResultadoEn(activos, EstadosJuego.LanzandoBonificacion, flujo.EvaluarBonificacion);
        AlResultadoEn(activos, EstadosJuego.LanzandoMejora, flujo.EvaluarMejora);
        AlActivar(activos, EstadosJuego.Moviendo).AddListener(flujo.EmpezarCaminata);
        AlActivar(activos, EstadosJuego.ResolviendoCasilla).AddListener(flujo.ResolverCasilla);
        // The state's activation flag goes straight into Interactable, so the button stops
        // accepting clicks when the game leaves the waiting state.
        Inspector(activos, EstadosJuego.EsperandoLanzamiento)._estadoActivacion.AddListener(activo => ui.BotonLanzar.Interactable = activo);
        logica.Jugada._finJugada.AddListener(flujo.FinCaminata);
        logica.Movimiento._direccionACasillaObjetivo.AddListener(peon.Rotacion.CalcularAnguloObjetivo);

        Casillas(flujo, tablero, catalogo);

        logica.EmpresaActual._resultadoEmpresaDeCasillaActual.AddListener(flujo.EmpresaEncontrada);
        logica.EmpresaActual._resultadoEmpresaVacio.AddListener(flujo.Terminar);
        logica.Oferta._cargoDisponible.AddListener(flujo.OfrecerCargo);
        logica.Oferta._sinCargoDisponible.AddListener(flujo.SinCargo);
        logica.CargoAleatorio._alObtenerCargoAleatorio.AddListener(flujo.CargoDeAgencia);
        logica.DecisionVinculacion._tieneTrabajo.AddListener(flujo.YaTieneEmpleo);
        // Without a job the agency path skips FlujoTurno and searches for a random post at once.
        // The search returns to the flow through its own events, as CargoDeAgencia or
        // YaTieneEmpleo.
        logica.DecisionVinculacion._noTieneTrabajo.AddListener(logica.CargoAleatorio.BuscarCargoAleatorio);
        logica.CargoAleatorio._yaTieneEmpleo.AddListener(flujo.YaTieneEmpleo);
        logica.Aplicacion._alAplicarSatisfactoriamenteCargo.AddListener(flujo.PostulacionAceptada);
        logica.Aplicacion._alFallarAplicacionCargo.AddListener(flujo.PostulacionRechazada);
        logica.Vinculacion._vinculacionExitosa.AddListener(flujo.Contratado);
        logica.Vinculacion._vinculacionFallida.AddListener(flujo.NoContratado);

        logica.ActivacionFormacion._activarFormacionEducativaUI.AddListener(flujo.AbrirSelectorEducativo);
        // A work course needs no selector, so this goes directly to the rules, which answer
        // through _elegirFormacionLaboral or _fondosInsuficientes. The educational branch above
        // waits for one of the selector's buttons instead.
        logica.ActivacionFormacion._activarFormacionLaboralUI.AddListener(logica.Formacion.ElegirFormacionLaboral);
        logica.ActivacionFormacion._errorHandler.AddListener(flujo.SinInstitucion);
        logica.Formacion._elegirFormacionLaboral.AddListener(flujo.OfrecerCursoLaboral);
        logica.Formacion._fondosInsuficientes.AddListener(flujo.FondosInsuficientes);
        for (var i = 0; i < ui.Selector._botonesFormacion.Length; i++)
        {
            // A for loop has a single i shared by all the lambdas. Without this copy, each of
            // three buttons would pass 3, the value left after the loop, instead of 0, 1 and 2.
            var indice = i;
            // Both the array slot and its _boton must be set by now; a null in either stops the
            // wiring with an exception.
            ui.Selector._botonesFormacion[i]!._boton!.OnClick.AddListener(() => flujo.ElegirCursoEducativo(indice));
        }
        logica.Bonificacion._alAplicarBonificacionFormacion.AddListener(flujo.BonificacionObtenida);
        // The same event has two listeners: the one above moves the turn on, this one gives the
        // bonus card its content.
        logica.Bonificacion._alAplicarBonificacionFormacion.AddListener(ui.InfoBonificacion.MostrarInformacionFormacionLaboral);

        logica.DecisionEmprendimiento._noHaSidoFundado.AddListener(flujo.ElegirSector);
        logica.DecisionEmprendimiento._haSidoFundado.AddListener(flujo.PedirMejora);
        logica.DecisionEmprendimiento._noSePuedeMejorar.AddListener(flujo.NoSePuedeMejorar);
        // Before the founding that the choice sets off, so the path knows the sector.
        ui.TarjetaSectores._alElegirSector.AddListener(logica.Trayectoria.RecordarSector);
        ui.TarjetaSectores._alElegirSector.AddListener(flujo.SectorElegido);
        logica.CancelarEmprender._enEleccionCerrar.AddListener(flujo.Terminar);
        logica.Emprendimiento._alFundar.AddListener(flujo.Fundado);
        logica.Emprendimiento._alNoPoderFundar.AddListener(flujo.NoPuedeFundar);
        logica.Emprendimiento._noHorasDisponibles.AddListener(flujo.SinHorasParaMejora);
        logica.Emprendimiento._alAlcanzarPuntoEquilibrio.AddListener(flujo.PuntoEquilibrio);
        logica.Mejora._alAplicarMejora.AddListener(flujo.MejoraAplicada);

        logica.Eventualidad._alElegirEventualidad.AddListener(flujo.EventualidadElegida);

        // Here the flow is the source: enrolling raises its event, and the career path records the
        // start of the course.
        flujo._alInscribir.AddListener(logica.Trayectoria.RegistrarInicioCurso);
        logica.DuracionCarrera._alTerminarCarrera.AddListener(flujo.CerrarCarrera);

        // Finished jobs and finished courses are both registered in the same package view.
        logica.Duracion._alFinalizarCargo.AddListener(ui.Paquete.Registrar);
        logica.Duracion._alFinalizarFormacion.AddListener(ui.Paquete.Registrar);
    }

    /// <summary>The die camera takes over while the die is in the air and gives way when it has landed.</summary>
    public static void ConectarCamaras(ActivosJuego activos, VirtualCamera camaraDado, ControladorCamara camaraTablero)
    {
        // Each throwing state gets its own listener, so the camera also changes for hiring, bonus
        // and upgrade throws, not just for the one that moves the pawn.
        foreach (var estado in EstadosJuego.DeLanzamiento)
            Inspector(activos, estado)._estadoActivacion.AddListener(activo =>
                camaraDado.Priority = activo ? PrioridadDado : ControladorCamara.PrioridadInactiva);
    }

    private static void Casillas(FlujoTurno flujo, TableroComponente tablero, Catalogo catalogo)
    {
        // The catalogue index is also the square's index on the board, so the board must have been
        // built from this same catalogue, in the same order; a missing square would fail at
        // AddListener.
        for (var i = 0; i < catalogo.Tablero.Length; i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!;
            // The handler is chosen once, at wiring time. Both kinds of institution share
            // EnInstitucion, and the events of ActivacionFormacion separate them later. Inicio has
            // no arm of its own, so landing there falls to the last one and runs Terminar.
            Action alCaer = catalogo.Tablero[i].Tipo switch
            {
                TipoCasilla.Empresa => flujo.EnEmpresa,
                TipoCasilla.AgenciaEmpleo => flujo.EnAgencia,
                TipoCasilla.InstitucionEducativa or TipoCasilla.InstitucionLaboral => flujo.EnInstitucion,
                TipoCasilla.Emprendimiento => flujo.EnEmprendimiento,
                TipoCasilla.Eventualidad => flujo.EnEventualidad,
                _ => flujo.Terminar,
            };
            casilla._alFinalizarSobreCasilla.AddListener(alCaer);
        }
    }

    /// <summary>A listener of the die's result that hears it only while the given state is current.</summary>
    private static void AlResultadoEn(ActivosJuego activos, string estado, Action<int> accion)
    {
        var oyente = new GameObject("Resultado en " + estado);
        var escucha = oyente.AddComponent<IntEventListener>();
        escucha._scriptableEvent = activos.ResultadoLanzado;
        escucha._response.AddListener(accion);
        // Starts inactive so that it hears no result before its state begins; the line below then
        // lets the state's flag switch the whole object on and off.
        oyente.SetActive(false);
        Inspector(activos, estado)._estadoActivacion.AddListener(oyente.SetActive);
    }

    /// <summary>
    /// Uses the event without an argument, which suits steps that start on entering a state;
    /// _estadoActivacion carries a bool and serves listeners that must also react on leaving.
    /// </summary>
    private static Vermal.Engine.BoundEvent AlActivar(ActivosJuego activos, string estado) => Inspector(activos, estado)._alActivar;

    private static InspectorEstado Inspector(ActivosJuego activos, string estado)
    {
        // Each call makes a new object, even for a state already watched: Lanzando gets one for
        // its result listener and another for the die camera.
        var objeto = new GameObject("Estado " + estado);
        var inspector = objeto.AddComponent<InspectorEstado>();
        inspector._estado = activos.Estado(estado);
        return inspector;
    }
}
