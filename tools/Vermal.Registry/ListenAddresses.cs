using System.Net;

namespace Vermal.Registry;

/// <summary>
/// The <c>urls</c> setting, checked before the server binds: plain http only on this machine (the game accepts no
/// other), and https only with a certificate to serve.
/// </summary>
public static class ListenAddresses
{
    /// <summary>Kestrel's own choice when no address is set.</summary>
    private const string Default = "http://localhost:5000";

    public static void Check(string? urls, bool hasCertificate)
    {
        foreach (var url in (string.IsNullOrWhiteSpace(urls) ? Default : urls).Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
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
                    throw new RegistrySetupException($"'{url}' is https, and no certificate is set (the certificate setting)");
            }
            else if (!IsLoopback(address.Host))
            {
                throw new RegistrySetupException($"'{url}' is plain http beyond this machine; use https with a certificate");
            }
        }
    }

    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
}
