/*
 * Takes the archives built once by the ReleaseArchives fixture and checks them from outside,
 * through child processes, X11 tools and the archives' own listings. The tests that run the game
 * first call Unpack, which extracts the Linux archive below this instance's temporary folder, then
 * start it with GameEnvironment so that home, data and PATH stay inside that folder. The archive
 * test starts nothing and reads both systems' files directly. RegistrationFormIsDrawn is shared
 * with the native image tests and measures a screenshot against a headless layout of the same
 * scene.
 */
using System.Globalization;
using System.Reflection.PortableExecutable;
using Vermal.Desktop.Tests.Game;
using Vermal.Desktop.Tests.Support;
using Vermal.Scenes;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// The releases as a player gets them: the Linux archive unpacked into a folder and started on a machine that, as far
/// as the game can tell, has no .NET; the Windows archive read for what it must hold.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ReleaseTests : IClassFixture<ReleaseArchives>, IDisposable
{
    private static readonly string Version = ReleaseArchives.Version;
    /// <summary>
    /// Upper bound for the form's log line; WaitForLine returns sooner when the line comes or the
    /// process exits.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly XServer _x;
    private readonly ReleaseArchives _archives;
    private readonly string _temp = Directory.CreateTempSubdirectory("vermal-release-").FullName;

    public ReleaseTests(XServer x, ReleaseArchives archives)
    {
        _x = x;
        _archives = archives;
    }

    /// <summary>
    /// Only a path: GameEnvironment creates the folder, so it must run before anything that expects
    /// the home to exist.
    /// </summary>
    private string Home => Path.Combine(_temp, "home");

    [Fact]
    public void The_linux_release_runs_without_dotnet_and_shows_the_registration_form_in_its_own_font()
    {
        var game = Unpack();
        // Self-contained: the runtime travels in the folder instead of being looked for on the machine.
        Assert.Contains("\"includedFrameworks\"", File.ReadAllText(Path.Combine(game, "vermal.runtimeconfig.json")));

        var version = BareProcess.Run(Executable(game), GameEnvironment(), "--version");
        // BareProcess puts "stderr: " before error lines and joins them to the output, so the
        // equality also fails if the program writes anything but the version.
        Assert.Equal((0, Version), (version.ExitCode, version.Output.Trim()));

        var shot = Path.Combine(_temp, "primer vistazo.png");
        var run = BareProcess.Run(Executable(game), GameEnvironment(), "--frames", "60", "--screenshot", shot);
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains(LogLines.TextFont("DejaVuSans.ttf", bundled: true), run.Output);
        RegistrationFormIsDrawn(new Screenshot(shot));
    }

    [Fact]
    public void The_release_window_shows_the_icon_its_desktop_entry_installs_and_the_entry_starts_that_folder()
    {
        var game = Unpack();
        // Started without a frame limit, so the game keeps its window up while the icons are read;
        // leaving the block disposes it before the menu script runs.
        using (var running = new BareProcess(Executable(game), GameEnvironment()))
        {
            // The window has to exist before it can be searched for by process id, and this line
            // shows that the game has got as far as its form.
            Assert.True(running.WaitForLine(LineasLog.FormularioMostrado, Patience), running.Output);
            var icons = WindowIcons(running.Id);
            // The minimum also keeps the loop below from passing over an empty set.
            Assert.True(icons.Count >= 3, $"the window has icons at {string.Join(", ", icons.Keys)} pixels");
            foreach (var (size, pixels) in icons)
            {
                var file = Path.Combine(game, "iconos", "hicolor", $"{size}x{size}", "apps", "vermal.png");
                Assert.True(File.Exists(file), $"the window has a {size}px icon the release has no file for");
                // SequenceEqual compares length as well as values, so a file of other dimensions
                // fails too.
                Assert.True(Argb(new Screenshot(file)).SequenceEqual(pixels), $"the window's {size}px icon differs from {file}");
            }
        }

        // Pointing XDG_DATA_HOME into the temporary folder keeps the installed entry and icons out
        // of the real user's menu.
        var share = Path.Combine(Home, "datos");
        var tools = new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin", ["HOME"] = Home, ["XDG_DATA_HOME"] = share };
        var install = BareProcess.Run(Path.Combine(game, "instalar-menu.sh"), tools);
        Assert.True(install.ExitCode == 0, install.Output);
        var entry = File.ReadAllLines(Path.Combine(share, "applications", "vermal.desktop"));
        // The folder's name has a space, so the path is quoted.
        Assert.Contains($"Exec=\"{Executable(game)}\"", entry);
        Assert.Contains("Icon=vermal", entry);
        var shipped = Directory.GetFiles(Path.Combine(game, "iconos"), "vermal.png", SearchOption.AllDirectories);
        Assert.True(shipped.Length >= 5, $"{shipped.Length} icon sizes");
        foreach (var icon in shipped)
        {
            // The path below "iconos" is kept below "icons": iconos/hicolor/48x48/apps/vermal.png
            // is expected at datos/icons/hicolor/48x48/apps/vermal.png.
            var installed = Path.Combine(share, "icons", Path.GetRelativePath(Path.Combine(game, "iconos"), icon));
            Assert.True(File.Exists(installed) && File.ReadAllBytes(installed).SequenceEqual(File.ReadAllBytes(icon)), installed);
        }

        var removal = BareProcess.Run(Path.Combine(game, "instalar-menu.sh"), tools, "--quitar");
        Assert.True(removal.ExitCode == 0, removal.Output);
        // Looks at files only, so emptied folders may stay. The share folder itself must survive,
        // because GetFiles throws when its root is gone.
        Assert.Empty(Directory.GetFiles(share, "vermal*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("linux-x64", "vermal", "libraylib.so")]
    [InlineData("win-x64", "vermal.exe", "raylib.dll")]
    public void Each_archive_holds_the_executable_raylib_the_catalogue_the_font_and_the_licences(string system, string executable, string raylib)
    {
        // Entries are listed with the archive's top folder in front, so this prefix goes before
        // each name looked up.
        var top = $"vermal-{Version}-{system}/";
        // Only the two files named here have their bytes kept; all others are known by path alone.
        var archive = ArchiveListing.Read(system == "win-x64" ? _archives.Windows : _archives.Linux, top + "Vermal.Game.dll", top + "LEEME.txt");
        // The expected catalogue comes from the content folder beside the tests, so a new JSON
        // file there is required of the archives without editing this list. Backslashes become
        // slashes to match archive paths.
        var catalogue = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*.json", SearchOption.AllDirectories)
            .Select(file => "content/" + Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "content"), file).Replace('\\', '/'));
        string[] required =
        [
            executable, raylib, "Raylib-cs.dll", "vermal.dll", "Vermal.Game.dll", "Vermal.Engine.dll",
            "fuentes/DejaVuSans.ttf", "fuentes/LICENCIA.txt", "LEEME.txt",
            "licencias/dotnet.txt", "licencias/raylib.txt", "licencias/Raylib-cs.txt", "licencias/Jitter2.txt", "licencias/System.CommandLine.txt",
        ];
        // Runs before Contents is indexed below: both files read there are in the required list,
        // so an absent one is reported by name instead of as a missing key.
        var missing = required.Concat(catalogue).Where(file => !archive.Files.Contains(top + file)).ToList();
        Assert.True(missing.Count == 0, $"{system} lacks: {string.Join(", ", missing)}");
        // An empty catalogue would make the check above pass without looking for any content file.
        Assert.True(catalogue.Count() >= 5, $"the catalogue has {catalogue.Count()} files");
        Assert.Contains("Vermal " + Version, System.Text.Encoding.UTF8.GetString(archive.Contents[top + "LEEME.txt"]));
        using var game = new PEReader(new MemoryStream(archive.Contents[top + "Vermal.Game.dll"]));
        // ReadyToRun code: the native header that crossgen adds beside the IL.
        Assert.True(game.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, $"{system}: Vermal.Game.dll is not ReadyToRun");
    }

    /// <summary>Unpacks the Linux archive as a player would, into a folder whose name has a space.</summary>
    private string Unpack()
    {
        var folder = Path.Combine(_temp, "mis juegos");
        Directory.CreateDirectory(folder);
        // The PATH is for tar itself, which starts gzip to handle the -z option.
        var tar = BareProcess.Run("tar", new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin" }, "-xzf", _archives.Linux, "-C", folder);
        Assert.True(tar.ExitCode == 0, tar.Output);
        return Path.Combine(folder, $"vermal-{Version}-linux-x64");
    }

    private static string Executable(string game) => Path.Combine(game, "vermal");

    /// <summary>A player's session with no .NET on it: a PATH that is an empty folder, a fresh home and data folder.</summary>
    private Dictionary<string, string> GameEnvironment()
    {
        // Calls within one test reuse the same folders, so home and data are fresh for each test
        // and not for each run: the screenshot run sees whatever the version run left.
        var emptyPath = Directory.CreateDirectory(Path.Combine(_temp, "bin")).FullName;
        Directory.CreateDirectory(Home);
        // A null ALSA sink gives the machine a sound device that plays into nothing.
        File.WriteAllText(Path.Combine(Home, ".asoundrc"), "pcm.!default { type null }\n");
        var environment = new Dictionary<string, string>
        {
            ["PATH"] = emptyPath, ["HOME"] = Home, ["DISPLAY"] = _x.Display, ["VERMAL_DATA_DIR"] = Path.Combine(Home, "vermal"),
        };
        // The display's key, as a desktop session hands it to every program (xvfb-run keeps one).
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } key) environment["XAUTHORITY"] = key;
        return environment;
    }

    /// <summary>The form's card, its button and its texts where the game lays them out at the window's size.</summary>
    internal static void RegistrationFormIsDrawn(Screenshot shot)
    {
        // Must hold first, since the rectangles below come from a headless layout and are used
        // directly as pixel coordinates in the picture.
        Assert.Equal((DesktopHost.Width, DesktopHost.Height), (shot.Width, shot.Height));
        using var form = new HeadlessGame(Escenas.Registro);
        var panel = form.Object("Formulario").GetComponent<GenericPanel>()!;
        // The widgets' rectangles are read only once the panel reports that it has opened.
        form.StepUntil(() => panel.PanelOpened, "the registration form opens");
        var card = form.Widget("Formulario");
        var button = form.Widget("Enviar");
        var (x, y, width, height) = ((int)card.X, (int)card.Y, (int)card.Width, (int)card.Height);
        var ground = shot.Count(x, y, width, height, pixel => Screenshot.Near(pixel, Paleta.Tarjeta, 6));
        // More than half, not all, because the fields, texts and button cover part of the card.
        Assert.True(ground > width * height / 2, $"the card's ground covers {ground} of {width * height} pixels of {card}");
        var (bx, by, bw, bh) = ((int)button.X, (int)button.Y, (int)button.Width, (int)button.Height);
        var blue = shot.Count(bx, by, bw, bh, pixel => Screenshot.Near(pixel, Paleta.Primario, 10));
        Assert.True(blue > bw * bh / 2, $"the button's blue covers {blue} of {bw * bh} pixels of {button}");
        var labels = shot.Count(x, y, width, height, pixel => Screenshot.Brightness(pixel) < 110);
        Assert.True(labels > 3000, $"the card shows {labels} pixels of dark text");
        // Searches the full width from the top edge down to the card's top, so y serves as the
        // height of the strip.
        var title = shot.CountBright(0, 0, shot.Width, y);
        Assert.True(title > 1500, $"the title above the card shows {title} pixels of light text");
    }

    /// <summary>The icons the game's window offers the desktop, by size, as the window manager reads them.</summary>
    private Dictionary<int, uint[]> WindowIcons(int processId)
    {
        var icons = new Dictionary<int, uint[]>();
        // One process may own several windows; xdotool prints one id per line, and the icons of
        // all of them are gathered.
        foreach (var window in X11("xdotool", "search", "--pid", processId.ToString(CultureInfo.InvariantCulture)).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var property = X11("xprop", "-id", window, "-notype", "32c", "_NET_WM_ICON");
            var equals = property.IndexOf('=');
            // Without the property xprop prints a message that has no equals sign, so such a
            // window is passed over.
            if (equals < 0) continue;
            var values = property[(equals + 1)..].Split(',', StringSplitOptions.TrimEntries).Select(uint.Parse).ToArray();
            // Icons lie one after another, each as width, height, then its pixels. A 16x16 icon at
            // 0 has its pixels at 2 to 257, and the step of 2 + 256 puts the next width at 258.
            // The key is the width, so a later icon of equal width replaces the earlier one.
            for (var at = 0; at + 2 <= values.Length; at += 2 + (int)(values[at] * values[at + 1]))
                icons[(int)values[at]] = values[(at + 2)..(at + 2 + (int)(values[at] * values[at + 1]))];
        }
        return icons;
    }

    private string X11(string program, params string[] arguments) => X11Tools.Run(_x.Display, program, arguments);

    /// <summary>A picture's pixels as the window manager's icon holds them: alpha, red, green, blue in one number.</summary>
    private static uint[] Argb(Screenshot picture)
    {
        var pixels = new uint[picture.Width * picture.Height];
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
            {
                var c = picture[x, y];
                // Rows follow one another from the top. The casts to uint come before the shifts
                // because a byte would be widened to int, and an alpha of 128 or more would turn
                // it negative. Opaque red (255, 0, 0) gives 0xFFFF0000.
                pixels[y * picture.Width + x] = (uint)c.A << 24 | (uint)c.R << 16 | (uint)c.G << 8 | c.B;
            }
        return pixels;
    }

    /// <summary>
    /// Runs after each test case and takes the unpacked game, home and screenshots with it; the
    /// archives belong to the fixture and stay for the next case.
    /// </summary>
    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
