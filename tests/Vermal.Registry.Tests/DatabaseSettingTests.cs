namespace Vermal.Registry.Tests;

public sealed class DatabaseSettingTests
{
    [Theory]
    [InlineData("postgres://vermal:s3creto@db.example.org:6543/jugadores?sslmode=require", null, "PostgreSQL database 'jugadores' at db.example.org:6543")]
    [InlineData("postgresql://vermal@db.example.org/jugadores", "s3creto", "PostgreSQL database 'jugadores' at db.example.org:5432")]
    [InlineData("Host=db.example.org;Database=jugadores;Username=vermal;Password=s3creto", null, "PostgreSQL database 'jugadores' at db.example.org:5432")]
    [InlineData("Username=vermal; host=10.0.0.5;Database=jugadores", "s3creto", "PostgreSQL database 'jugadores' at 10.0.0.5:5432")]
    public void A_postgres_setting_opens_postgres_and_its_description_holds_no_password(string setting,
        string? password, string description)
    {
        using var store = (PostgresPlayerStore)DatabaseSetting.Open(setting, password, out var described);

        Assert.Equal(description, described);
        Assert.DoesNotContain("s3creto", described, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, "registry.db")]
    [InlineData("datos/jugadores.db", "datos/jugadores.db")]
    [InlineData("/var/lib/vermal/host=1.db", "/var/lib/vermal/host=1.db")]
    public void Anything_else_is_a_sqlite_file_taken_from_the_working_folder(string? setting, string path)
    {
        using var store = (SqlitePlayerStore)DatabaseSetting.Open(setting, null, out _);

        Assert.Equal(Path.GetFullPath(path, Environment.CurrentDirectory), store.DatabasePath);
    }
}
