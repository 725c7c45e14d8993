using System.Net;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

/// <summary>
/// Texts no database here can hold (a NUL, half of a surrogate pair), in any member of any request: refused as the
/// caller's fault, alike on both stores, and never taken for the database being down.
/// </summary>
[Collection(PostgresCluster.Collection)]
public sealed class UnstorableTextTests(PostgresCluster cluster)
{
    private const string Nul = "\\u0000";
    private const string LoneSurrogate = "\\ud800";

    public static TheoryData<string, string> Requests()
    {
        var requests = new TheoryData<string, string>();
        foreach (var store in new[] { "sqlite", "postgres" })
            foreach (var unstorable in new[] { Nul, LoneSurrogate })
            {
                var data = Players.Data("ana@x.co");
                requests.Add(store, $"{{\"type\":\"READ\",\"keys\":{{\"email\":\"a{unstorable}b\"}}}}");
                requests.Add(store, $"{{\"type\":\"DELETE\",\"keys\":{{\"email\":\"ana@x.co{unstorable}\"}}}}");
                requests.Add(store,
                    $"{{\"type\":\"UPDATE\",\"keys\":{{\"email\":\"{unstorable}ana@x.co\"}},\"data\":{data}}}");
                foreach (var member in new[] { "\"Ana\"", "\"Envigado\"", "\"Antioquia\"", "\"Femenino\"", "@x.co" })
                {
                    var broken = data.Replace(member, member.Insert(2, unstorable), StringComparison.Ordinal);
                    requests.Add(store, $"{{\"type\":\"INSERT\",\"data\":{broken}}}");
                    requests.Add(store, $"{{\"type\":\"UPDATE\",\"keys\":{{\"email\":\"ana@x.co\"}},\"data\":{broken}}}");
                }
            }
        return requests;
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_text_the_database_cannot_hold_is_refused_with_400_on_every_store(string store, string request)
    {
        var folder = store == "sqlite" ? Directory.CreateTempSubdirectory("vermal-registry-").FullName : null;
        var database = folder is null ? cluster.Server.CreateDatabase() : Path.Combine(folder, "registry.db");
        try
        {
            await using var registry = await RunningRegistry.StartAsync(database);
            var ana = new Player("ana@x.co", "Ana", "Femenino", "Envigado", "Antioquia");
            registry.Insert(ana);
            using var http = new HttpClient();

            var (status, body) = await RunningRegistry.PostAsync(http, registry.Endpoint, request);

            Assert.Equal(HttpStatusCode.BadRequest, status);
            Assert.StartsWith("{\"error\":\"", body, StringComparison.Ordinal);
            Assert.Equal(ana, registry.Find("ana@x.co"));
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            if (folder is not null) Directory.Delete(folder, recursive: true);
        }
    }
}
