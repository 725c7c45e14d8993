using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vermal.Desktop.Tests.Support;

/// <summary>The X command-line tools (xprop, xwininfo, xdotool) run against a test display.</summary>
public static partial class X11Tools
{
    /// <summary>Runs the tool to its end and gives what it printed.</summary>
    public static string Run(string display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>Where the top-level window of that title lies on the screen, frame included where it has one.</summary>
    public static Rectangle WindowNamed(string display, string title)
    {
        var found = Run(display, "xdotool", "search", "--name", $"^{title}$").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(found.Length == 1, $"windows named {title}: {found.Length}");
        var info = Run(display, "xwininfo", "-id", found[0]);
        int Field(string name) => int.Parse(Regex.Match(info, $@"{name}:\s+(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        return new Rectangle(Field("Absolute upper-left X"), Field("Absolute upper-left Y"), Field("Width"), Field("Height"));
    }
}
