/*
 * Builds the single GameObject that carries the game's rule components and connects them. Crear
 * adds the components, fills their fields with shared values from ActivosJuego and with references
 * to one another, then wires their events. A walked square feeds the day counter and then the
 * itinerary's durations; a completed month goes on to the finances, and an ended job or course
 * goes to its finishing helper. CablearTrayectoria has to run after CablearReglas, because both
 * subscribe to some of the same events and the path must be recorded once the rules have acted.
 * Saving and loading travel through Guardado, Datos and Cargado.
 */
using Game.Components;
using Game.Controllers;
using Game.Data;
using Game.Helper;
using Game.Storage;
using NSAvancedUI;
using NSScriptableEvent.Listener;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>
/// Every behaviour of the game's rules, on one object, with the wiring that needs no screen: the walk counts days and
/// advances the itinerary, months settle the money, ended jobs and courses pay out and are collected for the notice.
/// </summary>
public sealed class LogicaJuego
{
    /// <summary>
    /// Private, so an instance can only come from Crear, which also does the wiring; an object
    /// built any other way would have components that never hear each other.
    /// </summary>
    private LogicaJuego(GameObject objeto) => Objeto = objeto;

    /// <summary>
    /// Owner of the components exposed below. It also carries two that have no property here: the
    /// InspectorPerfilDatos with the starting profile and the IntEventListener that moves the
    /// player.
    /// </summary>
    public GameObject Objeto { get; }
    /// <summary>
    /// The properties from here on are required, so adding one without setting it in Crear's
    /// initializer is a compile error. They are init-only, so the references stay fixed once Crear
    /// returns.
    /// </summary>
    public required ControladorMovimiento Movimiento { get; init; }
    public required ControladorJugada Jugada { get; init; }
    public required ControladorCasillaActual CasillaActual { get; init; }
    public required ContadorDiasComponente Dias { get; init; }
    public required ContadorTurnosComponente Turnos { get; init; }
    public required ControladorTiempo Tiempo { get; init; }
    public required HelperEmisorActualizacionTiempo EmisorTiempo { get; init; }
    public required ContadorDinero Dinero { get; init; }
    public required ControladorFinanzas Finanzas { get; init; }
    public required HelperCambioDinero CambioDinero { get; init; }
    public required ControladorDuracionItinerario Duracion { get; init; }
    public required HelperEmpresaCasillaActual EmpresaActual { get; init; }
    public required ControladorOfertaEmpleo Oferta { get; init; }
    public required ControladorCargoAleatorio CargoAleatorio { get; init; }
    public required HelperDecisionVinculacion DecisionVinculacion { get; init; }
    public required ControladorAplicacionEmpleo Aplicacion { get; init; }
    public required ControladorVinculacionLaboral Vinculacion { get; init; }
    /// <summary>
    /// Runs when Duracion reports an ended job. FinFormacion does the same for an ended course, and
    /// both are given the hiring chance and the itinerary.
    /// </summary>
    public required HelperFinalizacionCargo FinCargo { get; init; }
    public required ControladorFormacion Formacion { get; init; }
    public required HelperActivacionTarjetaFormacion ActivacionFormacion { get; init; }
    public required HelperBonificacionFormacion Bonificacion { get; init; }
    public required HelperFinalizacionFormacion FinFormacion { get; init; }
    public required ControladorEmprendimiento Emprendimiento { get; init; }
    public required HelperDecisionEmprendimiento DecisionEmprendimiento { get; init; }
    public required HelperMejoraEmprendimiento Mejora { get; init; }
    public required HelperCancelarEmprender CancelarEmprender { get; init; }
    public required ControladorEventualidad Eventualidad { get; init; }
    public required HelperAplicacionEventualidad AplicacionEventualidad { get; init; }
    /// <summary>
    /// Saving runs from Guardado, which builds a profile, to Datos.GuardarARuta. Loading runs the
    /// other way, from a profile event on Datos to Cargado.CargarPerfilDatos.
    /// </summary>
    public required DataManager Datos { get; init; }
    public required ControladorDatosGuardado Guardado { get; init; }
    public required ControladorDatosCargado Cargado { get; init; }
    public required HelperCargaMenuPrincipal GuardaMenu { get; init; }
    public required ControladorTrayectoria Trayectoria { get; init; }
    public required ControladorDuracionCarrera DuracionCarrera { get; init; }

