/*
 * Plays short careers to their summary card with the automatic player and then checks the ways out
 * of it. One test follows the card by hand to the menu, back into the saved game and on to a new
 * career, comparing the saved text at each step. The others press Enter repeatedly and leave the
 * automatic player in charge. All three start from the same helper, which returns with the card
 * open and the automatic player still holding the input.
 */
using Vermal.Engine.Input;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Fincarrera;

/// <summary>
/// A career of a chosen length ends with its summary card; the player then starts again or goes to the menu.
/// </summary>
public class FinCarreraTests
{
    /// <summary>
    /// Sets the length before loading, so that the career is created with it, and then steps until
    /// the summary opens. If it never does, the failure names the turn's state and the month
    /// reached. Callers that want to press things themselves must replace the input afterwards.
    /// </summary>
    private static ContextoJuego JugarCarreraCorta(PartidaAutomatica partida)
    {
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        partida.Test.World.Input = partida.Jugador;
        Assert.True(partida.Test.StepUntil(() => partida.Flujo._finCarrera!.Tarjeta.Panel.PanelOpened, 60_000),
            $"sin resumen; estado {partida.Flujo.EstadoActual}, mes {logica.Reloj.DuracionCarrera.MesesTranscurridos}");
        return logica;
    }

    [Fact]
    public void The_first_turn_to_end_after_the_chosen_months_closes_the_career_with_its_summary_and_no_turn_follows()
    {
        using var partida = new PartidaAutomatica(4);
        var logica = JugarCarreraCorta(partida);
        var ui = partida.Flujo._finCarrera!;

        // The walk stops on the career's last day, whatever the die showed.
        Assert.Equal(DuracionCarrera.Corta, logica.Reloj.DuracionCarrera.MesesTranscurridos);
        // The days must match the months exactly, so a throw that would pass the end does not
        // carry the clock beyond it.
        Assert.Equal(DuracionCarrera.Corta * logica.Reloj.Dias.DiasPorMes, logica.Reloj.Dias.DiasTranscurridos);
        Assert.Equal(EstadoJuego.FinTurno, partida.Flujo.EstadoActual);
        var resumen = ui.Tarjeta.Info.Contenido;
        Assert.StartsWith($"Completaste tu carrera de 24\u00A0meses. Dinero final: {Moneda.Texto(logica.Dinero.Dinero)}\n",
            resumen);
        Assert.Contains($"Cargos desempeñados: {logica.Trayectoria.Contar(TipoHito.Contratado)}", resumen);
        Assert.Contains($"Cursos terminados: {logica.Trayectoria.Contar(TipoHito.FinCurso)}", resumen);
        Assert.Equal(1, ui.Vista._grafico!.Dibujos);
        // Unused rows are left blank, so the last row with text is the one that must describe the
        // latest milestone.
        var ultimaFila = Array.FindLast(ui.Vista._filas, f => f!.Text.Length > 0)!;
        Assert.Equal(logica.Trayectoria.Hitos[^1].Describir(), ultimaFila.Text);

        // Takes the automatic player away, as it would press the card's buttons. With nobody
        // playing, 300 steps must pass without a new turn.
        partida.Test.World.Input = NoInput.Instance;
        var turnos = logica.Reloj.Turnos.TurnoActual;
        partida.Test.Step(300);
        Assert.Equal(turnos, logica.Reloj.Turnos.TurnoActual);
        Assert.False(partida.Flujo.PuedeLanzar);
        Assert.Contains("\"duracionCarreraMeses\":24",
            partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado));

        // To the menu, and continuing the saved game from there shows the same summary at once.
        partida.Flujo._finCarrera!.Tarjeta.Acciones.PulsarSecundario();
        Assert.True(partida.Test.StepUntil(() => GameObject.Find("Continuar") is not null, 60));
        GameObject.Find("Continuar")!.GetComponent<Button>()!.Click();
        partida.Test.Step(2);
        var continuada = partida.Flujo.Juego;
        // The game has been built again from the save, so an identical summary shows that
        // everything it needs was stored.
        Assert.NotSame(logica, continuada);
        Assert.True(partida.Test.StepUntil(() => partida.Flujo._finCarrera!.Tarjeta.Panel.PanelOpened, 600));
        Assert.Equal(resumen, partida.Flujo._finCarrera!.Tarjeta.Info.Contenido);
        Assert.Equal(EstadoJuego.FinTurno, partida.Flujo.EstadoActual);

