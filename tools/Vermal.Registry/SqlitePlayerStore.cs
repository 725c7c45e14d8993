using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Vermal.Registry;

/// <summary>
/// The players in a SQLite file, the embedded default. The file runs in WAL mode, so reads never wait for a write;
/// writes go one at a time through a single open connection, so they queue here instead of colliding on the file's
/// lock (whose busy retries took seconds under load). Every statement is parameterised.
/// </summary>
public sealed class SqlitePlayerStore : IPlayerStore, IDisposable
{
    private const int ConstraintViolation = 19;

    private readonly string _connectionString;
    private readonly SemaphoreSlim _writeTurn = new(1, 1);
    private SqliteConnection? _writer;

    public SqlitePlayerStore(string databasePath)
    {
        DatabasePath = databasePath;
        _connectionString = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = true }.ToString();
    }

    public string DatabasePath { get; }

    public async Task MigrateAsync(CancellationToken cancel = default)
    {
        await _writeTurn.WaitAsync(cancel);
        try
        {
            var connection = Writer();
            Execute(connection, "PRAGMA journal_mode = WAL");
            using var transaction = connection.BeginTransaction();
            var done = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"), CultureInfo.InvariantCulture);
            for (var step = done; step < Schema.Steps.Length; step++) Execute(connection, Schema.Steps[step]);
            // PRAGMA takes no parameters; the number is ours.
            if (done < Schema.Steps.Length) Execute(connection, $"PRAGMA user_version = {Schema.Steps.Length}");
            transaction.Commit();
        }
        finally
        {
            _writeTurn.Release();
        }
    }

    public Task<bool> InsertAsync(Player player, CancellationToken cancel = default) => WriteAsync(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO players (email, nombre, genero, municipio, departamento) "
            + "VALUES ($email, $nombre, $genero, $municipio, $departamento)";
        AddPlayer(command, player);
        try
        {
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == ConstraintViolation)
        {
            return false;
        }
    }, cancel);

    public Task<Player?> FindAsync(string email, CancellationToken cancel = default)
    {
        using var connection = OpenReader();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT email, nombre, genero, municipio, departamento FROM players WHERE email = $key";
        command.Parameters.AddWithValue("$key", email);
        using var reader = command.ExecuteReader();
        Player? player = reader.Read()
            ? new Player(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetString(4))
            : null;
        return Task.FromResult(player);
    }

    public Task<UpdateOutcome> UpdateAsync(string keyEmail, Player player, CancellationToken cancel = default) => WriteAsync(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE players SET email = $email, nombre = $nombre, genero = $genero, "
            + "municipio = $municipio, departamento = $departamento WHERE email = $key";
        command.Parameters.AddWithValue("$key", keyEmail);
        AddPlayer(command, player);
        try
        {
            return command.ExecuteNonQuery() == 1 ? UpdateOutcome.Updated : UpdateOutcome.Unknown;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == ConstraintViolation)
        {
            return UpdateOutcome.EmailTaken;
        }
    }, cancel);

    public Task<bool> DeleteAsync(string email, CancellationToken cancel = default) => WriteAsync(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = "DELETE FROM players WHERE email = $key";
        command.Parameters.AddWithValue("$key", email);
        return command.ExecuteNonQuery() == 1;
    }, cancel);

    public Task<bool> AnswersAsync(CancellationToken cancel = default)
    {
        try
        {
            using var connection = OpenReader();
            Execute(connection, "SELECT count(*) FROM players WHERE 0");
            return Task.FromResult(true);
        }
        catch (SqliteException)
        {
            return Task.FromResult(false);
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writeTurn.Dispose();
    }

    private async Task<T> WriteAsync<T>(Func<SqliteConnection, T> write, CancellationToken cancel)
    {
        await _writeTurn.WaitAsync(cancel);
        try
        {
            return write(Writer());
        }
        finally
        {
            _writeTurn.Release();
        }
    }

    /// <summary>The one writing connection, opened on first use; only called while holding the write turn.</summary>
    private SqliteConnection Writer()
    {
        if (_writer is not null) return _writer;
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        // In WAL mode a commit that skips the sync still survives a crash of this process; only a power loss can
        // take the last few, and waiting on the disk for every registration is what queued writers behind each other.
        Execute(connection, "PRAGMA synchronous = NORMAL");
        _writer = connection;
        return connection;
    }

    private SqliteConnection OpenReader()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void AddPlayer(SqliteCommand command, Player player)
    {
        command.Parameters.AddWithValue("$email", player.email);
        command.Parameters.AddWithValue("$nombre", player.nombre);
        command.Parameters.AddWithValue("$genero", player.genero);
        command.Parameters.AddWithValue("$municipio", player.municipio);
        command.Parameters.AddWithValue("$departamento", player.departamento);
    }
}
