/*
 * Drives the real main menu through its buttons and checks when Continuar can be pressed, when a
 * saved game is deleted and how the tutorial pages follow one another. Abrir builds a fresh
 * TestWorld, stores the save if there is one, loads the menu and steps two frames; each test then
 * clicks objects found by name and steps until the expected state shows. The lookups walk the
 * scenes' own object lists, so they also find inactive objects such as a tutorial screen that has
 * not been shown yet.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Testing;
using Vermal.Ui.Boxes;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Menu;

public class EscenaMenuPrincipalTests
{
    private const string Partida = "{\"posicionTablero\":3,\"dineroActual\":900}";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continuar_is_offered_only_with_a_saved_game(bool guardada)
    {
        using var test = Abrir(guardada ? Partida : null);
        Assert.Equal(guardada, Boton(test, "Continuar").Interactable);
    }

    [Fact]
    public void A_new_game_over_a_saved_one_asks_first_and_deletes_it_only_when_accepted()
    {
        using var test = Abrir(Partida);
        Boton(test, "NuevaPartida").Click();
        test.Step(30);
        // The box has to exist by now, because this lookup throws on an empty list.
        var caja = Buscar<BoxMessageDecision>(test);
        Assert.Equal(Partida, test.World.Preferences.GetString(DataManager.LlaveGuardado));

        Buscar(test, caja.GameObject, "ButtonAccept").GetComponent<Button>()!.Click();
        // The length of the new career comes first; the save goes only once one is chosen.
        Assert.True(
            test.StepUntil(() => Buscar(test, "Tarjeta duracion").GetComponent<GenericPanel>()!.PanelOpened, 200));
        Assert.Equal(Partida, test.World.Preferences.GetString(DataManager.LlaveGuardado));
        Boton(test, "Duracion Libre").Click();
        test.Step(3);

        Assert.Equal(string.Empty, test.World.Preferences.GetString(DataManager.LlaveGuardado));
        Assert.True(test.World.Scenes.IsLoaded(Escenas.Juego));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void The_tutorial_walks_its_pages_on_a_screen_of_its_own_each_with_its_picture_and_closes_after_the_last()
    {
        using var test = Abrir(null);
        var pantalla = Buscar(test, "Pantalla tutorial");
        Assert.False(pantalla.ActiveSelf);
        Boton(test, "Tutorial").Click();
        var tarjetas = new List<GenericPanel>();
        // Closed pages are inactive, so they must be asked for explicitly. The loop below relies
        // on this list being in page order, since accepting one page opens the next.
        Buscar(test, "Tarjetas tutorial").GetComponentsInChildren(tarjetas, includeInactive: true);
        Assert.True(tarjetas.Count is >= 6 and <= 8, $"{tarjetas.Count} tarjetas");

        var sinPantalla = 0;
        foreach (var tarjeta in tarjetas)
        {
            // Frame by frame, so a moment between two pages without the tutorial's screen is seen.
            for (var i = 0; i < 200 && !tarjeta.PanelOpened; i++)
            {
                test.Step();
                // Counts frames without the tutorial's screen over the whole walk; a single one,
                // even between two pages, fails the check after the loop.
                if (!pantalla.ActiveSelf) sinPantalla++;
            }
            Assert.True(tarjeta.PanelOpened, tarjeta.Name);
            // The previous page must already be inactive when the next one counts as opened.
            Assert.Single(tarjetas, t => t.GameObject.ActiveSelf);
            Assert.NotEmpty(IlustracionDe(tarjeta));
            Buscar(test, tarjeta.GameObject, "ButtonAceptar").GetComponent<Button>()!.Click();
        }
        Assert.Equal(0, sinPantalla);
        Assert.True(test.StepUntil(() => tarjetas.All(t => !t.GameObject.ActiveSelf) && !pantalla.ActiveSelf, 200));
        Assert.Empty(test.Errors);
    }

    /// <summary>The pictures a page shows beside its text.</summary>
    private static List<Image> IlustracionDe(GenericPanel tarjeta)
    {
        var imagenes = new List<Image>();
        tarjeta.Transform.Find("Ilustracion")!.GameObject.GetComponentsInChildren(imagenes, includeInactive: false);
        // An image without a sprite is no picture, so a page holding only such images fails the
        // test.
        imagenes.RemoveAll(i => i.Sprite is null);
        return imagenes;
    }

    private static TestWorld Abrir(string? partida)
    {
        var test = new TestWorld();
        // The save goes in before the menu loads, so the menu finds it when it sets up Continuar.
        if (partida is not null) test.World.Preferences.SetString(DataManager.LlaveGuardado, partida);
        Escenas.Registrar(test.World);
        test.World.Scenes.Load(Escenas.MenuPrincipal);
        test.Step(2);
        return test;
    }

    private static Button Boton(TestWorld test, string nombre) => Buscar(test, nombre).GetComponent<Button>()!;

    /// <summary>
    /// Takes the first object of that name in any loaded scene and throws when there is none.
    /// </summary>
    private static GameObject Buscar(TestWorld test, string nombre)
    {
        var todos = new List<GameObject>();
        test.World.Scenes.CollectAll(todos);
        return todos.First(o => o.Name == nombre);
    }

    private static GameObject Buscar(TestWorld test, GameObject raiz, string nombre) =>
        raiz.Transform.Find(nombre)!.GameObject;

    private static T Buscar<T>(TestWorld test) where T : class
    {
        var lista = new List<T>();
        test.World.Scenes.FindAll(lista);
        return lista.First();
    }
}
