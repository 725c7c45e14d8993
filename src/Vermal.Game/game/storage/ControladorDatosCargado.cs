/*
 * Brings a stored profile back into a running game. CargarPerfilDatos is the single path: it
 * checks the required references, pushes each stored figure into the component that owns it, and
 * ends with the success event. Jobs and courses are stored by name, so the Filtrar methods pair
 * each entry with its catalogue object and the Registrar methods hand the pairs to the itinerary
 * and the duration controller. Figures that had to be changed leave their names in _limitados,
 * which is gathered during one load and becomes one notice at its end.
 */
using Vermal.Core.Events;
using Vermal.Core.Events.Values;
using Vermal.Engine;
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

/// <summary>
/// Applies a profile to a freshly started game: moves the pawn, sets money, hiring probability, business and days,
/// and rebuilds the running jobs and courses by finding them again in the catalogue by name. A figure no game can reach
/// (a stored text edited or damaged) is brought to the nearest one, and the player told, so no count runs past the
/// integer range later on.
/// </summary>
public class ControladorDatosCargado : Behaviour
{
    /// <summary>No career lasts longer: days, turns and lengths beyond it are no game's.</summary>
    private const int AnosMaximos = 100;

    /// <summary>
    /// Upper bound for the extra hours of a stored job.
    /// </summary>
    private const int HorasDia = 24;
    /// <summary>
    /// Used only when the stored probability is NaN or infinite; a finite one out of range goes to
    /// the nearer end instead.
    /// </summary>
    private const float ProbabilidadEmpleoPorDefecto = 0.3f;

    internal ScriptableEventInt? _moverJugadorACasilla;
    internal ContadorDinero? _contadorDinero;
    internal Itinerario? _itinerario;
    internal Emprendimiento? _emprendimiento;
    internal ControladorDuracionItinerario? _controladorDuracionItinerario;
    internal ScriptableValueFloat? _probabilidadEmpleo;
    internal ScriptableValueNivelFormacion? _nivelFormacion;
    internal ScriptableValueFormacion? _titulo;
    internal ContadorDiasComponente? _contadorDias;
    internal ControladorDuracionCarrera? _duracionCarrera;
    internal ControladorTrayectoria? _trayectoria;
    internal ContadorTurnosComponente? _turnos;
    internal ControladorDeudas? _deudas;
    internal GrabacionSuerte? _grabacion;
    internal InspectorPerfilDatos? _modeloPerfilDatos;
    internal ConjuntoEmpresas? _empresas;
    internal ConjuntoFormaciones? _formaciones;
    /// <summary>
    /// A load raises this first, then either the failure event or, once the whole profile is
    /// applied, the success one.
    /// </summary>
    internal BoundEvent _alIntentarCarga = new();
    internal BoundEvent _alFallarCarga = new();
    internal BoundEvent _alCargarDatosCorrectamente = new();

    /// <summary>
    /// Names of the profile members changed during the current load, each held once however many
    /// entries were affected.
    /// </summary>
    private readonly List<string> _limitados = new();

    public void CargarPerfilNuevo()
    {
        // A missing model object and a model without a profile both end in a default PerfilDatos,
        // so the load started here is not refused for a null profile.
        var modelo = EngineObject.Exists(_modeloPerfilDatos) ? _modeloPerfilDatos!.ObtenerPerfilDatos() : null;
        CargarPerfilDatos(modelo ?? new PerfilDatos());
    }

