using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Ui.Kit;
using Vermal.Visual.Cameras;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The board's camera, which the player pans and zooms (returned, for the key and the button that reset it), and the
/// camera that follows the die in the air (returned, for the throws to hand over to).
/// </summary>
public static class CamarasJuego
{
    private const float TamanoPrincipal = 11f;
    private const float TamanoTablero = 9.8f;
    private const float TamanoDado = 5f;
    private const float Mezcla = 0.6f;
    private static readonly Vector3 PosicionTablero = new(0f, 24f, -20f);
    private static readonly Quaternion Inclinacion = Rotations.Euler(50f, 0f, 0f);
    private const float DistanciaDado = 17.8f;
    // The same across and along the board, since the board may be turned either way under it.
    private static readonly Vector3 ZonaMuertaDado = new(2.5f, 2f, 2.5f);
    private static readonly Vector2 LimitesZoom = new(4f, 12f);

    /// <summary>
    /// Canvas units taken by the status bar above the board (with some air under it) and by the buttons below.
    /// </summary>
    private const float OcupadoArriba = 120f;
    private const float OcupadoAbajo = 112f;

    /// <summary>
    /// Turns the die's camera to look from the side the player turned the board to, tilted as the board's camera is,
    /// so a throw only slides and zooms the view in instead of swinging it round, and the picture of the board serves
    /// the blend. Aimed along its offset, the view only slides while it follows: the die tumbles inside the dead zone
    /// and the board holds still under it.
    /// </summary>
    public static void OrientarDado(VirtualCamera dado, Transform pivote)
    {
        var giro = pivote.Rotation * Inclinacion;
        dado.Transposer!.FollowOffset = -Vector3.Transform(Vector3.UnitZ, giro) * DistanciaDado;
        dado.Transform.Rotation = giro;
    }

    public static (VirtualCamera Dado, ControladorCamara Tablero) Crear(Transform dado, TableroComponente tablero,
        PantallaJuego pantalla)
    {
        var principal = new GameObject("Camara principal") { Tag = Camera.MainCameraTag };
        var camara = principal.AddComponent<Camera>();
        camara.Orthographic = true;
        camara.OrthographicSize = TamanoPrincipal;
        camara.BackgroundColor = Paleta.Fondo;
        var cerebro = principal.AddComponent<CameraBrain>();
        cerebro.DefaultBlendTime = Mezcla;
        principal.AddComponent<AvisoVista>()._cerebro = cerebro;

        var pivote = new GameObject("Pivote camara");
        var vista = new GameObject("Camara tablero");
        vista.Transform.SetParent(pivote.Transform, false);
        vista.Transform.LocalPosition = PosicionTablero;
        vista.Transform.LocalRotation = Inclinacion;
        var virtualTablero = vista.AddComponent<VirtualCamera>();
        virtualTablero.OrthographicSize = TamanoTablero;
        var tactil = vista.AddComponent<ControladorCamara>();
        tactil._gameCamera = camara;
        tactil._camera = virtualTablero;
        tactil._pivote = pivote.Transform;
        tactil._limitesZoom = LimitesZoom;
        tactil._limiteDistanciaMovimiento = 8f;
        tactil._sensibilidadMovimiento = 1.2f;
        var encuadre = vista.AddComponent<EncuadreTablero>();
        encuadre._vista = virtualTablero;
        encuadre._tablero = tablero;
        encuadre._lienzo = pantalla.Lienzo.RectTransform;
        encuadre._posicionBase = PosicionTablero;
        encuadre._ocupadoArriba = OcupadoArriba;
        encuadre._ocupadoAbajo = OcupadoAbajo;
        encuadre._alNecesitarTamano = tamano => tactil._limitesZoom.Y = MathF.Max(LimitesZoom.Y, tamano);
        tactil._alRestablecer.AddListener(encuadre.Reencuadrar);

        var vistaDado = new GameObject("Camara dado");
        var virtualDado = vistaDado.AddComponent<VirtualCamera>();
        virtualDado.OrthographicSize = TamanoDado;
        virtualDado.Follow = dado;
        virtualDado.Transposer = new Transposer { DeadZone = ZonaMuertaDado };
        OrientarDado(virtualDado, pivote.Transform);
        virtualDado.Priority = ControladorCamara.PrioridadInactiva;
        return (virtualDado, tactil);
    }
}
