/*
 * Drives a square's help in one 1280x720 window with real pointer and key events sent through
 * xdotool. A single test runs in sequence, each step starting from the state the last one left:
 * pointer on a company square, pointer over the status bar, C forwards, Shift+C back, then Escape.
 * The component's Mostrada index tells which square is shown, with -1 for none, while the labels
 * and a count of pixels in the screenshot confirm what is drawn.
 */
using System.Globalization;
using Vermal.Catalogue;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Cameras;
using Vermal.Engine.UI;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Ui.Kit;
using static Vermal.Desktop.Tests.Game.TableroEnVentana;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// A square's help in the real window: the pointer resting on a square shows it, C steps it round the board from the
/// pawn's square, and it hides over the bar and under the pause menu.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AyudaCasillaWindowTests
{
    private readonly XServer _x;

    public AyudaCasillaWindowTests(XServer x) => _x = x;

    [Fact]
    public void The_pointer_and_the_C_key_show_what_a_square_does_in_its_colour_and_nothing_shows_over_the_bar_or_a_menu()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        var flujo = Abrir(window, 1280, 720);
        var ayuda = Buscar<AyudaCasilla>(window)!;
        var planes = flujo.Juego.Catalogo.Tablero;
        var tablero = flujo.Juego.Movimiento._tablero!;
        // The first company square of the plan; the same index serves for the plan, the board's
        // square and the value expected in Mostrada.
        var empresa = Array.FindIndex(planes, p => p.Tipo == TipoCasilla.Empresa);

        var punto = Camera.Main!.WorldToScreenPoint(tablero.ObtenerCasilla(empresa)!.Posicion);
        // World-to-screen points count y from the bottom and the pointer from the top, so y is
        // turned over: 500 in a window 720 high becomes 220.
        window.Xdotool("mousemove", ((int)punto.X).ToString(CultureInfo.InvariantCulture),
            ((int)(Camera.Main.PixelHeight - punto.Y)).ToString(CultureInfo.InvariantCulture));
        Assert.True(window.FramesUntil(() => ayuda.Mostrada == empresa, 60), $"help of {ayuda.Mostrada}, not {empresa}");
        window.Frames(3);
        var caja = Caja(window);
        Assert.True(caja.X >= 0 && caja.Y >= 0 && caja.XMax <= 1280 && caja.YMax <= 720, $"the help {caja} leaves the window");
        BandaEn(window.Shot(), caja, TipoCasilla.Empresa);
        var texto = Texto("Texto").Text;
        Assert.StartsWith("Te ofrece un cargo de tu nivel.", texto);
        // What the square offers depends on the catalogue and the player's level, so either
        // wording is accepted: a list of posts must mark the one offered, and without a list the
        // text must say there is none now.
        Assert.Contains(texto.Contains("Cargos para tu nivel:", StringComparison.Ordinal) ? "(el que te ofrece)" : "Ahora no tiene",
            texto);
        Assert.Equal(planes[empresa].Nombre, Texto("Nombre").Text);

        window.Xdotool("mousemove", "640", "40");
        Assert.True(window.FramesUntil(() => ayuda.Mostrada == -1, 60), "the help stays over the status bar");

        // With no help showing, the first C starts at the pawn's square, which is 0 in a game just
        // opened; the next press moves on to 1.
        Tecla(window, "c");
        Assert.Equal(0, ayuda.Mostrada);
        Assert.Equal(EstiloCasilla.De(TipoCasilla.Inicio).Titulo, Texto("Tipo").Text);
        Tecla(window, "c");
        Assert.Equal(1, ayuda.Mostrada);
        // Shift is held down around the whole press of C and released after it, so the step goes
        // back from 1 to 0.
        window.Xdotool("keydown", "shift");
        Tecla(window, "c");
        window.Xdotool("keyup", "shift");
        Assert.Equal(0, ayuda.Mostrada);
        window.Frames(3);
        BandaEn(window.Shot(), Caja(window), TipoCasilla.Inicio);

        Tecla(window, "Escape");
        Assert.True(window.FramesUntil(() => flujo._pausa!.Panel.PanelOpened, 300), "Escape did not pause");
        Assert.Equal(-1, ayuda.Mostrada);
        // The help's object may be missing or inactive, and either counts as hidden.
        Assert.False(Vermal.Engine.Scenes.GameObject.Find("Ayuda casilla")?.ActiveInHierarchy ?? false);
    }

    private static Rect Caja(PresentationWindow window)
    {
        window.World.EventSystem.RebuildLayout();
        return RectTransform.Of(Vermal.Engine.Scenes.GameObject.Find("Ayuda casilla")!).ScreenRect;
    }

    private static Label Texto(string nombre) =>
        Vermal.Engine.Scenes.GameObject.Find("Ayuda casilla")!.Transform.Find(nombre)!.GetComponent<Label>()!;

    /// <summary>The help's band across its top in the kind's colour, around its title.</summary>
    private static void BandaEn(Screenshot shot, Rect caja, TipoCasilla tipo)
    {
        var color = EstiloCasilla.De(tipo).Color;
        // Four rows are sampled, 3 pixels below the top and 4 in from each side. In a box 300 wide
        // that is 292 x 4 = 1168 pixels, of which more than 584 must have the kind's colour; the
        // rest is left for the title.
        var banda = shot.Count((int)caja.X + 4, (int)caja.Y + 3, (int)caja.Width - 8, 4, p => Screenshot.Near(p, color));
        Assert.True(banda > (caja.Width - 8) * 4 / 2, $"the band shows {banda} pixels of {tipo}'s colour");
        // The same majority is asked of four rows near the bottom edge, against the card's colour,
        // which shows that the band's colour does not fill the whole box.
        var fondo = shot.Count((int)caja.X + 8, (int)caja.YMax - 10, (int)caja.Width - 16, 4,
            p => Screenshot.Near(p, Paleta.Tarjeta));
        Assert.True(fondo > (caja.Width - 16) * 4 / 2, $"the help's ground shows {fondo} pixels");
    }

    private static void Tecla(PresentationWindow window, string tecla)
    {
        // Press and release are sent apart, and two frames then run so that the game has read the
        // key before the caller asserts.
        window.Xdotool("keydown", tecla);
        window.Xdotool("keyup", tecla);
        window.Frames(2);
    }
}
