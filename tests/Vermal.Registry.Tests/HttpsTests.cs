using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Data.Sqlite;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

/// <summary>The service over https with a certificate made here, as a PEM pair or as a PFX with a password.</summary>
public sealed class HttpsTests : IDisposable
{
    private const string Password = "clave-de-prueba";

    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-registry-").FullName;
    private readonly X509Certificate2 _certificate;

    public HttpsTests()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        _certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        File.WriteAllText(Path.Combine(_folder, "cert.pem"), _certificate.ExportCertificatePem());
        File.WriteAllText(Path.Combine(_folder, "key.pem"), key.ExportPkcs8PrivateKeyPem());
        File.WriteAllBytes(Path.Combine(_folder, "cert.pfx"), _certificate.Export(X509ContentType.Pfx, Password));
    }

    private static readonly string[] PemSettings = ["--certificate", "cert.pem", "--certificateKey", "key.pem"];
    private static readonly string[] PfxSettings = ["--certificate", "cert.pfx", "--certificatePassword", Password];

    public static TheoryData<string[]> Certificates => new() { PemSettings, PfxSettings };

    [Theory]
    [MemberData(nameof(Certificates))]
    public async Task The_protocol_is_served_over_https_with_the_certificate_given(string[] settings)
    {
        var inFolder = settings.Select(setting =>
            setting.EndsWith(".pem", StringComparison.Ordinal) || setting.EndsWith(".pfx", StringComparison.Ordinal)
            ? Path.Combine(_folder, setting) : setting).ToArray();
        await using var registry = await RunningRegistry.StartAsync(Path.Combine(_folder, "registry.db"), inFolder);
        using var handler = new HttpClientHandler
        {
            // Trusts exactly the certificate made above, nothing else.
            ServerCertificateCustomValidationCallback = (_, served, _, _) =>
                served?.Thumbprint == _certificate.Thumbprint,
        };
        using var http = new HttpClient(handler);

        Assert.StartsWith("https://", registry.Address, StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.OK,
            (await RunningRegistry.PostAsync(http, registry.Endpoint, Players.Insert("ana@x.co"))).Status);
        Assert.Equal((HttpStatusCode.OK, $"{{\"Item\":{Players.Data("ana@x.co")}}}"),
            await RunningRegistry.PostAsync(http, registry.Endpoint, Players.Read("ana@x.co")));
    }

    [Fact]
    public void A_pfx_with_the_wrong_password_is_refused_without_showing_it()
    {
        var refusal = Assert.Throws<RegistrySetupException>(() => RegistryApp.Create(
            ["--urls", "https://127.0.0.1:0", "--database", Path.Combine(_folder, "registry.db"),
             "--certificate", Path.Combine(_folder, "cert.pfx"), "--certificatePassword", "otra-clave"]));

        Assert.Contains("cert.pfx", refusal.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("otra-clave", refusal.Message, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        _certificate.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
