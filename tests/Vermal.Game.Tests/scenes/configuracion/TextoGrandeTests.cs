/*
 * Looks for text that is cut off or lies over a control when large text is on, across three window
 * sizes. One test lets the autoplayer play a long game on each board and inspects whichever panel
 * is open at each step; the other walks through the form, the tutorial, the new-game cards and the
 * settings. Both set window size, settings and the wide text measurer before loading a scene.
 * Findings gather in one list, choques, which is asserted empty at the end so that a failure
 * reports many at once.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Goals;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Menu;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Configuracion;

/// <summary>
/// With large text, in a small, a middling and a large window, every card and screen shows every word of its text and
/// keeps its buttons clear of it.
/// </summary>
public class TextoGrandeTests
{
    private const int Turnos = 120;
    /// <summary>
    /// Effects are reduced as well as the text enlarged.
    /// </summary>
    private const string Grande = "{\"tamanoTexto\":\"grande\",\"reducirEfectos\":true}";

    /// <summary>
    /// Three boards by three windows give nine whole games.
    /// </summary>
    public static TheoryData<string, int, int> Partidas()
    {
        var casos = new TheoryData<string, int, int>();
        // Each board brings its own companies, courses and names to the cards.
        foreach (var tablero in new[] { "tablero", "tablero-costa", "tablero-sierra" })
            foreach (var (ancho, alto) in Ventanas)
                casos.Add(tablero, ancho, alto);
        return casos;
    }

    public static TheoryData<int, int> Tamanos()
    {
        var casos = new TheoryData<int, int>();
        foreach (var (ancho, alto) in Ventanas) casos.Add(ancho, alto);
        return casos;
    }

    private static readonly (int, int)[] Ventanas = [(640, 400), (1280, 720), (1920, 1080)];

    [Theory]
    [MemberData(nameof(Partidas))]
    public void A_whole_game_with_large_text_shows_every_word_of_every_card_clear_of_its_buttons(string tablero,
        int ancho, int alto)
    {
        using var partida = new PartidaAutomatica(11);
        var mundo = partida.Test.World;
        (mundo.Screen.Width, mundo.Screen.Height) = (ancho, alto);
        mundo.Preferences.SetString(AlmacenAjustes.Llave, Grande);
        mundo.Preferences.SetString(TableroPartida.Llave, tablero);
        // Goal, board and settings are stored before Cargar, because the scene picks them up as it
        // loads.
        ObjetivoPartida.Elegir(AlmacenPartida.De(mundo), Objetivo.TodoTerreno);
        // The window's font is wider than the headless measure.
        mundo.EventSystem.TextMeasurer = new SolapeTexto.MedidaAncha();
        var logica = partida.Cargar();
        // Guards the rest of the test: if the stored setting were not applied, the checks would
        // run on normal text and prove little.
        Assert.Equal(Ajustes.EscalaTextoGrande, mundo.EventSystem.TextScale);
        var choques = new List<string>();
        var vistas = new HashSet<string>();

        mundo.Input = partida.Jugador;
        // The condition doubles as the inspector: it runs between steps, checks the open panel,
        // and then says whether the wanted turn is reached. Inspection stops once 20 findings are
        // listed, though one panel may push the list past that, while play goes on to the end.
        var llego = partida.Test.StepUntil(() =>
        {
            if (GenericPanel.CurrentOpened is { PanelOpened: true } panel && choques.Count < 20)
            {
                mundo.EventSystem.RebuildLayout();
                vistas.Add(panel.Name);
                SolapeTexto.Revisar(panel.GameObject, choques);
                SolapeTexto.Cortes(panel.GameObject, mundo.EventSystem.TextMeasurer, choques);
                SolapeTexto.Cortes(GameObject.Find("Tira objetivo")!, mundo.EventSystem.TextMeasurer, choques);
            }
            // The limit is 120 * 400 = 48000 steps, so a game that gets stuck ends in a failed
            // assertion below, not an endless run.
            return logica.Reloj.Turnos.TurnoActual >= Turnos;
        }, Turnos * 400);

        Assert.True(llego);
        // An empty list of findings means nothing if few panels were seen, so at least six
        // different ones must have been inspected.
        Assert.True(vistas.Count >= 6, string.Join(", ", vistas));
        // The path, a page at a time, and the career's summary over it.
        mundo.Input = partida.Test.Input;
        var trayectoria = partida.Flujo._trayectoria!;
        trayectoria.Panel.OpenPanel();
        partida.Test.StepSeconds(1f);
        // It opens on the newest page.
        for (var pagina = 0; pagina < trayectoria.Vista.Paginas; pagina++)
        {
            Revisar(mundo, trayectoria.Panel.GameObject, choques);
            trayectoria.Vista.PaginaAnterior();
        }
        trayectoria.Panel.ClosePanel();
        partida.Test.StepSeconds(1f);
        // Raises the end-of-career event directly, so the summary appears without playing the
        // career out.
        partida.Flujo.Juego.Reloj.DuracionCarrera._alTerminarCarrera.Invoke();
        partida.Test.StepSeconds(2f);
        Revisar(mundo, partida.Flujo._finCarrera!.Tarjeta.Panel.GameObject, choques);
        // The same panel is inspected at many steps, so repeated findings are dropped from the
        // message.
        Assert.True(choques.Count == 0, string.Join("\n", choques.Distinct()));
        Assert.Empty(partida.Test.Errors);
    }

    [Theory]
    [MemberData(nameof(Tamanos))]
    public void The_form_the_menu_its_cards_the_tutorial_and_the_settings_with_large_text_show_every_word(int ancho,
        int alto)
    {
        using var escena = new EscenaConAjustes(Grande);
        (escena.World.Screen.Width, escena.World.Screen.Height) = (ancho, alto);
        escena.World.EventSystem.TextMeasurer = new SolapeTexto.MedidaAncha();
        var choques = new List<string>();

        escena.Cargar(Escenas.Registro);
        escena.Test.StepSeconds(1f);
        Revisar(escena.World, Abierta(escena, "Formulario"), choques);

        escena.Cargar(Escenas.MenuPrincipal);
        var menu = escena.Buscar<MenuPrincipal>();
        menu.Tutorial();
        var tarjetas = 0;
        // Ends when no card opens within 120 steps, so the number of tutorial cards is not fixed
        // here.
        while (escena.Test.StepUntil(() => GenericPanel.CurrentOpened is { PanelOpened: true }, 120))
        {
            var tarjeta = GenericPanel.CurrentOpened!;
            Revisar(escena.World, tarjeta.GameObject, choques);
            tarjeta.GetComponent<AccionesTarjeta>()!.PulsarPrimario();
            // Waits for this card to give way; otherwise the loop could meet it again and count it
            // twice.
            escena.Test.StepUntil(() => GenericPanel.CurrentOpened != tarjeta, 120);
            tarjetas++;
        }
        Assert.True(tarjetas >= 6, $"{tarjetas} tutorial cards");

        menu.NuevaPartida();
        escena.Test.StepSeconds(1f);
        Revisar(escena.World, Abierta(escena, "Tarjeta duracion"), choques);
        escena.Pulsar(escena.Objeto("Duracion " + DuracionCarrera.Nombre(DuracionCarrera.Corta)));
        escena.Test.StepSeconds(1f);
        Revisar(escena.World, Abierta(escena, "Tarjeta objetivo"), choques);

        // Loading the menu again leaves the goal card behind, so the settings button can be
        // clicked.
        escena.Cargar(Escenas.MenuPrincipal);
        escena.Pulsar(escena.Objeto("Ajustes"));
        Revisar(escena.World, Abierta(escena, "Panel ajustes"), choques);
        Assert.True(choques.Count == 0, string.Join("\n", choques.Distinct()));
        Assert.Empty(escena.Test.Errors);
    }

    /// <summary>
    /// Requires the panel to be open, not merely present, so a closed screen cannot pass the
    /// inspection by showing nothing.
    /// </summary>
    private static GameObject Abierta(EscenaConAjustes escena, string nombre)
    {
        var pantalla = escena.Objeto(nombre);
        Assert.True(pantalla.GetComponent<GenericPanel>()!.PanelOpened, $"{nombre} is not open");
        return pantalla;
    }

    /// <summary>One screen laid out as the window will draw it next.</summary>
    private static void Revisar(Engine.World mundo, GameObject pantalla, List<string> choques)
    {
        // Both checks read the positions and lines of the last layout, so it has to be rebuilt
        // first.
        mundo.EventSystem.RebuildLayout();
        SolapeTexto.Revisar(pantalla, choques);
        SolapeTexto.Cortes(pantalla, mundo.EventSystem.TextMeasurer, choques);
    }
}
