using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Vermal.Registry;

namespace Vermal.Testing;

/// <summary>
/// The reference registry service in-process on a free loopback port, with the settings given, over the database
/// given or a SQLite file of its own. What it logs is kept in <see cref="Log"/> instead of going to the console.
/// </summary>
public sealed class RunningRegistry : IAsyncDisposable, IDisposable
{
    private readonly WebApplication _app;
    private readonly string? _ownFolder;

    private RunningRegistry(WebApplication app, ConcurrentQueue<string> log, string address, string? ownFolder)
    {
        _app = app;
        _ownFolder = ownFolder;
        Log = log;
        Address = address;
        Endpoint = address + RegistryApp.Path;
        Players = app.Services.GetRequiredService<IPlayerStore>();
    }

    /// <summary>Scheme, host and port.</summary>
    public string Address { get; }

    public string Endpoint { get; }

    public ConcurrentQueue<string> Log { get; }

    public IPlayerStore Players { get; }

    /// <summary>Starts over <paramref name="database"/>, or over a SQLite file of its own when it is null.</summary>
    public static async Task<RunningRegistry> StartAsync(string? database, params string[] settings)
    {
        var ownFolder = database is null ? Directory.CreateTempSubdirectory("vermal-registry-").FullName : null;
        var log = new ConcurrentQueue<string>();
        var urls = settings.Contains("--certificate") ? "https://127.0.0.1:0" : "http://127.0.0.1:0";
        var app = RegistryApp.Create(
            ["--urls", urls, "--database", database ?? Path.Combine(ownFolder!, "registry.db"), .. settings],
            builder =>
            {
                builder.Logging.ClearProviders();
                builder.Logging.AddProvider(new QueueLogger(log));
            });
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>()
            .Addresses.Single();
        return new RunningRegistry(app, log, address.TrimEnd('/'), ownFolder);
    }

    /// <summary>Starts over a SQLite file of its own, for tests that do not await.</summary>
    public static RunningRegistry Start(params string[] settings) =>
        StartAsync(null, settings).GetAwaiter().GetResult();

    public static async Task<(HttpStatusCode Status, string Body)> PostAsync(HttpClient http, string endpoint,
        string body)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await http.PostAsync(endpoint, content);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public Player? Find(string email) => Players.FindAsync(email).GetAwaiter().GetResult();

    public void Insert(Player player)
    {
        if (!Players.InsertAsync(player).GetAwaiter().GetResult())
            throw new InvalidOperationException("the registry already holds that player");
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        if (_ownFolder is null) return;
        SqliteConnection.ClearAllPools();
        Directory.Delete(_ownFolder, recursive: true);
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
