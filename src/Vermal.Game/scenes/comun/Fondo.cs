using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Comun;

/// <summary>The camera and the full-window backdrop that the menu screens share.</summary>
public static class Fondo
{
    public static Canvas Crear(string titulo, string subtitulo)
    {
        var camara = new GameObject("Camara principal") { Tag = Camera.MainCameraTag };
        camara.AddComponent<Camera>().BackgroundColor = Paleta.Fondo;
        var lienzo = Widgets.Lienzo("Lienzo", 0);
        Widgets.Panel(Widgets.Relleno(lienzo.Transform, "Fondo"), Paleta.Fondo, 0f);
        Widgets.Texto(lienzo.Transform, "Titulo", titulo, 72f, Paleta.TextoClaro, TextAnchor.MiddleCenter, Widgets.Arriba,
            new Vector2(0f, -40f), new Vector2(900f, 90f));
        Widgets.Texto(lienzo.Transform, "Subtitulo", subtitulo, 26f, new Vermal.Engine.Rendering.Color(0.75f, 0.82f, 0.9f),
            TextAnchor.MiddleCenter, Widgets.Arriba, new Vector2(0f, -130f), new Vector2(900f, 40f));
        return lienzo;
    }
}
