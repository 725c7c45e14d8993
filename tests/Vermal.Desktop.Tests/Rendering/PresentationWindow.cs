using System.Runtime.InteropServices;
using Raylib_cs;
using Vermal.Desktop.Platform;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine;
using Vermal.Engine.Logging;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The real window opened inside the test, so the test can drive frames one by one, reach into the scene and read the
/// pixels between frames.
/// </summary>
internal sealed partial class PresentationWindow : IDisposable
{
    private readonly Log _log;
    private readonly WindowSession _session;
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-presentacion-").FullName;
    private readonly string _display;
    private int _shots;

    public PresentationWindow(string display, GameScenes scenes)
    {
        _display = display;
        // The window library reads the process environment, which the managed copy does not reach.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        setenv("DISPLAY", display, 1);
        var refusal = Display.WhyNoWindow();
        if (refusal is not null) throw new InvalidOperationException(refusal);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(DesktopHost.Width, DesktopHost.Height, DesktopHost.Title);
        SetTargetFPS(60);
        SetExitKey(KeyboardKey.Null);
        Capture = new CaptureLogSink();
        _log = new Log(Capture);
        _session = new WindowSession(_log);
        _session.Start(scenes);
    }

    public World World => _session.World;

    public CaptureLogSink Capture { get; }

    /// <summary>How long each frame took, when <see cref="TimeFrames"/> is on.</summary>
    public List<double> FrameMilliseconds { get; } = new();

    public bool TimeFrames { get; set; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the limit.</summary>
    public bool FramesUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            RunFrame();
        }
        return condition();
    }

    /// <summary>Keeps the window running while an outside program (the pointer driver) does its work.</summary>
    public void FramesWhile(System.Diagnostics.Process process)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!process.HasExited && DateTime.UtcNow < deadline) RunFrame();
    }

    private void RunFrame()
    {
        if (!TimeFrames)
        {
            _session.RunFrame();
            return;
        }
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        _session.RunFrame();
        FrameMilliseconds.Add(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    /// <summary>Drives the real X pointer or keyboard while the window keeps drawing frames, so a press is seen across frames.</summary>
    public void Xdotool(params string[] arguments)
    {
        using var process = Support.Xdotool.Start(_display, arguments);
        FramesWhile(process);
        Support.Xdotool.AssertFinished(process, arguments, 5000);
        Frames(2);
    }

    /// <summary>A key's down and up in frames of their own: the window reads a press as a change between two frames.</summary>
    public void PressKey(string key)
    {
        Xdotool("keydown", key);
        Xdotool("keyup", key);
        Frames(2);
    }


    /// <summary>The first component of that kind in the scenes loaded now; none when there is none.</summary>
    public T? Find<T>() where T : class
    {
        var found = new List<T>();
        World.Scenes.FindAll(found);
        return found.Count == 0 ? null : found[0];
    }

    /// <summary>A left press on a window point, held for some frames so the window sees it go down and come up.</summary>
    public void Click(int x, int y, int heldFrames)
    {
        Xdotool("mousemove", $"{x}", $"{y}");
        Xdotool("mousedown", "1");
        Frames(heldFrames);
        Xdotool("mouseup", "1");
    }

    /// <summary>The last drawn frame.</summary>
    public Screenshot Shot()
    {
        var path = Path.Combine(_folder, $"shot{_shots++}.png");
        var image = LoadImageFromScreen();
        ExportImage(image, path);
        UnloadImage(image);
        return new Screenshot(path);
    }

    public void Dispose()
    {
        _session.Dispose();
        CloseWindow();
        _log.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
