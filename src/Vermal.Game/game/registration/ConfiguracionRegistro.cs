namespace Vermal.Game.Registration;

/// <summary>
/// Where the registry lives: the run's server (scheme, host and port), to which the service's path is appended, and
/// which addresses may carry personal data. Without a server the game plays offline.
/// </summary>
public static class ConfiguracionRegistro
{
    public const string Ruta = "/default/service_app_zub";

    /// <summary>The full address of the registry, or an empty text when no server is given.</summary>
    public static string ConstruirEndpoint(string? servidor) =>
        string.IsNullOrWhiteSpace(servidor) ? string.Empty : servidor.Trim().TrimEnd('/') + Ruta;

    /// <summary>
    /// Why personal data must not go to this address, or null when it may. Plain http is only for the player's own
    /// machine; anything else must be https.
    /// </summary>
    public static string? MotivoRechazo(string? endpoint)
    {
        if (string.IsNullOrWhiteSpace(endpoint)) return "no hay un registro configurado";
        if (!Uri.TryCreate(endpoint, UriKind.Absolute, out var direccion))
            return $"'{endpoint}' no es una dirección válida";
        if (direccion.Scheme == Uri.UriSchemeHttps) return null;
        if (direccion.Scheme == Uri.UriSchemeHttp && direccion.IsLoopback) return null;
        if (direccion.Scheme == Uri.UriSchemeHttp) return $"'{endpoint}' usa http sin cifrar fuera de este equipo";
        return $"'{endpoint}' no es una dirección http o https";
    }
}
