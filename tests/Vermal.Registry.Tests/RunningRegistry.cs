using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Vermal.Registry.Tests;

/// <summary>
/// The registry service in-process on a free loopback port, with the settings given; its log lines kept.
/// </summary>
internal sealed class RunningRegistry : IAsyncDisposable
{
    private readonly WebApplication _app;

    private RunningRegistry(WebApplication app, ConcurrentQueue<string> log, string address)
    {
        _app = app;
        Log = log;
        Address = address;
        Endpoint = address + RegistryApp.Path;
    }

    /// <summary>Scheme, host and port.</summary>
    public string Address { get; }

    public string Endpoint { get; }

    public ConcurrentQueue<string> Log { get; }

    public static async Task<RunningRegistry> StartAsync(string database, params string[] settings)
    {
        var log = new ConcurrentQueue<string>();
        var urls = settings.Contains("--certificate") ? "https://127.0.0.1:0" : "http://127.0.0.1:0";
        var app = RegistryApp.Create(
            ["--urls", urls, "--database", database, .. settings],
            builder => builder.Logging.AddProvider(new QueueLogger(log)));
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>()
            .Addresses.Single();
        return new RunningRegistry(app, log, address.TrimEnd('/'));
    }

    public static async Task<(HttpStatusCode Status, string Body)> PostAsync(HttpClient http, string endpoint,
        string body)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await http.PostAsync(endpoint, content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
