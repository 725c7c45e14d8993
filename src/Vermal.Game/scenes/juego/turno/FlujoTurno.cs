using System.Collections;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Game.Board;
using Vermal.Scenes.Juego.Fincarrera;
using Vermal.Scenes.Juego.Guardado;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// One turn: throw, walk, the landing square's flow (answering with the cards shown here), the notices of ended
/// jobs and courses, the save, and back to waiting for the next throw.
/// </summary>
public sealed class FlujoTurno : Behaviour
{
    internal readonly FlujosAlCaer _alCaer = new();
    internal ContextoJuego? _juego;
    internal TarjetasTurno? _tarjetas;
    internal AvisosTurno? _avisos;
    internal CierreMensual? _cierre;
    internal GuardadoJuego? _guardado;
    internal MenuPausa? _pausa;
    internal PanelTrayectoria.Piezas? _trayectoria;
    internal FlujoFinCarrera? _finCarrera;
    internal BotonesTurno? _botones;
    internal BoundEvent _alLanzarDado = new();
    internal BoundEvent _alContarTurno = new();
    internal ControladorJugada? _jugada;
    internal ControladorCasillaActual? _casillaActual;

    private bool _terminando;

    private ContextoJuego J => _juego!;

    public string? EstadoActual => J.Activos.Maquina.EstadoActual?.Name;

    public ContextoJuego Juego => _juego!;

    public GuardadoJuego Guardado => _guardado!;

    internal TarjetasTurno Tarjetas => _tarjetas!;

    internal AvisosTurno Avisos => _avisos!;

    /// <summary>True when no card is open or waiting to open.</summary>
    public static bool SinTarjetas =>
        GenericPanel.CurrentOpened is null && GenericPanel.QueueNextPanel is null && GenericPanel.QueuedCount == 0;

    protected override void Start()
    {
        Guardado.Datos.CargarDesdeRuta();
        if (CarreraCerrada()) return;
        EsperarLanzamiento();
    }

    public bool PuedeLanzar => EstadoActual == EstadosJuego.EsperandoLanzamiento && SinTarjetas
                               && !_pausa!.Panel.GameObject.ActiveSelf && !_trayectoria!.Panel.GameObject.ActiveSelf;

    /// <summary>The throw of a turn: only while waiting for it, so a second press does nothing.</summary>
    public void LanzarDado()
    {
        if (!PuedeLanzar) return;
        J.Activos.Maquina.CambiarAEstado(EstadosJuego.Lanzando);
        _alLanzarDado.Invoke();
    }

    private void LanzarPara(string estado)
    {
        J.Activos.Maquina.CambiarAEstado(estado);
        _alLanzarDado.Invoke();
    }

    public void AlResultadoDado(int resultado)
    {
        World.Current.Log.Info($"{LineasLog.Dado}{resultado}");
        J.Activos.ResultadoDado.Value = resultado;
        J.Activos.ResultadoLanzado.ExecuteEvent(resultado);
    }

    public void Caminar(int resultado) => J.Activos.Maquina.CambiarAEstado(EstadosJuego.Moviendo);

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
    public void FinCaminata() => StartTask(AvisarYResolver());

    private IEnumerator AvisarYResolver()
    {
        yield return Avisos.Mostrar();
        // The career's last day is not a landing: its summary follows.
        if (J.Reloj.DuracionCarrera.CarreraTerminada) Terminar();
        else J.Activos.Maquina.CambiarAEstado(EstadosJuego.ResolviendoCasilla);
    }

    public void ResolverCasilla()
    {
        World.Current.Log.Info(LineasLog.CasillaResuelta + J.Activos.CasillaActual.Value?.Name);
        _casillaActual!.ActivarCasillaActual();
    }

    /// <summary>A jump moves the pawn once more; its new square's flow runs when it has landed.</summary>
    public void ResolverTrasSalto() => StartTask(ResolverAlAterrizar());

    private IEnumerator ResolverAlAterrizar()
    {
        yield return new WaitWhile(J.Movimiento.JugadorEnMovimiento);
        J.Activos.Maquina.CambiarAEstado(EstadosJuego.ResolviendoCasilla);
    }

    /// <summary>Shows a card message, with an optional line of detail, and runs the action on accepting it.</summary>
    public void Mostrar(Tarjetas.Piezas tarjeta, string mensaje, Action? alAceptar, string? detalle = null,
        string boton = "Aceptar")
    {
        var contenido = J.Catalogo.Mensaje(mensaje);
        tarjeta.Acciones.Configurar(boton, alAceptar);
        var texto = detalle is null ? contenido.Contenido : contenido.Contenido + "\n\n" + detalle;
        tarjeta.Info.MostrarMensaje(contenido.Titulo, texto, null);
    }

    public void Resultado(string mensaje, string? detalle = null) =>
        Mostrar(Tarjetas.Resultado, mensaje, Terminar, detalle);

    public void PedirLanzamiento(string mensaje, string estado, string? detalle = null) =>
        Mostrar(Tarjetas.Dado, mensaje, () => LanzarPara(estado), detalle, "Lanzar dado");

    /// <summary>Ends the turn once every card is closed: notices, save, turn count, and the next throw.</summary>
    public void Terminar()
    {
        if (_terminando) return;
        _terminando = true;
        J.Activos.Maquina.CambiarAEstado(EstadosJuego.FinTurno);
        StartTask(TerminarTurno());
    }

    private IEnumerator TerminarTurno()
    {
        yield return new WaitUntil(() => SinTarjetas && !J.Movimiento.JugadorEnMovimiento());
        // A jump's walk can end occupations too.
        yield return Avisos.Mostrar();
        // The save holds the turn just finished.
        J.Reloj.Turnos.ContarTurno();
        Guardado.Guardado.CrearPerfilDatos();
        _alContarTurno.Invoke();
        if (CarreraCerrada()) yield break;
        _terminando = false;
        EsperarLanzamiento();
    }

    /// <summary>A career over when it is loaded goes straight to its summary; no turn can end after it.</summary>
    private bool CarreraCerrada()
    {
        var carrera = J.Reloj.DuracionCarrera;
        if (!carrera.CarreraTerminada) return false;
        _terminando = true;
        if (EstadoActual != EstadosJuego.FinTurno) J.Activos.Maquina.CambiarAEstado(EstadosJuego.FinTurno);
        carrera.EvaluarFinCarrera();
        return true;
    }

    private void EsperarLanzamiento()
    {
        J.Activos.Maquina.CambiarAEstado(EstadosJuego.EsperandoLanzamiento);
        World.Current.Log.Info(LineasLog.EsperandoLanzamiento(J.Reloj.Turnos.TurnoActual + 1));
    }
}