    /// <summary>The hiring chance a finished educational course sets; above the chance a new game starts with.</summary>
    public const float ProbabilidadTrasEstudios = 0.65f;

    /// <summary>
    /// Components are created in dependency order, since a later one receives earlier ones as plain
    /// references. Sesion.Actual must already hold the chosen career length, because PerfilInicial
    /// reads it during this call and the profile does not follow later changes.
    /// </summary>
    public static LogicaJuego Crear(ActivosJuego activos, TableroComponente tablero, JugadorComponente peon)
    {
        var o = new GameObject("Controladores");
        var catalogo = activos.Catalogo;
        // One itinerary object is handed to the finances, job, course, eventuality, time and save
        // components. A job registered by the hiring listener is therefore seen by the others
        // without being passed along.
        var itinerario = activos.Itinerario;

        var movimiento = o.AddComponent<ControladorMovimiento>();
        movimiento._tablero = tablero;
        movimiento._jugador = peon;
        // The same CasillaActual object goes to the current-square, company and course components
        // below, so they must keep sharing this instance to agree on where the player stands.
        movimiento._valueCasilla = activos.CasillaActual;
        var jugada = o.AddComponent<ControladorJugada>();
        // This roll result is shared too: hiring, the course bonus and the business improvement
        // get the same object, so a new roll replaces the value that all of them look at.
        jugada._resultadoLanzamiento = activos.ResultadoDado;
        jugada._controladorMovimiento = movimiento;
        var casillaActual = o.AddComponent<ControladorCasillaActual>();
        casillaActual._valorCasillaActual = activos.CasillaActual;
        var dias = o.AddComponent<ContadorDiasComponente>();
        var turnos = o.AddComponent<ContadorTurnosComponente>();

        var tiempo = o.AddComponent<ControladorTiempo>();
        tiempo._itinerario = itinerario;
        var emisor = o.AddComponent<HelperEmisorActualizacionTiempo>();
        emisor._controladorTiempo = tiempo;
        emisor._segundosActualizacion = 0.5f;

        var dinero = o.AddComponent<ContadorDinero>();
        // Copies the counter's amount into the shared value each time the counter announces a
        // change. The link is one-way: writing activos.Dinero directly does not change
        // ContadorDinero, so money must be changed through the counter.
        dinero._nuevoDinero.AddListener(valor => activos.Dinero.Value = valor);
        var finanzas = o.AddComponent<ControladorFinanzas>();
        finanzas._itinerario = itinerario;
        // The business asset is shared with the business controller, its decision helper, and the
        // save and load components, so the finances work on the same business that was founded or
        // restored.
        finanzas._emprendimiento = catalogo.Emprendimiento;
        finanzas._contadorDinero = dinero;
        var cambio = o.AddComponent<HelperCambioDinero>();
        cambio._contadorDinero = dinero;

        var duracion = o.AddComponent<ControladorDuracionItinerario>();
        duracion._itinerario = itinerario;

        var empresaActual = o.AddComponent<HelperEmpresaCasillaActual>();
        empresaActual._casillaActual = activos.CasillaActual;
        var oferta = o.AddComponent<ControladorOfertaEmpleo>();
        oferta._nivelFormacion = activos.NivelFormacion;
        oferta._itinerario = itinerario;
        var aleatorio = o.AddComponent<ControladorCargoAleatorio>();
        aleatorio._nivelFormacion = activos.NivelFormacion;
        aleatorio._conjuntoEmpresas = catalogo.Empresas;
        aleatorio._itinerario = itinerario;
        var decisionVinculacion = o.AddComponent<HelperDecisionVinculacion>();
        decisionVinculacion._itinerario = itinerario;
        // Also kept for the hiring listener in CablearReglas, which reads UltimoCargoDisponible
        // from it to learn which job was won.
        var aplicacion = o.AddComponent<ControladorAplicacionEmpleo>();
        aplicacion._probabilidadEmpleo = activos.ProbabilidadEmpleo;
        aplicacion._controladorTiempo = tiempo;
        var vinculacion = o.AddComponent<ControladorVinculacionLaboral>();
        vinculacion._resultadoLanzamiento = activos.ResultadoDado;
        var finCargo = o.AddComponent<HelperFinalizacionCargo>();
        // The hiring chance is one shared value: applications, the end of a job, the end of a
        // course, saving and loading all hold it, so a change made by one carries over to the next
        // application.
        finCargo._probabilidadContrato = activos.ProbabilidadEmpleo;
        finCargo._contadorDinero = dinero;
        finCargo._itinerario = itinerario;

        var formacion = o.AddComponent<ControladorFormacion>();
        formacion._casillaActual = activos.CasillaActual;
        formacion._contadorDinero = dinero;
        formacion._itinerario = itinerario;
        formacion._controladorDuracionItinerario = duracion;
        var activacion = o.AddComponent<HelperActivacionTarjetaFormacion>();
        activacion._casillaActual = activos.CasillaActual;
        var bonificacion = o.AddComponent<HelperBonificacionFormacion>();
        bonificacion._bonificaciones = catalogo.Bonificaciones;
        bonificacion._lanzamiento = activos.ResultadoDado;
        var finFormacion = o.AddComponent<HelperFinalizacionFormacion>();
        finFormacion._nivelFormacion = activos.NivelFormacion;
        finFormacion._probabilidadContrato = activos.ProbabilidadEmpleo;
        finFormacion._itinerario = itinerario;
        // A finished degree should never leave the player less employable than a newcomer.
        finFormacion._probabilidadContratoAlAumentarNivelFormacion = ProbabilidadTrasEstudios;

        var emprendimiento = o.AddComponent<ControladorEmprendimiento>();
        emprendimiento._emprendimiento = catalogo.Emprendimiento;
        emprendimiento._contadorDinero = dinero;
        emprendimiento._controladorTiempo = tiempo;
        var decision = o.AddComponent<HelperDecisionEmprendimiento>();
        decision._emprendimiento = catalogo.Emprendimiento;
        // With no sectors in the catalogue the improvement package stays null rather than failing
        // on index 0.
        var mejora = o.AddComponent<HelperMejoraEmprendimiento>();
        mejora._lanzamientoMejora = activos.ResultadoDado;
        // A saved game does not keep the sector, so a restored business draws from the first sector's package.
        mejora._paqueteMejora = catalogo.Sectores.Length > 0 ? catalogo.Sectores[0].MejorasDisponiblesSector : null;
        var cancelar = o.AddComponent<HelperCancelarEmprender>();

        var eventualidad = o.AddComponent<ControladorEventualidad>();
        eventualidad._conjuntoEventualidades = catalogo.Eventualidades;
        eventualidad._controladorTiempo = tiempo;
        eventualidad._itinerario = itinerario;
        eventualidad._fallback = catalogo.EventualidadReserva;
        var aplicacionEventualidad = o.AddComponent<HelperAplicacionEventualidad>();
        aplicacionEventualidad._itinerario = itinerario;
        aplicacionEventualidad._contadorDinero = dinero;
        aplicacionEventualidad._controladorMovimiento = movimiento;

        // Needs the day counter, the money counter and the job application, so it is created after
        // them. It only receives references here; what it records arrives through
        // CablearTrayectoria.
        var trayectoria = o.AddComponent<ControladorTrayectoria>();
        trayectoria._contadorDias = dias;
        trayectoria._contadorDinero = dinero;
        trayectoria._aplicacionEmpleo = aplicacion;
        trayectoria._empresas = catalogo.Empresas;
        var duracionCarrera = o.AddComponent<ControladorDuracionCarrera>();
        duracionCarrera._contadorDias = dias;

        // One component holds the starting profile for both DataManager and the loader. A new game
        // therefore passes through the same loading code as a saved one, with these values in
        // place of stored ones.
        var modelo = o.AddComponent<InspectorPerfilDatos>();
        modelo._perfilDatos = PerfilInicial();
        var datos = o.AddComponent<DataManager>();
        datos._modeloPerfilDatosNuevo = modelo;
        // Saver and loader are given nearly the same set of state holders. Anything new that must
        // survive a reload has to be handed to both, or it is written and not restored, or the
        // reverse.
        var guardado = o.AddComponent<ControladorDatosGuardado>();
        guardado._controladorMovimiento = movimiento;
        guardado._contadorDinero = dinero;
        guardado._controladorDuracionItinerario = duracion;
        guardado._probabilidadEmpleo = activos.ProbabilidadEmpleo;
        guardado._contadorDias = dias;
        guardado._nivelFormacion = activos.NivelFormacion;
        guardado._itinerario = itinerario;
        guardado._emprendimiento = catalogo.Emprendimiento;
        guardado._duracionCarrera = duracionCarrera;
        guardado._trayectoria = trayectoria;
        guardado._turnos = turnos;
        var cargado = o.AddComponent<ControladorDatosCargado>();
        // The loader gets an event rather than the movement controller that the saver holds. The
        // IntEventListener below turns that event into a call to MoverACasilla.
        cargado._moverJugadorACasilla = activos.MoverJugadorACasilla;
        cargado._contadorDinero = dinero;
        cargado._itinerario = itinerario;
        cargado._emprendimiento = catalogo.Emprendimiento;
        cargado._controladorDuracionItinerario = duracion;
        cargado._probabilidadEmpleo = activos.ProbabilidadEmpleo;
        cargado._contadorDias = dias;
        cargado._nivelFormacion = activos.NivelFormacion;
        cargado._modeloPerfilDatos = modelo;
        // Companies and courses are given to the loader but not to the saver, as are the business
        // and itinerary it restores into.
        cargado._empresas = catalogo.Empresas;
        cargado._formaciones = catalogo.Formaciones;
        cargado._duracionCarrera = duracionCarrera;
        cargado._trayectoria = trayectoria;
        cargado._turnos = turnos;
        var guardaMenu = o.AddComponent<HelperCargaMenuPrincipal>();
        guardaMenu._maquinaEstados = activos.Maquina;
        guardaMenu._nombreEstadoPermitido = EstadosJuego.EsperandoLanzamiento;

        // Connects the shared move event to the movement controller. Without it, a position raised
        // by the loader would not reach MoverACasilla through this object.
        var mover = o.AddComponent<IntEventListener>();
        mover._scriptableEvent = activos.MoverJugadorACasilla;
        mover._response.AddListener(movimiento.MoverACasilla);

        var logica = new LogicaJuego(o)
        {
            Movimiento = movimiento, Jugada = jugada, CasillaActual = casillaActual, Dias = dias, Turnos = turnos,
            Tiempo = tiempo, EmisorTiempo = emisor, Dinero = dinero, Finanzas = finanzas, CambioDinero = cambio,
            Duracion = duracion, EmpresaActual = empresaActual, Oferta = oferta, CargoAleatorio = aleatorio, DecisionVinculacion = decisionVinculacion,
            Aplicacion = aplicacion, Vinculacion = vinculacion, FinCargo = finCargo, Formacion = formacion,
            ActivacionFormacion = activacion, Bonificacion = bonificacion, FinFormacion = finFormacion,
            Emprendimiento = emprendimiento, DecisionEmprendimiento = decision, Mejora = mejora,
            CancelarEmprender = cancelar, Eventualidad = eventualidad, AplicacionEventualidad = aplicacionEventualidad,
            Datos = datos, Guardado = guardado, Cargado = cargado, GuardaMenu = guardaMenu, Trayectoria = trayectoria,
            DuracionCarrera = duracionCarrera,
        };
        // Rules first, path second: listeners on a shared event run in the order they were added,
        // and the recorder relies on that.
        logica.CablearReglas(activos);
        logica.CablearTrayectoria();
        return logica;
    }