        // A new game asks first, then for the length and the goal, through the menu; the finished career stays until
        // both are chosen.
        partida.Flujo._finCarrera!.Tarjeta.Acciones.PulsarPrimario();
        Assert.True(
            partida.Test.StepUntil(() => GameObject.Find("BoxMessageDecision") is { ActiveInHierarchy: true }, 120));
        // Kept to compare after each choice: until the goal is chosen the saved text must not
        // change by a single character, so a player who stops halfway still has the finished
        // career.
        var guardado = partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado);
        Assert.Contains("\"duracionCarreraMeses\":24", guardado);
        partida.Test.StepSeconds(0.5f);
        GameObject.Find("BoxMessageDecision")!.Transform.Find("ButtonAccept")!.GetComponent<Button>()!.Click();
        var corta = "Duracion " + DuracionCarrera.Nombre(DuracionCarrera.Corta);
        Assert.True(partida.Test.StepUntil(() => GameObject.Find(corta) is { ActiveInHierarchy: true }, 120));
        Assert.Equal(guardado, partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado));
        partida.Test.StepSeconds(0.5f);
        GameObject.Find(corta)!.GetComponent<Button>()!.Click();
        Assert.True(
            partida.Test.StepUntil(() => GameObject.Find("Objetivo ninguno") is { ActiveInHierarchy: true }, 120));
        Assert.Equal(guardado, partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado));
        partida.Test.StepSeconds(0.5f);
        GameObject.Find("Objetivo ninguno")!.GetComponent<Button>()!.Click();
        partida.Test.Step(2);
        var nueva = partida.Flujo.Juego;
        Assert.NotSame(continuada, nueva);
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var reloj = nueva.Reloj;
        // The new career has the chosen length and starts at day zero, with nothing carried over
        // from the finished one.
        Assert.Equal((DuracionCarrera.Corta, 0), (reloj.DuracionCarrera.MesesCarrera, reloj.Dias.DiasTranscurridos));
        Assert.Empty(nueva.Trayectoria.Hitos);
        // The monthly money starts with one entry, not empty, even though no milestone exists yet.
        Assert.Single(nueva.Trayectoria.DineroMensual);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void Enter_on_the_summary_never_gives_up_the_finished_career()
    {
        using var partida = new PartidaAutomatica(4);
        JugarCarreraCorta(partida);
        var test = partida.Test;
        // Hands the input to the test's own keys; the automatic player would otherwise go on
        // pressing buttons and could leave the card by itself.
        test.World.Input = test.Input;
        var guardado = test.World.Preferences.GetString(DataManager.LlaveGuardado);
        test.StepSeconds(1f);

        // Pressed several times with a pause between, so that if one Enter only opened a further
        // question, the next would have the chance to accept it.
        for (var i = 0; i < 4; i++)
        {
            test.Input.PressKey(Key.Enter);
            test.StepSeconds(1f);
        }

        Assert.Equal(guardado, test.World.Preferences.GetString(DataManager.LlaveGuardado));
        var juegos = new List<FlujoTurno>();
        test.World.Scenes.FindAll(juegos);
        // A new game would stand at day zero, so any game still in the scenes must have days
        // behind it. The comparison of the saved text above covers the stored career.
        Assert.All(juegos, juego => Assert.NotEqual(0, juego.Juego.Reloj.Dias.DiasTranscurridos));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void The_autoplayer_finds_its_way_off_the_summary_card()
    {
        using var partida = new PartidaAutomatica(6);
        JugarCarreraCorta(partida);
        var flujo = partida.Flujo;

        // The turn flow stops existing when its scene is left, which is the sign that the
        // automatic player has got past the card.
        Assert.True(partida.Test.StepUntil(() => !EngineObject.Exists(flujo), 20_000));
        var menu = GameObject.Find("NuevaPartida");
        var juego = new List<FlujoTurno>();
        partida.Test.World.Scenes.FindAll(juego);
        // Either way out will do: the menu with its new game button, or exactly one game running
        // in place of the finished one.
        Assert.True(menu is not null || juego.Count == 1, "ni menú ni partida nueva");
        Assert.Empty(partida.Test.Errors);
    }
}
