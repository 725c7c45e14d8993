using System.Net;

namespace Vermal.Registry;

/// <summary>
/// Where the server will listen, checked before it binds: plain http only on this machine (the game accepts no other),
/// and https only with a certificate to serve. Every way the host can be told an address counts: Kestrel's endpoints,
/// <c>urls</c>, and the <c>http_ports</c>/<c>https_ports</c> that container images set, which bind every interface.
/// </summary>
public static class ListenAddresses
{
    /// <summary>Kestrel's own choice when no address is set.</summary>
    private const string Default = "http://localhost:5000";

    public static void Check(IConfiguration settings, bool hasCertificate)
    {
        foreach (var url in Effective(settings))
        {
            BindingAddress address;
            try
            {
                address = BindingAddress.Parse(url);
            }
            catch (FormatException)
            {
                throw new RegistrySetupException($"'{url}' is not an address to listen on");
            }
            if (address.Scheme.Equals("https", StringComparison.OrdinalIgnoreCase))
            {
                if (!hasCertificate)
                    throw new RegistrySetupException(
                        $"'{url}' is https, and no certificate is set (the certificate setting)");
            }
            else if (!IsLoopback(address.Host))
            {
                throw new RegistrySetupException(
                    $"'{url}' is plain http beyond this machine; use https with a certificate");
            }
        }
    }

    private static string[] Effective(IConfiguration settings)
    {
        var endpoints = settings.GetSection("Kestrel:Endpoints").GetChildren()
            .Select(endpoint => endpoint["Url"] ?? string.Empty).ToArray();
        if (endpoints.Length > 0) return endpoints;
        if (!string.IsNullOrWhiteSpace(settings["urls"])) return Split(settings["urls"]!);
        var ports = Split(settings["http_ports"]).Select(port => "http://*:" + port)
            .Concat(Split(settings["https_ports"]).Select(port => "https://*:" + port))
            .ToArray();
        return ports.Length > 0 ? ports : [Default];
    }

    private static string[] Split(string? list) =>
        (list ?? string.Empty).Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
}
