/*
 * Checks the title flight that precedes the menu: its length at each animation speed, skipping it
 * by key or click, and the cases where it must not appear. Arrancar passes through the
 * registration scene, which arms the title, and then loads the menu; loading the menu alone gives
 * no title. Settings and saves are put in place before Arrancar, because the flight starts within
 * it. Objeto and Buscar return null when nothing matches, and the tests use that null to show that
 * the title is gone.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Scenes.Comun;
using Vermal.Scenes.Menu;
using Vermal.Testing;

namespace Vermal.Game.Tests.Scenes.Menu;

/// <summary>The title that opens the game, in the real menu scene.</summary>
public class PantallaTituloTests
{
    private const string Partida = "{\"posicionTablero\":3,\"dineroActual\":900}";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_camera_flies_over_the_board_at_the_animation_speed_and_then_the_menu_shows_over_it(int velocidad)
    {
        using var test = new TestWorld();
        ControladorAjustes.Actual.CambiarVelocidadAnimacion(velocidad);
        Arrancar(test);
        var vuelo = Buscar<VueloTitulo>(test)!;
        var camara = Camera.Main!.Transform;
        // Keeps the starting position as a value, to show at the end that the camera really moved.
        var inicio = camara.Position;
        Assert.NotNull(Objeto(test, "Tablero"));
        Assert.False(Objeto(test, "Continuar")!.ActiveInHierarchy, "the menu shows under the title");
        Assert.DoesNotContain(test.Log, e => e.Text == LineasLog.MenuListo);

        var desde = test.World.Time.TimeAsDouble;
        // The limit of 600 frames only stops a flight that never ends; the range below is what
        // checks the time.
        Assert.True(test.StepUntil(() => Objeto(test, "Continuar")!.ActiveInHierarchy, 60 * 10));
        var duracion = test.World.Time.TimeAsDouble - desde;

        // Measured from the second frame of the flight, to the frame the menu shows.
        var esperada = VueloTitulo.Duracion / velocidad;
        // Speed divides the time, so at 4 the flight takes a quarter of Duracion, give or take
        // three frames.
        Assert.InRange(duracion, esperada - 3 * TestWorld.SixtyFps, esperada + 3 * TestWorld.SixtyFps);
        // Destruction may still be pending in the frame the menu appears, so either state counts
        // as gone.
        Assert.True(vuelo.IsDestroyed || vuelo.IsDestroyPending);
        // The board stays behind the menu, seen from where the flight ended.
        Assert.NotNull(Objeto(test, "Tablero"));
        Assert.Null(Objeto(test, "Lienzo titulo"));
        Assert.True(Vector3.Distance(Fondo.PosicionCamara, camara.Position) < 1e-3f, $"{camara.Position}");
        Assert.Contains(test.Log, e => e.Text == "Título terminado");
        // The menu reports itself ready one frame after it becomes visible.
        test.Step();
        Assert.Contains(test.Log, e => e.Text == LineasLog.MenuListo);
        Assert.NotEqual(inicio, camara.Position);
        Assert.False(Camera.Main!.Orthographic);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void A_key_skips_the_title_without_pressing_the_menu_button_under_it(Key tecla)
    {
        using var test = new TestWorld();
        // With a save, Continuar can be pressed, so a key that leaked through to the menu would
        // start the game and be noticed.
        test.World.Preferences.SetString(DataManager.LlaveGuardado, Partida);
        Arrancar(test);
        test.Step(30);
        // The flight is under way but far from its end, so what follows is the skip and not a
        // normal finish.
        Assert.InRange(Buscar<VueloTitulo>(test)!.Progreso, 0.05f, 0.2f);

        test.Input.PressKey(tecla);
        test.Step(3);

        Assert.Null(Buscar<VueloTitulo>(test));
        Assert.True(Objeto(test, "Continuar")!.ActiveInHierarchy);
        Assert.Contains(test.Log, e => e.Text == "Título saltado");
        // Gives a leaked key press time to load the game scene before checking that it did not.
        test.Step(30);
        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        Assert.False(test.World.Scenes.IsLoaded(Escenas.Juego));
    }

    [Fact]
    public void A_click_skips_the_title()
    {
        using var test = new TestWorld();
        Arrancar(test);
        test.Step(10);

        test.Input.PointerDown(new System.Numerics.Vector2(640f, 360f));
        test.Step(2);
        test.Input.PointerUp();
        test.Step(2);

        Assert.Null(Buscar<VueloTitulo>(test));
        Assert.True(Objeto(test, "Continuar")!.ActiveInHierarchy);
    }

    [Fact]
    public void With_fewer_effects_the_menu_opens_at_once_and_a_later_menu_never_shows_the_title()
    {
        // Each half has its own world, and the first is disposed before the second is built. The
        // title found in the second shows that the reduced effects did not carry over.
        using (var test = new TestWorld())
        {
            ControladorAjustes.Actual.CambiarReducirEfectos(true);
            Arrancar(test);
            Assert.Null(Buscar<VueloTitulo>(test));
            Assert.True(Objeto(test, "Continuar")!.ActiveInHierarchy);
            Assert.Contains(test.Log, e => e.Text == LineasLog.MenuListo);
        }
        using (var test = new TestWorld())
        {
            Arrancar(test);
            Assert.NotNull(Buscar<VueloTitulo>(test));
            test.Input.PressKey(Key.Space);
            test.Step(3);
            // This second load does not pass through the registration scene, so nothing has armed
            // the title again.
            test.World.Scenes.Load(Escenas.MenuPrincipal);
            test.Step(2);
            Assert.Null(Buscar<VueloTitulo>(test));
            Assert.True(Objeto(test, "Continuar")!.ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_menu_loaded_without_the_game_starting_has_no_title()
    {
        using var test = new TestWorld();
        Escenas.Registrar(test.World);
        test.World.Scenes.Load(Escenas.MenuPrincipal);
        test.Step(2);
        Assert.Null(Buscar<VueloTitulo>(test));
    }

    /// <summary>The game starts in the registration scene, which arms the title, and reaches the menu.</summary>
    private static void Arrancar(TestWorld test)
    {
        Escenas.Registrar(test.World);
        test.World.Scenes.Load(Escenas.Registro);
        // The registration scene needs a frame to run before the menu replaces it, or the title
        // might not be armed.
        test.Step();
        test.World.Scenes.Load(Escenas.MenuPrincipal);
        test.Step(2);
    }

    private static GameObject? Objeto(TestWorld test, string nombre)
    {
        var todos = new List<GameObject>();
        test.World.Scenes.CollectAll(todos);
        // Inactive objects are found too, which lets a test look at Continuar while the title
        // still hides it.
        return todos.FirstOrDefault(o => o.Name == nombre && !o.IsDestroyed);
    }

    private static T? Buscar<T>(TestWorld test) where T : class
    {
        var lista = new List<T>();
        test.World.Scenes.FindAll(lista);
        return lista.FirstOrDefault();
    }
}
