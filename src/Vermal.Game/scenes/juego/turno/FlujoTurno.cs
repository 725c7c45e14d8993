using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Fincarrera;
using Vermal.Scenes.Juego.Guardado;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// One turn: throw, walk, the landing square's flow (asking the player through the port), the notices of ended jobs
/// and courses, the save, and back to waiting for the next throw.
/// </summary>
public sealed class FlujoTurno : Behaviour
{
    internal readonly FlujosAlCaer _alCaer = new();
    internal ContextoJuego? _juego;
    internal AvisosTurno? _avisos;
    internal CierreMensual? _cierre;
    internal GuardadoJuego? _guardado;
    internal BoundEvent _alLanzarDado = new();
    internal BoundEvent _alContarTurno = new();
    internal ControladorJugada? _jugada;
    internal ControladorCasillaActual? _casillaActual;

    // What the window hangs on the turn, for its keys and its tests; the turn's rules never read them.
    internal TarjetasTurno? _tarjetas;
    internal MenuPausa? _pausa;
    internal PanelTrayectoria.Piezas? _trayectoria;
    internal PiezasFinCarrera? _finCarrera;
    internal BotonesTurno? _botones;

    private bool _terminando;
    private Action? _resolverCasilla;
    private Action? _trasCaminata;
    private Action? _cerrarTurno;
    private Action? _mostrarAvisosFinales;
    private Action<Opcion>? _terminarAlLeer;
    private readonly Dictionary<EstadoJuego, Action<Opcion>> _lanzarPara = new();

    private ContextoJuego J => _juego!;

    public EstadoJuego? EstadoActual => J.Activos.Fase;

    public ContextoJuego Juego => _juego!;

    public GuardadoJuego Guardado => _guardado!;

    internal TarjetasTurno Tarjetas => _tarjetas!;

    internal AvisosTurno Avisos => _avisos!;

    protected override void Start()
    {
        Guardado.Datos.CargarDesdeRuta();
        if (CarreraCerrada()) return;
        EsperarLanzamiento();
    }

    /// <summary>Waiting for the throw with nothing asked: what the player may do between turns can be done.</summary>
    public bool EntreTurnos => EstadoActual == EstadoJuego.EsperandoLanzamiento && J.Puerto.SinPreguntas;

    /// <summary>Waiting for the throw, nothing asked, and no menu or panel of the window over the board.</summary>
    public bool PuedeLanzar => EstadoActual == EstadoJuego.EsperandoLanzamiento && J.Puerto.SinPreguntas
                               && (_pausa is null || !_pausa.Panel.GameObject.ActiveSelf)
                               && (_trayectoria is null || !_trayectoria.Panel.GameObject.ActiveSelf);

    /// <summary>The throw of a turn: only while waiting for it, so a second press does nothing.</summary>
    public void LanzarDado()
    {
        if (!PuedeLanzar) return;
        J.Activos.Cambiar(EstadoJuego.Lanzando);
        _alLanzarDado.Invoke();
    }

    /// <summary>A throw a flow's own question asked for, heard by the given state's listeners.</summary>
    public void LanzarPara(EstadoJuego estado)
    {
        J.Activos.Cambiar(estado);
        _alLanzarDado.Invoke();
    }

    public void AlResultadoDado(int resultado)
    {
        World.Current.Log.Info($"{LineasLog.Dado}{resultado}");
        J.Activos.ResultadoDado.Value = resultado;
        J.Activos.ResultadoLanzado.ExecuteEvent(resultado);
    }

    public void Caminar(int resultado) => J.Activos.Cambiar(EstadoJuego.Moviendo);

    /// <summary>A career of fixed length ends on its last day: the walk stops there, whatever the die showed.</summary>
    public void EmpezarCaminata()
    {
        var pasos = J.Activos.ResultadoDado.Value;
        var dias = J.Reloj.Dias;
        if (J.Reloj.DiasRestantesCarrera is { } restantes && dias.DiasPorCasilla > 0)
            pasos = Math.Min(pasos, (restantes + dias.DiasPorCasilla - 1) / dias.DiasPorCasilla);
        _jugada!.RealizarMovimientos(pasos);
    }

    /// <summary>
    /// What the walk brought (ended jobs and courses, a month that could not be paid) is told before the landing.
    /// </summary>
    public void FinCaminata()
    {
        _trasCaminata ??= () => Avisos.Mostrar(ResolverTrasAvisos);
        J.Puerto.AlQuedarLibre(_trasCaminata);
    }

    // The career's last day is not a landing: its summary follows.
    private void ResolverTrasAvisos()
    {
        if (J.Reloj.DuracionCarrera.CarreraTerminada) Terminar();
        else J.Activos.Cambiar(EstadoJuego.ResolviendoCasilla);
    }

    public void ResolverCasilla()
    {
        World.Current.Log.Info(LineasLog.CasillaResuelta + J.Activos.CasillaActual.Value?.Name);
        _casillaActual!.ActivarCasillaActual();
    }

    /// <summary>A jump moves the pawn once more; its new square's flow runs when it has landed.</summary>
    public void ResolverTrasSalto()
    {
        _resolverCasilla ??= () => J.Activos.Cambiar(EstadoJuego.ResolviendoCasilla);
        J.Puerto.AlQuedarLibre(_resolverCasilla);
    }

    /// <summary>What came of the square, and the turn's end once it is read.</summary>
    public void Resultado(string mensaje, Func<string>? detalle = null)
    {
        _terminarAlLeer ??= _ => Terminar();
        J.Puerto.Preguntar(new Confirmacion(mensaje, detalle), _terminarAlLeer);
    }

    /// <summary>Asks for a throw that goes to the given state's listeners.</summary>
    public void PedirLanzamiento(string mensaje, EstadoJuego estado, string? detalle = null)
    {
        if (!_lanzarPara.TryGetValue(estado, out var lanzar)) _lanzarPara[estado] = lanzar = _ => LanzarPara(estado);
        J.Puerto.Preguntar(new PedidoLanzamiento(mensaje, estado, detalle), lanzar);
    }

    /// <summary>Ends the turn once everything asked is answered: notices, save, turn count, and the next throw.</summary>
    public void Terminar()
    {
        if (_terminando) return;
        _terminando = true;
        J.Activos.Cambiar(EstadoJuego.FinTurno);
        // A jump's walk can end occupations too.
        _cerrarTurno ??= CerrarTurno;
        _mostrarAvisosFinales ??= () => Avisos.Mostrar(_cerrarTurno);
        J.Puerto.AlQuedarLibre(_mostrarAvisosFinales);
    }

    private void CerrarTurno()
    {
        // The save holds the turn just finished.
        J.Reloj.Turnos.ContarTurno();
        Guardado.Guardado.CrearPerfilDatos();
        _alContarTurno.Invoke();
        if (CarreraCerrada()) return;
        _terminando = false;
        EsperarLanzamiento();
    }

    /// <summary>A career over when it is loaded goes straight to its summary; no turn can end after it.</summary>
    private bool CarreraCerrada()
    {
        var carrera = J.Reloj.DuracionCarrera;
        if (!carrera.CarreraTerminada) return false;
        _terminando = true;
        if (EstadoActual != EstadoJuego.FinTurno) J.Activos.Cambiar(EstadoJuego.FinTurno);
        carrera.EvaluarFinCarrera();
        return true;
    }

    private void EsperarLanzamiento()
    {
        J.Activos.Cambiar(EstadoJuego.EsperandoLanzamiento);
        World.Current.Log.Info(LineasLog.EsperandoLanzamiento(J.Reloj.Turnos.TurnoActual + 1));
    }
}
