using System.Net;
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

/// <summary>
/// A real HTTP peer on loopback that gives answers the reference registry never gives (204, 3xx, 500, half records,
/// endless bodies) and records the exact bytes and Content-Type of every request.
/// </summary>
internal sealed class ScriptedRegistryPeer : IDisposable
{
    private readonly WebApplication _app;
    private readonly List<(string ContentType, byte[] Body)> _received = new();

    public ScriptedRegistryPeer(int status, string body = "", string? location = null)
        : this(async response =>
        {
            response.StatusCode = status;
            if (location is not null) response.Headers.Location = location;
            if (body.Length > 0) await response.WriteAsync(body);
        })
    {
    }

    private ScriptedRegistryPeer(Func<HttpResponse, Task> answer)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        _app = builder.Build();
        _app.MapPost("/default/service_app_zub", async (HttpContext context) =>
        {
            using var buffer = new MemoryStream();
            await context.Request.Body.CopyToAsync(buffer);
            lock (_received) _received.Add((context.Request.ContentType ?? "", buffer.ToArray()));
            await answer(context.Response);
        });
        _app.StartAsync().GetAwaiter().GetResult();
        var address = _app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>()
            .Addresses.Single();
        Endpoint = address.TrimEnd('/') + "/default/service_app_zub";
    }

    public string Endpoint { get; }

    /// <summary>
    /// A 200 whose body is a JSON object of that many bytes, one long text in it, written for as long as the client
    /// reads, with its length declared or sent chunked.
    /// </summary>
    public static ScriptedRegistryPeer Streaming(long bytes, bool declareLength) => new(response =>
    {
        if (declareLength) response.ContentLength = bytes;
        return Padding.AnswerPaddedAsync(response, "{\"relleno\":\"", bytes);
    });

    public IReadOnlyList<(string ContentType, byte[] Body)> Received
    {
        get
        {
            // Returns a copy, so a caller can walk through it while further requests are being
            // added.
            lock (_received) return _received.ToArray();
        }
    }

    public IReadOnlyList<string> Bodies => Received.Select(r => System.Text.Encoding.UTF8.GetString(r.Body)).ToArray();

    /// <summary>An address on which nothing listens: the port of a listener that has just been closed.</summary>
    public static string ClosedEndpoint()
    {
        var listener = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Read between Start and Stop, because only an active listener reports the port the system
        // chose instead of the requested 0.
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}/default/service_app_zub";
    }

    public void Dispose()
    {
        _app.StopAsync().GetAwaiter().GetResult();
        _app.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
