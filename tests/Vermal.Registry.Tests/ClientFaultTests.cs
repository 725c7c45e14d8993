using System.Globalization;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

/// <summary>
/// A client's fault is the client's: answered with its own status where an answer can still go, and logged as one line
/// with that status, never as a fault of the service with its trace.
/// </summary>
public sealed class ClientFaultTests : IAsyncLifetime
{
    private RunningRegistry _registry = null!;

    public async Task InitializeAsync() => _registry = await RunningRegistry.StartAsync(null);

    public enum Ending
    {
        ReadsTheAnswer,
        ClosesHalfway,
        ResetsHalfway,
    }

    [Theory]
    // Headers and the start of the body, then nothing: the body arrives too slowly.
    [InlineData("Content-Length: 200\r\n", "{\"type\":", Ending.ReadsTheAnswer, "408")]
    // A chunk size that is no number.
    [InlineData("Transfer-Encoding: chunked\r\n", "zz\r\n{}\r\n0\r\n\r\n", Ending.ReadsTheAnswer, "400")]
    // The client hangs up halfway through its body, and nobody is left to answer: the server hears either that the
    // connection went (499) or that the body ended short of its length (400), whichever reaches it first.
    [InlineData("Content-Length: 200\r\n", "{\"type\":", Ending.ClosesHalfway, "(499|400)")]
    [InlineData("Content-Length: 200\r\n", "{\"type\":", Ending.ResetsHalfway, "(499|400)")]
    public async Task A_client_fault_is_answered_and_logged_as_one_line_with_its_status(string headers, string body,
        Ending ending, string status)
    {
        var before = _registry.Log.Count;
        using (var client = await RawHttpClient.ConnectAsync(_registry.Address))
        {
            // Not asked to: the server closes by itself, since what follows a broken body is no next request.
            await client.SendAsync(RawHttpClient.Head(headers, askToClose: false) + body);
            if (ending == Ending.ReadsTheAnswer)
            {
                var answer = await client.ReadAnswerAsync(TimeSpan.FromSeconds(30));
                Assert.Equal(int.Parse(status, CultureInfo.InvariantCulture), answer.Status);
                Assert.Contains("\r\nContent-Type: application/json", answer.Text, StringComparison.Ordinal);
                Assert.Contains("{\"error\":\"", answer.Text, StringComparison.Ordinal);
            }
            else if (ending == Ending.ResetsHalfway)
            {
                // Lets the server start on the body first.
                await Task.Delay(100);
                client.Reset();
            }
        }

        var lines = await LinesAfterAsync(before);
        var line = Assert.Single(lines);
        Assert.Matches($@"^POST registry - {status} \d+\.\d ms$", line);
    }

    public async Task DisposeAsync() => await _registry.DisposeAsync();

    /// <summary>The lines written since <paramref name="before"/>, once the request's own line is among them.</summary>
    private async Task<string[]> LinesAfterAsync(int before)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!_registry.Log.Skip(before).Any(line => line.StartsWith("POST ", StringComparison.Ordinal))
            && DateTime.UtcNow < deadline)
            await Task.Delay(20);
        // Anything the server would still write about the same request comes within a moment.
        await Task.Delay(200);
        return _registry.Log.Skip(before).ToArray();
    }
}
