using System.Numerics;
using Vermal.Catalogue;
using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Azar;
using Vermal.Game.Board;
using Vermal.Scenes.Comun;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Fincarrera;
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
        // A career's draws are seeded even when the run is not (then from the world's own source), so its other lives
        // can be played with its luck.
        AzarPartida.Sembrar(World.Current, sesion.Semilla ?? World.Current.Random.Range(0, int.MaxValue));
        var (catalogo, problemas) =
            CatalogueLoader.Load(sesion.CarpetaContenido, TableroPartida.Guardado(), TratoJugador.De(sesion.Jugador));
        if (catalogo is null)
        {
            ErrorContenido(problemas);
            return;
        }

        Luz();
        var tablero = TableroEscena.Crear(catalogo);
        var peon = PeonEscena.Crear(sesion.Jugador);
        // A game played headless by the autoplayer has nobody watching: the pawn jumps and the die has no body.
        if (sesion.ModoSimulacion) peon.Jugador._duracion = 0f;
        var dado = DadoEscena.Crear(PosicionDado, sesion.ModoSimulacion);
        var puerto = new GameObject("Puerto tarjetas").AddComponent<PuertoTarjetas>();
        var reglas = ReglasPartida.Construir(catalogo, tablero, peon.Jugador, dado, puerto, sesion.MesesCarrera, sesion);
        puerto._movimiento = reglas.Juego.Movimiento;
        Pantalla(reglas, tablero, peon, dado, sesion);
    }

    /// <summary>
    /// What the player sees and hears of the rules: the screen and every card, the effects, the cameras, the keys and
    /// the sounds, in the order the cards lie on the screen.
    /// </summary>
    private static void Pantalla(ReglasPartida.Piezas reglas, TableroComponente tablero, PeonEscena.Piezas peon,
        DadoEscena.Piezas dado, Sesion sesion)
    {
        var sinVista = sesion.ModoSimulacion;
        var juego = reglas.Juego;
        var (pantalla, botones) = PantallaTurno.Crear(juego, (PuertoTarjetas)juego.Puerto);
        var efectos = EfectosJuego.Crear(pantalla, tablero, botones.Lanzar, sinVista);
        PresentacionEmpleo.Registrar(pantalla);
        PresentacionFormacion.Registrar(pantalla);
        PresentacionEmprendimiento.Registrar(pantalla);
        PresentacionEventualidad.Registrar(pantalla);
        ModuloFinCarrera.Presentar(pantalla);
        var guardado = juego.Turno.Guardado;
        AvisosPartida.Instalar(guardado.Datos, guardado.Cargado._alFallarCarga);
        var pausa = MenuPausa.Crear(pantalla.Raiz);
        var trayectoria = PanelTrayectoria.Crear(pantalla.Raiz, juego.Trayectoria);
        AccionesTrayectoria.Conectar(trayectoria, juego, reglas.Empleo.FlujoRenuncia, reglas.Emprendimiento.Flujo);
        ModuloFinCarrera.Alternativas(pantalla, trayectoria, sesion.CarpetaContenido);
        ModuloMetas.Pantalla(pantalla, reglas.Metas, trayectoria);
        DineroFlotante.Crear(pantalla, AnclaDinero(peon.Jugador.Transform));

        var (camaraDado, camaraTablero) = CamarasJuego.Crear(dado.Dado.Transform, tablero, pantalla);
        dado.Resultado.AddListener(efectos.Resultado.Mostrar);
        CableadoTurno.ConectarPantalla(juego, peon, botones);
        CableadoTurno.ConectarCamaras(juego.Activos, camaraDado, camaraTablero._pivote!);
        var pantallaTablero = ControlesJuego.Crear(pantalla, botones, pausa, trayectoria, reglas.GuardaMenu);
        AtajosTablero.Crear(pantalla, pantallaTablero, botones, dado.Dado, camaraTablero);
        SonidosJuego.Turno(juego, tablero, dado.AlColisionar);
        SonidosJuego.Empleo(reglas.Empleo);
        SonidosJuego.Formacion(reglas.Formacion, reglas.FlujoFormacion);
        SonidosJuego.Emprendimiento(reglas.Emprendimiento);
        CelebracionesJuego.Empleo(juego, reglas.Empleo);
        CelebracionesJuego.Formacion(juego);
        CelebracionesJuego.Emprendimiento(juego, reglas.Emprendimiento);
        CelebracionesJuego.FinCarrera(juego);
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
