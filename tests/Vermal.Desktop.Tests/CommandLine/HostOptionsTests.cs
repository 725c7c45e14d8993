/*
 * Checks how the desktop host vets its command-line options and how they become the game's run
 * options. DesktopHost.CheckOptions returns null for options it accepts and otherwise a message
 * giving the reason, so the tests look either for null or for a telling piece of that message.
 * GameRunOptions.From merges the same options with an environment lookup passed in as a function,
 * so a test can supply variables without touching the process's own.
 */
using Vermal.Desktop.CommandLine;

namespace Vermal.Desktop.Tests.CommandLine;

public class HostOptionsTests
{
    [Theory]
    [InlineData(0, null, null, null, "--frames")]
    [InlineData(null, "/tmp/shot.jpg", null, null, ".png")]
    [InlineData(null, "/no/such/folder/shot.png", null, null, "no existe")]
    [InlineData(null, null, "http://example.com", null, "http sin cifrar")]
    [InlineData(null, null, "ftp://127.0.0.1", null, "no es una dirección http")]
    [InlineData(null, null, null, "/no/such/folder/frames.csv", "registro de fotogramas no existe")]
    public void Options_that_cannot_be_followed_are_refused_before_the_window_opens(int? frames, string? screenshot, string? registry,
        string? frameLog, string reason)
    {
        // The log path goes by name because the fourth positional argument is the registry time
        // limit.
        var refusal = DesktopHost.CheckOptions(new HostOptions(frames, screenshot, registry, FrameLogPath: frameLog));
        Assert.NotNull(refusal);
        Assert.Contains(reason, refusal);
    }

    [Theory]
    [InlineData(1, "/tmp/shot.png", "http://127.0.0.1:5080", "/tmp/frames.csv")]
    [InlineData(null, null, "https://registro.example.org", null)]
    public void Valid_options_are_accepted(int? frames, string? screenshot, string? registry, string? frameLog) =>
        Assert.Null(DesktopHost.CheckOptions(new HostOptions(frames, screenshot, registry, FrameLogPath: frameLog)));

    [Fact]
    public void A_content_folder_is_played_from_its_full_path_and_one_that_is_not_there_is_refused()
    {
        var refusal = DesktopHost.CheckOptions(new HostOptions(null, null, null, ContentFolder: "/no/such/content"));
        Assert.Contains("La carpeta de contenido no existe: '/no/such/content'", refusal);

        var folder = Directory.CreateTempSubdirectory("vermal-content-").FullName;
        try
        {
            // A relative path is what makes the check below prove something: an absolute one would
            // match even if it were passed through unexpanded.
            var relative = Path.GetRelativePath(Directory.GetCurrentDirectory(), folder);
            var options = new HostOptions(null, null, null, ContentFolder: relative);
            Assert.Null(DesktopHost.CheckOptions(options));
            Assert.Equal(folder, GameRunOptions.From(options, _ => null).CarpetaContenido);
            Assert.Equal(Vermal.Catalogue.CatalogueLoader.DefaultFolder,
                GameRunOptions.From(new HostOptions(null, null, null), _ => null).CarpetaContenido);
        }
        finally
        {
            Directory.Delete(folder);
        }
    }

    [Theory]
    [InlineData(0.0, "--registry-timeout")]
    [InlineData(-3.0, "--registry-timeout")]
    [InlineData(601.0, "--registry-timeout")]
    public void A_registry_time_limit_out_of_range_is_refused(double seconds, string reason) =>
        Assert.Contains(reason, DesktopHost.CheckOptions(new HostOptions(null, null, null, seconds)));

    [Fact]
    public void The_command_line_registry_and_time_limit_win_over_the_environment_and_reach_the_game_as_one_record()
    {
        // Answers for the registry address only, so the time limit finds no variable and comes out
        // as 10 seconds in the first record.
        Func<string, string?> environment = name => name == "VERMAL_REGISTRY_URL" ? "https://env.example.org" : null;

        var fromEnvironment = GameRunOptions.From(new HostOptions(null, null, null), environment);
        var fromCommandLine = GameRunOptions.From(new HostOptions(null, null, "http://127.0.0.1:5080", 2.5), environment);

        Assert.Equal(("https://env.example.org", TimeSpan.FromSeconds(10)), (fromEnvironment.ServidorRegistro, fromEnvironment.LimiteRegistro));
        Assert.Equal(("http://127.0.0.1:5080", TimeSpan.FromSeconds(2.5)), (fromCommandLine.ServidorRegistro, fromCommandLine.LimiteRegistro));
    }
}
