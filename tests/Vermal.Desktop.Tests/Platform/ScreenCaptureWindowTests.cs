using Vermal.Desktop.Tests.Support;

namespace Vermal.Desktop.Tests.Platform;

/// <summary>The screenshot key in the real window: one dated file per press, and a notice on screen naming it.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScreenCaptureWindowTests
{
    private const string Saved = LogLines.ScreenCaptureSaved;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly XServer _x;

    public ScreenCaptureWindowTests(XServer x) => _x = x;

    [Fact]
    public void Each_F12_press_leaves_one_dated_file_and_the_next_frames_show_its_name()
    {
        using var game = new VermalProcess(_x.Display, nullAudio: true, "--demo", "--frames", "36000");
        var input = new Xdotool(_x.Display);
        Assert.True(game.WaitForLine(LogLines.DemoReady, Patience), game.Output);

        Assert.True(input.KeyUntil("F12", () => game.WaitUntil(lines => Count(lines, Saved) == 1, Patience)), game.Output);
        // A release and a new press that land in one frame are no press at all. F11 answers with a line, so once it
        // came the window has read the events after the release; the second press then comes while the first one's
        // notice is up, and its picture holds that notice.
        Assert.True(input.KeyUntil("F11", () => game.WaitForLine(LogLines.Fullscreen, Patience)), game.Output);
        Assert.True(input.KeyUntil("F12", () => game.WaitUntil(lines => Count(lines, Saved) == 2, Patience)), game.Output);

        var folder = Path.Combine(game.DataFolder, "capturas");
        var saved = SavedPaths(game);
        Assert.Equal(saved.Order(StringComparer.Ordinal), Directory.GetFiles(folder).Order(StringComparer.Ordinal));
        Assert.All(saved, f => Assert.Matches(@"captura-\d{8}T\d{6}Z(-\d+)?\.png$", f));
        Assert.Empty(Directory.GetFiles(game.Home, "*.png", SearchOption.AllDirectories).Except(saved));

        var (first, second) = (new Screenshot(saved[0]), new Screenshot(saved[1]));
        // The notice is a dark strip with light text, centred near the bottom edge, over the demo's lighter ground.
        var (x, y, width, height) = (first.Width / 2 - 150, first.Height - 78, 300, 30);
        static bool Dark(Raylib_cs.Color c) => Screenshot.Brightness(c) < 60;
        Assert.True(second.Count(x, y, width, height, Dark) > first.Count(x, y, width, height, Dark) + width * height / 2,
            "the second picture does not show the first press's notice");
        Assert.True(second.CountBright(x, y, width, height) > first.CountBright(x, y, width, height) + 100, "the notice has no text");
        Assert.DoesNotContain("[ERROR", game.Output);
        Assert.DoesNotContain("WARNING", game.Output);
    }

    private static int Count(IReadOnlyList<string> lines, string text) => lines.Count(l => l.Contains(text, StringComparison.Ordinal));

    private static string[] SavedPaths(VermalProcess game) =>
        game.Lines.Where(l => l.Contains(Saved, StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf(Saved, StringComparison.Ordinal) + Saved.Length)..l.LastIndexOf('\'')]).ToArray();
}
