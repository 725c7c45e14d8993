using Vermal.Desktop.Tests.Support;
using Vermal.Scenes;
using Xunit.Abstractions;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// The Windows release started as a player starts it, under Wine on the tests' X screens, against the Linux release:
/// the same registration form to the pixel, the same simulated games, its accents printed as they are written.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowsReleaseTests : IClassFixture<WineRelease>, IDisposable
{
    /// <summary>Pixels of the form that may differ from the Linux drawing: a tenth of a percent (a text cursor is 52).</summary>
    private const double DifferingShare = 0.001;

    private const string FormShown = LineasLog.FormularioMostrado;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly WineRelease _release;
    private readonly ITestOutputHelper _output;
    private readonly string _temp = Directory.CreateTempSubdirectory("vermal-windows-").FullName;

    public WindowsReleaseTests(WineRelease release, ITestOutputHelper output) => (_release, _output) = (release, output);

    [Fact]
    public void Under_wine_the_release_draws_the_registration_form_as_the_linux_release_does()
    {
        using var screen = Screen(1920, 1080);
        var version = _release.RunWindows(screen.Display, "version", "--version");
        Assert.Equal((0, ReleaseArchives.Version), (version.ExitCode, version.Output.Trim()));

        var windows = Shot(onWine: true, screen.Display, "windows", "60");
        var linux = Shot(onWine: false, screen.Display, "linux", "60");

        ReleaseTests.RegistrationFormIsDrawn(windows);
        AssertSameDrawing(windows, linux);
    }

    [Fact]
    public void On_a_screen_shorter_than_the_window_wine_draws_the_form_at_the_size_the_window_got()
    {
        Screenshot windows;
        using (var screen = Screen(1280, 720))
        {
            var path = Path.Combine(_temp, "windows.png");
            using var game = _release.StartWindows(screen.Display, "corta", "--frames", "120", "--screenshot", WineRelease.WindowsPath(path));
            Assert.True(game.WaitForLine(FormShown, Patience), game.Output);
            // Wine draws the frame, so the X window is the whole window, title bar and borders.
            var window = X11Tools.WindowNamed(screen.Display, DesktopHost.Title);
            Assert.True(new System.Drawing.Rectangle(0, 0, 1280, 720).Contains(window), $"the window {window} passes the screen");
            Assert.True(game.WaitForLine("Screenshot written", Patience), game.Output);
            windows = new Screenshot(path);
            Assert.True(windows.Width <= window.Width && windows.Height < window.Height,
                $"the form is drawn at {windows.Width}x{windows.Height} in a window of {window.Width}x{window.Height}");
        }
        // The Linux release on a screen of just that size, which its window fills, draws the form there.
        using (var screen = Screen(windows.Width, windows.Height))
            AssertSameDrawing(windows, Shot(onWine: false, screen.Display, "linux-corta", "120"));
    }

    [Fact]
    public void Under_wine_simulate_plays_the_linux_release_games_and_check_content_prints_its_accents()
    {
        var content = _release.RunWindows(null, "contenido", "check-content", WineRelease.WindowsPath(Path.Combine(_release.WindowsGame, "content")));
        Assert.True(content.ExitCode == 0, content.Output);
        Assert.Contains("está completo: el juego puede cargarlo.", content.Output);
        Assert.DoesNotContain('\uFFFD', content.Output);

        string[] simulation = ["simulate", "--games", "3", "--turns", "80", "--seed", "1"];
        var windows = _release.RunWindows(null, "simulacion", simulation);
        var linux = _release.RunLinux(null, "simulacion-linux", simulation);
        Assert.True(windows.ExitCode == 0, windows.Output);
        Assert.True(linux.ExitCode == 0, linux.Output);
        // Each length's first line ends with how long its games took; all else follows from the seed.
        var windowsLines = SimulationOutput.Lines(windows.Output);
        Assert.Contains(windowsLines, line => line.Contains("Nivel de formación alcanzado", StringComparison.Ordinal));
        Assert.Equal(SimulationOutput.Lines(linux.Output), windowsLines);
    }

    /// <summary>A screen of that size with the pointer in its bottom right corner, away from the form's fields.</summary>
    private static PrivateXvfb Screen(int width, int height)
    {
        var screen = new PrivateXvfb(width, height);
        new Xdotool(screen.Display).MoveTo(new System.Numerics.Vector2(width - 1, height - 1));
        return screen;
    }

    /// <summary>The game run for so many frames on a fresh data folder, with the form's log line and its last frame.</summary>
    private Screenshot Shot(bool onWine, string display, string name, string frames)
    {
        var path = Path.Combine(_temp, name + ".png");
        var result = onWine
            ? _release.RunWindows(display, name, "--frames", frames, "--screenshot", WineRelease.WindowsPath(path))
            : _release.RunLinux(display, name, "--frames", frames, "--screenshot", path);
        Assert.True(result.ExitCode == 0, $"{name}: exit code {result.ExitCode}\n{result.Output}");
        Assert.Contains(FormShown, result.Output);
        Assert.Contains("Text font: DejaVuSans.ttf (bundled)", result.Output);
        return new Screenshot(path);
    }

    private void AssertSameDrawing(Screenshot windows, Screenshot linux)
    {
        Assert.Equal((linux.Width, linux.Height), (windows.Width, windows.Height));
        var differing = 0;
        for (var y = 0; y < linux.Height; y++)
            for (var x = 0; x < linux.Width; x++)
            {
                var (a, b) = (windows[x, y], linux[x, y]);
                if (a.R != b.R || a.G != b.G || a.B != b.B) differing++;
            }
        var allowed = (int)(linux.Width * linux.Height * DifferingShare);
        _output.WriteLine($"{differing} of {linux.Width}x{linux.Height} pixels differ from the Linux drawing");
        Assert.True(differing <= allowed, $"{differing} pixels differ from the Linux drawing ({allowed} allowed)");
    }

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
