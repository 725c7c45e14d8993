using Vermal.Catalogue;
using Vermal.Game.Alternativas;
using Vermal.Game.Azar;
using Vermal.Game.Business;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Metas;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// One life of a career played headless with the career's seed, board, goal and die faces, answered by its decisor;
/// turn by turn, so it can be stopped between turns, and watched: the square each turn ends on, the jobs it holds.
/// Where the player left the game and continued it later, the life is saved there and loaded again into a new game,
/// so it keeps only what the player's save kept.
/// </summary>
public sealed class VidaJugada
{
    // A career of 96 months takes about 80 turns; one that takes far more is stuck.
    private const int TurnosMaximos = 5_000;

    // What a game keeps in its store besides the board, which a new game is given.
    private static readonly string[] Llaves =
        [DataManager.LlaveGuardado, ObjetivoPartida.Llave, SectorPartida.Llave, AlmacenLogros.Llave, AlmacenRecords.Llave];

    private readonly List<int> _casillas = new(128);
    private readonly HashSet<string> _cargos = new(StringComparer.Ordinal);

    private VidaJugada()
    {
    }

    /// <summary>The square each turn ended on, in order.</summary>
    public IReadOnlyList<int> Casillas => _casillas;

    /// <summary>The title of every job the life held.</summary>
    public IReadOnlySet<string> Cargos => _cargos;

    /// <summary>The month each turn ended in, by the turn's place.</summary>
    public List<int> MesesPorTurno { get; } = new(128);

    /// <summary>The life's own luck and choices, as its game kept them.</summary>
    public SuerteGuardada Suerte { get; private set; } = new();

    public VidaGuardada Vida { get; private set; } = new();

    /// <summary>The life played whole; none when it was cancelled or its game could not be built.</summary>
    public static VidaJugada? Jugar(CarreraJugada carrera, ContenidoLeido contenido, IDecisor decisor,
        string nombre, CancellationToken cancelar)
    {
        var suerte = carrera.Suerte;
        var continuaciones = new SortedSet<int>(suerte.continuaciones);
        var jugada = new VidaJugada();
        int? mesPrimerEmpleo = null;
        PartidaSimulada? partida = null;
        try
        {
            partida = Partida(carrera, contenido, decisor, null);
            if (partida is null) return null;
            var juego = partida.Juego!;
            for (var turno = 1; turno <= TurnosMaximos && !juego.Reloj.DuracionCarrera.CarreraTerminada; turno++)
            {
                if (cancelar.IsCancellationRequested) return null;
                if (!partida.Avanzar(turno)) break;
                var reloj = juego.Reloj;
                var mes = reloj.Dias.ObtenerMesesTranscurridos(reloj.Dias.DiasTranscurridos);
                jugada._casillas.Add(juego.Movimiento.IndiceCasillaActual);
                jugada.MesesPorTurno.Add(mes);
                foreach (var cargo in juego.Itinerario.ObtenerCargos()) jugada._cargos.Add(cargo.Titulo);
                if (mesPrimerEmpleo is null && juego.Itinerario.HayCargos()) mesPrimerEmpleo = mes;
                if (!continuaciones.Contains(reloj.Turnos.TurnoActual) || reloj.DuracionCarrera.CarreraTerminada)
                    continue;
                partida.Guardar();
                var anterior = partida;
                partida = Partida(carrera, contenido, decisor, anterior);
                anterior.Dispose();
                if (partida is null) return null;
                juego = partida.Juego!;
            }
            jugada.Suerte = juego.Turno.Guardado.Guardado._grabacion?.Capturar() ?? new SuerteGuardada();
            jugada.Vida = Final(juego, nombre, mesPrimerEmpleo);
            return jugada;
        }
        finally
        {
            partida?.Dispose();
        }
    }

    /// <summary>
    /// A new game of the career; with <paramref name="anterior"/>, that game's store is its own and it continues it,
    /// throwing the faces the earlier game had not thrown yet.
    /// </summary>
    private static PartidaSimulada? Partida(CarreraJugada carrera, ContenidoLeido contenido, IDecisor decisor,
        PartidaSimulada? anterior)
    {
        var suerte = carrera.Suerte;
        var partida = new PartidaSimulada(suerte.semilla, contenido, new RegistroSimulacion(), decisor, carrera.Meses,
            carrera.Tablero, carrera.Objetivo);
        if (anterior is not null)
            foreach (var llave in Llaves)
                if (anterior.World.Preferences.GetString(llave) is { Length: > 0 } texto)
                    partida.World.Preferences.SetString(llave, texto);
        if (partida.Cargar() is null)
        {
            partida.Dispose();
            return null;
        }
        var lanzadas = partida.Juego!.Turno.Guardado.Guardado._grabacion?.Caras ?? 0;
        AzarPartida.De(partida.World).Repetir(suerte.caras, lanzadas);
        return partida;
    }

    private static VidaGuardada Final(ContextoJuego juego, string nombre, int? mesPrimerEmpleo)
    {
        var estado = juego.Objeto.GetComponent<SeguimientoMetas>()!.Estado();
        var meses = juego.Trayectoria.DineroMensual;
        return new VidaGuardada
        {
            nombre = nombre,
            mesInicial = meses.Count > 0 ? meses[0].mes : 0,
            dinero = meses.Select(p => p.dinero).ToArray(),
            dineroFinal = juego.Dinero.Dinero,
            nivel = estado.Nivel,
            mesPrimerEmpleo = mesPrimerEmpleo,
            negocio = estado.PuntoEquilibrio ? EstadoNegocio.EnEquilibrio
                : estado.Fundado ? EstadoNegocio.SinEquilibrio : EstadoNegocio.NoFundado,
            puntos = estado.Puntos,
            metaCumplida = estado.Progreso.Cumplido,
        };
    }
}
