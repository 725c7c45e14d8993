/*
 * Measures the registry over HTTP, either at a given address or by starting it in this process on
 * each of two stores in turn. Each measurement seeds known players, drives a warm-up whose figures
 * are dropped, then drives the timed load through the same client loop. The clients share one
 * request counter, one latency list and one error count, so access to these is synchronised. The
 * outcome is a printed table row; the exit code does not reflect request errors.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Vermal.Registry;
using Vermal.Testing;

namespace Vermal.Benchmarks.Registry;

/// <summary>
/// A bounded load run of the registry on loopback: concurrent clients each send READ, INSERT and UPDATE requests
/// (6:2:2) back to back until the request budget or the time is spent; prints p50, p99, the slowest and the errors for
/// SQLite and for a throwaway PostgreSQL cluster. <c>--url ADDRESS</c> measures a registry already running instead.
/// BenchmarkDotNet measures one operation at a time; the spread under contention is what matters here.
/// </summary>
public static class RegistryLoadRun
{
    private const int Seeded = 1000;
    /// <summary>
    /// A total shared by the clients, not a count for each: with 50 clients it comes to about 20
    /// requests apiece.
    /// </summary>
    private const int Warmup = 1000;

    public static async Task<int> RunAsync(string[] args)
    {
        var clients = Option(args, "--clients", 50);
        var requests = Option(args, "--requests", 100000);
        var limit = TimeSpan.FromSeconds(Option(args, "--seconds", 60));
        var url = args.SkipWhile(arg => arg != "--url").Skip(1).FirstOrDefault();
        Console.WriteLine($"{clients} clients, at most {requests} requests or {limit.TotalSeconds} s per store");
        Console.WriteLine("store       requests  req/s    p50 ms   p99 ms   max ms  errors");
        if (url is not null)
        {
            Print("given", await MeasureAsync(url + RegistryApp.Path, clients, requests, limit));
            return 0;
        }

        var folder = Directory.CreateTempSubdirectory("vermal-load-").FullName;
        try
        {
            Print("SQLite", await MeasureStoreAsync(Path.Combine(folder, "registry.db"), clients, requests, limit));
            // Declared inside the try, so the cluster is disposed before the finally block deletes
            // the folder.
            using var postgres = new ThrowawayPostgres();
            Print("PostgreSQL", await MeasureStoreAsync(postgres.CreateDatabase(), clients, requests, limit));
        }
        finally
        {
            // Pooled SQLite connections keep the database file open, which can make deleting the
            // folder fail on some systems.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    private static async Task<LoadFigures> MeasureStoreAsync(string database, int clients, int requests, TimeSpan limit)
    {
        // Port 0 lets the system pick a free port. The rate limit is raised to the largest int
        // because all the load comes from one address.
        var app = RegistryApp.Create(
            ["--urls", "http://127.0.0.1:0", "--database", database, "--rateLimit",
                int.MaxValue.ToString(CultureInfo.InvariantCulture),
             "--Logging:LogLevel:Default", "Warning"]);
        await app.StartAsync();
        try
        {
            // The chosen port is known only after StartAsync, so the address is read here; Single
            // expects exactly the one bound above.
            var address = app.Services.GetRequiredService<IServer>()
                .Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();
            return await MeasureAsync(address.TrimEnd('/') + RegistryApp.Path, clients, requests, limit);
        }
        finally
        {
            await app.StopAsync();
            await app.DisposeAsync();
        }
    }

    private static async Task<LoadFigures> MeasureAsync(string endpoint, int clients, int requests, TimeSpan limit)
    {
        using var http = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = Timeout.InfiniteTimeSpan });
        // Eight hex digits in each email keep this run's players apart from those of earlier runs,
        // which matters when the registry at a given address keeps its data.
        var run = Guid.NewGuid().ToString("N")[..8];
        // Seeding finishes before any client starts, because READ and UPDATE pick from these
        // players.
        for (var i = 0; i < Seeded; i++) await SendAsync(http, endpoint, Insert($"seed{i}.{run}@x.co", "Semilla"));

        // Gets its own list and counter, so warm-up requests never reach the figures; it has the
        // full time limit to itself as well.
        await DriveAsync(http, endpoint, run, "warm", clients, Warmup, limit, new List<double>(), new int[1]);
        var latencies = new List<double>(requests);
        // An array of one, because the client lambdas cannot capture a ref parameter.
        var errors = new int[1];
        var clock = Stopwatch.StartNew();
        await DriveAsync(http, endpoint, run, "load", clients, requests, limit, latencies, errors);
        return new LoadFigures(latencies, errors[0], clock.Elapsed);
    }

    private static Task DriveAsync(HttpClient http, string endpoint, string run, string phase, int clients,
        int requests, TimeSpan limit, List<double> latencies, int[] errors)
    {
        var issued = 0;
        // In Stopwatch ticks, whose length depends on the machine, hence the multiplication by
        // Frequency.
        var deadline = Stopwatch.GetTimestamp() + (long)(limit.TotalSeconds * Stopwatch.Frequency);
        return Task.WhenAll(Enumerable.Range(0, clients).Select(client => Task.Run(async () =>
        {
            // Seeded by client number, so each client draws the same sequence of requests in every
            // run.
            var random = new Random(client);
            var inserted = 0;
            // Taking a number before comparing it keeps the total within the budget without a
            // lock. The counter itself may pass it: 100 requests and 50 clients can leave it at
            // 150. The deadline is checked only before sending, so a request under way still
            // completes and the run can last a little longer than the limit.
            while (Interlocked.Increment(ref issued) <= requests && Stopwatch.GetTimestamp() < deadline)
            {
                var pick = random.Next(10);
                var known = $"seed{random.Next(Seeded)}.{run}@x.co";
                // Picks 0 to 5 read, 6 and 7 insert, 8 and 9 update. The phase, client number and
                // count make each inserted email new, and the count rises only when an insert is
                // chosen.
                var body = pick < 6 ? Read(known)
                    : pick < 8 ? Insert($"{phase}.{client}.{inserted++}.{run}@x.co", "Nueva")
                    : Update(known, $"Municipio{random.Next(100)}");
                var started = Stopwatch.GetTimestamp();
                var ok = await SendAsync(http, endpoint, body);
                var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                // List is not thread-safe, so the clients take turns. The time was taken before
                // the lock, so waiting here is not counted; failed requests are added too.
                lock (latencies) latencies.Add(elapsed);
                if (!ok) Interlocked.Increment(ref errors[0]);
            }
        })));
    }

    private static async Task<bool> SendAsync(HttpClient http, string endpoint, string body)
    {
        try
        {
            using var content = new StringContent(body, Encoding.UTF8, "application/json");
            using var response = await http.PostAsync(endpoint, content);
            await response.Content.ReadAsStringAsync();
            // Only status 200 counts as success; a failed connection becomes false below, while
            // other exceptions go up to the caller.
            return response.StatusCode == HttpStatusCode.OK;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    /// <summary>
    /// Values go into the JSON unescaped, so callers must pass text without quotes or backslashes.
    /// </summary>
    private static string Player(string email, string nombre, string municipio) =>
        $"{{\"email\":\"{email}\",\"nombre\":\"{nombre}\",\"genero\":\"Femenino\",\"municipio\":\"{municipio}\",\"departamento\":\"Antioquia\"}}";

    private static string Insert(string email, string nombre) =>
        $"{{\"type\":\"INSERT\",\"data\":{Player(email, nombre, "Envigado")}}}";

    private static string Read(string email) => $"{{\"type\":\"READ\",\"keys\":{{\"email\":\"{email}\"}}}}";

    private static string Update(string email, string municipio) =>
        $"{{\"type\":\"UPDATE\",\"keys\":{{\"email\":\"{email}\"}},\"data\":{Player(email, "Actualizada", municipio)}}}";

    /// <summary>
    /// Percentile(1) is the last sorted latency, the slowest; with no requests the percentiles
    /// print as 0.
    /// </summary>
    private static void Print(string store, LoadFigures figures) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{store,-10} {figures.Count,9} {figures.PerSecond,6:0} {figures.Percentile(0.50),9:0.0} {figures.Percentile(0.99),8:0.0} {figures.Percentile(1),8:0.0} {figures.Errors,7}"));

    /// <summary>
    /// Falls back when the name is missing or is the last argument; a value that is not a whole
    /// number makes int.Parse throw.
    /// </summary>
    private static int Option(string[] args, string name, int fallback)
    {
        var index = Array.IndexOf(args, name);
        return index >= 0 && index + 1 < args.Length ? int.Parse(args[index + 1], CultureInfo.InvariantCulture)
            : fallback;
    }
}
