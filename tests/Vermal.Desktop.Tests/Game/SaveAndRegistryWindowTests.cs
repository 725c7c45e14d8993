/*
 * Runs the game as its own process with a fault prepared, either a data folder that cannot be
 * written or a registry that does not answer, and follows it through its log lines and screen
 * captures. Input goes in through Xdotool; F12 makes the game save a capture, whose path is read
 * back from the log. To know where a widget lies, the tests build the same scene headless, show
 * the widget there, and use its rectangle for both pixel counts and clicks. A step therefore waits
 * for its log line before it reads a capture or sends the next input.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.UI;
using Vermal.Scenes;
using Vermal.Ui.Kit;
using Xunit.Abstractions;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// The edges a player can hit in the real window: a save the disk refuses, and a registry that is not there or too
/// slow. Each must end on screen with a message and a way on.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SaveAndRegistryWindowTests
{
    /// <summary>
    /// Seeded under "llave" so that the disk test can begin at the main menu, which is the first
    /// thing StartShortCareer waits for.
    /// </summary>
    private const string Registered = "{\"email\":\"ana@correo.co\"}";
    /// <summary>
    /// Serves as both the text to wait for and the marker that CapturePath cuts after, so the path
    /// must follow it directly in the log line.
    /// </summary>
    private const string Captured = LogLines.ScreenCaptureSaved;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly XServer _x;
    private readonly ITestOutputHelper _output;

    public SaveAndRegistryWindowTests(XServer x, ITestOutputHelper output)
    {
        _x = x;
        _output = output;
    }

    public enum DiskFault
    {
        /// <summary>The name the new file is first written under is taken by a folder.</summary>
        NameTaken,
        /// <summary>The data folder on a small file system with no room left.</summary>
        Full,
        /// <summary>The data folder on a file system mounted read-only.</summary>
        ReadOnly,
    }

    [Theory]
    [InlineData(DiskFault.NameTaken)]
    [InlineData(DiskFault.Full)]
    [InlineData(DiskFault.ReadOnly)]
    public void A_save_the_disk_refuses_shows_a_notice_that_stays_until_a_later_save_succeeds(DiskFault fault)
    {
        using var game = new VermalProcess(_x.Display, nullAudio: true, new Dictionary<string, string> { ["llave"] = Registered });
        var input = new Xdotool(_x.Display);
        PlayerSteps.StartShortCareer(game, input);

        // Broken only once the first throw is awaited, so the start of the career runs on a
        // working folder and the fault meets a save made during play. Declared after the game, it
        // is disposed before it.
        using var broken = new BrokenDataFolder(game.DataFolder, fault, _output);
        PlayTurnUntil(game, input, "Aviso: la partida no se pudo guardar");
        broken.Mend();

        // Still shown after the disk is mended: nothing has been saved since.
        input.Key("F12");
        Expect(game, Captured);
        var shot = new Screenshot(CapturePath(game));
        // The headless scene supplies only the notice's rectangle; the pixels come from the game's
        // own capture.
        using (var scene = new HeadlessGame(Escenas.Juego))
        {
            Show(scene, "Lienzo avisos", "Aviso guardado");
            var notice = scene.Widget("Aviso guardado");
            var red = shot.Count((int)notice.X, (int)notice.Y, (int)notice.Width, (int)notice.Height, p => Screenshot.Near(p, Paleta.Peligro, 16));
            // A third of the area is enough, since text and edges take up part of the ground: a
            // 300 by 60 notice needs more than 6000 matching pixels.
            Assert.True(red > notice.Width * notice.Height / 3, $"the notice's ground covers {red} pixels of {notice}");
            Assert.True(shot.CountBright((int)notice.X, (int)notice.Y, (int)notice.Width, (int)notice.Height) > 200, "the notice has no text");
        }

        // The folder works again by now, so playing on reaches a save that succeeds, and that save
        // is what withdraws the notice.
        PlayTurnUntil(game, input, "Aviso retirado: la partida se guardó");
        Assert.DoesNotContain("Unhandled", game.Output);
    }

    [Fact]
    public void A_registry_on_a_closed_port_ends_on_a_message_and_continue_leads_to_the_menu()
    {
        using var game = new VermalProcess(_x.Display, nullAudio: true, "--registry", ClosedServer(), "--registry-timeout", "3");
        var input = new Xdotool(_x.Display);

        FillAndSend(game, input);
        Expect(game, LineasLog.AvisoRegistro + "No pudimos enviar tus datos");
        ShowsWayOn(game, input, "Continuar");
        Expect(game, LineasLog.MenuListo);
    }

    [Fact]
    public void A_registry_slower_than_the_limit_offers_offline_play_while_waiting_then_a_message_and_continue()
    {
        // Connections are taken into the system's queue and never answered.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            // Port 0 lets the system choose a free port, so the real number can be read only after
            // Start.
            var server = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}";
            using var game = new VermalProcess(_x.Display, nullAudio: true, "--registry", server, "--registry-timeout", "4");
            var input = new Xdotool(_x.Display);
            var sent = FillAndSend(game, input);

            input.Key("F12");
            Expect(game, Captured);
            // The capture has to be taken before the 4 second limit runs out, as the offline
            // button is checked for the time of waiting.
            var waiting = new Screenshot(CapturePath(game));
            ButtonIsDrawn(waiting, "SinConexion");

            Expect(game, LineasLog.AvisoRegistro + "El registro no respondió en 4 segundos");
            // The stopwatch starts when the sent line is seen, a little after the game began its
            // own count, so the lower bound is 3 seconds for a limit of 4. The upper bound leaves
            // room for a slow machine.
            Assert.InRange(sent.Elapsed, TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(30));
            ShowsWayOn(game, input, "Continuar");
            Expect(game, LineasLog.MenuListo);
        }
        finally
        {
            silent.Stop();
        }
    }

    /// <summary>
    /// Returns a running stopwatch, started after the form was sent and before the wait for it to
    /// close, so the caller's reading includes that wait.
    /// </summary>
    private static Stopwatch FillAndSend(VermalProcess game, Xdotool input)
    {
        PlayerSteps.Register(game, input);
        var sent = Stopwatch.StartNew();
        Expect(game, LineasLog.FormularioCerrado);
        return sent;
    }

    /// <summary>The button is on screen where the scene puts it, then clicked.</summary>
    private static void ShowsWayOn(VermalProcess game, Xdotool input, string button)
    {
        input.Key("F12");
        Assert.True(game.WaitUntil(lines => lines.Count(l => l.Contains(Captured, StringComparison.Ordinal)) >= Captures(game) + 1, Patience), game.Output);
        ButtonIsDrawn(new Screenshot(CapturePath(game)), button);
        // The button is clicked at the centre the headless layout gives, so this scene must lay it
        // out as the window does.
        using var form = new HeadlessGame(Escenas.Registro);
        Show(form, "Lienzo", button);
        input.Click(form.Widget(button).Center);
    }

    private static int Captures(VermalProcess game) => game.Lines.Count(l => l.Contains(Captured, StringComparison.Ordinal)) - 1;

    private static void ButtonIsDrawn(Screenshot shot, string button)
    {
        using var form = new HeadlessGame(Escenas.Registro);
        var widget = Show(form, "Lienzo", button);
        var rect = form.Widget(button);
        // The expected colour is read from the widget itself, so a change of palette needs no
        // change here; each pixel may differ from it by the tolerance of 16.
        var ground = widget.GetComponent<Image>()!.Color;
        var matching = shot.Count((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height, p => Screenshot.Near(p, ground, 16));
        Assert.True(matching > rect.Width * rect.Height / 3, $"the button '{button}' covers {matching} pixels of {rect}");
    }

    /// <summary>A widget the headless scene keeps hidden until the moment the window is showing, shown to be measured.</summary>
    private static Vermal.Engine.Scenes.GameObject Show(HeadlessGame scene, string canvas, string name)
    {
        var widget = scene.Object(canvas).Transform.Find(name)!.GameObject;
        // Callers do this before asking for the widget's rectangle, so that it is measured while
        // active.
        widget.SetActive(true);
        return widget;
    }

    /// <summary>Throws and accepts every card until the line comes.</summary>
    private static void PlayTurnUntil(VermalProcess game, Xdotool input, string line)
    {
        var deadline = DateTime.UtcNow + Patience;
        // Each round waits up to 300 ms for the line before pressing again, so no more keys are
        // sent once it is seen. If the deadline passes, the Expect below waits once more and fails
        // with the game's output.
        while (!game.WaitForLine(line, TimeSpan.FromMilliseconds(300)) && DateTime.UtcNow < deadline)
        {
            input.Key("space");
            input.Key("Return");
        }
        Expect(game, line);
    }

    /// <summary>
    /// Takes a free port from the system and releases it at once, which gives an address where
    /// nothing is listening.
    /// </summary>
    private static string ClosedServer()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}";
    }

    /// <summary>
    /// Takes the newest capture and returns the text between the marker and the line's last
    /// apostrophe: a marker followed by /tmp/a.png' gives /tmp/a.png. Last throws when no capture
    /// has been logged, so callers wait for one first.
    /// </summary>
    private static string CapturePath(VermalProcess game)
    {
        var line = game.Lines.Last(l => l.Contains(Captured, StringComparison.Ordinal));
        var start = line.IndexOf(Captured, StringComparison.Ordinal) + Captured.Length;
        return line[start..line.LastIndexOf('\'')];
    }

    private static void Expect(VermalProcess game, string line) => PlayerSteps.Expect(game, line);
}
