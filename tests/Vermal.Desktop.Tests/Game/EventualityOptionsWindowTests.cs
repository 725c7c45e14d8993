/*
 * Plays one turn in a real window against content that holds a single eventuality, and checks what
 * the chosen answer does to the money, the debts, the pawn's square and the save. The test walks
 * from the main menu through the length and goal cards, throws with Space and waits until the card
 * port shows the question. Answer then sends the keys or the click, while Open lets the waits poll
 * a card by name. The balance and square noted just before the answer are what the final checks
 * compare with, and the save is read back from the in-memory preferences given to the world at the
 * start.
 */
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Events;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Turno;
using Vermal.Scenes.Menu;
using Vermal.Ui.Panels;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// An eventuality answered in the real window, with the real keys and pointer: each way of answering takes its option,
/// and that option alone is what the game and its save then hold.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class EventualityOptionsWindowTests
{
    private readonly XServer _x;

    public EventualityOptionsWindowTests(XServer x) => _x = x;

    public enum Way
    {
        /// <summary>The arrow to the next option, then Enter.</summary>
        ArrowAndEnter,
        /// <summary>A click on the option's button.</summary>
        Click,
        /// <summary>Escape, which turns the eventuality down.</summary>
        Escape,
    }

    /// <summary>
    /// The last value is the index of the option each way must reach: one arrow to the right moves
    /// from button 0 to 1, the click lands on button 0, and Escape has to take option 1 of its
    /// eventuality.
    /// </summary>
    [Theory]
    [InlineData("celular-robado", Way.ArrowAndEnter, 1)]
    [InlineData("celular-robado", Way.Click, 0)]
    [InlineData("feria-empleo", Way.Escape, 1)]
    public void An_eventuality_is_answered_with_the_option_chosen_and_only_that_option_takes_effect(string id, Way way,
        int chosen)
    {
        // Declared before the window so that it is disposed after it: the content folder is
        // deleted only once the window that was given it has closed.
        using var content = new EventualityContent(id);
        using var window = new PresentationWindow(_x.Display,
            new GameScenes(Escenas.MenuPrincipal, Escenas.Con(new OpcionesEjecucion { CarpetaContenido = content.Folder })));
        var preferences = new MemoryPreferenceStore();
        preferences.SetString(AlmacenAjustes.Llave, "{\"volumen\":0,\"velocidadAnimacion\":4}");
        window.World.Preferences = preferences;
        Assert.True(window.FramesUntil(() => window.Find<MenuPrincipal>() is not null && window.World.EventSystem.Selected is not null, 600));
        window.Xdotool("mousemove", "40", "40");
        // "Nueva partida", the first length, no goal.
        window.PressKey("Return");
        Assert.True(window.FramesUntil(() => Open("Tarjeta duracion"), 300), "no length card");
        window.Frames(20);
        window.PressKey("Return");
        Assert.True(window.FramesUntil(() => Open("Tarjeta objetivo"), 300), "no goal card");
        window.Frames(20);
        window.PressKey("Return");
        // Assigned on each poll of the wait below, so once the wait succeeds it holds the turn
        // flow that was ready for a throw.
        FlujoTurno? turn = null;
        Assert.True(window.FramesUntil(() => (turn = window.Find<FlujoTurno>()) is { PuedeLanzar: true }, 900), "no game");
        var game = turn!.Juego;
        var port = (PuertoTarjetas)game.Puerto;

        window.PressKey("space");
        Assert.True(window.FramesUntil(() => port.Mostrada is EventualidadConOpciones, 1800), "no eventuality to answer");
        var question = (EventualidadConOpciones)port.Mostrada!;
        var eventuality = question.Eventualidad;
        Assert.Same(Assert.Single(game.Catalogo.Eventualidades.Datos!), eventuality);
        // Read while the question is still open, after the throw has moved the pawn, so a later
        // difference comes from the answer and not from the move.
        var (money, square) = (game.Dinero.Dinero, game.Movimiento.IndiceCasillaActual);
        Assert.All(question.Opciones, o => Assert.True(o.Disponible));
        Answer(window, port, way);

        // Being ready to throw is not enough, since that also held before the throw; the turn
        // counter has to have reached 1 as well.
        Assert.True(window.FramesUntil(() => turn.PuedeLanzar && game.Reloj.Turnos.TurnoActual == 1, 1800),
            $"the turn did not end: {turn.EstadoActual}");
        var option = eventuality.Opciones[chosen];
        Assert.Contains(window.Capture.Entries, e => e.Text == "Opción elegida: " + option.Texto);
        // Only an option of the Ahorros kind is expected to move the balance. With any other kind
        // the sum is 0 and the money must equal what it was before the answer.
        var savings = option.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros ? option.AumentoDinero : 0;
        Assert.Equal(money + savings, game.Dinero.Dinero);
        var debts = game.Finanzas._deudas!.Deudas;
        // Without a debt in the option the expected list is empty, so a stray debt fails too. With
        // one, there must be exactly one debt, named after the eventuality, whose balance is still
        // the full total.
        Assert.Equal(option.Deuda is { } terms ? [(eventuality.Nombre!, terms.Total, terms.Cuota)] : [],
            debts.Select(d => (d.Nombre, d.Saldo, d.Cuota)));
        // The declined jump leaves the pawn where the throw put it.
        if (!option.AfectaPosicion) Assert.Equal(square, game.Movimiento.IndiceCasillaActual);
        var saved = preferences.GetString(DataManager.LlaveGuardado);
        // The closing comma ends the number: an expected 500 would otherwise also match a saved
        // 5000.
        Assert.Contains($"\"dineroActual\":{money + savings},", saved);
        Assert.Equal(option.Deuda is not null, saved.Contains("\"deudas\":[", StringComparison.Ordinal));
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Sends the input only and does not wait for its effect. The question must already be on show,
    /// because the option buttons are fetched from the port by index.
    /// </summary>
    private static void Answer(PresentationWindow window, PuertoTarjetas port, Way way)
    {
        switch (way)
        {
            case Way.ArrowAndEnter:
                // The focus is checked before and after the arrow, so a key that moves it
                // elsewhere fails here instead of silently confirming another option.
                Assert.Same(port.Boton(0), window.World.EventSystem.Selected);
                window.PressKey("Right");
                Assert.Same(port.Boton(1), window.World.EventSystem.Selected);
                window.PressKey("Return");
                break;
            case Way.Click:
                // The click goes to the middle of the button as laid out now: a left edge of 100
                // and a width of 50 give x = 125.
                var button = RectTransform.Of(port.Boton(0)!.GameObject).ScreenRect;
                window.Click((int)(button.X + button.Width / 2f), (int)(button.Y + button.Height / 2f), 6);
                break;
            case Way.Escape:
                window.PressKey("Escape");
                break;
        }
    }

    /// <summary>
    /// False when the object is missing, has no GenericPanel or has not opened yet, so it can be
    /// polled before the card exists.
    /// </summary>
    private static bool Open(string name) => GameObject.Find(name)?.GetComponent<GenericPanel>() is { PanelOpened: true };
}
