using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Vermal.Registry;

namespace Vermal.Game.Tests.Game.Registration;

/// <summary>
/// The reference registry service, in-process on 127.0.0.1 with a free port and a SQLite file of its own.
/// </summary>
internal sealed class ReferenceRegistry : IDisposable
{
    private readonly string _folder =
        Path.Combine(Path.GetTempPath(), "vermal-registry-" + Guid.NewGuid().ToString("N"));
    private readonly WebApplication _app;
    private readonly IPlayerStore _players;

    public ReferenceRegistry()
    {
        Directory.CreateDirectory(_folder);
        _app = RegistryApp.Create(
        [
            "--urls", "http://127.0.0.1:0",
            "--database", Path.Combine(_folder, "registry.db"),
            "--Logging:LogLevel:Default", "Warning",
        ]);
        _app.StartAsync().GetAwaiter().GetResult();
        var address = _app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>()
            .Addresses.Single();
        Endpoint = address.TrimEnd('/') + RegistryApp.Path;
        _players = _app.Services.GetRequiredService<IPlayerStore>();
    }

    public string Endpoint { get; }

    public Player? Find(string email) => _players.FindAsync(email).GetAwaiter().GetResult();

    public void Insert(Player player) => Assert.True(_players.InsertAsync(player).GetAwaiter().GetResult());

    public void Dispose()
    {
        _app.StopAsync().GetAwaiter().GetResult();
        _app.DisposeAsync().AsTask().GetAwaiter().GetResult();
        // Pooled SQLite connections keep the database file open, which on Windows would make the
        // folder delete fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
