/*
 * Keeps players through one pooled data source that the store owns and closes on dispose.
 * MigrateAsync must have completed before the other methods are used, since they expect the
 * players table to exist. Each of those runs a single statement and reads its result from the
 * affected row count or the returned row, so no check is made before a write that another instance
 * could overtake.
 */
using Npgsql;

namespace Vermal.Registry;

/// <summary>
/// The players in a PostgreSQL database, shared by any number of instances. The e-mail is the primary key, so the
/// database alone decides which of two racing registrations wins. Every statement is parameterised.
/// </summary>
public sealed class PostgresPlayerStore : IPlayerStore, IAsyncDisposable, IDisposable
{
    /// <summary>
    /// The SQLSTATE PostgreSQL reports when a write would duplicate a unique key.
    /// </summary>
    private const string UniqueViolation = "23505";

    // Any fixed number: it names the lock that lets one starting instance at a time migrate.
    private const long MigrationLock = 0x5645524D414C;

    private readonly NpgsqlDataSource _database;

    public PostgresPlayerStore(string connectionString)
    {
        _database = NpgsqlDataSource.Create(connectionString);
    }

    /// <summary>
    /// Everything here runs in one transaction: if a step fails, it is disposed without a commit,
    /// and the schema changes and the recorded count roll back together.
    /// </summary>
    public async Task MigrateAsync(CancellationToken cancel = default)
    {
        await using var connection = await _database.OpenConnectionAsync(cancel);
        await using var transaction = await connection.BeginTransactionAsync(cancel);
        // The lock is held until the transaction ends. A second instance waits here and then reads
        // the count the first one committed, so it does not repeat the steps.
        await ExecuteAsync(connection, $"SELECT pg_advisory_xact_lock({MigrationLock})", cancel);
        await ExecuteAsync(connection, "CREATE TABLE IF NOT EXISTS registry_schema (steps INTEGER NOT NULL)", cancel);
        await using var read = new NpgsqlCommand("SELECT steps FROM registry_schema", connection);
        var recorded = await read.ExecuteScalarAsync(cancel);
        // No row means a new database, so the count starts at 0.
        var done = recorded is int steps ? steps : 0;
        // The stored count is also the index of the next step: with 2 recorded and 5 known, steps
        // 2, 3 and 4 run and 5 is stored. Steps must therefore only be appended, because
        // reordering or removing one would make existing databases skip or repeat work.
        for (var step = done; step < Schema.Steps.Length; step++)
            await ExecuteAsync(connection, Schema.Steps[step], cancel);
        // The table keeps a single row, inserted the first time and updated later. A count higher
        // than the known steps is left as it is.
        if (recorded is null)
            await ExecuteAsync(connection, $"INSERT INTO registry_schema VALUES ({Schema.Steps.Length})", cancel);
        else if (done < Schema.Steps.Length)
            await ExecuteAsync(connection, $"UPDATE registry_schema SET steps = {Schema.Steps.Length}", cancel);
        await transaction.CommitAsync(cancel);
    }

    public async Task<bool> InsertAsync(Player player, CancellationToken cancel = default)
    {
        await using var command = _database.CreateCommand(
            "INSERT INTO players (email, nombre, genero, municipio, departamento) VALUES ($1, $2, $3, $4, $5) "
            + "ON CONFLICT (email) DO NOTHING");
        AddPlayer(command, player);
        // On a conflict the statement affects no rows instead of failing, so the result is false.
        return await command.ExecuteNonQueryAsync(cancel) == 1;
    }

    public async Task<Player?> FindAsync(string email, CancellationToken cancel = default)
    {
        await using var command = _database.CreateCommand(
            "SELECT email, nombre, genero, municipio, departamento FROM players WHERE email = $1");
        command.Parameters.AddWithValue(email);
        await using var reader = await command.ExecuteReaderAsync(cancel);
        if (!await reader.ReadAsync(cancel)) return null;
        // Columns are read by position, so the SELECT list must keep the order of the Player
        // constructor.
        return new Player(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
            reader.GetString(4));
    }

    public async Task<UpdateOutcome> UpdateAsync(string keyEmail, Player player, CancellationToken cancel = default)
    {
        await using var command = _database.CreateCommand(
            "UPDATE players SET email = $1, nombre = $2, genero = $3, municipio = $4, departamento = $5 WHERE email = $6");
        AddPlayer(command, player);
        // Must come after the five player values, because it is bound to $6. The key is the
        // current e-mail, while $1 is the new one, which may differ.
        command.Parameters.AddWithValue(keyEmail);
        try
        {
            // No affected row means no player has the key e-mail.
            return await command.ExecuteNonQueryAsync(cancel) == 1 ? UpdateOutcome.Updated : UpdateOutcome.Unknown;
        }
        catch (PostgresException exception) when (exception.SqlState == UniqueViolation)
        {
            // The new e-mail belongs to another player, and the row keeps its old values. Other
            // database errors reach the caller.
            return UpdateOutcome.EmailTaken;
        }
    }

    public async Task<bool> DeleteAsync(string email, CancellationToken cancel = default)
    {
        await using var command = _database.CreateCommand("DELETE FROM players WHERE email = $1");
        command.Parameters.AddWithValue(email);
        return await command.ExecuteNonQueryAsync(cancel) == 1;
    }

    public async Task<bool> AnswersAsync(CancellationToken cancel = default)
    {
        try
        {
            // Reads no rows, yet still fails if the players table is missing, so a reachable
            // server without the schema also counts as not answering.
            await using var command = _database.CreateCommand("SELECT count(*) FROM players WHERE false");
            await command.ExecuteScalarAsync(cancel);
            return true;
        }
        catch (Exception exception) when (
            exception is NpgsqlException or OperationCanceledException or TimeoutException)
        {
            // Cancellation gives false too, so a caller's time limit reads as no answer rather
            // than an exception.
            return false;
        }
    }

    public ValueTask DisposeAsync() => _database.DisposeAsync();

    public void Dispose() => _database.Dispose();

    /// <summary>
    /// Runs on the connection passed in, which keeps the migration statements inside its open
    /// transaction.
    /// </summary>
    private static async Task ExecuteAsync(NpgsqlConnection connection, string sql, CancellationToken cancel)
    {
        await using var command = new NpgsqlCommand(sql, connection);
        await command.ExecuteNonQueryAsync(cancel);
    }

    /// <summary>
    /// The parameters have no names and bind by the order added, so these five must stay $1 to $5
    /// in both the insert and the update.
    /// </summary>
    private static void AddPlayer(NpgsqlCommand command, Player player)
    {
        command.Parameters.AddWithValue(player.email);
        command.Parameters.AddWithValue(player.nombre);
        command.Parameters.AddWithValue(player.genero);
        command.Parameters.AddWithValue(player.municipio);
        command.Parameters.AddWithValue(player.departamento);
    }
}
