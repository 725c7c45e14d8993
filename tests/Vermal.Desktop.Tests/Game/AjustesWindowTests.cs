/*
 * Drives the settings panel in a real window with key presses and pointer moves, then checks the
 * result at three levels: the audio channel volumes, the labels shown, and the saved preferences.
 * The steps build on each other, from known starting values through opening the panel to moving
 * each control. Frames must run between an input and its check so that the window can take the
 * input in.
 */
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Audio;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Settings;
using Vermal.Scenes;
using Vermal.Scenes.Menu;
using Vermal.Ui.Panels;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The settings panel in the real window, played with the keys and the pointer as a player would.</summary>
[Collection(WindowCollection.Name)]
public sealed class AjustesWindowTests
{
    private readonly XServer _x;

    public AjustesWindowTests(XServer x) => _x = x;

    [Fact]
    public void The_volume_sliders_move_by_arrows_and_by_dragging_and_the_switch_turns_by_a_click()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.MenuPrincipal, Escenas.Todas));
        // Kept in memory so the test can read back what was saved without touching stored
        // preferences.
        var preferencias = new MemoryPreferenceStore();
        window.World.Preferences = preferencias;
        Assert.True(window.FramesUntil(() => TableroEnVentana.Buscar<MenuPrincipal>(window) is not null && window.World.EventSystem.Selected is not null, 600));
        var ajustes = ControladorAjustes.Actual;
        // Fixed starting values, on which the numbers expected below depend.
        ajustes.CambiarVolumenMusica(0.5f);
        ajustes.CambiarVolumenEfectos(0.5f);
        ajustes.CambiarReducirEfectos(true);
        window.Xdotool("mousemove", "5", "5");

        var boton = Centro(Objeto(window, "Ajustes"));
        window.Click((int)boton.X, (int)boton.Y, 3);
        var panel = Objeto(window, "Panel ajustes").GetComponent<GenericPanel>()!;
        Assert.True(window.FramesUntil(() => panel.PanelOpened, 300), "Ajustes did not open");
        window.Frames(20);
        var musica = Objeto(window, "VolumenMusica").GetComponent<Slider>()!;
        // The music slider is selected when the panel opens, so the arrow keys need no click
        // first.
        Assert.Same(musica, window.World.EventSystem.Selected);

        window.PressKey("Right");
        window.PressKey("Right");
        // Two steps right and one left leave one step of 0.05, taking 0.5 to 0.55.
        window.PressKey("Left");
        Assert.Equal(0.55f, window.World.Audio.Volume(AudioChannel.Music), 3);
        Assert.Equal("55 %", Objeto(window, "Cifra VolumenMusica").GetComponent<Label>()!.Text);

        // Pressed near its left end and dragged past its right end, the effects' slider goes from almost nothing to full.
        var efectos = Objeto(window, "VolumenEfectos").GetComponent<Slider>()!;
        var y = (int)(efectos.RectTransform.ScreenRect.Y + efectos.RectTransform.ScreenRect.Height / 2f);
        window.Xdotool("mousemove", $"{En(efectos, 0.1f)}", $"{y}");
        window.Xdotool("mousedown", "1");
        window.Frames(3);
        Assert.Equal(0.1f, window.World.Audio.Volume(AudioChannel.Effects), 2);
        // The pointer also drops 40 pixels, to show that a held handle goes on following x alone.
        window.Xdotool("mousemove", $"{En(efectos, 0.5f)}", $"{y + 40}");
        window.Frames(3);
        Assert.Equal(0.5f, window.World.Audio.Volume(AudioChannel.Effects), 2);
        // 60 pixels past the end, where the value must stop at 1.
        window.Xdotool("mousemove", $"{(int)(efectos.RectTransform.ScreenRect.XMax + 60f)}", $"{y}");
        window.Frames(3);
        window.Xdotool("mouseup", "1");
        Assert.Equal(1f, window.World.Audio.Volume(AudioChannel.Effects));
        Assert.Equal("100 %", Objeto(window, "Cifra VolumenEfectos").GetComponent<Label>()!.Text);

        var reducir = Centro(Objeto(window, "ReducirEfectos"));
        // The switch was set on above, so a single click turns it off and its label reads No.
        window.Click((int)reducir.X, (int)reducir.Y, 3);
        Assert.False(ControladorAjustes.Actual.ReducirEfectos);
        Assert.Equal("No", Objeto(window, "ReducirEfectos").Transform.Find("Estado")!.GetComponent<Label>()!.Text);

        var guardado = preferencias.GetString(AlmacenAjustes.Llave);
        Assert.Contains("\"volumenMusica\":0.55", guardado);
        Assert.Contains("\"volumenEfectos\":1", guardado);
    }

    /// <summary>The window x where the handle's middle stands at a value: half the handle in from either end.</summary>
    private static int En(Slider deslizador, float valor)
    {
        // The handle's middle cannot reach the track's ends, so its travel is the width less one
        // handle. With a track at 100, 200 wide, and a handle of 20, the value 0.1 gives 100 + 10
        // + 180 × 0.1 = 128.
        var (via, mitad) = (deslizador.RectTransform.ScreenRect, deslizador.Handle!.ScreenRect.Width / 2f);
        return (int)MathF.Round(via.X + mitad + (via.Width - 2f * mitad) * valor);
    }

    private static System.Numerics.Vector2 Centro(GameObject objeto)
    {
        var rect = RectTransform.Of(objeto).ScreenRect;
        return new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    private static GameObject Objeto(PresentationWindow window, string nombre)
    {
        window.World.MakeCurrent();
        var todos = new List<GameObject>();
        window.World.Scenes.CollectAll(todos);
        // Takes the first object of that name and throws if there is none, so a renamed object
        // fails the test here.
        return todos.First(o => o.Name == nombre);
    }
}
