using Microsoft.Data.Sqlite;

namespace Vermal.Registry.Tests;

public sealed class SqlitePlayerStoreTests : PlayerStoreContract, IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-registry-").FullName;

    protected override IPlayerStore OpenStore() => new SqlitePlayerStore(Path.Combine(_folder, "registry.db"));

    [Fact]
    public async Task A_file_of_the_earlier_schema_is_taken_over_with_its_players()
    {
        var path = Path.Combine(_folder, "older.db");
        RunSql(path, Schema.Steps[0] + "; INSERT INTO players VALUES ('ana@x.co', 'Ana', 'Femenino', 'M', 'D')");

        using var store = new SqlitePlayerStore(path);
        await store.MigrateAsync();

        Assert.Equal(new Player("ana@x.co", "Ana", "Femenino", "M", "D"), await store.FindAsync("ana@x.co"));
    }

    [Fact]
    public async Task Writes_that_fail_together_are_all_told_and_the_writer_goes_on()
    {
        var path = Path.Combine(_folder, "registry.db");
        using var store = new SqlitePlayerStore(path);
        await store.MigrateAsync();
        RunSql(path, "ALTER TABLE players RENAME TO gone");

        var failed = await Task.WhenAll(Enumerable.Range(0, 10).Select(i => Assert.ThrowsAsync<SqliteException>(
            () => store.InsertAsync(new Player($"p{i}@x.co", "P", "Femenino", "M", "D")))));
        RunSql(path, "ALTER TABLE gone RENAME TO players");

        Assert.Equal(10, failed.Length);
        Assert.True(await store.AnswersAsync());
        Assert.True(await store.InsertAsync(new Player("p0@x.co", "P", "Femenino", "M", "D")));
        Assert.Null(await store.FindAsync("p1@x.co"));
    }

    private static void RunSql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
