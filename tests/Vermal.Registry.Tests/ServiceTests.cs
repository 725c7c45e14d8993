using System.Net;
using Microsoft.Data.Sqlite;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-registry-").FullName;
    private readonly HttpClient _http = new();

    private string Database => Path.Combine(_folder, "registry.db");

    [Fact]
    public async Task Each_request_writes_one_line_with_method_type_status_and_time_and_no_player()
    {
        await using var registry = await RunningRegistry.StartAsync(Database);
        var started = registry.Log.Count;

        await RunningRegistry.PostAsync(_http, registry.Endpoint, Players.Insert("ana.perez@correo.co", "Ana Pérez"));
        await RunningRegistry.PostAsync(_http, registry.Endpoint, Players.Insert("ana.perez@correo.co", "Ana Pérez"));
        await RunningRegistry.PostAsync(_http, registry.Endpoint, "no es json");
        await _http.GetAsync(registry.Address + RegistryApp.HealthPath);
        await _http.GetAsync(registry.Address + "/ana.perez@correo.co");

        var lines = registry.Log.Skip(started).ToArray();
        Assert.Collection(
            lines,
            line => Assert.Matches(@"^POST registry INSERT 200 \d+\.\d ms$", line),
            line => Assert.Matches(@"^POST registry INSERT 409 \d+\.\d ms$", line),
            line => Assert.Matches(@"^POST registry - 400 \d+\.\d ms$", line),
            line => Assert.Matches(@"^GET health - 200 \d+\.\d ms$", line),
            line => Assert.Matches(@"^GET other - 404 \d+\.\d ms$", line));
        Assert.DoesNotContain(registry.Log,
            line => line.Contains("ana", StringComparison.OrdinalIgnoreCase)
                || line.Contains("Envigado", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_client_past_the_rate_limit_is_answered_429_and_health_is_not_limited()
    {
        await using var registry = await RunningRegistry.StartAsync(Database, "--rateLimit", "3");

        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 5; i++)
            statuses.Add((await RunningRegistry.PostAsync(_http, registry.Endpoint, Players.Read("a@x.co"))).Status);
        var (status, body) = await RunningRegistry.PostAsync(_http, registry.Endpoint, Players.Insert("b@x.co"));

        Assert.Equal(
            [HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests,
                HttpStatusCode.TooManyRequests], statuses);
        Assert.Equal(HttpStatusCode.TooManyRequests, status);
        Assert.StartsWith("{\"error\":\"", body, StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.OK, (await _http.GetAsync(registry.Address + RegistryApp.HealthPath)).StatusCode);
        Assert.Contains(registry.Log, line => line.StartsWith("POST registry - 429 ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("http://0.0.0.0:5080", "plain http beyond this machine")]
    [InlineData("http://*:5080", "plain http beyond this machine")]
    [InlineData("http://192.168.1.4:5080", "plain http beyond this machine")]
    [InlineData("https://127.0.0.1:5443", "no certificate")]
    [InlineData("http://127.0.0.1:0;http://example.org:80", "plain http beyond this machine")]
    [InlineData("--http_ports=8080", "plain http beyond this machine")]
    [InlineData("--https_ports=8443", "no certificate")]
    [InlineData("--Kestrel:Endpoints:Web:Url=http://0.0.0.0:8080", "plain http beyond this machine")]
    public void The_service_refuses_to_listen_where_it_should_not(string where, string reason)
    {
        string[] listen = where.StartsWith("--", StringComparison.Ordinal) ? [where] : ["--urls", where];
        var refusal =
            Assert.Throws<RegistrySetupException>(() => RegistryApp.Create([.. listen, "--database", Database]));

        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
        Assert.False(File.Exists(Database));
    }

    [Theory]
    [InlineData("--rateLimit", "0", "rateLimit")]
    [InlineData("--rateLimit", "muchos", "rateLimit")]
    [InlineData("--bodyLimit", "-1", "bodyLimit")]
    [InlineData("--bodyLimit", "64k", "bodyLimit")]
    [InlineData("--drainLimit", "0", "drainLimit")]
    [InlineData("--drainLimit", "1000", "must not be below bodyLimit")]
    [InlineData("--certificate", "/no/such/cert.pem", "/no/such/cert.pem")]
    [InlineData("--database", "postgres://vermal:s3creto@127.0.0.1:1/vermal", "cannot be opened")]
    [InlineData("--database", "postgres://127.0.0.1/vermal?nonsense=1", "nonsense")]
    public void A_setting_the_service_cannot_start_with_is_named_and_no_secret_is_shown(string name, string value,
        string reason)
    {
        var refusal = Assert.Throws<RegistrySetupException>(() =>
            RegistryApp.Create(["--urls", "http://127.0.0.1:0", "--database", Database, name, value]));

        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("s3creto", refusal.Message, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        _http.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
