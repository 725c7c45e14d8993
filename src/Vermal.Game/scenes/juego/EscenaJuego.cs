using System.Numerics;
using Game.Catalogue;
using Game.Controllers;
using NSUtilities;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The game: board, pawn, die, rules, screen and the wiring of one turn.</summary>
public static class EscenaJuego
{
    public static void Construir(Scene escena)
    {
        var sesion = Sesion.Actual;
        if (sesion.Semilla is { } semilla) World.Current.Random = new SeededRandom(semilla);
        var (catalogo, problemas) = CatalogueLoader.Load(sesion.CarpetaContenido);
        if (catalogo is null)
        {
            ErrorContenido(problemas);
            return;
        }

        var activos = new ActivosJuego(catalogo);
        var etiquetas = Ui.Lienzo("Lienzo etiquetas", 0);
        Luz();
        var tablero = TableroEscena.Crear(catalogo);
        var peon = PeonEscena.Crear(sesion.Jugador);
        if (sesion.ModoSimulacion) SinVista(etiquetas, peon);
        var dado = DadoEscena.Crear(new Vector3(0f, 0f, 0.3f), sesion.ModoSimulacion);
        var logica = LogicaJuego.Crear(activos, tablero, peon.Jugador);
        var anclaDinero = new GameObject("Ancla dinero");
        anclaDinero.Transform.SetParent(peon.Jugador.Transform, false);
        anclaDinero.Transform.LocalPosition = new Vector3(0f, 2.2f, 0f);
        var ui = InterfazJuego.Crear(activos, logica, anclaDinero.Transform, etiquetas);
        var (camaraDado, camaraTablero) = Camaras(dado.Dado.Transform);

        var flujo = logica.Objeto.AddComponent<FlujoTurno>();
        flujo._activos = activos;
        flujo._logica = logica;
        flujo._ui = ui;
        flujo._alLanzarDado.AddListener(dado.Lanzar);
        flujo._camaraDado = camaraDado;
        flujo._eliminacion = logica.Objeto.AddComponent<ControladorEliminacionDatosPartida>();
        CableadoTurno.Conectar(flujo, activos, logica, ui, dado.Resultado, peon, tablero, catalogo);
        CableadoTurno.ConectarCamaras(activos, camaraDado, camaraTablero);
        Controles(flujo, logica, ui);

        dado.AlColisionar?.AddListener(SonidoDado.Crear().SelectFromSources);
    }

    /// <summary>Nobody watches a simulated game: the pawn jumps and the square labels do not follow the camera.</summary>
    private static void SinVista(Canvas etiquetas, PeonEscena.Piezas peon)
    {
        peon.Jugador._duracion = 0f;
        etiquetas.GameObject.SetActive(false);
    }

    private static void Luz()
    {
        var luz = new GameObject("Luz").AddComponent<DirectionalLight>();
        luz.Transform.Rotation = Rotations.Euler(55f, -30f, 0f);
        luz.Ambient = 0.45f;
    }

    private static (VirtualCamera Dado, ControladorCamara Tablero) Camaras(Transform dado)
    {
        var principal = new GameObject("Camara principal") { Tag = Camera.MainCameraTag };
        var camara = principal.AddComponent<Camera>();
        camara.Orthographic = true;
        camara.OrthographicSize = 11f;
        camara.BackgroundColor = Paleta.Fondo;
        var cerebro = principal.AddComponent<CameraBrain>();
        cerebro.DefaultBlendTime = 0.6f;
        principal.AddComponent<AvisoVista>()._cerebro = cerebro;

        var pivote = new GameObject("Pivote camara");
        var vista = new GameObject("Camara tablero");
        vista.Transform.SetParent(pivote.Transform, false);
        vista.Transform.LocalPosition = new Vector3(0f, 24f, -20f);
        vista.Transform.LocalRotation = Rotations.Euler(50f, 0f, 0f);
        var virtualTablero = vista.AddComponent<VirtualCamera>();
        virtualTablero.OrthographicSize = 9.8f;
        var tactil = vista.AddComponent<ControladorCamara>();
        tactil._gameCamera = camara;
        tactil._camera = virtualTablero;
        tactil._pivote = pivote.Transform;
        tactil._limitesZoom = new Vector2(4f, 12f);
        tactil._limiteDistanciaMovimiento = 8f;
        tactil._sensibilidadMovimiento = 1.2f;

        var vistaDado = new GameObject("Camara dado");
        var virtualDado = vistaDado.AddComponent<VirtualCamera>();
        virtualDado.OrthographicSize = 5f;
        virtualDado.Follow = dado;
        virtualDado.LookAt = dado;
        virtualDado.Transposer = new Transposer { FollowOffset = new Vector3(0f, 14f, -11f) };
        virtualDado.Priority = ControladorCamara.PrioridadInactiva;
        return (virtualDado, tactil);
    }

    private static void Controles(FlujoTurno flujo, LogicaJuego logica, InterfazJuego ui)
    {
        var objeto = new GameObject("Controles");
        var atajos = objeto.AddComponent<AtajosJuego>();
        atajos._flujo = flujo;
        var pausa = objeto.AddComponent<PausaJuego>();
        pausa._panel = ui.Pausa;
        pausa._guarda = logica.GuardaMenu;
        pausa._salida = objeto.AddComponent<ApplicationUtils>();
        pausa._trayectoria = ui.Trayectoria.Panel;
        var atras = objeto.AddComponent<BackButtonHandler>();
        atras._response.AddListener(pausa.Alternar);
        ui.BotonPausa.OnClick.AddListener(pausa.Alternar);
        ui.PausaContinuar.OnClick.AddListener(pausa.Continuar);
        ui.PausaMenu.OnClick.AddListener(pausa.MenuPrincipal);
        ui.PausaSalir.OnClick.AddListener(pausa.Salir);
        ui.PausaTrayectoria.OnClick.AddListener(pausa.VerTrayectoria);
        ui.BotonTrayectoria.OnClick.AddListener(ui.Trayectoria.Panel.OpenPanel);
        logica.GuardaMenu._permitirCarga.AddListener(pausa.IrAlMenu);
        logica.GuardaMenu._denegarCarga.AddListener(pausa.MenuDenegado);
        ui.BotonLanzar.OnClick.AddListener(flujo.LanzarDado);
    }

    /// <summary>Bad content never crashes the game: the player sees what is wrong and can go back.</summary>
    private static void ErrorContenido(ContentProblems problemas)
    {
        foreach (var linea in problemas.Lines) World.Current.Log.Error(linea);
        var lienzo = Fondo.Crear("Vermal", "No se pudo cargar el catálogo del juego");
        var detalle = problemas.Lines.Count == 0 ? "Error desconocido." : string.Join("\n", problemas.Lines.Take(6));
        Ui.Texto(lienzo.Transform, "Detalle", detalle, 18f, Paleta.TextoClaro, TextAnchor.UpperLeft, Ui.Centro,
            new Vector2(0f, -20f), new Vector2(1100f, 300f));
        var menu = lienzo.GameObject.AddComponent<SceneUtil>();
        Ui.Boton(lienzo.Transform, "Volver", "Volver al menú", Ui.Abajo, new Vector2(0f, 40f), new Vector2(300f, 58f),
            Paleta.Primario, () => menu.LoadScene(Escenas.MenuPrincipal));
    }
}
