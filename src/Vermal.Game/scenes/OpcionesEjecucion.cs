using Vermal.Catalogue;
using Vermal.Engine.Net;

namespace Vermal.Scenes;

/// <summary>
/// What the host decides for one run and hands to the scenes when it registers them: the registry server (scheme,
/// host and port; none plays offline), the seed of each new game, where the catalogue is read from, how long one
/// registry request may take and how many bytes its answer may hold.
/// </summary>
public sealed record OpcionesEjecucion
{
    public const string VariableRegistro = "VERMAL_REGISTRY_URL";

    public static readonly TimeSpan LimiteRegistroPorDefecto = TimeSpan.FromSeconds(10);

    public string? ServidorRegistro { get; init; }

    public int? Semilla { get; init; }

    public string CarpetaContenido { get; init; } = CatalogueLoader.DefaultFolder;

    public TimeSpan LimiteRegistro { get; init; } = LimiteRegistroPorDefecto;

    /// <summary>A registry answer longer than this is not read, and counts as the registry not answering.</summary>
    public int TamanoRespuestaRegistro { get; init; } = HttpService.DefaultAnswerLimit;

    /// <summary>Offline, unseeded, the shipped catalogue.</summary>
    public static OpcionesEjecucion SinConexion { get; } = new();

    /// <summary>The deployment's settings: the registry from <see cref="VariableRegistro"/>.</summary>
    public static OpcionesEjecucion DelEntorno(Func<string, string?> entorno) =>
        new() { ServidorRegistro = entorno(VariableRegistro) };
}
