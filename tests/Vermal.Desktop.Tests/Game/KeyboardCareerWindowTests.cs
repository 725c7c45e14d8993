using System.Text.RegularExpressions;
using Vermal.Desktop.Tests.Support;
using Vermal.Scenes;

namespace Vermal.Desktop.Tests.Game;

/// <summary>A whole short career in the real game, from the registration form to its summary, with keys alone.</summary>
[Collection(WindowCollection.Name)]
public sealed partial class KeyboardCareerWindowTests
{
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
        PlayerSteps.RegisterWithKeys(game, keys);
        PlayerSteps.StartShortCareerWithKeys(game, keys);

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

    [GeneratedRegex(LineasLog.CarreraTerminada + @": 24 meses, -?\$[\d.]+")]
    private static partial Regex Summary();
}
