using System.CommandLine;
using Game.Scenes;

namespace Vermal.Desktop;

/// <summary>The command line: parses the options and hands over to the window.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        var frames = new Option<int?>("--frames") { Description = "Ejecuta este número de fotogramas y cierra." };
        var screenshot = new Option<string?>("--screenshot") { Description = "Guarda el último fotograma en este archivo PNG antes de cerrar." };
        var registry = new Option<string?>("--registry") { Description = "Servidor de registro que se usará (esquema, equipo y puerto)." };
        var demo = new Option<bool>("--demo") { Description = "Muestra la escena de prueba de la ventana en lugar del juego." };
        var root = new RootCommand("Vermal, un juego de tablero de trayectorias profesionales.")
        {
            frames, screenshot, registry, demo, SimulateCommand.Create(), CheckContentCommand.Create(),
            IconCommand.Create(),
        };
        root.SetAction(parsed => DesktopHost.Run(
            new HostOptions(parsed.GetValue(frames), parsed.GetValue(screenshot), parsed.GetValue(registry)),
            parsed.GetValue(demo) ? DemoScene.Scenes : new GameScenes(Escenas.Primera, Escenas.Todas)));
        return root.Parse(args).Invoke();
    }
}
