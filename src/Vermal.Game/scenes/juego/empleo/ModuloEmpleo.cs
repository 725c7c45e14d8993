/*
 * Builds the employment rules on the game's object and wires their events to the flow that talks
 * to the player. Crear first makes the rules, then attaches what each outcome changes in the
 * itinerary, the clock and the player's path, and only then the cards. Rules and flow communicate
 * through the value holders of the game's assets, such as the die result and the selected company,
 * rather than through copies. The context's clock, itinerary, path, money and turn must already be
 * in place.
 */
using Vermal.Catalogue;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Jobs;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>Employment: the rules of jobs, the questions they ask, and what each of their outcomes tells.</summary>
public static class ModuloEmpleo
{
    /// <summary>
    /// Call it once per game: a second call would add another set of components and listeners, and
    /// each outcome would then be handled twice.
    /// </summary>
    public static ReglasEmpleo Crear(ContextoJuego juego)
    {
        var reglas = Reglas(juego);
        var flujo = new FlujoEmpleo(juego, reglas);

        var trayectoria = juego.Trayectoria;
        var duracion = juego.Reloj.Duracion;
        duracion._alFinalizarCargo.AddListener(reglas.FinCargo.FinalizarCargo);
        // Added ahead of the listener from Cartas that shows the hiring card: with listeners run
        // in the order they were added, the job is registered and its raise applied before the
        // card reads the total salary.
        reglas.Vinculacion._vinculacionExitosa.AddListener(() =>
        {
            // The event brings no job, so the hired one is the last that was offered; with none
            // stored, nothing is registered or raised.
            if (reglas.Aplicacion.UltimoCargoDisponible is not { } cargo) return;
            juego.Itinerario.RegistrarOcupacion(cargo);
            reglas.AumentoTitulo.AplicarAumento(cargo);
            // Runs after the job has entered the itinerary, so the duration record is brought up
            // to date with the new job in it.
            duracion.ActualizarRegistro();
        });
        reglas.Vinculacion._vinculacionExitosa.AddListener(trayectoria.RegistrarContratacion);
        // Reglas fills Renuncia in its initializer, which is why it cannot be null here.
        reglas.Renuncia!._alRenunciar.AddListener(trayectoria.RegistrarRenuncia);
        duracion._alFinalizarCargo.AddListener(trayectoria.RegistrarFinContrato);
        Cartas(juego, reglas, flujo);
        // Stays behind the listeners that close the job and record it in the path, so the notice
        // is registered last.
        duracion._alFinalizarCargo.AddListener(juego.Turno.Avisos.Paquete.Registrar);
        return reglas;
    }