    public void CargarPerfilDatos(PerfilDatos? perfilDatos)
    {
        _alIntentarCarga.Invoke();
        // Checked before any stored value is applied, so a refused load leaves no half-restored
        // game.
        if (perfilDatos is null || !DatosValidos())
        {
            _alFallarCarga.Invoke();
            return;
        }
        _limitados.Clear();
        var emprendimiento = EngineObject.Exists(_emprendimiento) ? _emprendimiento : null;
        // Comes before the stored foundation state and figures are written further down, so those
        // are set on an initialised business.
        emprendimiento?.Inicializar();
        MoverJugadorAIndice(perfilDatos.posicionTablero);
        _contadorDinero!.Dinero = perfilDatos.dineroActual;
        // The counter is read back because it may keep another amount than it was given; a
        // difference is reported like any other limited figure.
        AvisarSiLimitado("dineroActual", perfilDatos.dineroActual, _contadorDinero.Dinero);
        if (EngineObject.Exists(_probabilidadEmpleo)) _probabilidadEmpleo!.Value = Probabilidad(perfilDatos.probabilidadEmpleo);
        // Earlier occupations go before the stored ones are registered, or both would stand in the
        // itinerary together.
        if (EngineObject.Exists(_itinerario)) _itinerario!.LimpiarOcupaciones();

        var cargos = ObtenerCargosDisponibles(EngineObject.Exists(_empresas) ? _empresas!.Datos : null);
        RegistrarCargos(_itinerario, FiltrarCargos(cargos, perfilDatos.cargosRegistrados));
        var formaciones = EngineObject.Exists(_formaciones) ? _formaciones!.Datos : null;
        RegistrarFormaciones(_itinerario, FiltrarFormaciones(formaciones, perfilDatos.formacionesRegistradas));

        if (emprendimiento is not null)
        {
            emprendimiento.DefinirEstadoFundacion(perfilDatos.emprendimientoFundado);
            emprendimiento.Beneficio = perfilDatos.beneficioEmprendimiento;
            emprendimiento.CargaHoraria = perfilDatos.cargaHorariaEmprendimiento;
            emprendimiento.PuntoEquilibrioAplicado = perfilDatos.puntoEquilibrioAplicado;
        }
        // With 30-day months this gives 100 * 12 * 30 = 36000 days. Math.Max keeps the bound above
        // zero when the counter reports a month of no days, since Limitar needs a maximum not
        // below its minimum.
        var diasMaximos = AnosMaximos * 12 * (EngineObject.Exists(_contadorDias) ? Math.Max(1, _contadorDias!.DiasPorMes) : 30);
        if (EngineObject.Exists(_contadorDias))
        {
            _contadorDias!.DefinirDiasTranscurridos(Limitar("diasTranscurridos", perfilDatos.diasTranscurridos, 0,
                diasMaximos));
            // Compares with what the counter really holds, which also catches a limit of its own.
            // The name is still listed once if Limitar has already added it.
            AvisarSiLimitado("diasTranscurridos", perfilDatos.diasTranscurridos, _contadorDias.DiasTranscurridos);
        }
        // A turn takes at least a day.
        if (EngineObject.Exists(_turnos))
            _turnos!.TurnoActual = Limitar("turnosJugados", perfilDatos.turnosJugados, 0, diasMaximos);
        // A stored number can be cast to the enum without naming a level, so only defined values
        // pass.
        if (EngineObject.Exists(_nivelFormacion))
            _nivelFormacion!.Value = Enum.IsDefined(perfilDatos.nivelFormacion) ? perfilDatos.nivelFormacion
                : Limitado("nivelFormacion", NivelFormacion.SinFormacion);
        if (EngineObject.Exists(_titulo)) _titulo!.Value = Titulo(formaciones, perfilDatos.tituloFormacion);
        if (EngineObject.Exists(_duracionCarrera))
            _duracionCarrera!.MesesCarrera =
                Limitar("duracionCarreraMeses", perfilDatos.duracionCarreraMeses, 0, AnosMaximos * 12);
        if (EngineObject.Exists(_deudas)) _deudas!.Restaurar(Deudas(perfilDatos.deudas));
        // Last: a path that starts here takes the month and the money just applied.
        if (EngineObject.Exists(_trayectoria)) _trayectoria!.Restaurar(perfilDatos.trayectoria);
        _grabacion?.Restaurar(perfilDatos.suerte, perfilDatos.turnosJugados);
        // One notice covers the whole load, so it waits until the last step that can add a name.
        if (_limitados.Count > 0) AlmacenPartida.De(World.Current).Avisar(TextosAvisoAlmacen.FueraDeRango(_limitados));
        _alCargarDatosCorrectamente.Invoke();
    }

