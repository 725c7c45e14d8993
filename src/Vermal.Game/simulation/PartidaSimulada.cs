using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Events;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Metas;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Juego.Turno;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>
/// One game of the real rules played headless by a policy: the game's own flows and rule behaviours over a board of
/// bare squares, a pawn that jumps and a die without a body, with no widgets, cards or sounds and no frames where only
/// time passes. A walk is its squares, a month its settlement, and each question is answered as soon as its turn comes.
/// It is watched only through what the game itself holds: the money counter, the level, the itinerary, the business,
/// the day counter and the monthly settlement.
/// </summary>
public sealed class PartidaSimulada : IDisposable
{
    private const string Escena = "Partida simulada";

    // A turn takes a few dozen steps; a game that needs far more is stuck, not slow.
    private const int PasosPorTurnoMaximos = 2_000;

    private readonly int _semilla;
    private readonly int _mesesCarrera;
    private readonly ContenidoLeido _contenido;
    private readonly PuertoPolitica _puerto;
    private ContextoJuego? _juego;
    private SeguimientoMetas? _metas;
    private PerfilDatos? _perfilPorGuardar;
    private int? _mesPrimerEmpleo;
    private int? _mesProfesional;
    private int? _mesTecnico;
    private int? _mesEmprendimiento;
    private int _mesesEnCero;
    private bool _puntoEquilibrio;
    private bool _enTope;
    private readonly NegociosObservados _negocios = new();
    private readonly Dictionary<Eventualidad, int> _eventualidades = new();
    private readonly HashSet<Empresa> _empresas = new();

    /// <summary>A career of the given months ends the game there; a free one plays on until the turns run out.</summary>
    public PartidaSimulada(
        int semilla, ContenidoLeido contenido, RegistroSimulacion registro,
        PoliticaJugador politica = PoliticaJugador.AceptarTodo, int mesesCarrera = DuracionCarrera.Libre)
        : this(semilla, contenido, registro, new DecisorPolitica(politica, semilla), mesesCarrera)
    {
    }

    /// <summary>
    /// A game answered by <paramref name="decisor"/>; with a board and a goal it is that career's, otherwise both are
    /// drawn from the seed.
    /// </summary>
    public PartidaSimulada(
        int semilla, ContenidoLeido contenido, RegistroSimulacion registro, IDecisor decisor, int mesesCarrera,
        string? tablero = null, Objetivo? objetivo = null)
    {
        _semilla = semilla;
        _mesesCarrera = mesesCarrera;
        _contenido = contenido;
        _puerto = new PuertoPolitica(decisor);
        World = new World(semilla, registro);
        if (tablero is null) TableroPartida.Elegir(contenido.BoardIds);
        else AlmacenPartida.De(World).Escribir(TableroPartida.Llave, tablero);
        // The players of a simulation choose each goal in turn, so every goal (and its achievement) is played.
        var objetivos = ReglasObjetivo.Todos;
        ObjetivoPartida.Elegir(AlmacenPartida.De(World),
            objetivo ?? objetivos[(semilla % objetivos.Count + objetivos.Count) % objetivos.Count]);
        // As a seeded run of the window does, the game's draws start afresh from the seed once the board is drawn.
        AzarPartida.Sembrar(World, semilla);
        World.Scenes.Register(Escena, Construir);
    }

    public PartidaSimulada(
        int semilla, string carpetaContenido, RegistroSimulacion registro,
        PoliticaJugador politica = PoliticaJugador.AceptarTodo, int mesesCarrera = DuracionCarrera.Libre)
        : this(semilla, CatalogueLoader.Read(carpetaContenido), registro, politica, mesesCarrera)
    {
    }

    public World World { get; }

    /// <summary>The game's rules once it is loaded, for whoever reads more of it than the result.</summary>
    public ContextoJuego? Juego => _juego;

    /// <summary>The port the policy answers through, for whoever watches its answers.</summary>
    public PuertoPolitica Puerto => _puerto;

    /// <summary>Builds the game's rules and starts watching them; null when the catalogue could not be built.</summary>
    public FlujoTurno? Cargar()
    {
        World.MakeCurrent();
        World.Scenes.Load(Escena);
        if (_juego is null) return null;
        // The first frame runs the behaviours' Start: the new game is set up and waits for its first throw.
        World.Tick(0f);
        return _juego.Turno;
    }

    private void Construir(Scene escena)
    {
        var (catalogo, _) = _contenido.Build(TableroPartida.Guardado());
        if (catalogo is null) return;
        var tablero = TableroEscena.Casillas(catalogo);
        var peon = new GameObject("Peon").AddComponent<JugadorComponente>();
        // Nobody watches: the pawn is where it goes at once.
        peon._duracion = 0f;
        var azar = new GameObject("Dado").AddComponent<DadoAleatorio>();
        Action sacar = azar.Sacar;
        var dado = new DadoEscena.Piezas(azar, () => _puerto.Despues(sacar), azar._resultadoLanzamiento, null);
        _juego = ReglasPartida.Construir(catalogo, tablero, peon, dado, _puerto, _mesesCarrera).Juego;
        _juego.Finanzas._alCobrarMensual.AddListener(AlCobrarMes);
        if (_juego.Objeto.GetComponent<ControladorEmprendimiento>() is { } emprendimiento)
            _negocios.Observar(emprendimiento);
        _juego.Objeto.GetComponent<ControladorEventualidad>()?._alElegirEventualidad.AddListener(AlElegirEventualidad);
        _metas = _juego.Objeto.GetComponent<SeguimientoMetas>();
        ObservarEmpresas(tablero);
        // Nobody reads a simulated game's store until it ends: each turn's end still captures the game, and the last
        // capture is written when the game stops, the same text saving every turn leaves.
        var guardado = _juego.Turno.Guardado;
        guardado.Guardado._alCrearPerfil.RemoveListener(guardado.Datos.GuardarARuta);
        guardado.Guardado._alCrearPerfil.AddListener(perfil => _perfilPorGuardar = perfil);
    }

