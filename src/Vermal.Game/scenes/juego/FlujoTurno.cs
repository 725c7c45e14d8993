using System.Collections;
using Game.Data;
using Game.UI;
using Vermal.Engine.Cameras;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>
/// One turn as the player lives it: throw, walk, the landing square's flow with its cards and throws, the notices of
/// ended jobs and courses, the save, and back to waiting for the next throw.
/// </summary>
public sealed partial class FlujoTurno : Behaviour
{
    internal ActivosJuego? _activos;
    internal LogicaJuego? _logica;
    internal InterfazJuego? _ui;
    internal BoundEvent _alLanzarDado = new();
    internal VirtualCamera? _camaraDado;

    private bool _terminando;
    private bool _fondosInsuficientes;
    private bool _mejoraSinHoras;
    private bool _mejoraAnunciada;

    private ActivosJuego A => _activos!;
    private LogicaJuego L => _logica!;
    private InterfazJuego U => _ui!;

    public string? EstadoActual => A.Maquina.EstadoActual?.Name;

    public bool Terminando => _terminando;

    public LogicaJuego Logica => _logica!;

    /// <summary>True when no card is open or waiting to open.</summary>
    public static bool SinTarjetas => GenericPanel.CurrentOpened is null && GenericPanel.QueueNextPanel is null && GenericPanel.QueuedCount == 0;

    protected override void Start()
    {
        L.Datos.CargarDesdeRuta();
        if (CarreraCerrada()) return;
        EsperarLanzamiento();
    }

    public bool PuedeLanzar => EstadoActual == EstadosJuego.EsperandoLanzamiento && SinTarjetas && !U.Pausa.GameObject.ActiveSelf
                               && !U.Trayectoria.Panel.GameObject.ActiveSelf;

    /// <summary>The throw of a turn: only while waiting for it, so a second press does nothing.</summary>
    public void LanzarDado()
    {
        if (!PuedeLanzar) return;
        A.Maquina.CambiarAEstado(EstadosJuego.Lanzando);
        _alLanzarDado.Invoke();
    }

    private void LanzarPara(string estado)
    {
        A.Maquina.CambiarAEstado(estado);
        _alLanzarDado.Invoke();
    }

    public void AlResultadoDado(int resultado)
    {
        World.Current.Log.Info($"Dado: {resultado}");
        A.ResultadoDado.Value = resultado;
        A.ResultadoLanzado.ExecuteEvent(resultado);
    }

    public void Caminar(int resultado) => A.Maquina.CambiarAEstado(EstadosJuego.Moviendo);

    public void EmpezarCaminata() => L.Jugada.RealizarJugada();

    public void FinCaminata() => A.Maquina.CambiarAEstado(EstadosJuego.ResolviendoCasilla);

    public void ResolverCasilla()
    {
        World.Current.Log.Info($"Casilla resuelta: {A.CasillaActual.Value?.Name}");
        L.CasillaActual.ActivarCasillaActual();
    }

    /// <summary>Shows a card message, optionally with a line of detail, and runs the action when it is accepted.</summary>
    private void Mostrar(Tarjetas.Piezas tarjeta, string mensaje, Action? alAceptar, string? detalle = null, string boton = "Aceptar")
    {
        var contenido = A.Catalogo.Mensaje(mensaje);
        tarjeta.Acciones.Configurar(boton, alAceptar);
        tarjeta.Info.MostrarMensaje(contenido.Titulo, detalle is null ? contenido.Contenido : contenido.Contenido + "\n\n" + detalle, null);
    }

    private void Resultado(string mensaje, string? detalle = null) => Mostrar(U.Resultado, mensaje, Terminar, detalle);

    private void PedirLanzamiento(string mensaje, string estado, string? detalle = null) =>
        Mostrar(U.Dado, mensaje, () => LanzarPara(estado), detalle, "Lanzar dado");

    /// <summary>Ends the turn once every card is closed: notices, save, turn count, and the next throw.</summary>
    public void Terminar()
    {
        if (_terminando) return;
        _terminando = true;
        A.Maquina.CambiarAEstado(EstadosJuego.FinTurno);
        StartTask(TerminarTurno());
    }

    private IEnumerator TerminarTurno()
    {
        yield return new WaitUntil(() => SinTarjetas && !L.Movimiento.JugadorEnMovimiento());
        if (U.Paquete.HayCargosFinalizados())
        {
            U.NotificacionCargos.Acciones.Configurar("Aceptar", null);
            U.Notificaciones.NotificarCargosFinalizados();
        }
        if (U.Paquete.HayFormacionesFinalizadas())
        {
            U.NotificacionFormaciones.Acciones.Configurar("Aceptar", null);
            U.Notificaciones.NotificarFormacionesFinalizadas();
        }
        yield return new WaitUntil(() => SinTarjetas);
        L.Turnos.ContarTurno();
        L.Guardado.CrearPerfilDatos();
        L.Eventualidad.AvanzarTiempoFuera();
        if (CarreraCerrada()) yield break;
        _terminando = false;
        EsperarLanzamiento();
    }

    private void EsperarLanzamiento()
    {
        A.Maquina.CambiarAEstado(EstadosJuego.EsperandoLanzamiento);
        World.Current.Log.Info($"Esperando lanzamiento (turno {L.Turnos.TurnoActual + 1})");
    }
}
