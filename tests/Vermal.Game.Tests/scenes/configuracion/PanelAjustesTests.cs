/*
 * Drives the settings panel by pointer and by control value, from the main menu and from the pause
 * menu, and checks that a change reaches the running world at once. EscenaConAjustes stores the
 * starting settings, loads the scene and turns Pulsar into real clicks. The small helpers find the
 * panel's controls by object name, so renaming one in the scene breaks these tests. Assertions
 * compare three places: what the control shows, what the world or ControladorAjustes.Actual holds,
 * and the stored text.
 */
using Vermal.Engine.Audio;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Settings;
using Vermal.Scenes;
using Vermal.Scenes.Configuracion;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Configuracion;

public class PanelAjustesTests
{
    private static GenericPanel Panel(EscenaConAjustes escena) =>
        escena.Todos<GenericPanel>().Single(p => p.Name == "Panel ajustes");

    /// <summary>
    /// Option buttons have names ending in ": " plus their text. Single makes the lookup fail if
    /// two visible buttons share that ending, and hidden ones are left out because they could not
    /// be clicked.
    /// </summary>
    private static GameObject Opcion(EscenaConAjustes escena, string texto) =>
        escena.Todos<Button>()
            .Single(b => b.Name.EndsWith(": " + texto, StringComparison.Ordinal) && b.GameObject.ActiveInHierarchy)
            .GameObject;

    private static void Elegir(EscenaConAjustes escena, string opcion) => escena.Pulsar(Opcion(escena, opcion));

    private static Slider Deslizador(Transform panel, string nombre) =>
        panel.Find(nombre)!.GameObject.GetComponent<Slider>()!;

    private static string Cifra(Transform panel, string nombre) =>
        panel.Find("Cifra " + nombre)!.GameObject.GetComponent<Label>()!.Text;

    /// <summary>
    /// Reads the label of the segment at index Elegido, so it reports what the control marks as
    /// chosen, not the stored setting.
    /// </summary>
    private static string Elegida(Transform panel, string nombre)
    {
        var segmentos = panel.Find(nombre)!.GameObject.GetComponent<Segmentos>()!;
        return Widgets.EtiquetaDe(segmentos.Botones[segmentos.Elegido]).Text;
    }

    [Fact]
    public void From_the_main_menu_the_panel_shows_the_stored_settings_and_every_control_changes_one_at_once()
    {
        // The stored text has a single "volumen", and its 0.5 must fill both the music and the
        // effects slider, each shown as "50 %". Settings missing from it take their defaults, such
        // as "Normal" text.
        using var escena = new EscenaConAjustes("{\"volumen\":0.5,\"velocidadAnimacion\":2}");
        escena.Cargar(Escenas.MenuPrincipal);
        var panel = Panel(escena);

        escena.Pulsar(escena.Objeto("Ajustes"));
        Assert.True(panel.PanelOpened);
        var t = panel.Transform;
        Assert.Equal((0.5f, "50 %"), (Deslizador(t, "VolumenMusica").Value, Cifra(t, "VolumenMusica")));
        Assert.Equal((0.5f, "50 %"), (Deslizador(t, "VolumenEfectos").Value, Cifra(t, "VolumenEfectos")));
        Assert.False(t.Find("ReducirEfectos")!.GameObject.GetComponent<Toggle>()!.IsOn);
        Assert.Equal("2×", Elegida(t, "Velocidad"));
        Assert.Equal("Normal", Elegida(t, "TamanoTexto"));
        Assert.False(t.Find("PantallaCompleta")!.GameObject.GetComponent<Toggle>()!.IsOn);

        Deslizador(t, "VolumenMusica").Value = 0f;
        // Effects stay at 0.5 while music drops to 0, which shows that the channels are no longer
        // tied together.
        Assert.Equal((0f, 0.5f),
            (escena.World.Audio.Volume(AudioChannel.Music), escena.World.Audio.Volume(AudioChannel.Effects)));
        Assert.Equal("0 %", Cifra(t, "VolumenMusica"));
        Deslizador(t, "VolumenEfectos").Value = 0.75f;
        Assert.Equal(0.75f, escena.World.Audio.Volume(AudioChannel.Effects));
        Assert.Equal("75 %", Cifra(t, "VolumenEfectos"));
        Elegir(escena, "4×");
        Assert.Equal(4, ControladorAjustes.Actual.VelocidadAnimacion);
        Assert.Equal("4×", Elegida(t, "Velocidad"));
        Elegir(escena, "Grande");
        Assert.Equal(1.2f, escena.World.EventSystem.TextScale);
        escena.Pulsar(t.Find("PantallaCompleta")!.GameObject);
        Assert.True(escena.World.Screen.Fullscreen);
        escena.Pulsar(t.Find("ReducirEfectos")!.GameObject);
        Assert.True(ControladorAjustes.Actual.ReducirEfectos);
        // Compared as exact text, so key order and number format count too. The single "volumen"
        // it started from is gone, replaced by the two separate volumes.
        Assert.Equal(
            "{\"volumenMusica\":0,\"volumenEfectos\":0.75,\"pantallaCompleta\":true,\"velocidadAnimacion\":4," +
                     "\"tamanoTexto\":\"grande\",\"reducirEfectos\":true}", escena.Guardados);

        // The window's key, pressed while the panel is open, shows on its toggle.
        escena.World.Screen.Fullscreen = false;
        Assert.False(t.Find("PantallaCompleta")!.GameObject.GetComponent<Toggle>()!.IsOn);

        escena.Pulsar(t.Find("Cerrar")!.GameObject);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Empty(escena.Test.Errors);
    }

