using System.Net;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

[Collection(PostgresCluster.Collection)]
public sealed class HealthTests(PostgresCluster cluster)
{
    [Fact]
    public async Task Health_answers_200_while_the_database_answers_and_503_once_it_is_gone()
    {
        var database = cluster.Server.CreateDatabase();
        await using var registry = await RunningRegistry.StartAsync(database);
        using var http = new HttpClient();
        Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(registry.Address + RegistryApp.HealthPath)).StatusCode);

        cluster.Server.DropDatabase(database);

        Assert.Equal(HttpStatusCode.ServiceUnavailable,
            (await http.GetAsync(registry.Address + RegistryApp.HealthPath)).StatusCode);
        var (status, body) = await RunningRegistry.PostAsync(http, registry.Endpoint, Players.Read("ana@x.co"));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, status);
        Assert.StartsWith("{\"error\":\"", body, StringComparison.Ordinal);
        Assert.Contains(registry.Log, line => line.StartsWith("POST registry READ 503 ", StringComparison.Ordinal));
    }
}
