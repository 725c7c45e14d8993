namespace Vermal.Registry.Tests;

/// <summary>What every store must do, run against each of them.</summary>
public abstract class PlayerStoreContract : IAsyncLifetime
{
    private static readonly Player Ana = new("ana@x.co", "Ana", "Femenino", "Envigado", "Antioquia");
    private static readonly Player Luis = new("luis@x.co", "Luis", "Masculino", "Cali", "Valle");

    private readonly List<IPlayerStore> _opened = [];

    private IPlayerStore _store = null!;

    /// <summary>A new store over this test's one database.</summary>
    protected abstract IPlayerStore OpenStore();

    public async Task InitializeAsync()
    {
        _store = Open();
        await _store.MigrateAsync();
    }

    public Task DisposeAsync()
    {
        foreach (var store in _opened) (store as IDisposable)?.Dispose();
        return Task.CompletedTask;
    }

    [Fact]
    public async Task Players_are_inserted_found_updated_and_deleted_by_email()
    {
        Assert.True(await _store.InsertAsync(Ana));
        Assert.Equal(Ana, await _store.FindAsync("ana@x.co"));
        Assert.Null(await _store.FindAsync("nadie@x.co"));

        var moved = Ana with { email = "ana@y.co", municipio = "Medellín" };
        Assert.Equal(UpdateOutcome.Updated, await _store.UpdateAsync("ana@x.co", moved));
        Assert.Null(await _store.FindAsync("ana@x.co"));
        Assert.Equal(moved, await _store.FindAsync("ana@y.co"));

        Assert.True(await _store.DeleteAsync("ana@y.co"));
        Assert.False(await _store.DeleteAsync("ana@y.co"));
        Assert.Null(await _store.FindAsync("ana@y.co"));
    }

    [Fact]
    public async Task A_taken_email_is_refused_and_nothing_changes()
    {
        await _store.InsertAsync(Ana);
        await _store.InsertAsync(Luis);

        Assert.False(await _store.InsertAsync(Ana with { nombre = "Otra" }));
        Assert.Equal(UpdateOutcome.EmailTaken, await _store.UpdateAsync("luis@x.co", Ana with { nombre = "Luis" }));
        Assert.Equal(UpdateOutcome.Unknown, await _store.UpdateAsync("nadie@x.co", Ana with { email = "nadie@x.co" }));

        Assert.Equal(Ana, await _store.FindAsync("ana@x.co"));
        Assert.Equal(Luis, await _store.FindAsync("luis@x.co"));
        Assert.Null(await _store.FindAsync("nadie@x.co"));
    }

    [Fact]
    public async Task Concurrent_writers_lose_no_player_and_one_email_is_registered_once()
    {
        var other = Open();
        var players =
            Enumerable.Range(0, 100).Select(i => Ana with { email = $"p{i}@x.co", nombre = $"P{i}" }).ToArray();
        var distinct = players.Select((player, i) => (i % 2 == 0 ? _store : other).InsertAsync(player));
        var sameEmail = Enumerable.Range(0, 20)
            .Select(i => (i % 2 == 0 ? _store : other).InsertAsync(Luis with { nombre = $"L{i}" }));

        var results = await Task.WhenAll(distinct.Concat(sameEmail).Select(insert => Task.Run(() => insert)));

        Assert.All(results.Take(players.Length), Assert.True);
        Assert.Equal(1, results.Skip(players.Length).Count(inserted => inserted));
        foreach (var player in players) Assert.Equal(player, await other.FindAsync(player.email));
        Assert.NotNull(await _store.FindAsync("luis@x.co"));
    }

    [Fact]
    public async Task Migrating_again_from_several_stores_at_once_keeps_the_players()
    {
        await _store.InsertAsync(Ana);

        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Run(() => Open().MigrateAsync())));

        var reopened = Open();
        Assert.Equal(Ana, await reopened.FindAsync("ana@x.co"));
        Assert.True(await reopened.InsertAsync(Luis));
        Assert.True(await reopened.AnswersAsync());
    }

    private IPlayerStore Open()
    {
        var store = OpenStore();
        lock (_opened) _opened.Add(store);
        return store;
    }
}
