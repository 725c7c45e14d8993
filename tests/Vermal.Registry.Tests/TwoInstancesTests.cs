using System.Diagnostics.CodeAnalysis;
using System.Net;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

/// <summary>Two instances over one PostgreSQL database, as behind a load balancer.</summary>
[Collection(PostgresCluster.Collection)]
[SuppressMessage("Design", "CA1001", Justification = "xunit ends the test with DisposeAsync, which disposes the client.")]
public sealed class TwoInstancesTests(PostgresCluster cluster) : IAsyncLifetime
{
    private readonly HttpClient _http = new();
    private RunningRegistry _first = null!;
    private RunningRegistry _second = null!;

    public async Task InitializeAsync()
    {
        var database = cluster.Server.CreateDatabase();
        var starts = await Task.WhenAll(Start(database), Start(database));
        (_first, _second) = (starts[0], starts[1]);
    }

    [Fact]
    public async Task Players_registered_at_once_through_both_are_all_found_through_either()
    {
        var emails = Enumerable.Range(0, 300).Select(i => $"jugador{i}@x.co").ToArray();

        var inserted = await Task.WhenAll(
            emails.Select((email, i) => RunningRegistry.PostAsync(_http, Pick(i).Endpoint, Players.Insert(email))));
        var read = await Task.WhenAll(
            emails.Select((email, i) => RunningRegistry.PostAsync(_http, Pick(i + 1).Endpoint, Players.Read(email))));

        Assert.All(inserted, answer => Assert.Equal(HttpStatusCode.OK, answer.Status));
        for (var i = 0; i < emails.Length; i++)
            Assert.Equal((HttpStatusCode.OK, $"{{\"Item\":{Players.Data(emails[i])}}}"), read[i]);
    }

    [Fact]
    public async Task The_same_email_sent_to_both_at_once_is_registered_once_and_the_other_answers_409()
    {
        for (var round = 0; round < 20; round++)
        {
            var email = $"doble{round}@x.co";
            var answers = await Task.WhenAll(
                RunningRegistry.PostAsync(_http, _first.Endpoint, Players.Insert(email, "Primera")),
                RunningRegistry.PostAsync(_http, _second.Endpoint, Players.Insert(email, "Segunda")));

            Assert.Equal([HttpStatusCode.OK, HttpStatusCode.Conflict], answers.Select(answer => answer.Status).Order());
            var winner = answers[0].Status == HttpStatusCode.OK ? "Primera" : "Segunda";
            Assert.Equal($"{{\"Item\":{Players.Data(email, winner)}}}",
                (await RunningRegistry.PostAsync(_http, _second.Endpoint, Players.Read(email))).Body);
        }
    }

    public async Task DisposeAsync()
    {
        _http.Dispose();
        await _first.DisposeAsync();
        await _second.DisposeAsync();
    }

    private static Task<RunningRegistry> Start(string database) =>
        RunningRegistry.StartAsync(database, "--rateLimit", "100000");

    private RunningRegistry Pick(int i) => i % 2 == 0 ? _first : _second;
}
