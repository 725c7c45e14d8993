using System.Text.RegularExpressions;
using Vermal.Desktop.Tests.Support;
using Vermal.Scenes;

namespace Vermal.Desktop.Tests.Game;

/// <summary>A whole short career in the real game, from the registration form to its summary, with keys alone.</summary>
[Collection(WindowCollection.Name)]
public sealed partial class KeyboardCareerWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Career = TimeSpan.FromMinutes(6);

    private readonly XServer _x;

    public KeyboardCareerWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_corta_career_is_played_from_registration_to_the_summary_with_key_presses_only()
    {
        var ajustes = new Dictionary<string, string>
        {
            ["ajustes"] = "{\"volumen\":0,\"pantallaCompleta\":false,\"velocidadAnimacion\":4,\"tamanoTexto\":\"normal\"}",
        };
        using var game = new VermalProcess(_x.Display, nullAudio: true, ajustes);
        var keys = new Xdotool(_x.Display);
        Assert.True(game.WaitForLine(LineasLog.FormularioMostrado, Patience), game.Output);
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
        Assert.True(game.WaitForLine(LineasLog.MenuListo, Patience), game.Output);

        // "Nueva partida" has the focus (there is nothing to continue), and the first length is "corta".
        EnterUntil(game, keys, LineasLog.EligiendoDuracion);
        // A career with an end asks for its goal; the focus is on "Sin objetivo".
        EnterUntil(game, keys, LineasLog.EligiendoObjetivo);
        EnterUntil(game, keys, LineasLog.EsperandoLanzamiento(1));

        // Space throws and hurries the die and the walk; Enter takes each card's focused choice.
        var deadline = DateTime.UtcNow + Career;
        while (!game.WaitForLine(LineasLog.CarreraTerminada, TimeSpan.FromMilliseconds(50)) && DateTime.UtcNow < deadline)
        {
            keys.Key("space");
            keys.Key("Return");
        }

        var final = game.Lines.LastOrDefault(l => l.Contains(LineasLog.CarreraTerminada, StringComparison.Ordinal));
        Assert.True(final is not null, game.Output);
        Assert.Matches(Summary(), final);
        Assert.DoesNotContain("[ERROR", game.Output);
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

    [GeneratedRegex(LineasLog.CarreraTerminada + @": 24 meses, -?\$[\d.]+")]
    private static partial Regex Summary();
}