    [Fact]
    public void From_the_pause_menu_the_panel_opens_over_it_and_closing_it_goes_back_to_the_pause()
    {
        using var escena = new EscenaConAjustes();
        escena.Cargar(Escenas.Juego);
        var pausa = escena.Todos<GenericPanel>().Single(p => p.Name == "Menu pausa");
        var panel = Panel(escena);

        escena.Pulsar(escena.Objeto("Pausa"));
        Assert.True(pausa.PanelOpened);
        escena.Pulsar(pausa.Transform.Find("Ajustes")!.GameObject);

        Assert.True(panel.PanelOpened);
        Assert.True(pausa.PanelOpened);
        // What the pointer meets in the middle of the screen belongs to the settings panel, not to the pause menu under
        // it.
        var centro = RectTransform.Of(panel.GameObject).ScreenRect;
        // Both panels report being open, so that alone does not tell which is on top. The hit test
        // asks the event system what a click at the centre would reach.
        var encima = escena.World.EventSystem.HitTest(
            new System.Numerics.Vector2(centro.X + centro.Width / 2f, centro.Y + centro.Height / 2f));
        Assert.NotNull(encima);
        // Either the panel itself or something inside it may be hit; the name of whatever was
        // found is shown on failure.
        Assert.True(encima!.Transform == panel.Transform || encima.Transform.IsChildOf(panel.Transform), encima.Name);

        Elegir(escena, "2×");
        // Choosing 2× must reach the player's piece in the game already running under the pause,
        // not just the stored setting.
        Assert.Equal(0.225f, escena.Buscar<JugadorComponente>()._duracion, 5);

        escena.Pulsar(panel.Transform.Find("Cerrar")!.GameObject);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.True(pausa.PanelOpened);
        Assert.Empty(escena.Test.Errors);
    }

    [Theory]
    [InlineData(Escenas.MenuPrincipal)]
    [InlineData(Escenas.Juego)]
    public void With_large_text_no_setting_name_runs_over_a_control(string nombre)
    {
        using var escena = new EscenaConAjustes("{\"tamanoTexto\":\"grande\"}");
        // Set before the scene loads, so its texts are measured with the wide letters from the
        // first layout on.
        escena.World.EventSystem.TextMeasurer = new SolapeTexto.MedidaAncha();
        escena.Cargar(nombre);
        var panel = Panel(escena);
        // Opened directly instead of by click, so the same steps serve the menu and the game
        // scene.
        panel.GetComponent<VistaAjustes>()!.Abrir();
        escena.Test.StepSeconds(0.5f);
        // Revisar reads the positions of the last layout, so the layout is rebuilt once the half
        // second of opening is over.
        escena.World.EventSystem.RebuildLayout();

        var choques = new List<string>();
        SolapeTexto.Revisar(panel.GameObject, choques);
        Assert.Empty(choques);
    }
}
