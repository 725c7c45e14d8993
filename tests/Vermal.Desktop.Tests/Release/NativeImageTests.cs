/*
 * Starts the published executable as a child process and judges it by its exit code, printed
 * lines, folder contents and a screenshot. The image is a class fixture, so one publish serves the
 * whole class, while xUnit makes a new instance, and so a new temporary folder, for each test
 * case. The runs of the native image go through BareProcess.Run with PlayerEnvironment; the
 * ordinary build used for comparison gets TestEnvironment instead.
 */
using System.Collections;
using Vermal.Desktop.Tests.Support;
using Vermal.Scenes;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// The native image against the build the tests run on: no runtime travels with it, it plays the same simulated games
/// for the same seed, and its window draws the registration form.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class NativeImageTests : IClassFixture<NativeImage>, IDisposable
{
    private readonly XServer _x;
    private readonly NativeImage _image;
    private readonly string _temp = Directory.CreateTempSubdirectory("vermal-native-run-").FullName;

    public NativeImageTests(XServer x, NativeImage image)
    {
        _x = x;
        _image = image;
    }

    [Fact]
    public void The_native_image_carries_no_runtime_or_managed_code()
    {
        var files = Directory.GetFiles(_image.Folder).Select(Path.GetFileName).ToList();
        // Exact names at the top level of the publish folder; GetFiles does not descend into
        // subfolders here.
        string[] runtime = ["libcoreclr.so", "libclrjit.so", "vermal.dll", "Vermal.Game.dll", "vermal.runtimeconfig.json"];
        Assert.Empty(runtime.Intersect(files));
        Assert.Contains("libraylib.so", files);
        Assert.True(File.Exists(Path.Combine(_image.Folder, "content", "reglas.json")), "the catalogue is beside the image");
        // The escape takes exactly four hex digits, giving the bytes 7F 45 4C 46. Written as \x7f
        // it would take the E as a further digit and change the text.
        Assert.Equal("\u007fELF"u8.ToArray(), File.ReadAllBytes(_image.Executable)[..4]);
    }

    [Theory]
    [InlineData("--games", "10", "--turns", "150", "--seed", "1")]
    [InlineData("--games", "12", "--turns", "80", "--seed", "7", "--politica", "azar", "--meses", "24")]
    [InlineData("--games", "6", "--turns", "200", "--seed", "3", "--politica", "prudente", "--meses", "0")]
    public void The_native_image_simulates_the_same_games_as_the_jit_build(params string[] arguments)
    {
        var native = BareProcess.Run(_image.Executable, PlayerEnvironment(), ["simulate", .. arguments]);
        // The comparison run is the executable beside the tests and keeps their whole environment,
        // since it still has to find an installed runtime.
        var jit = BareProcess.Run(Path.Combine(AppContext.BaseDirectory, "vermal"), TestEnvironment(), ["simulate", .. arguments]);
        Assert.True(native.ExitCode == 0, native.Output);
        Assert.True(jit.ExitCode == 0, jit.Output);
        // Requires real results in the native output before the two are compared, so a pair of
        // runs that print none cannot pass as equal.
        Assert.Contains("Metas cumplidas", native.Output);
        Assert.Equal(SimulationOutput.Lines(jit.Output), SimulationOutput.Lines(native.Output));
    }

    [Fact]
    public void The_native_image_checks_content_and_refuses_a_missing_folder()
    {
        var complete = BareProcess.Run(_image.Executable, PlayerEnvironment(), "check-content", Path.Combine(_image.Folder, "content"));
        Assert.True(complete.ExitCode == 0, complete.Output);
        // Nothing creates this folder, and the per-test temporary folder starts empty, so the path
        // cannot exist.
        var missing = BareProcess.Run(_image.Executable, PlayerEnvironment(), "check-content", Path.Combine(_temp, "nada"));
        Assert.NotEqual(0, missing.ExitCode);
        Assert.Contains("reglas.json", missing.Output);
    }

    [Fact]
    public void The_native_window_draws_the_registration_form()
    {
        var shot = Path.Combine(_temp, "nativo.png");
        var run = BareProcess.Run(_image.Executable, PlayerEnvironment(), "--frames", "60", "--screenshot", shot);
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains(LineasLog.FormularioMostrado, run.Output);
        ReleaseTests.RegistrationFormIsDrawn(new Screenshot(shot));
    }

    /// <summary>A player's session with no .NET on it: an empty PATH, a fresh home and data folder, the test's display.</summary>
    private Dictionary<string, string> PlayerEnvironment()
    {
        // CreateDirectory accepts a folder that is already there, so a test may call this method
        // for several runs; they then share one home.
        var home = Directory.CreateDirectory(Path.Combine(_temp, "home")).FullName;
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
        var environment = new Dictionary<string, string>
        {
            ["PATH"] = Directory.CreateDirectory(Path.Combine(_temp, "bin")).FullName, ["HOME"] = home,
            ["DISPLAY"] = _x.Display, ["VERMAL_DATA_DIR"] = Path.Combine(home, "vermal"),
        };
        // The pattern skips both an unset and an empty variable.
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } key) environment["XAUTHORITY"] = key;
        return environment;
    }

    private static Dictionary<string, string> TestEnvironment() =>
        Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().ToDictionary(e => (string)e.Key, e => (string)e.Value!);

    public void Dispose() => Directory.Delete(_temp, recursive: true);
}
