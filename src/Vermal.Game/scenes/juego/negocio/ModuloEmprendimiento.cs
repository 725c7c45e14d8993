/*
 * Wires the business rules of one game: adds the founding, deciding, improving and cancelling
 * components to the game's object, builds the flow that asks the questions, and connects their
 * events. Nothing is worked out here; an outcome reaches the trajectory and the cards through the
 * listeners added below. Several events have more than one listener, so the order in which they
 * are added is part of the rules. Crear is meant to run once per game, since a second call would
 * add the components and listeners again.
 */
using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Game.Business;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>Business: the rules of founding and improving, the questions they ask, and what each outcome tells.
/// </summary>
public static class ModuloEmprendimiento
{
    public static ReglasEmprendimiento Crear(ContextoJuego juego)
    {
        var basicas = Reglas(juego);
        // The flow needs the rules before they can carry it, so basicas has a null Flujo and the
        // returned copy has it set. Both records hold the same four components, so a listener
        // added through one is heard through the other.
        var flujo = new FlujoEmprendimiento(juego, basicas);
        var reglas = basicas with { Flujo = flujo };

        // Added ahead of the listeners in Trayectoria and Cartas, so the business is changed
        // before the improvement is recorded or told.
        reglas.Mejora._alAplicarMejora.AddListener(reglas.Emprendimiento.AplicarMejora);
        reglas.Mejora._alCancelarMejora.AddListener(reglas.Emprendimiento.CancelarMejora);
        Trayectoria(juego.Trayectoria, reglas);
        Cartas(juego, reglas, flujo);
        return reglas;
    }

    private static ReglasEmprendimiento Reglas(ContextoJuego juego)
    {
        var o = juego.Objeto;
        var negocio = juego.Catalogo.Emprendimiento;
        var emprendimiento = o.AddComponent<ControladorEmprendimiento>();
        // The controller and the decision helper share the catalogue's one business object, and
        // the result card reads its profit from there too; a separate copy for one of them would
        // let them disagree.
        emprendimiento._emprendimiento = negocio;
        emprendimiento._contadorDinero = juego.Dinero;
        emprendimiento._controladorTiempo = juego.Reloj.Tiempo;
        var negocioReglas = juego.Catalogo.Negocio;
        emprendimiento._cargaHorariaPostEquilibrio = negocioReglas.CargaHorariaPostEquilibrio;
        emprendimiento._parteInversionVenta = negocioReglas.ParteInversionVenta;
        emprendimiento._mesesBeneficioVenta = negocioReglas.MesesBeneficioVenta;
        var decision = o.AddComponent<HelperDecisionEmprendimiento>();
        decision._emprendimiento = negocio;
        var mejora = o.AddComponent<HelperMejoraEmprendimiento>();
        mejora._lanzamientoMejora = juego.Activos.ResultadoDado;
        var mundo = World.Current;
        // A restored business is worth and improves by its own sector.
        var sector = SectorPartida.Leer(AlmacenPartida.De(mundo), juego.Catalogo.Sectores);
        // With no sector read from the saved game both fields get null, and
        // TextoNegocio.LanzamientoMejora then gives no odds.
        mejora._paqueteMejora = sector?.MejorasDisponiblesSector;
        emprendimiento._sector = sector;
        var cancelar = o.AddComponent<HelperCancelarEmprender>();
        return new ReglasEmprendimiento(emprendimiento, decision, mejora, cancelar);
    }

    /// <summary>Improvements are heard after the business applied them, so one refused for hours is known.</summary>
    private static void Trayectoria(ControladorTrayectoria trayectoria, ReglasEmprendimiento reglas)
    {
        reglas.Emprendimiento._alFundar.AddListener(trayectoria.RegistrarFundacion);
        reglas.Emprendimiento._noHorasDisponibles.AddListener(trayectoria.AnotarMejoraSinHoras);
        reglas.Emprendimiento._alAlcanzarPuntoEquilibrioPorPrimeraVez.AddListener(trayectoria.RegistrarPuntoEquilibrio);
        reglas.Mejora._alAplicarMejora.AddListener(trayectoria.RegistrarMejora);
        reglas.Mejora._alCancelarMejora.AddListener(trayectoria.RegistrarMejoraCancelada);
        // Cartas adds turno.Terminar to this same event later, so the cancellation is recorded
        // before the turn ends.
        reglas.Cancelar._enEleccionCerrar.AddListener(trayectoria.RegistrarCancelacionEmprendimiento);
        reglas.Emprendimiento._alVender.AddListener(trayectoria.RegistrarVenta);
    }

    /// <summary>Which question answers each outcome, and which squares and throws lead here.</summary>
    private static void Cartas(ContextoJuego juego, ReglasEmprendimiento reglas, FlujoEmprendimiento flujo)
    {
        var turno = juego.Turno;
        // Landing is set by key, not added, so another assignment for this kind of square would
        // replace it. The throw comes back separately, through EvaluarMejora in the LanzandoMejora
        // state.
        turno._alCaer[TipoCasilla.Emprendimiento] = flujo.EnEmprendimiento;
        CableadoTurno.AlResultadoEn(juego.Activos, EstadoJuego.LanzandoMejora, flujo.EvaluarMejora);
        reglas.Decision._noHaSidoFundado.AddListener(flujo.ElegirSector);
        reglas.Decision._haSidoFundado.AddListener(flujo.PedirMejora);
        reglas.Decision._noSePuedeMejorar.AddListener(flujo.NoSePuedeMejorar);
        // Before the founding that the choice sets off, so the path knows the sector.
        flujo._alElegirSector.AddListener(juego.Trayectoria.RecordarSector);
        flujo._alElegirSector.AddListener(flujo.SectorElegido);
        reglas.Cancelar._enEleccionCerrar.AddListener(turno.Terminar);
        reglas.Emprendimiento._alFundar.AddListener(flujo.Fundado);
        reglas.Emprendimiento._alNoPoderFundar.AddListener(flujo.NoPuedeFundar);
        reglas.Emprendimiento._noHorasDisponibles.AddListener(flujo.SinHorasParaMejora);
        reglas.Emprendimiento._alAlcanzarPuntoEquilibrioPorPrimeraVez.AddListener(flujo.PuntoEquilibrio);
        // Comes after AplicarMejora and RegistrarMejora on this event, so the flow tells of a
        // change already made and recorded.
        reglas.Mejora._alAplicarMejora.AddListener(flujo.MejoraAplicada);
    }
}