    /// <summary>A save without debts (older ones among them) has none; an entry owing nothing is left out.</summary>
    private List<Deuda> Deudas(DeudaInfo[]? guardadas)
    {
        var deudas = new List<Deuda>();
        foreach (var info in guardadas ?? [])
        {
            // An entry that is not valid is skipped and logged with its figures, while the others
            // are still restored.
            if (info.EsValida())
            {
                deudas.Add(info.ADeuda());
                continue;
            }
            World.Current.Log.Warning(
                $"La partida guardada trae una deuda con saldo {info.saldo} y cuota {info.cuota}; se deja fuera.",
                this);
            if (!_limitados.Contains("deudas")) _limitados.Add("deudas");
        }
        return deudas;
    }

    /// <summary>
    /// Reports only a real difference: equal values return at once, so an ordinary save produces
    /// neither a warning nor a notice.
    /// </summary>
    private void AvisarSiLimitado(string miembro, int guardado, int aplicado)
    {
        if (guardado == aplicado) return;
        World.Current.Log.Warning(
            $"La partida guardada trae {miembro} = {guardado}, fuera de lo posible; se usa {aplicado}.", this);
        if (!_limitados.Contains(miembro)) _limitados.Add(miembro);
    }

    /// <summary>
    /// Returns the nearest value within both bounds, inclusive, and reports a change. Stored extra
    /// hours of 30 with bounds 0 and 24 give 24, and "cargaHorariaExtra" joins the list. The
    /// maximum must not be below the minimum, or Math.Clamp throws.
    /// </summary>
    private int Limitar(string miembro, int guardado, int minimo, int maximo)
    {
        var aplicado = Math.Clamp(guardado, minimo, maximo);
        AvisarSiLimitado(miembro, guardado, aplicado);
        return aplicado;
    }

    /// <summary>
    /// For values that are not plain integer ranges: the caller has already found the stored one
    /// unusable and passes the replacement, so nothing is compared here.
    /// </summary>
    private T Limitado<T>(string miembro, T aplicado)
    {
        World.Current.Log.Warning($"La partida guardada trae {miembro} fuera de lo posible; se usa {aplicado}.", this);
        if (!_limitados.Contains(miembro)) _limitados.Add(miembro);
        return aplicado;
    }

    /// <summary>
    /// A stored 1.4 becomes 1 and -0.2 becomes 0, while NaN becomes 0.3. Finiteness is tested again
    /// for the replacement because Math.Clamp would hand NaN back unchanged.
    /// </summary>
    private float Probabilidad(float guardada) =>
        float.IsFinite(guardada) && guardada is >= 0f and <= 1f ? guardada
            : Limitado("probabilidadEmpleo", float.IsFinite(guardada) ? Math.Clamp(guardada, 0f, 1f)
                : ProbabilidadEmpleoPorDefecto);

    /// <summary>
    /// These two are the references a load cannot do without; the others are tested where they are
    /// used and their step is skipped when absent.
    /// </summary>
    public bool DatosValidos() => EngineObject.Exists(_moverJugadorACasilla) && EngineObject.Exists(_contadorDinero);

    public void MoverJugadorAIndice(int posicionTablero) => _moverJugadorACasilla?.ExecuteEvent(posicionTablero);

    /// <summary>Every job of every company, companies in the set's order and each company's jobs in its own.</summary>
    public Cargo[] ObtenerCargosDisponibles(Empresa?[]? empresas)
    {
        var cargos = new List<Cargo>();
        if (empresas is null) return [];
        foreach (var empresa in empresas)
        {
            // Gaps in the set, companies without a job list and empty job slots are passed over,
            // so the result holds no nulls.
            if (empresa?.Cargos is null) continue;
            foreach (var cargo in empresa.Cargos)
                if (cargo is not null) cargos.Add(cargo);
        }
        return cargos.ToArray();
    }

    /// <summary>Each stored entry with the first job of exactly its name; entries with none are dropped.</summary>
    public (Cargo Cargo, OcupacionInfo Info)[] FiltrarCargos(Cargo?[]? cargos, OcupacionInfo[] registrados)
    {
        // Pairs keep the order of the save, not that of the catalogue, and the stored count is the
        // most there can be.
        var pares = new List<(Cargo, OcupacionInfo)>(registrados.Length);
        foreach (var info in registrados)
        {
            var cargo = Buscar(cargos, info.nombre, static c => c.Name);
            if (cargo is not null) pares.Add((cargo, info));
        }
        return pares.ToArray();
    }

