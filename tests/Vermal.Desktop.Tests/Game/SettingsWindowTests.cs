using System.Text.Json;
using Vermal.Desktop.Tests.Support;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// The fullscreen setting in the real window, run as its own process: a stored wish opens the window borderless, F11
/// brings it back and the change is remembered for the next run.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsWindowTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly XServer _x;

    public SettingsWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_stored_fullscreen_wish_opens_borderless_and_F11_turns_it_back_and_is_remembered()
    {
        var guardado = new Dictionary<string, string>
        {
            ["ajustes"] = "{\"volumen\":1,\"pantallaCompleta\":true,\"velocidadAnimacion\":1,\"tamanoTexto\":\"normal\"}",
        };
        using var game = new VermalProcess(_x.Display, nullAudio: true, guardado, "--frames", "900");
        Assert.True(game.WaitForLine(LogLines.Fullscreen, Patience), game.Output);

        Assert.True(new Xdotool(_x.Display).KeyUntil("F11", () => game.WaitForLine(LogLines.Windowed, Patience)), game.Output);
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.DoesNotContain("[ERROR", game.Output);
        var preferencias = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")))!;
        Assert.Contains("\"pantallaCompleta\":false", preferencias["ajustes"]);
    }
}
