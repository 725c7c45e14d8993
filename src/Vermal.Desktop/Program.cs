/*
 * Builds the command line, parses the arguments and returns the exit code of whatever they select.
 * The root action gathers the parsed options into one HostOptions and passes it, with a set of
 * scenes, to DesktopHost.Run. Subcommands carry their own actions, so naming one bypasses the root
 * action and its options.
 */
using System.CommandLine;
using Vermal.Desktop.CommandLine;
using Vermal.Desktop.Demo;
using Vermal.Desktop.Platform;
using Vermal.Scenes;

namespace Vermal.Desktop;

/// <summary>The command line: parses the options and hands over to the window.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        // Held until Main returns, so help, parse errors and command output are all written while
        // it is in effect.
        using var console = ConsoleCodePage.Utf8OnWindows();
        // Left out, it parses to null and the window loop has no frame limit; with 3, the loop
        // runs frames 0, 1 and 2, then stops.
        var frames = new Option<int?>("--frames") { Description = "Ejecuta este número de fotogramas y cierra." };
        var screenshot =
            new Option<string?>("--screenshot")
            {
                Description =
            "Guarda el último fotograma en este archivo PNG antes de cerrar."
            };
        var registry =
            new Option<string?>("--registry")
            {
                Description =
            "Servidor de registro que se usará (esquema, equipo y puerto)."
            };
        // The default of 10 is only described here: omitting the option passes null on.
        var registryTimeLimit =
            new Option<double?>("--registry-timeout")
            {
                Description =
            "Segundos que puede tardar cada solicitud al registro (10 si no se indica)."
            };
        var frameLog =
            new Option<string?>("--frame-log")
            {
                Description =
            "Escribe una línea CSV por fotograma (milisegundos, bytes asignados, qué se movió) en este archivo."
            };
        var content =
            new Option<string?>("--content")
            {
                Description =
            "Carpeta de contenido que se juega en lugar de la del juego."
            };
        var demo =
            new Option<bool>("--demo")
            {
                Description =
            "Muestra la escena de prueba de la ventana en lugar del juego."
            };
        var root = new RootCommand("Vermal, un juego de tablero de trayectorias profesionales.")
        {
            frames, screenshot, registry, registryTimeLimit, frameLog, content, demo, SimulateCommand.Create(),
            CheckContentCommand.Create(), IconCommand.Create(),
        };
        root.SetAction(parsed =>
        {
            // Arguments go by position and four are strings, so swapping two of those would still
            // compile.
            var options =
                new HostOptions(parsed.GetValue(frames), parsed.GetValue(screenshot), parsed.GetValue(registry),
                parsed.GetValue(registryTimeLimit), parsed.GetValue(frameLog), parsed.GetValue(content));
            // Built before the demo choice below, so this also runs with --demo.
            var game =
                new GameScenes(Escenas.Primera,
                Escenas.Con(GameRunOptions.From(options, Environment.GetEnvironmentVariable)));
            return DesktopHost.Run(options, parsed.GetValue(demo) ? DemoScene.Scenes : game);
        });
        return root.Parse(args).Invoke();
    }
}
