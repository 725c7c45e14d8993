using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The title that opens the game: the camera flies in over the board under the game's name, then the menu shows. A
/// key or a click skips it; with "Reducir efectos" it is left out.
/// </summary>
public static class PantallaTitulo
{
    private const int OrdenLienzo = 5;
    private static readonly Color Sombra = new(0f, 0f, 0f, 0.45f);

    /// <summary>
    /// Plays the title over the menu's screen and services, which stay hidden until it ends. It does not play when seen
    /// already this run, with fewer effects, or when the catalogue cannot be read (the menu's tutorial reports that).
    /// </summary>
    public static void Mostrar(Scene escena, GameObject pantallaMenu, GameObject serviciosMenu, string carpetaContenido)
    {
        var world = World.Current;
        if (!ArranqueTitulo.De(world).Gastar() || ControladorAjustes.Actual.ReducirEfectos) return;
        var (catalogo, _) = CatalogueLoader.Load(carpetaContenido, TableroPartida.Guardado());
        if (catalogo is null) return;

        var tablero = Tablero(escena, catalogo);
        var lienzo = Widgets.Lienzo("Lienzo titulo", OrdenLienzo);
        var franja = Widgets.Caja(lienzo.Transform, "Franja", Widgets.Arriba, new Vector2(0f, -70f), new Vector2(2400f, 190f));
        Widgets.Panel(franja, Sombra, 0f);
        Widgets.Texto(franja.Transform, "Titulo", "Vermal", 110f, Paleta.TextoClaro, TextAnchor.MiddleCenter, Widgets.Arriba,
            new Vector2(0f, -10f), new Vector2(900f, 130f));
        Widgets.Texto(franja.Transform, "Subtitulo", "Tu camino profesional", 28f, Paleta.TextoClaro,
            TextAnchor.MiddleCenter, Widgets.Abajo, new Vector2(0f, 10f), new Vector2(900f, 40f));
        var pista = Widgets.Caja(lienzo.Transform, "Pista", Widgets.Abajo, new Vector2(0f, 40f), new Vector2(620f, 50f));
        Widgets.Panel(pista, Sombra, 25f);
        Widgets.Texto(pista.Transform, "Texto", "Pulsa una tecla o haz clic para empezar", 22f, Paleta.TextoClaro,
            TextAnchor.MiddleCenter, Widgets.Centro, Vector2.Zero, new Vector2(600f, 50f));

        pantallaMenu.SetActive(false);
        serviciosMenu.SetActive(false);
        var vuelo = new GameObject("Titulo").AddComponent<VueloTitulo>();
        vuelo._escenario = [tablero, lienzo.GameObject];
        vuelo._menu = [pantallaMenu, serviciosMenu];
        vuelo._ritmo = ControladorAjustes.Actual.VelocidadAnimacion;
        world.Log.Info("Título mostrado");
    }

    /// <summary>The board as the game lays it out and lights it, all under one object the title takes away whole.</summary>
    private static GameObject Tablero(Scene escena, Catalogo catalogo)
    {
        var antes = new HashSet<GameObject>(escena.RootObjects);
        var luz = new GameObject("Luz titulo").AddComponent<DirectionalLight>();
        luz.Transform.Rotation = Rotations.Euler(55f, -30f, 0f);
        luz.Ambient = 0.45f;
        TableroEscena.Crear(catalogo);
        var raiz = new GameObject("Tablero titulo");
        foreach (var objeto in escena.RootObjects.ToArray())
            if (objeto != raiz && !antes.Contains(objeto)) objeto.Transform.SetParent(raiz.Transform, true);
        return raiz;
    }
}
