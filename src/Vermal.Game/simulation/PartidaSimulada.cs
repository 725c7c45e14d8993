using Vermal.Engine;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Events;
using Vermal.Game.Goals;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Metas;
using Vermal.Scenes.Juego.Turno;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>
/// One headless game of the real game scene, played through its buttons by the autoplayer with a die without a body,
/// and watched only through what the game itself shows: the money counter, the level, the itinerary, the business, the
/// day counter and the monthly settlement.
/// </summary>
public sealed class PartidaSimulada : IDisposable
{
    /// <summary>Game seconds per frame are so many that every wait and animation ends within its next frame.</summary>
    public const float EscalaTiempo = 10_000f;

    private const float DuracionFrame = 1f / 60f;

    // A turn takes a few dozen frames; a game that needs far more is stuck, not slow.
    private const int FramesPorTurnoMaximos = 400;

    private readonly int _semilla;
    private readonly JugadorAutomatico _jugador;
    private readonly PoliticaJugador _politica;
    private readonly List<FlujoTurno> _flujos = new(1);
    private ContextoJuego? _juego;
    private SeguimientoMetas? _metas;
    private int? _mesPrimerEmpleo;
    private int? _mesProfesional;
    private int? _mesEmprendimiento;
    private int _mesesEnCero;
    private bool _puntoEquilibrio;
    private readonly Dictionary<Eventualidad, int> _eventualidades = new();
    private readonly HashSet<Empresa> _empresas = new();

    /// <summary>
    /// A career of the given months ends the game there; a free one plays on until the turns run out.
    /// </summary>
    public PartidaSimulada(
        int semilla, string carpetaContenido, RegistroSimulacion registro,
        PoliticaJugador politica = PoliticaJugador.AceptarTodo, int mesesCarrera = DuracionCarrera.Libre)
    {
        _semilla = semilla;
        _politica = politica;
        _jugador = new JugadorAutomatico(semilla, politica) { FramesEntreAcciones = 0 };
        World = new World(semilla, registro, _jugador);
        World.Time.TimeScale = EscalaTiempo;
        Escenas.Registrar(World, new OpcionesEjecucion { Semilla = semilla, CarpetaContenido = carpetaContenido });
        Sesion.Actual.ModoSimulacion = true;
        Sesion.Actual.MesesCarrera = mesesCarrera;
        TableroPartida.Elegir(carpetaContenido);
        // The players of a simulation choose each goal in turn, so every goal (and its achievement) is played.
        var objetivos = ReglasObjetivo.Todos;
        var objetivo = objetivos[(semilla % objetivos.Count + objetivos.Count) % objetivos.Count];
        ObjetivoPartida.Elegir(World.Preferences, registro, objetivo);
    }

    public World World { get; }

    /// <summary>Loads the game scene and starts watching it; null when the scene could not be built.</summary>
    public FlujoTurno? Cargar()
    {
        World.MakeCurrent();
        World.Scenes.Load(Escenas.Juego);
        World.Tick(DuracionFrame);
        _flujos.Clear();
        World.Scenes.FindAll(_flujos);
        if (_flujos.Count == 0) return null;
        var flujo = _flujos[0];
        _juego = flujo.Juego;
        _juego.Finanzas._alCobrarMensual.AddListener(AlCobrarMes);
        _juego.Objeto.GetComponent<ControladorEventualidad>()?._alElegirEventualidad.AddListener(AlElegirEventualidad);
        ObservarEmpresas();
        return flujo;
    }

    /// <summary>Plays until the given number of turns has ended, the career has, or the game stops moving.</summary>
    public ResultadoPartida Jugar(int turnos)
    {
        if (_juego is null && Cargar() is null) return Resultado(0, completa: false);
        World.MakeCurrent();
        var contador = _juego!.Reloj.Turnos;
        var carrera = _juego.Reloj.DuracionCarrera;
        var limite = (long)turnos * FramesPorTurnoMaximos;
        for (long frame = 0; frame < limite && contador.TurnoActual < turnos && !carrera.CarreraTerminada; frame++)
        {
            World.Tick(DuracionFrame);
            Observar();
        }
        // The game stops as the last month passes, before the turn closes: the achievements of an ended career are
        // judged here by the same rules.
        _metas = _juego.Objeto.GetComponent<SeguimientoMetas>();
        _metas?.Actualizar();
        return Resultado(contador.TurnoActual, contador.TurnoActual >= turnos || carrera.CarreraTerminada);
    }

    private int Mes => _juego!.Reloj.Dias.ObtenerMesesTranscurridos(_juego.Reloj.Dias.DiasTranscurridos);

    private void Observar()
    {
        var activos = _juego!.Activos;
        if (_mesPrimerEmpleo is null && activos.Itinerario.HayCargos()) _mesPrimerEmpleo = Mes;
        if (_mesProfesional is null && activos.NivelFormacion.Value >= NivelFormacion.Profesional)
            _mesProfesional = Mes;
        var negocio = activos.Catalogo.Emprendimiento;
        if (_mesEmprendimiento is null && negocio.HaSidoFundado()) _mesEmprendimiento = Mes;
        if (negocio.PuntoEquilibrioAplicado) _puntoEquilibrio = true;
    }

    private void ObservarEmpresas()
    {
        var tableros = new List<TableroComponente>(1);
        World.Scenes.FindAll(tableros);
        if (tableros.Count == 0) return;
        var tablero = tableros[0];
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i);
            if (casilla?.GetComponent<EmpresaComponente>()?._empresa is { } empresa)
                casilla._alFinalizarSobreCasilla.AddListener(() => _empresas.Add(empresa));
        }
    }

    private void AlElegirEventualidad(Eventualidad? eventualidad)
    {
        if (eventualidad is not null)
            _eventualidades[eventualidad] = _eventualidades.GetValueOrDefault(eventualidad) + 1;
    }

    private void AlCobrarMes()
    {
        if (_juego!.Dinero.Dinero == 0) _mesesEnCero++;
    }

    private ResultadoPartida Resultado(int turnos, bool completa) => new(
        _semilla, turnos, _juego is null ? 0 : Mes, _juego?.Dinero.Dinero ?? 0,
        _juego?.Activos.NivelFormacion.Value ?? NivelFormacion.SinFormacion, _mesPrimerEmpleo, _mesProfesional,
        _mesEmprendimiento, _mesesEnCero, _puntoEquilibrio, completa, TableroPartida.Guardado() ?? string.Empty,
        _eventualidades.Values.Sum(), _eventualidades.Count, _eventualidades.Values.Count(v => v == 1), _empresas.Count,
        LogrosObtenidos());

    private int LogrosObtenidos()
    {
        var bits = 0;
        var todos = CatalogoLogros.Todos;
        for (var i = 0; i < todos.Count; i++)
            if (_metas is not null && _metas.LogrosDeEstaCarrera.Contains(todos[i])) bits |= 1 << i;
        return bits;
    }

    public void Dispose() => World.Dispose();
}
