using Vermal.Catalogue;
using Vermal.Game.Alternativas;
using Vermal.Game.Azar;
using Vermal.Scenes.Juego.Metas;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// One life of a career played headless with the career's seed, board, goal and die faces, answered by its decisor;
/// turn by turn, so it can be stopped between turns, and watched: the square each turn ends on, the jobs it holds.
/// </summary>
public sealed class VidaJugada
{
    // A career of 96 months takes about 80 turns; one that takes far more is stuck.
    private const int TurnosMaximos = 5_000;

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
        using var partida = new PartidaSimulada(suerte.semilla, contenido, new RegistroSimulacion(), decisor,
            carrera.Meses, carrera.Tablero, carrera.Objetivo);
        if (partida.Cargar() is null) return null;
        var juego = partida.Juego!;
        var azar = AzarPartida.De(partida.World);
        azar.Repetir(suerte.caras);
        if (decisor is DecisorVida vida) vida.Nivel = () => juego.Activos.NivelFormacion.Value;
        var jugada = new VidaJugada();
        var reloj = juego.Reloj;
        for (var turno = 1; turno <= TurnosMaximos && !reloj.DuracionCarrera.CarreraTerminada; turno++)
        {
            if (cancelar.IsCancellationRequested) return null;
            if (!partida.Avanzar(turno)) break;
            jugada._casillas.Add(juego.Movimiento.IndiceCasillaActual);
            jugada.MesesPorTurno.Add(reloj.Dias.ObtenerMesesTranscurridos(reloj.Dias.DiasTranscurridos));
            foreach (var cargo in juego.Itinerario.ObtenerCargos()) jugada._cargos.Add(cargo.Titulo);
        }
        var resultado = partida.Jugar(int.MaxValue);
        jugada.Suerte = juego.Turno.Guardado.Guardado._grabacion?.Capturar() ?? new SuerteGuardada();
        var estado = juego.Objeto.GetComponent<SeguimientoMetas>()!.Estado();
        var meses = juego.Trayectoria.DineroMensual;
        jugada.Vida = new VidaGuardada
        {
            nombre = nombre,
            mesInicial = meses.Count > 0 ? meses[0].mes : 0,
            dinero = meses.Select(p => p.dinero).ToArray(),
            dineroFinal = resultado.Dinero,
            nivel = resultado.Nivel,
            mesPrimerEmpleo = resultado.MesPrimerEmpleo,
            negocio = resultado.PuntoEquilibrio ? EstadoNegocio.EnEquilibrio
                : resultado.MesEmprendimiento is null ? EstadoNegocio.NoFundado : EstadoNegocio.SinEquilibrio,
            puntos = estado.Puntos,
            metaCumplida = estado.Progreso.Cumplido,
        };
        return jugada;
    }
}
