/*
 * Plays the game scene with the autoplayer and reads what its boxes and notices say about saving,
 * continuing and unreadable saves. The tests steer this through the preference store: they make
 * its writes fail, or put a good or broken text under DataManager.LlaveGuardado before Cargar
 * starts the scene. They then step the world until the messages are up, and compare the visible
 * text and what is left in the store.
 */
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes;
using Vermal.Scenes.Comun;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Boxes;

namespace Vermal.Game.Tests.Scenes.Comun;

/// <summary>What the player is told about the saved game, in the game scene played by the autoplayer.</summary>
public class AvisosPartidaTests
{
    [Fact]
    public void A_failed_save_shows_a_notice_that_stays_until_a_later_save_succeeds()
    {
        using var partida = new PartidaAutomatica(3);
        var almacen = (MemoryPreferenceStore)partida.Test.World.Preferences;
        var logica = partida.Cargar();
        var avisos = partida.Buscar<AvisosPartida>();
        // Set after loading, so the scene starts normally and the failure first meets the saves
        // made during play.
        almacen.FailWrites = true;

        Assert.True(partida.JugarHasta(logica, 1));
        Assert.True(avisos.AvisoGuardadoVisible);
        Assert.True(partida.JugarHasta(logica, 2));
        // The notice must outlast a second failed turn, not just the first.
        Assert.True(avisos.AvisoGuardadoVisible);
        // Leaving now does not claim the game is saved.
        partida.Buscar<PausaJuego>().Salir();
        partida.Test.Step(2);
        Assert.Contains("El último turno no se pudo guardar", TextoDeLaCaja(partida), StringComparison.Ordinal);
        Assert.DoesNotContain("ya está guardada", TextoDeLaCaja(partida), StringComparison.Ordinal);
        // Cancelling the exit question lets play go on, which the third turn below depends on.
        partida.Buscar<BoxMessageDecision>().OnButtonCancel();

        almacen.FailWrites = false;
        Assert.True(partida.JugarHasta(logica, 3));
        Assert.False(avisos.AvisoGuardadoVisible);
        // Reads the stored text back, so a hidden notice is not taken as proof by itself: the save
        // must hold all three turns.
        Assert.Equal(3, DataManager.ConvertirAPerfilDatos(almacen.GetString(DataManager.LlaveGuardado))!.turnosJugados);
    }

    [Fact]
    public void The_turn_counter_goes_on_after_continuing_a_saved_game()
    {
        using var primera = new PartidaAutomatica(5);
        var logica = primera.Cargar();
        Assert.True(primera.JugarHasta(logica, 2));
        var guardada = primera.Test.World.Preferences.GetString(DataManager.LlaveGuardado);

        using var segunda = new PartidaAutomatica(5);
        // The second game runs in a separate world, and the stored text is the one thing carried
        // over. The turn count of 2 can therefore come from nowhere but the save.
        segunda.Test.World.Preferences.SetString(DataManager.LlaveGuardado, guardada);
        var restaurada = segunda.Cargar();

        Assert.Equal(2, restaurada.Reloj.Turnos.TurnoActual);
        Assert.Contains(segunda.Test.Lines(LogLevel.Information),
            l => l.Text.Contains("turno 3", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "se recuperó la copia de seguridad del turno anterior. El texto dañado quedó en")]
    [InlineData(false, "no se puede leer. El texto dañado quedó en")]
    public void An_unreadable_save_says_what_was_kept_and_where(bool copiaBuena, string dice)
    {
        using var partida = new PartidaAutomatica(7);
        var almacen = (MemoryPreferenceStore)partida.Test.World.Preferences;
        const string buena = "{\"posicionTablero\":4,\"dineroActual\":900}";
        if (copiaBuena) almacen.SetString(DataManager.LlaveGuardado, buena);
        // Order matters: writing over the good text is what leaves it as the backup. With
        // copiaBuena false there was no earlier text, so nothing can be recovered. The broken text
        // is valid JSON with a string where the position should be a number.
        almacen.SetString(DataManager.LlaveGuardado, "{\"posicionTablero\":\"x\"}");

        var logica = partida.Cargar();
        partida.Test.Step(30);

        var texto = TextoDeLaCaja(partida);
        Assert.Contains(dice, texto, StringComparison.Ordinal);
        // Exactly one damaged text is set aside, and the message must name the key it was kept
        // under so the player can find it.
        Assert.Contains(Assert.Single(almacen.KeptAside).Key, texto, StringComparison.Ordinal);
        // A recovered game brings its 900 back; without a backup the game begins with the starting
        // money of the rules.
        Assert.Equal(copiaBuena ? 900 : logica.Activos.Catalogo.Reglas.DineroInicial, logica.Dinero.Dinero);
        // The backup's game is the current one again; an unreadable one stays until a new game's first save.
        Assert.Equal(copiaBuena ? buena : "{\"posicionTablero\":\"x\"}", almacen.GetString(DataManager.LlaveGuardado));
    }

    [Fact]
    public void Going_back_from_an_unreadable_save_leaves_it_in_place()
    {
        using var partida = new PartidaAutomatica(7);
        var almacen = partida.Test.World.Preferences;
        almacen.SetString(DataManager.LlaveGuardado, "{\"posicionTablero\":\"x\"}");
        partida.Cargar();
        partida.Test.Step(30);

        var caja = partida.Buscar<BoxMessageDecision>();
        // Waits until the button both exists and accepts input, at most 600 steps, since the box
        // may not be ready right after loading.
        Assert.True(partida.Test.StepUntil(() => Boton(caja, "Volver al menú") is { } b && b.IsInteractable(), 600));
        Boton(caja, "Volver al menú")!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Test.World.Scenes.IsLoaded(Escenas.MenuPrincipal), 600));

        Assert.Equal("{\"posicionTablero\":\"x\"}", almacen.GetString(DataManager.LlaveGuardado));
    }

    /// <summary>
    /// Joins the labels active anywhere in the scenes, not just those in a box, so a DoesNotContain
    /// check covers the whole screen.
    /// </summary>
    private static string TextoDeLaCaja(PartidaAutomatica partida)
    {
        var etiquetas = new List<Label>();
        partida.Test.World.Scenes.FindAll(etiquetas);
        return string.Join("\n", etiquetas.Where(e => e.GameObject.ActiveInHierarchy).Select(e => e.Text));
    }

    /// <summary>
    /// Finds a button by the text of its label, inactive ones included, and gives null when none
    /// matches. Callers can thus poll it while the box is still being filled.
    /// </summary>
    private static Button? Boton(Component caja, string texto)
    {
        var botones = new List<Button>();
        caja.GameObject.GetComponentsInChildren(botones, includeInactive: true);
        foreach (var boton in botones)
            if (boton.GameObject.GetComponentInChildren<Label>(true)?.Text == texto) return boton;
        return null;
    }
}
