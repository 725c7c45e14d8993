/*
 * Starts the game from its registration scene into the main menu and judges what is drawn by
 * counting pixels of known colours. Arrancar prepares the window with the reduced-effects setting
 * already chosen, which decides whether the title's flight appears. One test follows the flight
 * and clicks it away, the other expects no flight at all, and both end in MenuIsDrawn. Buscar
 * returns null when nothing is found, and the tests read that as the flight being gone.
 */
using Vermal.Catalogue;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Menu;
using Vermal.Ui.Kit;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The title that opens the game, as the window draws it: the board under the camera's flight, then the menu.</summary>
[Collection(WindowCollection.Name)]
public sealed class TituloWindowTests
{
    private readonly XServer _x;

    public TituloWindowTests(XServer x) => _x = x;

    [Fact]
    public void The_title_shows_the_board_under_its_flight_and_a_click_brings_the_menu_over_the_board()
    {
        using var window = Arrancar(reducirEfectos: false);
        var vuelo = Buscar<VueloTitulo>(window)!;
        Assert.NotNull(vuelo);
        Assert.True(window.FramesUntil(() => vuelo.Progreso > 0.05f, 600));
        // The picture is taken well into the flight, once its progress has passed 0.4.
        Assert.True(window.FramesUntil(() => vuelo.Progreso > 0.4f, 600));
        var enVuelo = window.Shot();
        var (casillas, fondo) = (Casillas(enVuelo, darkest: 0.5f), Fondo(enVuelo));
        Assert.True(casillas > 20_000, $"{casillas} pixels of the board's squares under the flight");
        // The backdrop may fill less than a quarter of the picture: on 1280x720 that is under
        // 230,400 of 921,600 pixels.
        Assert.True(fondo < enVuelo.Width * enVuelo.Height / 4, $"{fondo} pixels of the menu's backdrop under the flight");
        Assert.True(window.FramesUntil(() => vuelo.Progreso > 0.95f, 600));

        window.Click(640, 360, 3);
        // Only 10 frames are allowed, against 600 for the flight's own progress, so the flight has
        // to go promptly after the click.
        Assert.True(window.FramesUntil(() => Buscar<VueloTitulo>(window) is null, 10), "the click did not skip the title");
        window.Frames(5);
        MenuIsDrawn(window, window.Shot());
        Assert.True(window.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
    }

    [Fact]
    public void With_fewer_effects_the_first_frames_are_the_menu()
    {
        using var window = Arrancar(reducirEfectos: true);
        Assert.Null(Buscar<VueloTitulo>(window));
        window.Frames(3);
        MenuIsDrawn(window, window.Shot());
    }

    /// <summary>The game's start: the registration scene, then the menu, with the chosen setting in place.</summary>
    private PresentationWindow Arrancar(bool reducirEfectos)
    {
        // The caller owns the returned window and disposes of it.
        var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Registro, Escenas.Todas));
        // Replaced before the setting is changed, so the choice goes to a store in memory that
        // belongs to this window.
        window.World.Preferences = new MemoryPreferenceStore();
        window.World.MakeCurrent();
        // Must come before the menu scene loads, since the setting has to be in place when the
        // title would start.
        ControladorAjustes.Actual.CambiarReducirEfectos(reducirEfectos);
        window.Frames(2);
        window.World.MakeCurrent();
        window.World.Scenes.Load(Escenas.MenuPrincipal);
        window.Frames(2);
        return window;
    }

    /// <summary>
    /// The menu's buttons over the board: its squares show beside the buttons' column, under the veil that darkens them,
    /// and "Nueva partida" in its own colour.
    /// </summary>
    private static void MenuIsDrawn(PresentationWindow window, Screenshot shot)
    {
        // Accepts darker shades than the 0.5 used during the flight, because the menu's veil
        // darkens the squares.
        var casillas = Casillas(shot, darkest: 0.3f);
        Assert.True(casillas > 15_000, $"{casillas} pixels of the board's squares behind the menu");
        window.World.MakeCurrent();
        var boton = RectTransform.Of(Objeto(window, "NuevaPartida")).ScreenRect;
        // More than half of the button's area must be near its colour; the rest leaves room for
        // the caption and the edges.
        var azul = shot.Count((int)boton.X, (int)boton.Y, (int)boton.Width, (int)boton.Height,
            pixel => Screenshot.Near(pixel, Paleta.Primario, 20));
        Assert.True(azul > boton.Width * boton.Height / 2, $"the button shows {azul} pixels of its colour");
    }

    /// <summary>Pixels in a shade of the colour of any kind of square.</summary>
    private static int Casillas(Screenshot shot, float darkest)
    {
        var colores = Enum.GetValues<TipoCasilla>().Select(t => EstiloCasilla.De(t).Color).ToArray();
        // Any counts a pixel once even when it is a shade of several kinds' colours, so the total
        // cannot exceed the picture's size.
        return shot.Count(0, 0, shot.Width, shot.Height, pixel => colores.Any(c => Screenshot.IsShadeOf(pixel, c, darkest, tolerance: 10)));
    }

    private static int Fondo(Screenshot shot) =>
        shot.Count(0, 0, shot.Width, shot.Height, pixel => Screenshot.Near(pixel, Paleta.Fondo, 3));

    private static GameObject Objeto(PresentationWindow window, string nombre)
    {
        var todos = new List<GameObject>();
        window.World.Scenes.CollectAll(todos);
        // Throws when no object has the name, so a missing button fails the test here.
        return todos.First(o => o.Name == nombre);
    }

    private static T? Buscar<T>(PresentationWindow window) where T : class
    {
        var lista = new List<T>();
        window.World.Scenes.FindAll(lista);
        return lista.FirstOrDefault();
    }
}
