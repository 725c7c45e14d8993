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
        using (var connection = new SqliteConnection($"Data Source={path}"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = Schema.Steps[0] + "; INSERT INTO players VALUES ('ana@x.co', 'Ana', 'Femenino', 'M', 'D')";
            command.ExecuteNonQuery();
        }

        using var store = new SqlitePlayerStore(path);
        await store.MigrateAsync();

        Assert.Equal(new Player("ana@x.co", "Ana", "Femenino", "M", "D"), await store.FindAsync("ana@x.co"));
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }
}
