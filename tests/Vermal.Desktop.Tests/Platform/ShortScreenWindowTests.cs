using System.Drawing;
using System.Globalization;
using Vermal.Desktop.Tests.Game;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.UI;
using Vermal.Scenes;
using Vermal.Ui.Kit;

using static Vermal.Desktop.Tests.Game.PlayerSteps;

namespace Vermal.Desktop.Tests.Platform;

/// <summary>
/// The game on a screen with less room than its window wants: the window opens inside what the screen leaves it, and
/// the board screen is laid out at the size the window got, from the status bar's top to the buttons at its foot.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShortScreenWindowTests : IDisposable
{
    private const string BoardView = "Vista lista: Camara tablero";

    private static readonly Dictionary<string, string> QuickAnimations = new()
    {
        ["ajustes"] = "{\"volumen\":0,\"pantallaCompleta\":false,\"velocidadAnimacion\":4,\"tamanoTexto\":\"normal\"}",
    };

    private readonly string _temp = Directory.CreateTempSubdirectory("vermal-pantalla-corta-").FullName;

    [Theory]
    // A screen smaller than the window every way, with no window manager.
    [InlineData(800, 600, null)]
    // A screen of the window's own size, with a panel along its foot that the window manager keeps free.
    [InlineData(1280, 720, "0,0,1280,660")]
    public void The_board_screen_shows_whole_inside_the_work_area(int width, int height, string? workArea)
    {
        using var screen = new PrivateXvfb(width, height);
        var free = new Rectangle(0, 0, width, height);
        if (workArea is not null)
        {
            X11Tools.Run(screen.Display, "xprop", "-root", "-f", "_NET_WORKAREA", "32c", "-set", "_NET_WORKAREA", workArea);
            var edges = workArea.Split(',').Select(n => int.Parse(n, CultureInfo.InvariantCulture)).ToArray();
            free = new Rectangle(edges[0], edges[1], edges[2], edges[3]);
        }
        using var game = new VermalProcess(screen.Display, nullAudio: true, QuickAnimations);
        var keys = new Xdotool(screen.Display);
        RegisterWithKeys(game, keys);
        StartShortCareerWithKeys(game, keys);
        Expect(game, BoardView);

        var window = X11Tools.WindowNamed(screen.Display, DesktopHost.Title);
        Assert.True(free.Contains(window), $"the window {window} passes the work area {free}");
        // The pointer rests on the board, away from the buttons, so none of them is lit by it.
        keys.MoveTo(new System.Numerics.Vector2(window.X + window.Width / 2f, window.Y + window.Height / 2f));
        Thread.Sleep(500);
        var shot = ScreenGrab.Save(screen.Display, Path.Combine(_temp, "pantalla.png"));

        using var board = new HeadlessGame(Escenas.Juego, window: (window.Width, window.Height));
        TurnScreenshot.StatusBarIsDrawn(shot, OnScreen(board.Widget("Barra estado"), window));
        foreach (var (button, color) in new[] { ("LanzarDado", Paleta.Exito), ("Pausa", Paleta.Secundario), ("VistaInicial", Paleta.Secundario) })
        {
            var rect = OnScreen(board.Widget(button), window);
            var (x, y, w, h) = ((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
            Assert.True(y + h <= window.Bottom && x + w <= window.Right, $"{button} {rect} lies past the window {window}");
            // The focused button is drawn a shade darker.
            var ground = shot.Count(x, y, w, h, pixel => Screenshot.IsShadeOf(pixel, color, darkest: 0.8f, tolerance: 8));
            Assert.True(ground > w * h / 2, $"{button} at {rect} shows its colour in {ground} of {w * h} pixels");
        }
        Assert.DoesNotContain("[ERROR", game.Output);
    }

    /// <summary>A widget's rectangle in the window, where it lies on the screen.</summary>
    private static Rect OnScreen(Rect inWindow, Rectangle window) =>
        new(inWindow.X + window.X, inWindow.Y + window.Y, inWindow.Width, inWindow.Height);

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
