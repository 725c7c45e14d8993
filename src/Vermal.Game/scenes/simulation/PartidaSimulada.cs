using Game.Data;
using Vermal.Engine;

namespace Game.Scenes;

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
    private readonly List<FlujoTurno> _flujos = new(1);
    private LogicaJuego? _logica;
    private ActivosJuego? _activos;
    private int? _mesPrimerEmpleo;
    private int? _mesProfesional;
    private int? _mesEmprendimiento;
    private int _mesesEnCero;
    private bool _puntoEquilibrio;

    public PartidaSimulada(int semilla, string carpetaContenido, RegistroSimulacion registro)
    {
        _semilla = semilla;
        World = new World(semilla, registro, new JugadorAutomatico(semilla, PoliticaJugador.AceptarTodo) { FramesEntreAcciones = 0 });
        World.Time.TimeScale = EscalaTiempo;
        Escenas.Registrar(World, new OpcionesEjecucion { Semilla = semilla, CarpetaContenido = carpetaContenido });
        Sesion.Actual.ModoSimulacion = true;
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
        _logica = flujo.Logica;
        _activos = flujo._activos!;
        _logica.Finanzas._alCobrarMensual.AddListener(AlCobrarMes);
        return flujo;
    }

    /// <summary>Plays until the given number of turns has ended, or the game stops moving.</summary>
    public ResultadoPartida Jugar(int turnos)
    {
        if (_logica is null && Cargar() is null) return Resultado(0, completa: false);
        World.MakeCurrent();
        var contador = _logica!.Turnos;
        var limite = (long)turnos * FramesPorTurnoMaximos;
        for (long frame = 0; frame < limite && contador.TurnoActual < turnos; frame++)
        {
            World.Tick(DuracionFrame);
            Observar();
        }
        return Resultado(contador.TurnoActual, contador.TurnoActual >= turnos);
    }

    private int Mes => _logica!.Dias.ObtenerMesesTranscurridos(_logica.Dias.DiasTranscurridos);

    private void Observar()
    {
        var activos = _activos!;
        if (_mesPrimerEmpleo is null && activos.Itinerario.HayCargos()) _mesPrimerEmpleo = Mes;
        if (_mesProfesional is null && activos.NivelFormacion.Value >= NivelFormacion.Profesional) _mesProfesional = Mes;
        var negocio = activos.Catalogo.Emprendimiento;
        if (_mesEmprendimiento is null && negocio.HaSidoFundado()) _mesEmprendimiento = Mes;
        if (negocio.PuntoEquilibrioAplicado) _puntoEquilibrio = true;
    }

    private void AlCobrarMes()
    {
        if (_logica!.Dinero.Dinero == 0) _mesesEnCero++;
    }

    private ResultadoPartida Resultado(int turnos, bool completa) => new(
        _semilla, turnos, _logica is null ? 0 : Mes, _logica?.Dinero.Dinero ?? 0,
        _activos?.NivelFormacion.Value ?? NivelFormacion.SinFormacion, _mesPrimerEmpleo, _mesProfesional,
        _mesEmprendimiento, _mesesEnCero, _puntoEquilibrio, completa);

    public void Dispose() => World.Dispose();
}