    /// <summary>The rules that hold whatever screen is shown.</summary>
    private void CablearReglas(ActivosJuego activos)
    {
        // Counting comes before advancing the itinerary. If one square both completes a month and
        // uses up a job's last day, the month is settled while the job is still in the itinerary,
        // and only then does the job end. Swapping these two lines would settle that month without
        // it.
        Jugada._alPasarPorCadaCasilla.AddListener(Dias.ContarUnaCasilla);
        Jugada._alPasarPorCadaCasilla.AddListener(Duracion.AvanzarDiasDefecto);
        Dias._alPasarUnMes.AddListener(Finanzas.RestarCantidadMensual);
        Duracion._alFinalizarCargo.AddListener(FinCargo.FinalizarCargo);
        Duracion._alFinalizarFormacion.AddListener(FinFormacion.FinalizarFormacion);
        Bonificacion._alAplicarBonificacionFormacion.AddListener(Formacion.AplicarBonificacionFormacion);
        Mejora._alAplicarMejora.AddListener(Emprendimiento.AplicarMejora);
        Mejora._alCancelarMejora.AddListener(Emprendimiento.CancelarMejora);
        // Time off is added first, then the chosen eventuality is handed to its helper. This only
        // stores it; applying it is a separate step, announced by _alAplicarEventualidad.
        Eventualidad._alElegirEventualidad.AddListener(Eventualidad.AgregarTiempoFuera);
        Eventualidad._alElegirEventualidad.AddListener(e => AplicacionEventualidad.EventualidadElegida = e);
        Guardado._alCrearPerfil.AddListener(Datos.GuardarARuta);
        // Loaded and new profiles end in the same method, so a change to CargarPerfilDatos affects
        // both ways of starting.
        Datos._perfilDatosCargado.AddListener(Cargado.CargarPerfilDatos);
        Datos._perfilDatosNuevo.AddListener(Cargado.CargarPerfilDatos);
        Vinculacion._vinculacionExitosa.AddListener(() =>
        {
            // With no job on offer nothing is registered. The return leaves only this listener, so
            // RegistrarContratacion, subscribed separately, is still called.
            if (Aplicacion.UltimoCargoDisponible is not { } cargo) return;
            // The job must be in the itinerary before ActualizarRegistro runs, since Duracion
            // works from that same itinerary.
            activos.Itinerario.RegistrarOcupacion(cargo);
            Duracion.ActualizarRegistro();
        });
    }

