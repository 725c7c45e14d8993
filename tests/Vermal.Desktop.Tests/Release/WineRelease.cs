using System.IO.Compression;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// The Windows release unpacked beside the Linux one, and a Wine prefix of its own to start it in, made afresh for the
/// tests that run it and removed after them. Wine draws the windows' frames itself here (Managed=N): no window manager
/// runs on the tests' screens, and at every close a window left to one waits two seconds for it to answer.
/// </summary>
public sealed class WineRelease : IDisposable
{
    private const string Wine = "/usr/bin/wine";

    private readonly ReleaseArchives _archives;
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-wine-").FullName;

    public WineRelease()
    {
        if (!File.Exists(Wine)) throw new InvalidOperationException($"No {Wine}: bash scripts/setup.sh installs Wine.");
        _archives = new ReleaseArchives();
        ZipFile.ExtractToDirectory(_archives.Windows, _folder);
        var tar = BareProcess.Run("tar", new Dictionary<string, string> { ["PATH"] = "/usr/bin:/bin" }, "-xzf", _archives.Linux, "-C", _folder);
        Assert.True(tar.ExitCode == 0, tar.Output);
        Directory.CreateDirectory(Home);
        // A null ALSA sink gives the machine a sound device that plays into nothing.
        File.WriteAllText(Path.Combine(Home, ".asoundrc"), "pcm.!default { type null }\n");
        // With no display and no Mono or Gecko wanted, making the prefix asks nothing.
        var setUp = Environment(display: null, DataFolder("wine"));
        setUp["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        RunWine(setUp, "wineboot", "-i");
        RunWine(setUp, "reg", "add", @"HKCU\Software\Wine\X11 Driver", "/v", "Managed", "/d", "N", "/f");
    }

    public string WindowsGame => Path.Combine(_folder, $"vermal-{ReleaseArchives.Version}-win-x64");

    public string LinuxGame => Path.Combine(_folder, $"vermal-{ReleaseArchives.Version}-linux-x64");

    private string Home => Path.Combine(_folder, "home");

    private string Prefix => Path.Combine(_folder, "prefix");

    /// <summary>Runs the Windows game under Wine to its end: its exit code and every line it wrote.</summary>
    public (int ExitCode, string Output) RunWindows(string? display, string run, params string[] arguments) =>
        BareProcess.Run(Wine, Environment(display, WindowsPath(DataFolder(run))), [Path.Combine(WindowsGame, "vermal.exe"), .. arguments]);

    /// <summary>Runs the Linux game to its end, with the same kind of fresh data folder.</summary>
    public (int ExitCode, string Output) RunLinux(string? display, string run, params string[] arguments) =>
        BareProcess.Run(Path.Combine(LinuxGame, "vermal"), Environment(display, DataFolder(run)), arguments);

    /// <summary>Starts the Windows game under Wine and leaves it running.</summary>
    public BareProcess StartWindows(string display, string run, params string[] arguments) =>
        new(Wine, Environment(display, WindowsPath(DataFolder(run))), [Path.Combine(WindowsGame, "vermal.exe"), .. arguments]);

    /// <summary>A path of this machine as the Windows game names it: Wine shows the machine's root as drive Z.</summary>
    public static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    /// <summary>A data folder of that run's own, not there before it.</summary>
    private string DataFolder(string run) => Path.Combine(_folder, "datos", run);

    /// <summary>A player's session with no .NET on it: the system's tools only, and the game's data folder.</summary>
    private Dictionary<string, string> Environment(string? display, string dataFolder)
    {
        var environment = new Dictionary<string, string>
        {
            ["PATH"] = "/usr/bin:/bin", ["HOME"] = Home, ["WINEPREFIX"] = Prefix, ["WINEDEBUG"] = "-all",
            ["VERMAL_DATA_DIR"] = dataFolder,
        };
        if (display is not null) environment["DISPLAY"] = display;
        return environment;
    }

    private static void RunWine(Dictionary<string, string> environment, params string[] arguments)
    {
        var run = BareProcess.Run(Wine, environment, arguments);
        Assert.True(run.ExitCode == 0, $"wine {string.Join(' ', arguments)}: {run.ExitCode}\n{run.Output}");
    }

    public void Dispose()
    {
        // Wine's server for the prefix outlives the programs by a few seconds; it goes before its folder does.
        BareProcess.Run("/usr/bin/wineserver", Environment(null, DataFolder("wine")), "-k");
        _archives.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
