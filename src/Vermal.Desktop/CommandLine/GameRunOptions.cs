using Vermal.Scenes;

namespace Vermal.Desktop.CommandLine;

/// <summary>The game's options for this run: the command line first, then the deployment's environment.</summary>
internal static class GameRunOptions
{
    public static OpcionesEjecucion From(HostOptions options, Func<string, string?> environment)
    {
        var run = OpcionesEjecucion.DelEntorno(environment);
        if (options.RegistryUrl is { } url) run = run with { ServidorRegistro = url };
        if (options.RegistryTimeLimit is { } seconds) run = run with { LimiteRegistro = TimeSpan.FromSeconds(seconds) };
        if (options.ContentFolder is { } folder) run = run with { CarpetaContenido = Path.GetFullPath(folder) };
        return run;
    }
}
