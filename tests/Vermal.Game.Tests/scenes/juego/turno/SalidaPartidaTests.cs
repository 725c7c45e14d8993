/*
 * Opens the pause menu at different moments of a game, asks to leave and compares the question and
 * the menu's line with what has been saved. A game has no save until a turn ends, and from then on
 * the answer depends on whether a new turn is under way. The helper cancels the question but
 * leaves the pause menu open, so a test that asks twice has to continue the game in between.
 */
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Boxes;

namespace Vermal.Game.Tests.Scenes.Juego.Turno;

/// <summary>Leaving says what the save on disk holds at that moment, never more.</summary>
public class SalidaPartidaTests
{
    /// <summary>Presses Salir in the pause menu and gives the question it asks, and the menu's line on the save.</summary>
    private static (string Pregunta, string Estado) Salir(PartidaAutomatica partida)
    {
        var pausa = partida.Buscar<PausaJuego>();
        pausa.Alternar();
        partida.Test.Step(30);
        // Read before Salir is pressed, so it is the menu's own line and not affected by the
        // question.
        var estado = pausa._estadoGuardado!.Text;
        partida.Flujo._pausa!.Salir.Click();
        var cajas = new List<BoxMessageDecision>();
        partida.Test.World.Scenes.FindAll(cajas);
        // The search also returns inactive boxes, hence the filter; Single fails when no question
        // is open or when two are.
        var caja = cajas.Single(c => c.GameObject.ActiveSelf);
        var pregunta = caja.textMessage!.Text;
        // Cancelling keeps the game loaded, so the caller can go on with it.
        caja.OnButtonCancel();
        partida.Test.Step(30);
        return (pregunta, estado);
    }

    [Fact]
    public void In_the_first_turn_nothing_is_saved_yet_and_leaving_says_the_game_would_be_lost()
    {
        using var partida = new PartidaAutomatica(31);
        partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        // Confirms the starting point: being ready for the first throw has not written a save.
        Assert.False(partida.Test.World.Preferences.HasKey(DataManager.LlaveGuardado));

        var (pregunta, estado) = Salir(partida);

        Assert.DoesNotContain("ya está guardada", pregunta);
        Assert.Contains("todavía no se ha guardado", pregunta);
        Assert.Contains("si sales ahora, la perderás", pregunta);
        Assert.StartsWith("Esta partida todavía no se ha guardado", estado);
    }

    [Fact]
    public void Between_turns_after_a_save_the_game_is_saved_and_during_a_turn_what_is_lost_is_said()
    {
        using var partida = new PartidaAutomatica(32);
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        // Ending the turn is what writes the save; once the next throw is allowed, the key must
        // exist.
        partida.Flujo.Terminar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        Assert.True(partida.Test.World.Preferences.HasKey(DataManager.LlaveGuardado));

        var (entreTurnos, estado) = Salir(partida);
        Assert.Equal("¿Quieres salir de Vermal? Tu partida ya está guardada.", entreTurnos);
        Assert.Equal("Tu partida está guardada.", estado);

        // Closes the menu left open by the first question. Alternar toggles it, so without this
        // the next call to Salir would close the menu instead of opening it.
        partida.Buscar<PausaJuego>().Continuar();
        partida.Test.Step(30);
        // Puts the game in the middle of a turn by setting the state alone, with no die thrown.
        // The save is still that of turn 1, so the question must name it and warn about what came
        // after.
        logica.Activos.Cambiar(EstadoJuego.Lanzando);
        var (enTurno, _) = Salir(partida);
        Assert.Equal("¿Quieres salir de Vermal? Tu partida está guardada al final del turno 1. Lo que has jugado " +
                     "desde entonces se perderá.", enTurno);
    }

    /// <summary>
    /// Uses the Menu button, whose question has its own wording, so the helper for Salir does not
    /// serve here.
    /// </summary>
    [Fact]
    public void A_game_never_saved_asks_before_going_back_to_the_menu()
    {
        using var partida = new PartidaAutomatica(33);
        partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));

        partida.Buscar<PausaJuego>().Alternar();
        partida.Test.Step(30);
        partida.Flujo._pausa!.Menu.Click();
        partida.Test.Step(30);

        var cajas = new List<BoxMessageDecision>();
        partida.Test.World.Scenes.FindAll(cajas);
        Assert.Contains("si vuelves al menú principal, la perderás", cajas.Single(c => c.GameObject.ActiveSelf)
            .textMessage!.Text);
        // Asked, not gone: the game is still there until the player confirms.
        Assert.True(partida.Test.World.Scenes.IsLoaded(Escenas.Juego));
    }
}
