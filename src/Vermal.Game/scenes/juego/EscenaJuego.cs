using System.Numerics;
using Vermal.Catalogue;
using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Randomness;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Scenes.Comun;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Fincarrera;
using Vermal.Scenes.Juego.Guardado;
using Vermal.Scenes.Juego.Metas;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego;

/// <summary>The game: board, pawn, die, rules, screen and the wiring of one turn.</summary>
public static class EscenaJuego
{
    private static readonly Vector3 PosicionDado = new(0f, 0f, -0.4f);
    private static readonly Vector3 AlturaDinero = new(0f, 2.2f, 0f);
    private static readonly Vector2 PosicionDetalle = new(0f, -20f);
    private static readonly Vector2 TamanoDetalle = new(1100f, 300f);
    private static readonly Vector2 PosicionVolver = new(0f, 40f);
    private static readonly Vector2 TamanoVolver = new(300f, 58f);

    public static void Construir(Scene escena, Sesion sesion)
    {
        if (sesion.Semilla is { } semilla) World.Current.Random = new SeededRandom(semilla);
        var (catalogo, problemas) =
            CatalogueLoader.Load(sesion.CarpetaContenido, TableroPartida.Guardado(), TratoJugador.De(sesion.Jugador));
        if (catalogo is null)
        {
            ErrorContenido(problemas);
            return;
        }

        var activos = new ActivosJuego(catalogo);
        Luz();
        var tablero = TableroEscena.Crear(catalogo);
        var peon = PeonEscena.Crear(sesion.Jugador);
        // Nobody watches a simulated game: the pawn jumps.
        if (sesion.ModoSimulacion) peon.Jugador._duracion = 0f;
        var dado = DadoEscena.Crear(PosicionDado, sesion.ModoSimulacion);

        var juego = ModuloTurno.Crear(activos, tablero, peon.Jugador);
        var botones = PantallaTurno.Crear(juego);
        var efectos = EfectosJuego.Crear(juego, tablero, botones.Lanzar, sesion.ModoSimulacion);
        ModuloEmpleo.Crear(juego);
        ModuloFormacion.Crear(juego);
        ModuloEmprendimiento.Crear(juego);
        ModuloEventualidad.Crear(juego);
        ModuloFinCarrera.Crear(juego, sesion);
        var (_, guardaMenu) = ModuloGuardado.Crear(juego, sesion.MesesCarrera);
        var pausa = MenuPausa.Crear(juego.Raiz);
        var trayectoria = PanelTrayectoria.Crear(juego.Raiz, juego.Trayectoria);
        ModuloMetas.Crear(juego, trayectoria);
        DineroFlotante.Crear(juego, AnclaDinero(peon.Jugador.Transform));

        var (camaraDado, camaraTablero) = CamarasJuego.Crear(dado.Dado.Transform, tablero, juego);
        juego.Turno._alLanzarDado.AddListener(dado.Lanzar);
        dado.Resultado.AddListener(efectos.Resultado.Mostrar);
        CableadoTurno.Conectar(juego, dado.Resultado, peon, tablero, botones);
        CableadoTurno.ConectarCamaras(activos, camaraDado, camaraTablero._pivote!);
        var pantallaTablero = ControlesJuego.Crear(juego, botones, pausa, trayectoria, guardaMenu);
        AtajosTablero.Crear(juego, pantallaTablero, botones, dado.Dado, camaraTablero);
        SonidosJuego.Turno(juego, tablero, dado.AlColisionar);
    }

    /// <summary>Where the money won or lost floats: just over the pawn's head.</summary>
    private static Transform AnclaDinero(Transform peon)
    {
        var ancla = new GameObject("Ancla dinero");
        ancla.Transform.SetParent(peon, false);
        ancla.Transform.LocalPosition = AlturaDinero;
        return ancla.Transform;
    }

    private static void Luz()
    {
        var luz = new GameObject("Luz").AddComponent<DirectionalLight>();
        luz.Transform.Rotation = Rotations.Euler(55f, -30f, 0f);
        luz.Ambient = 0.45f;
    }

    /// <summary>Bad content never crashes the game: the player sees what is wrong and can go back.</summary>
    private static void ErrorContenido(ContentProblems problemas)
    {
        foreach (var linea in problemas.Lines) World.Current.Log.Error(linea);
        var lienzo = Fondo.Crear("Vermal", "No se pudo cargar el catálogo del juego");
        var detalle = problemas.Lines.Count == 0 ? "Error desconocido." : string.Join("\n", problemas.Lines.Take(6));
        Widgets.Texto(lienzo.Transform, "Detalle", detalle, 18f, Paleta.TextoClaro, TextAnchor.UpperLeft, Widgets.Centro,
            PosicionDetalle, TamanoDetalle);
        var menu = lienzo.GameObject.AddComponent<SceneUtil>();
        Widgets.Boton(lienzo.Transform, "Volver", "Volver al menú", Widgets.Abajo, PosicionVolver, TamanoVolver, Paleta.Primario,
            () => menu.LoadScene(Escenas.MenuPrincipal));
    }
}
