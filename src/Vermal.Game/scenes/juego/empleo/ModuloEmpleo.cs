using Vermal.Catalogue;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Jobs;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>Employment: the rules of jobs, the offer card, and what each of their outcomes shows.</summary>
public static class ModuloEmpleo
{
    private const string Oferta =
        "¡La empresa {EMPRESA} tiene un cargo disponible para ti!\n\n{CARGO_NOMBRE}\n{CARGO_DESCRIPCION}";

    public static void Crear(ContextoJuego juego)
    {
        var reglas = Reglas(juego);
        var infoCargo = juego.Lienzo.GameObject.AddComponent<HelperInformacionCargo>();
        infoCargo._tarjeta = juego.Turno.Tarjetas.Oferta.Info;
        infoCargo._empresaSeleccionada = juego.Activos.EmpresaSeleccionada;
        infoCargo._casillaActual = juego.Activos.CasillaActual;
        // Written at once, so the offer's numbers can follow the job's text on the same card.
        infoCargo._delayMostrarInfo = 0;
        infoCargo._templateContenido = Oferta;
        infoCargo._templateInfoSector = TextoOferta.CabeceraEmpresa;
        var flujo = new FlujoEmpleo(juego, reglas, infoCargo);

        var trayectoria = juego.Trayectoria;
        var duracion = juego.Reloj.Duracion;
        duracion._alFinalizarCargo.AddListener(reglas.FinCargo.FinalizarCargo);
        reglas.Vinculacion._vinculacionExitosa.AddListener(() =>
        {
            if (reglas.Aplicacion.UltimoCargoDisponible is not { } cargo) return;
            juego.Itinerario.RegistrarOcupacion(cargo);
            duracion.ActualizarRegistro();
        });
        reglas.Vinculacion._vinculacionExitosa.AddListener(trayectoria.RegistrarContratacion);
        duracion._alFinalizarCargo.AddListener(trayectoria.RegistrarFinContrato);
        Cartas(juego, reglas, flujo);
        SonidosJuego.Empleo(reglas);
        CelebracionesJuego.Empleo(juego, reglas);
        duracion._alFinalizarCargo.AddListener(juego.Turno.Tarjetas.Paquete.Registrar);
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
        var vinculacion = o.AddComponent<ControladorVinculacionLaboral>();
        vinculacion._resultadoLanzamiento = activos.ResultadoDado;
        var finCargo = o.AddComponent<HelperFinalizacionCargo>();
        finCargo._probabilidadContrato = activos.ProbabilidadEmpleo;
        finCargo._contadorDinero = juego.Dinero;
        finCargo._itinerario = juego.Itinerario;
        juego.Trayectoria._aplicacionEmpleo = aplicacion;
        return new ReglasEmpleo(empresaActual, oferta, aleatorio, decision, aplicacion, vinculacion, finCargo);
    }

    /// <summary>Which card answers each outcome, and which squares and throws lead here.</summary>
    private static void Cartas(ContextoJuego juego, ReglasEmpleo reglas, FlujoEmpleo flujo)
    {
        var turno = juego.Turno;
        turno._alCaer[TipoCasilla.Empresa] = flujo.EnEmpresa;
        turno._alCaer[TipoCasilla.AgenciaEmpleo] = flujo.EnAgencia;
        CableadoTurno.AlResultadoEn(juego.Activos, EstadosJuego.LanzandoVinculacion, flujo.ValidarVinculacion);
        reglas.EmpresaActual._resultadoEmpresaDeCasillaActual.AddListener(flujo.EmpresaEncontrada);
        reglas.EmpresaActual._resultadoEmpresaVacio.AddListener(turno.Terminar);
        reglas.Oferta._cargoDisponible.AddListener(flujo.OfrecerCargo);
        reglas.Oferta._sinCargoDisponible.AddListener(flujo.SinCargo);
        reglas.CargoAleatorio._alObtenerCargoAleatorio.AddListener(flujo.CargoDeAgencia);
        reglas.DecisionVinculacion._tieneTrabajo.AddListener(flujo.YaTieneEmpleo);
        reglas.DecisionVinculacion._noTieneTrabajo.AddListener(reglas.CargoAleatorio.BuscarCargoAleatorio);
        reglas.CargoAleatorio._yaTieneEmpleo.AddListener(flujo.YaTieneEmpleo);
        reglas.Aplicacion._alAplicarSatisfactoriamenteCargo.AddListener(flujo.PostulacionAceptada);
        reglas.Aplicacion._alFallarAplicacionCargo.AddListener(flujo.PostulacionRechazada);
        reglas.Vinculacion._vinculacionExitosa.AddListener(flujo.Contratado);
        reglas.Vinculacion._vinculacionFallida.AddListener(flujo.NoContratado);
    }
}
