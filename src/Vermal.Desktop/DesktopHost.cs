using Raylib_cs;
using Vermal.Desktop.CommandLine;
using Vermal.Desktop.Icon;
using Vermal.Desktop.Platform;
using Vermal.Engine.Logging;
using Vermal.Game.Registration;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop;

/// <summary>
/// Runs a game in the window: opens it, wires the world to the window's input, fonts, audio and preferences, registers
/// the game's scenes, loads the first and runs frames until the player (or the frame count) ends the run.
/// </summary>
internal static class DesktopHost
{
    public const string Title = "Vermal";
    public const int Width = 1280;
    public const int Height = 720;

    public static int Run(HostOptions options, GameScenes game)
    {
        var refusal = CheckOptions(options) ?? Display.WhyNoWindow();
        if (refusal is not null)
        {
            Console.Error.WriteLine(refusal);
            return 2;
        }

        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        OpenWindow();
        SetExitKey(KeyboardKey.Null);
        using var log = new Log(new ConsoleLogSink());
        try
        {
            using var session = new WindowSession(log);
            session.Start(game);
            return session.Run(options);
        }
        finally
        {
            CloseWindow();
        }
    }

    /// <summary>
    /// Raylib saves a screenshotNNN.png of its own on F12, into the folder that was current when the window opened;
    /// opening it from the captures folder puts that file where the screenshot key renames it (see ScreenCaptures).
    /// </summary>
    private static void OpenWindow()
    {
        var startFolder = Directory.GetCurrentDirectory();
        var moved = false;
        try
        {
            Directory.CreateDirectory(WindowSession.CapturesFolder);
            Directory.SetCurrentDirectory(WindowSession.CapturesFolder);
            moved = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without the folder the window still opens; only Raylib's own copies land elsewhere.
        }
        WindowPlacement.Open(Width, Height, Title);
        WindowIcon.Apply();
        if (moved) Directory.SetCurrentDirectory(startFolder);
    }

    /// <summary>Why the options cannot be followed, in one line, or null.</summary>
    internal static string? CheckOptions(HostOptions options)
    {
        if (options.Frames is <= 0) return "--frames debe ser al menos 1.";
        if (options.ScreenshotPath is { } path)
        {
            if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                return $"--screenshot debe terminar en .png: '{path}'.";
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null && !Directory.Exists(folder))
                return $"La carpeta de la captura no existe: '{folder}'.";
        }
        if (options.FrameLogPath is { } log)
        {
            var logFolder = Path.GetDirectoryName(Path.GetFullPath(log));
            if (logFolder is not null && !Directory.Exists(logFolder))
                return $"La carpeta del registro de fotogramas no existe: '{logFolder}'.";
        }
        if (options.ContentFolder is { } content && !Directory.Exists(content))
            return $"La carpeta de contenido no existe: '{Path.GetFullPath(content)}'.";
        if (options.RegistryUrl is { } url
            && ConfiguracionRegistro.MotivoRechazo(ConfiguracionRegistro.ConstruirEndpoint(url)) is { } reason)
            return $"--registry no sirve: {reason}.";
        if (options.RegistryTimeLimit is <= 0 or > 600) return "--registry-timeout debe estar entre 0 y 600 segundos.";
        return null;
    }
}