    private static ReglasEmpleo Reglas(ContextoJuego juego)
    {
        var o = juego.Objeto;
        var activos = juego.Activos;
        var empresaActual = o.AddComponent<HelperEmpresaCasillaActual>();
        empresaActual._casillaActual = activos.CasillaActual;
        var oferta = o.AddComponent<ControladorOfertaEmpleo>();
        oferta._nivelFormacion = activos.NivelFormacion;
        oferta._itinerario = juego.Itinerario;
        var aleatorio = o.AddComponent<ControladorCargoAleatorio>();
        aleatorio._nivelFormacion = activos.NivelFormacion;
        aleatorio._conjuntoEmpresas = juego.Catalogo.Empresas;
        aleatorio._itinerario = juego.Itinerario;
        var decision = o.AddComponent<HelperDecisionVinculacion>();
        decision._itinerario = juego.Itinerario;
        var aplicacion = o.AddComponent<ControladorAplicacionEmpleo>();
        aplicacion._probabilidadEmpleo = activos.ProbabilidadEmpleo;
        aplicacion._controladorTiempo = juego.Reloj.Tiempo;
        // PresentacionEmpleo later fetches this component from the same game object to work out
        // the odds, so the rules must be created before the presentation is registered.
        var vinculacion = o.AddComponent<ControladorVinculacionLaboral>();
        vinculacion._resultadoLanzamiento = activos.ResultadoDado;
        // FlujoEmpleo reads this same field to fill the offer, so the minimum the player sees is
        // the one the hiring rule holds.
        vinculacion._lanzamientoMinimo = juego.Catalogo.Reglas.LanzamientoMinimoContratacion;
        var aumento = o.AddComponent<HelperAumentoTitulo>();
        aumento._titulo = activos.Titulo;
        // This is the holder FlujoEmpleo writes before offering, so the raise follows the company
        // of the current offer.
        aumento._empresa = activos.EmpresaSeleccionada;
        var finCargo = o.AddComponent<HelperFinalizacionCargo>();
        finCargo._probabilidadContrato = activos.ProbabilidadEmpleo;
        finCargo._contadorDinero = juego.Dinero;
        finCargo._itinerario = juego.Itinerario;
        var renuncia = o.AddComponent<HelperRenunciaCargo>();
        renuncia._itinerario = juego.Itinerario;
        renuncia._duracion = juego.Reloj.Duracion;
        renuncia._diasPorMes = juego.Reloj.Dias.DiasPorMes;
        // The path is given the application rule here, before Crear attaches the path's own
        // listeners.
        juego.Trayectoria._aplicacionEmpleo = aplicacion;
        return new ReglasEmpleo(empresaActual, oferta, aleatorio, decision, aplicacion, vinculacion, aumento,
            finCargo)
        {
            Renuncia = renuncia,
            FlujoRenuncia = new FlujoRenuncia(juego, renuncia),
        };
    }

    /// <summary>Which card answers each outcome, and which squares and throws lead here.</summary>
    private static void Cartas(ContextoJuego juego, ReglasEmpleo reglas, FlujoEmpleo flujo)
    {
        var turno = juego.Turno;
        // Assigned rather than added, so a later assignment for the same kind of square would
        // replace this handler.
        turno._alCaer[TipoCasilla.Empresa] = flujo.EnEmpresa;
        turno._alCaer[TipoCasilla.AgenciaEmpleo] = flujo.EnAgencia;
        // The state must be the one PostulacionAceptada passes when it asks for the throw, or the
        // result would not reach the hiring rule.
        CableadoTurno.AlResultadoEn(juego.Activos, EstadoJuego.LanzandoVinculacion, flujo.ValidarVinculacion);
        reglas.EmpresaActual._resultadoEmpresaDeCasillaActual.AddListener(flujo.EmpresaEncontrada);
        reglas.EmpresaActual._resultadoEmpresaVacio.AddListener(turno.Terminar);
        reglas.Oferta._cargoDisponible.AddListener(flujo.OfrecerCargo);
        reglas.Oferta._sinCargoDisponible.AddListener(flujo.SinCargo);
        reglas.CargoAleatorio._alObtenerCargoAleatorio.AddListener(flujo.CargoDeAgencia);
        reglas.DecisionVinculacion._tieneTrabajo.AddListener(flujo.YaTieneEmpleo);
        // An agency square looks for a random job only once the itinerary check reports none held;
        // that search has its own already-employed event, which leads to the same card.
        reglas.DecisionVinculacion._noTieneTrabajo.AddListener(reglas.CargoAleatorio.BuscarCargoAleatorio);
        reglas.CargoAleatorio._yaTieneEmpleo.AddListener(flujo.YaTieneEmpleo);
        reglas.Aplicacion._alAplicarSatisfactoriamenteCargo.AddListener(flujo.PostulacionAceptada);
        reglas.Aplicacion._alFallarAplicacionCargo.AddListener(flujo.PostulacionRechazada);
        reglas.Vinculacion._vinculacionExitosa.AddListener(flujo.Contratado);
        reglas.Vinculacion._vinculacionFallida.AddListener(flujo.NoContratado);
    }
}
