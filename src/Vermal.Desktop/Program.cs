using System.CommandLine;

namespace Vermal.Desktop;

/// <summary>The command line: parses the options and hands over to the window.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        var frames = new Option<int?>("--frames") { Description = "Run this many frames, then close." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write the last frame to this PNG file before closing." };
        var registry = new Option<string?>("--registry") { Description = "Registry server to use (scheme, host and port)." };
        var root = new RootCommand("Vermal, a career board game.") { frames, screenshot, registry };
        root.SetAction(parsed => DesktopHost.Run(
            new HostOptions(parsed.GetValue(frames), parsed.GetValue(screenshot), parsed.GetValue(registry)),
            DemoScene.Scenes));
        return root.Parse(args).Invoke();
    }
}
