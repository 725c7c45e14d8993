using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Game.Azar;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation;

/// <summary>
/// A career played through the cards of the real game scene, headless: the die without a body, the pawn jumping, and
/// the autoplayer pressing the button the port names for the option its policy chose. It sets the game up as the
/// simulator does (the board drawn from the seed, the goal chosen by the seed), so both play the same career.
/// </summary>
internal sealed class PartidaEnEscena : IDisposable
{
    // Game seconds per frame are so many that every wait and animation ends within its next frame.
    private const float EscalaTiempo = 10_000f;
    private const float DuracionFrame = 1f / 60f;

    public PartidaEnEscena(int semilla, PoliticaJugador politica, int mesesCarrera)
        : this(semilla, new DecisorPolitica(politica, semilla), mesesCarrera)
    {
    }

    /// <summary>A career answered by <paramref name="decisor"/>, whose die throws <paramref name="caras"/> first.</summary>
    public PartidaEnEscena(int semilla, IDecisor decisor, int mesesCarrera, IReadOnlyList<int>? caras = null)
    {
        _caras = caras ?? [];
        var registro = new RegistroSimulacion();
        Registro = registro;
        World = new World(semilla, registro, new JugadorAutomatico(decisor) { FramesEntreAcciones = 0 });
        World.Time.TimeScale = EscalaTiempo;
        var carpeta = CatalogueLoader.DefaultFolder;
        var sesion = Escenas.Registrar(World, new OpcionesEjecucion { Semilla = semilla, CarpetaContenido = carpeta });
        sesion.ModoSimulacion = true;
        sesion.MesesCarrera = mesesCarrera;
        TableroPartida.Elegir(carpeta);
        var objetivos = ReglasObjetivo.Todos;
        ObjetivoPartida.Elegir(AlmacenPartida.De(World),
            objetivos[(semilla % objetivos.Count + objetivos.Count) % objetivos.Count]);
    }

    private readonly IReadOnlyList<int> _caras;

    public World World { get; }

    /// <summary>The game's rules once it is played.</summary>
    public ContextoJuego Juego { get; private set; } = null!;

    public RegistroSimulacion Registro { get; }

    /// <summary>Plays until the turns have ended or the career has; false when the game stopped moving.</summary>
    public bool Jugar(int turnos)
    {
        World.MakeCurrent();
        World.Scenes.Load(Escenas.Juego);
        World.Tick(DuracionFrame);
        var flujos = new List<FlujoTurno>();
        World.Scenes.FindAll(flujos);
        var juego = Juego = flujos[0].Juego;
        if (_caras.Count > 0) AzarPartida.De(World).Repetir(_caras);
        var contador = juego.Reloj.Turnos;
        var carrera = juego.Reloj.DuracionCarrera;
        for (var frame = 0L; frame < turnos * 400L; frame++)
        {
            if (contador.TurnoActual >= turnos || carrera.CarreraTerminada) return true;
            World.Tick(DuracionFrame);
        }
        return false;
    }

    public void Dispose() => World.Dispose();
}
