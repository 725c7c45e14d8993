/*
 * Plays a whole short career with the Estabilidad goal in a real window, by keys alone, and
 * follows its result into the menu's record and achievement panels. The test picks length and
 * goal, then loops between throwing and accepting cards until the summary card opens or the time
 * runs out. The score is cut from the summary's text and must turn up unchanged in the first row
 * of the records. Unlocked achievements are counted in the captured log and compared with the
 * achievements panel. All of it rests on one in-memory preference store, which begins with nothing
 * but the settings.
 */
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Settings;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Metas;
using Vermal.Scenes.Juego.Turno;
using Vermal.Scenes.Menu;
using Vermal.Ui.Cards;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Desktop.Tests.Game;

/// <summary>A short career with a goal, chosen and played with keys alone, to its verdict and into the records.</summary>
[Collection(WindowCollection.Name)]
public sealed class GoalsWindowTests
{
    private const string FinCarrera = "Tarjeta fin carrera";

    /// <summary>
    /// A wall-clock limit on the whole career, unlike the other waits here, which count frames.
    /// </summary>
    private static readonly TimeSpan Career = TimeSpan.FromMinutes(6);

    private readonly XServer _x;

    public GoalsWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_corta_career_with_a_goal_ends_with_its_verdict_and_its_score_shows_in_Records_and_Logros()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.MenuPrincipal, Escenas.Todas));
        var preferencias = new MemoryPreferenceStore();
        preferencias.SetString(AlmacenAjustes.Llave, "{\"volumen\":0,\"velocidadAnimacion\":4}");
        window.World.Preferences = preferencias;
        Assert.True(window.FramesUntil(() => Buscar<MenuPrincipal>(window) is not null && window.World.EventSystem.Selected is not null, 600));
        window.Xdotool("mousemove", "40", "40");

        // "Nueva partida", then the first length (corta), then three down from "Sin objetivo" to Estabilidad.
        window.PressKey("Return");
        Assert.True(window.FramesUntil(() => Abierto("Tarjeta duracion"), 300), "no length card");
        window.Frames(20);
        window.PressKey("Return");
        Assert.True(window.FramesUntil(() => Abierto("Tarjeta objetivo"), 300), "no goal card");
        window.Frames(20);
        // The focus starts on "Sin objetivo", and the check that follows makes sure three steps
        // really reached the goal before Return confirms it.
        for (var i = 0; i < 3; i++) window.PressKey("Down");
        Assert.Equal(ReglasObjetivo.Nombre(Objetivo.Estabilidad), Seleccionado(window));
        window.PressKey("Return");

        // Set by the polling condition below and kept for the career loop, which asks it each time
        // round whether a throw is possible.
        FlujoTurno? flujo = null;
        Assert.True(window.FramesUntil(() => (flujo = Buscar<FlujoTurno>(window)) is { PuedeLanzar: true }, 900), "no game");
        var metas = Buscar<SeguimientoMetas>(window)!;
        Assert.Equal(Objetivo.Estabilidad, metas.Objetivo);
        Assert.StartsWith("Objetivo: Estabilidad: ningún mes por debajo de $1.000 · Ningún mes por debajo de $1.000 hasta ahora", metas._tira!.Text);

        // Keys only when the game waits for them: Space for the throw, Return on a card that has opened. A key sent
        // while the summary was opening would take its choice before it is read.
        var final = DateTime.UtcNow + Career;
        while (!Abierto(FinCarrera) && DateTime.UtcNow < final)
        {
            // When neither a throw nor an open card is waiting, two frames are run instead;
            // without them the game would stand still and the loop would only burn its time.
            if (flujo!.PuedeLanzar) window.PressKey("space");
            else if (GenericPanel.CurrentOpened is { PanelOpened: true } carta && carta.GameObject.Name != FinCarrera)
                window.PressKey("Return");
            else window.Frames(2);
        }
        // The loop also ends on timeout, so the log line is checked first: it tells a career that
        // never finished from one that finished without showing its card.
        Assert.True(Registrado(window, LineasLog.CarreraTerminada), "the career did not end in time");
        Assert.True(Abierto(FinCarrera), "no summary card");
        var resumen = GameObject.Find(FinCarrera)!.GetComponentInChildren<ComponenteInfoTarjeta>()!.Contenido;
        // Either verdict is accepted, since the test does not steer how the career goes. The
        // record is certain to be new because the store began without any.
        Assert.Matches(@"Objetivo «Estabilidad: ningún mes por debajo de \$1\.000»: (cumplido|no cumplido) · Puntuación: [\d.]+ · ¡Nuevo récord en carreras de 24 meses!", resumen);
        // 12 is the length of "Puntuación: ", and the score runs up to the next space:
        // "Puntuación: 1.234 · ..." gives "1.234". It stays text, to be compared with the table as
        // displayed.
        var puntos = resumen[(resumen.IndexOf("Puntuación: ", StringComparison.Ordinal) + 12)..].Split(' ')[0];

        // Enter on the summary goes to the menu; down from the focused button (Continuar, now) to Récords.
        window.Frames(30);
        window.PressKey("Return");
        Assert.True(window.FramesUntil(() => Buscar<MenuPrincipal>(window) is not null && window.World.EventSystem.Selected is not null, 900));
        window.Frames(10);
        Assert.Equal("Continuar", Seleccionado(window));
        // Collects the label after each step, so a failure shows the whole path taken through the
        // menu and not just a wrong last stop.
        var recorrido = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            window.PressKey("Down");
            recorrido.Add(Seleccionado(window));
        }
        Assert.Equal(["Nueva partida", "Tutorial", "Récords"], recorrido);
        window.PressKey("Return");
        Assert.True(window.FramesUntil(() => Abierto("Panel records"), 300), "Récords did not open");
        var panelRecords = GameObject.Find("Panel records")!;
        var tabla = panelRecords.GetComponent<VistaRecords>()!;
        // The panel must already be showing the length just played, or the first row read below
        // would belong to another list.
        Assert.Equal("Corta · " + Vermal.Scenes.Juego.Textos.Meses(24), Widgets.EtiquetaDe(tabla._duraciones!.Botones[tabla._duraciones.Elegido]).Text);
        // The career just finished is the only one this store has seen, so it has to hold first
        // place.
        var primera = tabla._filas[0];
        Assert.Equal(("1.", puntos, "Estabilidad: ningún mes por debajo de $1.000"),
            (primera.Puesto.Text, primera.Puntos.Text, primera.Objetivo.Text));

        window.PressKey("Escape");
        // Waits until the panel is inactive, not merely told to close, because the next Down must
        // move the focus in the menu.
        Assert.True(window.FramesUntil(() => !panelRecords.ActiveSelf, 300), "Escape did not close Récords");
        window.PressKey("Down");
        Assert.Equal("Logros", Seleccionado(window));
        window.PressKey("Return");
        Assert.True(window.FramesUntil(() => Abierto("Panel logros"), 300), "Logros did not open");
        window.Frames(20);
        var logros = GameObject.Find("Panel logros")!.GetComponent<VistaLogros>()!;
        // The expected number is taken from the log, as it depends on how the career went. Three
        // unlock lines, for example, require a heading that says 3 and exactly three entries whose
        // state is not Bloqueado.
        var desbloqueados = window.Capture.Entries.Count(e => e.Text.StartsWith(LineasLog.LogroDesbloqueado, StringComparison.Ordinal));
        Assert.Equal($"Desbloqueados: {desbloqueados} de {CatalogoLogros.Todos.Count}", logros._resumen!.Text);
        Assert.Equal(desbloqueados, logros._fichas.Count(f => f.Estado.Text != VistaLogros.Bloqueado));
        window.Shot();
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Missing object, missing panel and panel not yet open all give false, so it can serve as a
    /// wait condition from any scene.
    /// </summary>
    private static bool Abierto(string nombre) => GameObject.Find(nombre)?.GetComponent<GenericPanel>() is { PanelOpened: true };

    /// <summary>
    /// Searches everything captured since the window started, so a line still counts long after it
    /// was written.
    /// </summary>
    private static bool Registrado(PresentationWindow window, string texto) =>
        window.Capture.Entries.Any(e => e.Text.Contains(texto, StringComparison.Ordinal));

    /// <summary>
    /// Needs a Button to hold the focus: the cast fails on any other kind of selected widget.
    /// </summary>
    private static string Seleccionado(PresentationWindow window) => Widgets.EtiquetaDe((Button)window.World.EventSystem.Selected!).Text;

    /// <summary>
    /// Null while the scene has no such component, which is what the waits across scene changes
    /// rely on; with several, the first one found is returned.
    /// </summary>
    private static T? Buscar<T>(PresentationWindow window) where T : Component
    {
        var encontrados = new List<T>();
        window.World.Scenes.FindAll(encontrados);
        return encontrados.Count == 0 ? null : encontrados[0];
    }
}
