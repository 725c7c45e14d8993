/*
 * Puts the turn's controllers on one "Controladores" object, joins them through fields and event
 * listeners, and returns them in a ContextoJuego. Squares passed on a walk drive the calendar and
 * the itinerary's durations; a month passed runs the settlement, whose event in turn reports to
 * the trajectory and to CierreMensual. The order in which listeners are added is part of the
 * rules, above all around that settlement. The flow and the context refer to each other, so the
 * flow is created first and given its context at the end.
 */
using Vermal.Core.Events.Listener;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Board.Hours;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The turn every flow builds on: the throw and the walk, the calendar, the money, its debts and its monthly
/// settlement, the path, and the notices of what a walk brought.
/// </summary>
public static class ModuloTurno
{
    /// <summary>
    /// Handed to the time emitter as its update interval; at 0.5, two updates fit in a second.
    /// </summary>
    private const float SegundosEntreHoras = 0.5f;

    public static ContextoJuego Crear(ActivosJuego activos, TableroComponente tablero, JugadorComponente peon,
        IPuertoDecisiones puerto, int mesesCarrera)
    {
        var o = new GameObject("Controladores");
        var movimiento = o.AddComponent<ControladorMovimiento>();
        movimiento._tablero = tablero;
        movimiento._jugador = peon;
        // The same CasillaActual value goes to ControladorCasillaActual below, so both controllers
        // work on one current square.
        movimiento._valueCasilla = activos.CasillaActual;
        var jugada = o.AddComponent<ControladorJugada>();
        jugada._resultadoLanzamiento = activos.ResultadoDado;
        jugada._controladorMovimiento = movimiento;
        var casillaActual = o.AddComponent<ControladorCasillaActual>();
        casillaActual._valorCasillaActual = activos.CasillaActual;
        var reloj = Reloj(o, activos);

        var dinero = o.AddComponent<ContadorDinero>();
        dinero._dineroMaximo = activos.Catalogo.Reglas.DineroMaximo;
        // Copies each new amount into the shared Dinero value, so its readers need no reference to
        // the counter.
        dinero._nuevoDinero.AddListener(valor => activos.Dinero.Value = valor);
        var finanzas = o.AddComponent<ControladorFinanzas>();
        finanzas._itinerario = activos.Itinerario;
        finanzas._emprendimiento = activos.Catalogo.Emprendimiento;
        finanzas._contadorDinero = dinero;
        finanzas._factorRestaMensual = activos.Catalogo.Reglas.FactorCobroMensual;
        finanzas._minimoCobro = activos.Catalogo.Reglas.MinimoCobroMensual;
        var deudas = o.AddComponent<ControladorDeudas>();
        deudas._duracionCarrera = reloj.DuracionCarrera;
        deudas._itinerario = activos.Itinerario;
        // The debts are created after finanzas, so they are handed over here and not with its
        // other fields.
        finanzas._deudas = deudas;

        var trayectoria = o.AddComponent<ControladorTrayectoria>();
        trayectoria._contadorDias = reloj.Dias;
        trayectoria._contadorDinero = dinero;
        trayectoria._empresas = activos.Catalogo.Empresas;
        trayectoria._deudas = deudas;
        deudas._alContraer.AddListener(trayectoria.RegistrarDeuda);
        deudas._alSaldar.AddListener(trayectoria.RegistrarDeudaSaldada);
        deudas._alQuedarImpaga.AddListener(trayectoria.RegistrarCuotaImpaga);

        // Lets code that knows only the MoverJugadorACasilla event move the pawn: the event's
        // number goes straight to MoverACasilla.
        var mover = o.AddComponent<IntEventListener>();
        mover._scriptableEvent = activos.MoverJugadorACasilla;
        mover._response.AddListener(movimiento.MoverACasilla);

        // The calendar is hooked before the durations, so on each square the date moves first, and
        // a month closed within that call is settled before the itinerary advances.
        jugada._alPasarPorCadaCasilla.AddListener(reloj.Dias.ContarUnaCasilla);
        jugada._alPasarPorCadaCasilla.AddListener(reloj.Duracion.AvanzarDiasDefecto);
        var cierre = new CierreMensual(dinero, finanzas, activos.Itinerario, trayectoria);
        // Hooked ahead of the charge so that AntesDelCierre still finds the money as the month
        // left it; swapped, it would find the amounts already settled.
        reloj.Dias._alPasarUnMes.AddListener(cierre.AntesDelCierre);
        reloj.Dias._alPasarUnMes.AddListener(finanzas.RestarCantidadMensual);
        finanzas._alCobrarMensual.AddListener(trayectoria.RegistrarCierreMes);
        // The months are worked out when the event fires, from the days elapsed by then. It is
        // hooked after RegistrarCierreMes, so the trajectory has recorded the month before
        // AlCerrar runs.
        finanzas._alCobrarMensual.AddListener(() =>
            cierre.AlCerrar(reloj.Dias.ObtenerMesesTranscurridos(reloj.Dias.DiasTranscurridos)));

        var flujo = o.AddComponent<FlujoTurno>();
        flujo._jugada = jugada;
        flujo._casillaActual = casillaActual;
        flujo._cierre = cierre;
        var juego = new ContextoJuego(o, activos, dinero, finanzas, reloj, movimiento, trayectoria, flujo, puerto)
        {
            MesesCarrera = mesesCarrera,
        };
        // The context's constructor takes the flow, so the flow can get its context only now; the
        // notices need it too.
        flujo._juego = juego;
        flujo._avisos = new AvisosTurno(juego, cierre,
            new PaqueteNotificacionFinalizacion { Name = "Ocupaciones finalizadas" });
        return juego;
    }

    /// <summary>
    /// Runs before the debts and the trajectory are wired, since they take DuracionCarrera and Dias
    /// from its result.
    /// </summary>
    private static RelojJuego Reloj(GameObject o, ActivosJuego activos)
    {
        var dias = o.AddComponent<ContadorDiasComponente>();
        var turnos = o.AddComponent<ContadorTurnosComponente>();
        var tiempo = o.AddComponent<ControladorTiempo>();
        tiempo._itinerario = activos.Itinerario;
        var emisor = o.AddComponent<HelperEmisorActualizacionTiempo>();
        emisor._controladorTiempo = tiempo;
        emisor._segundosActualizacion = SegundosEntreHoras;
        var duracion = o.AddComponent<ControladorDuracionItinerario>();
        duracion._itinerario = activos.Itinerario;
        var duracionCarrera = o.AddComponent<ControladorDuracionCarrera>();
        duracionCarrera._contadorDias = dias;
        return new RelojJuego(dias, turnos, tiempo, emisor, duracion, duracionCarrera);
    }
}