    /// <summary>
    /// Plays until the given number of turns has ended, the career has, or the game stops moving, then judges the
    /// career's achievements and writes its save.
    /// </summary>
    public ResultadoPartida Jugar(int turnos)
    {
        if (_juego is null && Cargar() is null) return Resultado(0, completa: false);
        var completa = Avanzar(turnos);
        // The game stops as the last month passes, before the turn closes: the achievements of an ended career are
        // judged here by the same rules.
        _metas?.Actualizar();
        Guardar();
        return Resultado(_juego!.Reloj.Turnos.TurnoActual, completa);
    }

    /// <summary>Writes the game captured at the last turn's end to its store, as saving every turn would have.</summary>
    public void Guardar()
    {
        if (_perfilPorGuardar is { } perfil) _juego!.Turno.Guardado.Datos.GuardarARuta(perfil);
        _perfilPorGuardar = null;
    }

    /// <summary>
    /// Plays on until the given number of turns has ended or the career has; false when the game stopped moving first.
    /// </summary>
    public bool Avanzar(int turnos)
    {
        if (_juego is null && Cargar() is null) return false;
        World.MakeCurrent();
        var flujo = _juego!.Turno;
        var contador = _juego.Reloj.Turnos;
        var carrera = _juego.Reloj.DuracionCarrera;
        var pasos = 0;
        var turno = contador.TurnoActual;
        while (contador.TurnoActual < turnos && !carrera.CarreraTerminada)
        {
            if (flujo.PuedeLanzar) flujo.LanzarDado();
            else if (!_puerto.Avanzar()) return false;
            Observar();
            if (contador.TurnoActual != turno)
            {
                turno = contador.TurnoActual;
                pasos = 0;
            }
            else if (++pasos > PasosPorTurnoMaximos) return false;
        }
        return true;
    }

    private int Mes => _juego!.Reloj.Dias.ObtenerMesesTranscurridos(_juego.Reloj.Dias.DiasTranscurridos);

    private void Observar()
    {
        var activos = _juego!.Activos;
        if (_mesPrimerEmpleo is null && activos.Itinerario.HayCargos()) _mesPrimerEmpleo = Mes;
        if (_mesProfesional is null && activos.NivelFormacion.Value >= NivelFormacion.Profesional)
            _mesProfesional = Mes;
        if (_mesTecnico is null && activos.NivelFormacion.Value >= NivelFormacion.TecnicoTecnologo) _mesTecnico = Mes;
        var negocio = activos.Catalogo.Emprendimiento;
        if (_mesEmprendimiento is null && negocio.HaSidoFundado()) _mesEmprendimiento = Mes;
        if (negocio.PuntoEquilibrioAplicado) _puntoEquilibrio = true;
    }

    private void ObservarEmpresas(TableroComponente tablero)
    {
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
        var dinero = _juego!.Dinero;
        if (dinero.Dinero == 0) _mesesEnCero++;
        if (dinero.Dinero >= dinero.DineroMaximo) _enTope = true;
    }

    private ResultadoPartida Resultado(int turnos, bool completa) => new(
        _semilla, turnos, _juego is null ? 0 : Mes, _juego?.Dinero.Dinero ?? 0,
        _juego?.Activos.NivelFormacion.Value ?? NivelFormacion.SinFormacion, _mesPrimerEmpleo, _mesProfesional,
        _mesEmprendimiento, _mesesEnCero, _puntoEquilibrio, completa, TableroGuardado(),
        _eventualidades.Values.Sum(), _eventualidades.Count, _eventualidades.Values.Count(v => v == 1), _empresas.Count,
        LogrosObtenidos(), _puerto.Respondidas, _puerto.ConEleccion)
    {
        Puntos = _metas?.Estado().Puntos ?? 0,
        EnTope = _enTope || (_juego is { } juego && juego.Dinero.Dinero >= juego.Dinero.DineroMaximo),
        ObjetivoCumplido = _metas is { } metas && metas.Estado().Progreso.Cumplido,
        Objetivo = _metas is null ? 0 : IndiceObjetivo(_metas.Objetivo),
        Vendido = _negocios.Vendido,
        Negocios = _negocios.Fundados,
        NegociosEnEquilibrio = _negocios.EnEquilibrio,
        MesTecnico = _mesTecnico,
        BeneficioNegocio = NegocioAbierto() ? _juego!.Catalogo.Emprendimiento.Beneficio : null,
        HorasNegocio = NegocioAbierto() ? _juego!.Catalogo.Emprendimiento.CargaHoraria : null,
        Empleos = _metas?.Estado().Empleos ?? 0,
        Cursos = _metas?.Estado().Cursos ?? 0,
        DineroMinimo = _metas?.Estado().DineroMinimo ?? 0,
        MesesCarrera = _mesesCarrera,
    };

    private bool NegocioAbierto() => _juego?.Catalogo.Emprendimiento.HaSidoFundado() == true;

    private static int IndiceObjetivo(Objetivo objetivo)
    {
        var todos = ReglasObjetivo.Todos;
        for (var i = 0; i < todos.Count; i++)
            if (todos[i] == objetivo) return i;
        return 0;
    }

    private string TableroGuardado()
    {
        World.MakeCurrent();
        return TableroPartida.Guardado() ?? string.Empty;
    }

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
