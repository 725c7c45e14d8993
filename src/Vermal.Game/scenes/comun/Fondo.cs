using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Cameras;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Comun;

/// <summary>
/// The camera and the full-window backdrop that the menu screens share: the game's board seen from above its near
/// edge under a veil, or the plain navy ground when no board can be read.
/// </summary>
public static class Fondo
{
    /// <summary>Where the camera looks at the board from, and what it looks at: the whole ring under the title.</summary>
    public static readonly Vector3 PosicionCamara = new(-5f, 19f, -23f);

    public static readonly Vector3 MiraCamara = new(-4.6f, 0f, 2f);

    public const float CampoCamara = 45f;

    // Dark enough for light text anywhere on it, light enough for the board's colours to read through.
    private static readonly Color Velo = new(0.09f, 0.12f, 0.17f, 0.5f);

    /// <summary>The plain backdrop, for screens with no board to show.</summary>
    public static Canvas Crear(string titulo, string subtitulo) => Crear(titulo, subtitulo, null, 0f);

    /// <summary>
    /// The backdrop with the board of <paramref name="catalogo"/> behind it, lit and seen whole; the plain one when
    /// there is no catalogue. The title stands <paramref name="x"/> canvas units right of the middle.
    /// </summary>
    public static Canvas Crear(string titulo, string subtitulo, Catalogo? catalogo, float x)
    {
        var camara = new GameObject("Camara principal") { Tag = Camera.MainCameraTag };
        var vista = camara.AddComponent<Camera>();
        vista.BackgroundColor = Paleta.Fondo;
        if (catalogo is not null) Tablero(vista, catalogo);
        var lienzo = Widgets.Lienzo("Lienzo", 0);
        Widgets.Panel(Widgets.Relleno(lienzo.Transform, "Fondo"), catalogo is null ? Paleta.Fondo : Velo, 0f);
        Titulo(lienzo.Transform, titulo, subtitulo, x);
        return lienzo;
    }

    private static void Tablero(Camera vista, Catalogo catalogo)
    {
        var luz = new GameObject("Luz").AddComponent<DirectionalLight>();
        luz.Transform.Rotation = Rotations.Euler(55f, -30f, 0f);
        luz.Ambient = 0.45f;
        TableroEscena.Crear(catalogo);
        vista.FieldOfView = CampoCamara;
        vista.Transform.Position = PosicionCamara;
        vista.Transform.Rotation = Rotations.LookRotation(MiraCamara - PosicionCamara);
    }

    /// <summary>The game's name with a soft shadow under it, and a line below.</summary>
    private static void Titulo(Transform lienzo, string titulo, string subtitulo, float x)
    {
        var sombra = Widgets.Texto(lienzo, "Sombra titulo", titulo, 76f, new Color(0f, 0f, 0f, 0.45f),
            TextAnchor.MiddleCenter, Widgets.Arriba, new Vector2(x + 3f, -38f - 4f), new Vector2(900f, 96f));
        sombra.RaycastTarget = false;
        Widgets.Texto(lienzo, "Titulo", titulo, 76f, Paleta.TextoClaro, TextAnchor.MiddleCenter, Widgets.Arriba,
            new Vector2(x, -38f), new Vector2(900f, 96f));
        Widgets.Texto(lienzo, "Subtitulo", subtitulo, 26f, Color.FromBytes(214, 226, 238), TextAnchor.MiddleCenter,
            Widgets.Arriba, new Vector2(x, -132f), new Vector2(900f, 40f));
    }
}
