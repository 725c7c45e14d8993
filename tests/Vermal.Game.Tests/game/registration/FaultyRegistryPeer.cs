using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

/// <summary>What a registry can do wrong to one request.</summary>
public enum RegistryFault
{
    /// <summary>The connection goes away without an answer, as a closed port or a dropped link does.</summary>
    Dropped,
    ServerError,
    /// <summary>
    /// A 200 whose body is not the protocol's JSON: a read takes it for no record, a write is not confirmed by it.
    /// </summary>
    Garbage,
    Slow,
    Redirect,
    /// <summary>A 200 whose body goes on for a gigabyte: not read past the bound, and a failure.</summary>
    Huge,
}

/// <summary>
/// A registry on loopback that answers every request as a working one would (reads find the player when
/// <c>knowsPlayer</c>), except requests of one type, which get the fault.
/// </summary>
internal sealed class FaultyRegistryPeer : IDisposable
{
    public const string KnownRecord =
        "{\"Item\":{\"email\":\"ana@correo.co\",\"nombre\":\"Ana\",\"genero\":\"Femenino\",\"municipio\":\"Envigado\",\"departamento\":\"Antioquia\"}}";

    private readonly WebApplication _app;
    private readonly List<string> _types = new();

    public FaultyRegistryPeer(string faultyType, RegistryFault fault, bool knowsPlayer, TimeSpan slowness)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.MapPost("/default/service_app_zub", async (HttpContext context) =>
        {
            using var document = await JsonDocument.ParseAsync(context.Request.Body);
            var type = document.RootElement.GetProperty("type").GetString()!;
            lock (_types) _types.Add(type);
            var answer = type == "READ" && knowsPlayer ? KnownRecord : "{}";
            if (type != faultyType)
            {
                await context.Response.WriteAsync(answer);
                return;
            }
            switch (fault)
            {
                case RegistryFault.Dropped:
                    context.Abort();
                    break;
                case RegistryFault.ServerError:
                    context.Response.StatusCode = 500;
                    await context.Response.WriteAsync("{\"error\":\"caído\"}");
                    break;
                case RegistryFault.Garbage:
                    await context.Response.WriteAsync("<html>no es json</html>");
                    break;
                case RegistryFault.Slow:
                    await Task.Delay(slowness, context.RequestAborted).ContinueWith(_ => { }, TaskScheduler.Default);
                    if (!context.RequestAborted.IsCancellationRequested) await context.Response.WriteAsync(answer);
                    break;
                case RegistryFault.Redirect:
                    context.Response.StatusCode = 302;
                    context.Response.Headers.Location = "http://127.0.0.1:1/elsewhere";
                    break;
                case RegistryFault.Huge:
                    // The known record, padded to a gigabyte.
                    await Padding.AnswerPaddedAsync(context.Response, KnownRecord[..^1] + ",\"relleno\":\"",
                        1_000_000_000);
                    break;
            }
        });
        _app.StartAsync().GetAwaiter().GetResult();
        var address = _app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>()
            .Addresses.Single();
        Server = address.TrimEnd('/');
        WarmUp();
    }

    /// <summary>
    /// Answers one request before the test starts, so a loaded machine's first-request start-up is not taken for the
    /// fault under test when the game's wait is short.
    /// </summary>
    private void WarmUp()
    {
        using var client = new HttpClient();
        using var body = new StringContent("{\"type\":\"WARMUP\"}");
        client.PostAsync(Server + "/default/service_app_zub", body).GetAwaiter().GetResult().Dispose();
        lock (_types) _types.Clear();
    }

    /// <summary>Scheme, host and port, as the run's options give the registry.</summary>
    public string Server { get; }

    public IReadOnlyList<string> Types
    {
        get
        {
            lock (_types) return _types.ToArray();
        }
    }

    public void Dispose()
    {
        _app.StopAsync().GetAwaiter().GetResult();
        _app.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