    /// <summary>As <see cref="FiltrarCargos"/>, for courses by their <c>Nombre</c>.</summary>
    public (Formacion Formacion, OcupacionInfo Info)[] FiltrarFormaciones(Formacion?[]? formaciones,
        OcupacionInfo[] registradas)
    {
        var pares = new List<(Formacion, OcupacionInfo)>(registradas.Length);
        foreach (var info in registradas)
        {
            var formacion = Buscar(formaciones, info.nombre, static f => f.Nombre);
            if (formacion is not null) pares.Add((formacion, info));
        }
        return pares.ToArray();
    }

    /// <summary>Registers into this controller's own itinerary; the argument is not used.</summary>
    public void RegistrarCargos(Itinerario? itinerario, (Cargo Cargo, OcupacionInfo Info)[] pares)
    {
        foreach (var (cargo, info) in pares)
        {
            if (EngineObject.Exists(_itinerario)) _itinerario!.RegistrarOcupacion(cargo);
            // The extras are written on the catalogue's job object itself, so whoever holds that
            // object sees them.
            cargo.SalarioExtra = info.bonificacionSalario;
            cargo.HorasExtra = Limitar("cargaHorariaExtra", info.cargaHorariaExtra, 0, HorasDia);
            // The period runs for the job's full length with the stored days already spent, kept
            // between 0 and that length: 400 stored days of a 360-day job count as 360.
            var contrato = new ControladorDuracionItinerario.Periodo<Cargo>(cargo, cargo.DuracionDias)
            {
                DiasTranscurridos = Limitar("duracionTranscurrida", info.duracionTranscurrida, 0, cargo.DuracionDias)
            };
            if (EngineObject.Exists(_controladorDuracionItinerario))
                _controladorDuracionItinerario!.AñadirContrato(contrato);
        }
    }

    /// <summary>Registers into this controller's own itinerary; the argument is not used.</summary>
    public void RegistrarFormaciones(Itinerario? itinerario, (Formacion Formacion, OcupacionInfo Info)[] pares)
    {
        foreach (var (formacion, info) in pares)
        {
            if (EngineObject.Exists(_itinerario)) _itinerario!.RegistrarOcupacion(formacion);
            // The stored bonus may not exceed the course's length as read at this moment. It is
            // set before the period below reads the length.
            formacion.BonificacionDuracionDias =
                Limitar("bonificacionDuracion", info.bonificacionDuracion, 0, formacion.DuracionDias);
            var periodo = new ControladorDuracionItinerario.Periodo<Formacion>(formacion, formacion.DuracionDias)
            {
                DiasTranscurridos =
                    Limitar("duracionTranscurrida", info.duracionTranscurrida, 0, formacion.DuracionDias)
            };
            if (EngineObject.Exists(_controladorDuracionItinerario))
                _controladorDuracionItinerario!.AñadirFormacion(periodo);
        }
    }

    /// <summary>The educational course of that name; none for a save without a title or one no longer taught.</summary>
    private static Formacion? Titulo(Formacion?[]? formaciones, string? nombre)
    {
        if (nombre is null) return null;
        var titulo = Buscar(formaciones, nombre, static f => f.Nombre);
        // The name alone is not enough: when the first course of that name is of another kind, the
        // result is no title.
        return titulo?.Tipo == Formacion.TipoInstitucion.Educativa ? titulo : null;
    }

    /// <summary>
    /// Returns the first item whose name matches exactly, case included, or null when there is no
    /// catalogue or no match. With duplicate names the catalogue's order decides.
    /// </summary>
    private static T? Buscar<T>(T?[]? catalogo, string nombre, Func<T, string> nombreDe) where T : class
    {
        if (catalogo is null) return null;
        foreach (var item in catalogo)
            if (item is not null && string.Equals(nombreDe(item), nombre, StringComparison.Ordinal)) return item;
        return null;
    }
}
