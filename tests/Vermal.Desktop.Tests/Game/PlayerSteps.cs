using Vermal.Desktop.Tests.Support;
using Vermal.Engine.UI;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Menu;
using Vermal.Ui.Panels;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// What a player does in the real window before the first throw, with the patience the game is given to
/// answer each step.
/// </summary>
internal static class PlayerSteps
{
    private static readonly string FirstTurn = LineasLog.EsperandoLanzamiento(1);

    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Types the four fields, Tab moving from one to the next, and sends the form; the list keeps its first choice.</summary>
    internal static void Register(VermalProcess game, Xdotool input)
    {
        Expect(game, LineasLog.FormularioMostrado);
        using var form = new HeadlessGame(Escenas.Registro);
        var panel = form.Object("Formulario").GetComponent<GenericPanel>()!;
        form.StepUntil(() => panel.PanelOpened, "the registration form opens");
        input.Click(form.Widget("Nombre").Center);
        input.Type("Ana Torres");
        foreach (var text in new[] { "ana.torres@correo.com", "Envigado", "Antioquia" })
        {
            input.Key("Tab");
            input.Type(text);
        }
        input.Click(form.Widget("Enviar").Center);
        Expect(game, LineasLog.FormularioEnviado);
    }

    /// <summary>From the main menu, a new game of the short career, up to its first throw.</summary>
    internal static void StartShortCareer(VermalProcess game, Xdotool input)
    {
        Expect(game, LineasLog.MenuListo);
        using (var menu = new HeadlessGame(Escenas.MenuPrincipal))
        {
            input.Click(menu.Widget("NuevaPartida").Center);
            Expect(game, LineasLog.EligiendoDuracion);
            menu.Find<MenuPrincipal>().NuevaPartida();
            var card = menu.Object("Tarjeta duracion").GetComponent<GenericPanel>()!;
            menu.StepUntil(() => card.PanelOpened, "the card of the career's length opens");
            // The window's card may still be growing; the top choice lies near its centre, so the click lands on it all the same.
            input.Click(menu.Widget("Duracion " + DuracionCarrera.Nombre(DuracionCarrera.Corta)).Center);
            // A career with an end asks for its goal next; the top choice is none.
            Expect(game, LineasLog.EligiendoObjetivo);
            menu.Object("Duracion " + DuracionCarrera.Nombre(DuracionCarrera.Corta)).GetComponent<Button>()!.Click();
            var goals = menu.Object("Tarjeta objetivo").GetComponent<GenericPanel>()!;
            menu.StepUntil(() => goals.PanelOpened, "the card of the career's goal opens");
            input.Click(menu.Widget("Objetivo ninguno").Center);
        }
        Expect(game, FirstTurn);
    }

    /// <summary>The form with keys alone: each field typed, Enter on to the next, then past the gender list to send it.</summary>
    internal static void RegisterWithKeys(VermalProcess game, Xdotool keys)
    {
        Expect(game, LineasLog.FormularioMostrado);
        // The form opens with the focus on its first field; Enter goes on to the next one.
        Thread.Sleep(1500);
        foreach (var text in new[] { "Ana Torres", "ana.torres@correo.com", "Envigado", "Antioquia" })
        {
            keys.Type(text);
            keys.Key("Return");
        }
        // Past the gender list to "Registrarme".
        keys.Key("Tab");
        keys.Key("Return");
        Expect(game, LineasLog.MenuListo);
    }

    /// <summary>From the main menu, a new game of the short career with no goal, with Enter alone, up to its first throw.</summary>
    internal static void StartShortCareerWithKeys(VermalProcess game, Xdotool keys)
    {
        // "Nueva partida" has the focus (there is nothing to continue), and the first length is "corta".
        EnterUntil(game, keys, LineasLog.EligiendoDuracion);
        // A career with an end asks for its goal; the focus is on "Sin objetivo".
        EnterUntil(game, keys, LineasLog.EligiendoObjetivo);
        EnterUntil(game, keys, FirstTurn);
    }

    /// <summary>
    /// A card takes Enter once it has opened, which a loaded machine may take a while to show: Enter again until the
    /// next screen answers. A press that came early and was only late to arrive leads to the same next screen.
    /// </summary>
    private static void EnterUntil(VermalProcess game, Xdotool keys, string line)
    {
        var deadline = DateTime.UtcNow + Patience;
        do keys.Key("Return");
        while (!game.WaitForLine(line, TimeSpan.FromSeconds(2)) && DateTime.UtcNow < deadline);
        Assert.True(game.WaitForLine(line, TimeSpan.Zero), game.Output);
    }

    internal static void Expect(VermalProcess game, string line) =>
        Assert.True(game.WaitForLine(line, Patience), $"no line '{line}' came; the game is {game.State}. Output:\n{game.Output}");
}
