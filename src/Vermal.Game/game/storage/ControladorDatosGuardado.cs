/*
 * Gathers the state of the running game into a new PerfilDatos. CrearPerfilDatos raises the
 * attempt event, checks the required references, reads each figure from the component that owns it
 * and passes the result to the listeners of _alCrearPerfil; nothing is written to disk here. Jobs,
 * courses and debts go through helper methods that turn them into plain stored entries.
 * ControladorDatosCargado applies the same members in the other direction, so a member added here
 * needs its step there to come back.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Alternativas;
using Vermal.Game.Board;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Trajectory;

namespace Vermal.Game.Storage;

/// <summary>Captures the running game into a new profile and hands it on for storing.</summary>
public class ControladorDatosGuardado : Behaviour
{
    /// <summary>
    /// Stored when there is no probability object. The loading controller holds the same figure as
    /// its own constant, so the two need changing together.
    /// </summary>
    private const float ProbabilidadEmpleoPorDefecto = 0.3f;

    internal ControladorMovimiento? _controladorMovimiento;
    internal ContadorDinero? _contadorDinero;
    internal ControladorDuracionItinerario? _controladorDuracionItinerario;
    internal ScriptableValueFloat? _probabilidadEmpleo;
    internal ScriptableValueNivelFormacion? _nivelFormacion;
    internal ScriptableValueFormacion? _titulo;
    internal ContadorDiasComponente? _contadorDias;
    /// <summary>
    /// Only its presence is required; the stored jobs and courses come from the duration
    /// controller, which knows how far each has run.
    /// </summary>
    internal Itinerario? _itinerario;
    internal Emprendimiento? _emprendimiento;
    internal ControladorDuracionCarrera? _duracionCarrera;
    internal ControladorTrayectoria? _trayectoria;
    internal ContadorTurnosComponente? _turnos;
    internal ControladorDeudas? _deudas;
    internal GrabacionSuerte? _grabacion;
    internal BoundEvent _alIntentarGuardado = new();
    internal PerfilEvent _alCrearPerfil = new();

    public void CrearPerfilDatos()
    {
        // Raised before the check, so listeners hear of the attempt even when the references are
        // incomplete and the method ends without a profile.
        _alIntentarGuardado.Invoke();
        if (!DatosValidos()) return;
        // Turns a destroyed controller into a plain null, so the job and course lists below can
        // each fall back to an empty array.
        var duracion = EngineObject.Exists(_controladorDuracionItinerario) ? _controladorDuracionItinerario : null;
        // Optional components that are absent store a neutral value: 0 for days, turns and career
        // length, null for the title and the path. The title is kept as its name, to be looked up
        // in the catalogue on loading.
        var perfil = new PerfilDatos
        {
            posicionTablero = _controladorMovimiento!.IndiceCasillaActual,
            dineroActual = _contadorDinero!.Dinero,
            cargosRegistrados = duracion is null ? [] : ObtenerInformacionCargos(duracion.ObtenerContratos()),
            formacionesRegistradas =
                duracion is null ? [] : ObtenerInformacionFormaciones(duracion.ObtenerFormaciones()),
            emprendimientoFundado = _emprendimiento!.HaSidoFundado(),
            beneficioEmprendimiento = _emprendimiento.Beneficio,
            cargaHorariaEmprendimiento = _emprendimiento.CargaHoraria,
            puntoEquilibrioAplicado = _emprendimiento.PuntoEquilibrioAplicado,
            probabilidadEmpleo =
                EngineObject.Exists(_probabilidadEmpleo) ? _probabilidadEmpleo!.Value : ProbabilidadEmpleoPorDefecto,
            diasTranscurridos = EngineObject.Exists(_contadorDias) ? _contadorDias!.DiasTranscurridos : 0,
            nivelFormacion =
                EngineObject.Exists(_nivelFormacion) ? _nivelFormacion!.Value : NivelFormacion.SinFormacion,
            tituloFormacion = EngineObject.Exists(_titulo) ? _titulo!.Value?.Nombre : null,
            duracionCarreraMeses = EngineObject.Exists(_duracionCarrera) ? _duracionCarrera!.MesesCarrera : 0,
            trayectoria = EngineObject.Exists(_trayectoria) ? _trayectoria!.Capturar() : null,
            turnosJugados = EngineObject.Exists(_turnos) ? _turnos!.TurnoActual : 0,
            deudas = ObtenerInformacionDeudas(),
            suerte = _grabacion?.Capturar(),
        };
        // Comes last, when the profile is complete, because listeners may store it at once.
        _alCrearPerfil.Invoke(perfil);
    }

    /// <summary>
    /// These four must exist for a capture. The movement, money and business components are read
    /// without a further test, so another one read that way belongs in this list.
    /// </summary>
    public bool DatosValidos() =>
        EngineObject.Exists(_itinerario)
        && EngineObject.Exists(_emprendimiento)
        && EngineObject.Exists(_controladorMovimiento)
        && EngineObject.Exists(_contadorDinero);

    /// <summary>None without a debt, so such a game is stored as it was before debts existed.</summary>
    public DeudaInfo[]? ObtenerInformacionDeudas()
    {
        // Both a missing controller and an empty list give null rather than an empty array; the
        // loading side takes null as no debts.
        if (!EngineObject.Exists(_deudas) || _deudas!.Deudas.Count == 0) return null;
        var informacion = new DeudaInfo[_deudas.Deudas.Count];
        for (var i = 0; i < informacion.Length; i++) informacion[i] = DeudaInfo.CrearDesde(_deudas.Deudas[i]);
        return informacion;
    }

    /// <summary>
    /// One entry per contract in the same order, so loading registers the jobs in that order again;
    /// no contracts give an empty array.
    /// </summary>
    public OcupacionInfo[] ObtenerInformacionCargos(ControladorDuracionItinerario.Periodo<Cargo>[] contratos)
    {
        var informacion = new OcupacionInfo[contratos.Length];
        for (var i = 0; i < contratos.Length; i++) informacion[i] = OcupacionInfo.CrearDesde(contratos[i]);
        return informacion;
    }

    public OcupacionInfo[] ObtenerInformacionFormaciones(ControladorDuracionItinerario.Periodo<Formacion>[] formaciones)
    {
        var informacion = new OcupacionInfo[formaciones.Length];
        for (var i = 0; i < formaciones.Length; i++) informacion[i] = OcupacionInfo.CrearDesde(formaciones[i]);
        return informacion;
    }
}
