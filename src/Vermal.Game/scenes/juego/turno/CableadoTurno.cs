using Vermal.Core.Events.Listener;
using Vermal.Engine.Cameras;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Flow;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Visual.Cameras;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The turn's wiring: which state starts which step, where the walk's throw goes, and which flow each square kind
/// starts on landing. The flows wire their own throws and questions.
/// </summary>
public static class CableadoTurno
{
    private const int PrioridadDado = 40;

    public static void Conectar(ContextoJuego juego, DadoEscena.Piezas dado, TableroComponente tablero)
    {
        var flujo = juego.Turno;
        var activos = juego.Activos;
        flujo._alLanzarDado.AddListener(dado.Lanzar);
        dado.Resultado.AddListener(flujo.AlResultadoDado);
        AlResultadoEn(activos, EstadoJuego.Lanzando, flujo.Caminar);
        AlActivar(activos, EstadoJuego.Moviendo).AddListener(flujo.EmpezarCaminata);
        AlActivar(activos, EstadoJuego.ResolviendoCasilla).AddListener(flujo.ResolverCasilla);
        flujo._jugada!._finJugada.AddListener(flujo.FinCaminata);
        Casillas(juego, tablero);
    }

    /// <summary>The throw button is usable only while the turn waits for it; the pawn turns toward its walk.</summary>
    public static void ConectarPantalla(ContextoJuego juego, PeonEscena.Piezas peon, BotonesTurno botones)
    {
        Inspector(juego.Activos, EstadoJuego.EsperandoLanzamiento)._estadoActivacion.AddListener(activo =>
            botones.Lanzar.Interactable = activo);
        juego.Movimiento._direccionACasillaObjetivo.AddListener(peon.Rotacion.CalcularAnguloObjetivo);
    }

    /// <summary>
    /// The die camera takes over while the die is in the air, looking from the side the board is turned to, and gives
    /// way when it has landed.
    /// </summary>
    public static void ConectarCamaras(ActivosJuego activos, VirtualCamera camaraDado, Transform pivote)
    {
        foreach (var estado in FasesDeLanzamiento)
            Inspector(activos, estado)._estadoActivacion.AddListener(activo =>
            {
                if (activo) CamarasJuego.OrientarDado(camaraDado, pivote);
                camaraDado.Priority = activo ? PrioridadDado : ControladorCamara.PrioridadInactiva;
            });
    }

    /// <summary>A listener of the die's result that hears it only while the given state is current.</summary>
    public static void AlResultadoEn(ActivosJuego activos, EstadoJuego estado, Action<int> accion)
    {
        var oyente = new GameObject("Resultado en " + estado);
        var escucha = oyente.AddComponent<IntEventListener>();
        escucha._scriptableEvent = activos.ResultadoLanzado;
        escucha._response.AddListener(accion);
        oyente.SetActive(false);
        Inspector(activos, estado)._estadoActivacion.AddListener(oyente.SetActive);
    }

    /// <summary>Each square starts its kind's flow on landing.</summary>
    private static void Casillas(ContextoJuego juego, TableroComponente tablero)
    {
        var plan = juego.Catalogo.Tablero;
        var flujo = juego.Turno;
        for (var i = 0; i < plan.Length; i++)
        {
            var alCaer = flujo._alCaer.Para(plan[i].Tipo, flujo.Terminar);
            tablero.ObtenerCasilla(i)!._alFinalizarSobreCasilla.AddListener(alCaer);
        }
    }

    private static BoundEvent AlActivar(ActivosJuego activos, EstadoJuego estado) => Inspector(activos, estado)._alActivar;

    private static InspectorEstado Inspector(ActivosJuego activos, EstadoJuego estado)
    {
        var objeto = new GameObject("Estado " + estado);
        var inspector = objeto.AddComponent<InspectorEstado>();
        inspector._estado = activos.Estado(estado);
        return inspector;
    }

    /// <summary>The phases in which the die is in the air.</summary>
    private static readonly EstadoJuego[] FasesDeLanzamiento =
        [EstadoJuego.Lanzando, EstadoJuego.LanzandoVinculacion, EstadoJuego.LanzandoBonificacion, EstadoJuego.LanzandoMejora];
}
