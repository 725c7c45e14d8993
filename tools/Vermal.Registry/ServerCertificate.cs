using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Vermal.Registry;

/// <summary>
/// The certificate https serves: a PFX/PKCS#12 file (<c>.pfx</c>, <c>.p12</c>), or a PEM certificate with its key in
/// the same file or in <c>certificateKey</c>. <c>certificatePassword</c> opens a PFX or an encrypted key.
/// </summary>
public static class ServerCertificate
{
    public static X509Certificate2? Load(string? certificatePath, string? keyPath, string? password)
    {
        if (string.IsNullOrWhiteSpace(certificatePath)) return null;
        var certificate = Path.GetFullPath(certificatePath, Environment.CurrentDirectory);
        var key = string.IsNullOrWhiteSpace(keyPath) ? null : Path.GetFullPath(keyPath, Environment.CurrentDirectory);
        try
        {
            var extension = Path.GetExtension(certificate);
            if (extension.Equals(".pfx", StringComparison.OrdinalIgnoreCase)
                || extension.Equals(".p12", StringComparison.OrdinalIgnoreCase))
                return X509CertificateLoader.LoadPkcs12FromFile(certificate, password);
            return string.IsNullOrEmpty(password)
                ? X509Certificate2.CreateFromPemFile(certificate, key)
                : X509Certificate2.CreateFromEncryptedPemFile(certificate, password, key);
        }
        catch (Exception exception) when (
            exception is CryptographicException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new RegistrySetupException(
                $"the certificate '{certificate}'{(key is null ? "" : $" with the key '{key}'")} cannot be loaded: {exception.Message}",
                exception);
        }
    }
}