    /// <summary>
    /// What the path records. Improvements are heard after the business applied them, so one refused for hours is known.
    /// </summary>
    private void CablearTrayectoria()
    {
        // Added after the listener that registers the job, so the itinerary already contains it
        // when the hiring is recorded.
        Vinculacion._vinculacionExitosa.AddListener(Trayectoria.RegistrarContratacion);
        Duracion._alFinalizarCargo.AddListener(Trayectoria.RegistrarFinContrato);
        Duracion._alFinalizarFormacion.AddListener(Trayectoria.RegistrarFinCurso);
        Emprendimiento._alFundar.AddListener(Trayectoria.RegistrarFundacion);
        // Raised by the business, not by the improvement helper. For a refused improvement the
        // order is AplicarMejora, then this note, then RegistrarMejora, which can take the note
        // into account.
        Emprendimiento._noHorasDisponibles.AddListener(Trayectoria.AnotarMejoraSinHoras);
        Emprendimiento._alAlcanzarPuntoEquilibrio.AddListener(Trayectoria.RegistrarPuntoEquilibrio);
        Mejora._alAplicarMejora.AddListener(Trayectoria.RegistrarMejora);
        Mejora._alCancelarMejora.AddListener(Trayectoria.RegistrarMejoraCancelada);
        CancelarEmprender._enEleccionCerrar.AddListener(Trayectoria.RegistrarCancelacionEmprendimiento);
        AplicacionEventualidad._alAplicarEventualidad.AddListener(Trayectoria.RegistrarEventualidad);
        // Last link of the monthly chain: a walked square, a completed month,
        // RestarCantidadMensual, and then this record of the month's close.
        Finanzas._alCobrarMensual.AddListener(Trayectoria.RegistrarCierreMes);
    }

    /// <summary>How a new game starts: the first square, some savings, and the usual chance of being hired.</summary>
    private static PerfilDatos PerfilInicial() => new()
    {
        posicionTablero = 0,
        dineroActual = 1500,
        emprendimientoFundado = false,
        beneficioEmprendimiento = 0,
        cargaHorariaEmprendimiento = 0,
        probabilidadEmpleo = ActivosJuego.ProbabilidadInicial,
        diasTranscurridos = 0,
        duracionCarreraMeses = Sesion.Actual.MesesCarrera,
    };
}
