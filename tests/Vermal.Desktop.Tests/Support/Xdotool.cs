using System.Diagnostics;
using System.Numerics;

namespace Vermal.Desktop.Tests.Support;

/// <summary>
/// The real X pointer and keyboard of a test display. Presses are held across frames: a press and release within one
/// frame goes unseen by the window.
/// </summary>
public sealed class Xdotool
{
    private const int HoldMilliseconds = 150;

    // The frame under way when an event comes may have read its input already; the next one reads it at its end, and
    // the one after hands it to the game.
    private const int FramesToSeeInput = 3;

    private readonly string _display;

    public Xdotool(string display) => _display = display;

    public void MoveTo(Vector2 point) => Run("mousemove", $"{(int)point.X}", $"{(int)point.Y}");

    public void Click(Vector2 point)
    {
        MoveTo(point);
        Press();
    }

    /// <summary>
    /// A left press at the point held until the game has finished frames enough to have read it, then released and
    /// given as many again: a fixed hold can be shorter than one frame of a loaded machine, and a press and release
    /// that land in the same frame are never seen. False when the game stopped finishing frames.
    /// </summary>
    public bool ClickSeen(Vector2 point, FramesDrawn frames, TimeSpan patience)
    {
        MoveTo(point);
        Run("mousedown", "1");
        bool held;
        try
        {
            held = frames.WaitFor(FramesToSeeInput, patience);
        }
        finally
        {
            Run("mouseup", "1");
        }
        return held && frames.WaitFor(FramesToSeeInput, patience);
    }

    /// <summary>A left press held for a few frames, then a short pause so the window sees the release too.</summary>
    public void Press()
    {
        Run("mousedown", "1");
        Thread.Sleep(HoldMilliseconds);
        Run("mouseup", "1");
        Thread.Sleep(100);
    }

    /// <summary>A key (an X keysym name such as Return, Tab or F12) held for a few frames.</summary>
    public void Key(string keysym)
    {
        Run("keydown", keysym);
        Thread.Sleep(HoldMilliseconds);
        Run("keyup", keysym);
        Thread.Sleep(100);
    }

    /// <summary>
    /// A key held down until the window shows it was seen, then released. A fixed hold can be shorter than one frame of
    /// a loaded machine, and a press and release that land in the same frame are never seen as a press.
    /// </summary>
    public bool KeyUntil(string keysym, Func<bool> seen)
    {
        Run("keydown", keysym);
        try
        {
            return seen();
        }
        finally
        {
            Run("keyup", keysym);
        }
    }

    /// <summary>Text typed a character at a time; characters reach the window queued, so they need no hold.</summary>
    public void Type(string text) => Run("type", "--delay", "120", text);

    public void Run(params string[] arguments)
    {
        using var process = Start(_display, arguments);
        AssertFinished(process, arguments, 10_000);
    }

    /// <summary>xdotool started on a display; a window drawn by the test itself keeps drawing frames meanwhile.</summary>
    public static Process Start(string display, string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    public static void AssertFinished(Process process, string[] arguments, int milliseconds)
    {
        process.WaitForExit(milliseconds);
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }
}
