using System.Diagnostics;
using System.Net;
using Vermal.Testing;
using Xunit.Abstractions;

namespace Vermal.Registry.Tests;

/// <summary>
/// Bodies far past the limit, from plain clients that send the whole body before they read: each reads its 413, and
/// the service goes on serving.
/// </summary>
public sealed class OversizedBodyTests(ITestOutputHelper output) : IAsyncLifetime
{
    private RunningRegistry _registry = null!;

    public async Task InitializeAsync() => _registry = await RunningRegistry.StartAsync(null);

    [Theory]
    [InlineData(40_000_000, "declared")]
    [InlineData(100_000_000, "declared")]
    [InlineData(40_000_000, "chunked")]
    [InlineData(100_000_000, "chunked")]
    [InlineData(40_000_000, "socket")]
    [InlineData(100_000_000, "socket")]
    public async Task A_body_of_tens_of_megabytes_is_answered_413_that_the_sender_reads(long size, string client)
    {
        var clock = Stopwatch.StartNew();
        var (status, answer) = client == "socket" ? await SendOverSocketAsync(size) : await SendAsync(size, client);
        output.WriteLine($"{size / 1_000_000} MB {client}: {status} in {clock.ElapsedMilliseconds} ms");

        Assert.Equal(413, status);
        Assert.Contains("{\"error\":\"the body is larger than", answer, StringComparison.Ordinal);
        using var http = new HttpClient();
        Assert.Equal(HttpStatusCode.OK,
            (await RunningRegistry.PostAsync(http, _registry.Endpoint, Players.Read("ana@x.co"))).Status);
        Assert.Contains(_registry.Log, line => line.StartsWith("POST registry - 413 ", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_limits_are_settings_and_a_body_declared_past_the_drain_limit_is_refused_unsent()
    {
        await using var small = await RunningRegistry.StartAsync(null, "--bodyLimit", "1024", "--drainLimit", "100000");
        using var http = new HttpClient();
        var read = Players.Read("ana@x.co");

        Assert.Equal(HttpStatusCode.OK,
            (await RunningRegistry.PostAsync(http, small.Endpoint, read.PadRight(1024))).Status);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge,
            (await RunningRegistry.PostAsync(http, small.Endpoint, read.PadRight(1025))).Status);
        // Only the head is sent: the answer comes without waiting for a body the service will not read.
        using var socket = await RawHttpClient.ConnectAsync(small.Address);
        await socket.SendAsync(RawHttpClient.Head("Content-Length: 100001\r\n"));
        Assert.Equal(413, (await socket.ReadAnswerAsync(TimeSpan.FromSeconds(10))).Status);
    }

    public async Task DisposeAsync() => await _registry.DisposeAsync();

    private async Task<(int Status, string Answer)> SendAsync(long size, string framing)
    {
        using var http = new HttpClient();
        using var content = new SpacesContent(size, declareLength: framing == "declared");
        content.Headers.ContentType = new("application/json");
        using var response = await http.PostAsync(_registry.Endpoint, content);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    private async Task<(int Status, string Answer)> SendOverSocketAsync(long size)
    {
        using var socket = await RawHttpClient.ConnectAsync(_registry.Address);
        await socket.SendAsync(RawHttpClient.Head($"Content-Length: {size}\r\n"));
        await socket.SendSpacesAsync(size);
        return await socket.ReadAnswerAsync(TimeSpan.FromSeconds(30));
    }
}
