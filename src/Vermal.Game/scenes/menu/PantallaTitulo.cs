using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The title that opens the game: the camera flies in over the menu's board under the game's name and comes to rest
/// where the menu sees it, then the menu shows. A key or a click skips it; with "Reducir efectos" it is left out.
/// </summary>
public static class PantallaTitulo
{
    private const int OrdenLienzo = 5;
    private static readonly Color Sombra = new(0f, 0f, 0f, 0.45f);

    /// <summary>
    /// Plays the title over the board the menu's backdrop shows; the menu's screen and services stay hidden until it
    /// ends. It does not play when seen already this run, or with fewer effects.
    /// </summary>
    public static void Mostrar(GameObject pantallaMenu, GameObject serviciosMenu)
    {
        var world = World.Current;
        if (!ArranqueTitulo.De(world).Gastar() || ControladorAjustes.Actual.ReducirEfectos) return;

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
        vuelo._escenario = [lienzo.GameObject];
        vuelo._menu = [pantallaMenu, serviciosMenu];
        vuelo._ritmo = ControladorAjustes.Actual.VelocidadAnimacion;
        world.Log.Info("Título mostrado");
    }
}
