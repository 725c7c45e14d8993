/*
 * Keeps players in one SQLite file by sending changes through a single background loop, while
 * reads open their own connections. MigrateAsync, InsertAsync, UpdateAsync and DeleteAsync wrap
 * their SQL in a delegate that WriteAsync queues; WriteQueuedAsync gathers a batch, and Commit
 * runs it in one transaction and then completes each caller's task. FindAsync and AnswersAsync
 * bypass the queue and see only what is committed. MigrateAsync has to finish before the other
 * operations, since it creates the table they use.
 */
using System.Globalization;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Vermal.Registry;

/// <summary>
/// The players in a SQLite file, the embedded default. The file runs in WAL mode, so reads never wait for a write.
/// Writes queue for one writer, which commits whatever has queued in one transaction: one wait on the disk for the lot,
/// instead of writers colliding on the file's lock (whose busy retries took seconds under load) or each waiting on the
/// disk behind the others. Every statement is parameterised.
/// </summary>
public sealed class SqlitePlayerStore : IPlayerStore, IDisposable
{
    /// <summary>
    /// SQLite's primary result code for a broken constraint; for a player with all five texts set,
    /// it means the email is already in the table.
    /// </summary>
    private const int ConstraintViolation = 19;
    /// <summary>
    /// Caps one transaction: 300 writes waiting together become commits of 256 and 44.
    /// </summary>
    private const int MostInOneCommit = 256;

    private readonly string _connectionString;
    private readonly Channel<PendingWrite> _writes =
        Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly Task _writing;
    /// <summary>
    /// Only the write loop touches this until Dispose has waited for that loop to end, so it needs
    /// no lock.
    /// </summary>
    private SqliteConnection? _writer;

    public SqlitePlayerStore(string databasePath)
    {
        DatabasePath = databasePath;
        _connectionString = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = true }.ToString();
        // Started last, because the loop needs _connectionString when it opens its connection.
        _writing = Task.Run(WriteQueuedAsync);
    }

    public string DatabasePath { get; }

    public Task MigrateAsync(CancellationToken cancel = default) => WriteAsync(command =>
    {
        command.CommandText = "PRAGMA user_version";
        var done = Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
        // A new file reports 0, so with one step the loop runs Steps[0] and 1 is recorded; the
        // next start runs nothing. The steps and the number share the batch's transaction, so a
        // failing step leaves the old number in place.
        for (var step = done; step < Schema.Steps.Length; step++)
        {
            command.CommandText = Schema.Steps[step];
            command.ExecuteNonQuery();
        }
        // PRAGMA takes no parameters; the number is ours.
        command.CommandText = $"PRAGMA user_version = {Math.Max(done, Schema.Steps.Length)}";
        // Taking the larger number keeps a file that already records more steps from being set
        // back.
        command.ExecuteNonQuery();
        return true;
    });

    public Task<bool> InsertAsync(Player player, CancellationToken cancel = default) => WriteAsync(command =>
    {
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
            // SQLite undoes just the failed statement and leaves the transaction open, so the
            // other writes of the batch can still commit. Letting the exception out would fail
            // them all.
            return false;
        }
    });

    /// <summary>
    /// Runs to its end on the calling thread and returns a finished task, so a SqliteException
    /// comes out of the call itself.
    /// </summary>
    public Task<Player?> FindAsync(string email, CancellationToken cancel = default)
    {
        using var connection = OpenReader();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT email, nombre, genero, municipio, departamento FROM players WHERE email = $key";
        command.Parameters.AddWithValue("$key", email);
        using var reader = command.ExecuteReader();
        Player? player = reader.Read()
            ? new Player(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3),
                reader.GetString(4))
            : null;
        return Task.FromResult(player);
    }

    public Task<UpdateOutcome> UpdateAsync(string keyEmail, Player player, CancellationToken cancel = default) =>
        WriteAsync(command =>
    {
        command.CommandText = "UPDATE players SET email = $email, nombre = $nombre, genero = $genero, "
            + "municipio = $municipio, departamento = $departamento WHERE email = $key";
        command.Parameters.AddWithValue("$key", keyEmail);
        AddPlayer(command, player);
        try
        {
            // The email is the primary key, so the count is 0 or 1; a matched row counts even when
            // its values stay the same.
            return command.ExecuteNonQuery() == 1 ? UpdateOutcome.Updated : UpdateOutcome.Unknown;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == ConstraintViolation)
        {
            return UpdateOutcome.EmailTaken;
        }
    });

    public Task<bool> DeleteAsync(string email, CancellationToken cancel = default) => WriteAsync(command =>
    {
        command.CommandText = "DELETE FROM players WHERE email = $key";
        command.Parameters.AddWithValue("$key", email);
        return command.ExecuteNonQuery() == 1;
    });

    public Task<bool> AnswersAsync(CancellationToken cancel = default)
    {
        try
        {
            using var connection = OpenReader();
            using var command = connection.CreateCommand();
            // Matches no row, so the cost does not grow with the table, yet it fails when the
            // table is missing.
            command.CommandText = "SELECT count(*) FROM players WHERE 0";
            command.ExecuteScalar();
            return Task.FromResult(true);
        }
        catch (SqliteException)
        {
            return Task.FromResult(false);
        }
    }

    /// <summary>Lets the queued writes finish, then closes the file.</summary>
    public void Dispose()
    {
        // Completing the channel ends the loop only once the queue is empty, so _writer is idle by
        // the time it is disposed.
        _writes.Writer.TryComplete();
        _writing.GetAwaiter().GetResult();
        _writer?.Dispose();
    }

    /// <summary>
    /// A write, once queued, is carried out even if its caller stops waiting: it may already be committed.
    /// </summary>
    private async Task<T> WriteAsync<T>(Func<SqliteCommand, T> write) where T : notnull
    {
        // Without this option a caller's continuation could run inside TrySetResult and hold up
        // the write loop.
        var done = new TaskCompletionSource<object>(TaskCreationOptions.RunContinuationsAsynchronously);
        // TryWrite on an unbounded channel fails only once Dispose has completed it.
        ObjectDisposedException.ThrowIf(!_writes.Writer.TryWrite(new PendingWrite(command => write(command), done)),
            this);
        return (T)await done.Task;
    }

    private async Task WriteQueuedAsync()
    {
        var batch = new List<PendingWrite>(MostInOneCommit);
        while (await _writes.Reader.WaitToReadAsync())
        {
            while (batch.Count < MostInOneCommit && _writes.Reader.TryRead(out var write)) batch.Add(write);
            // Commit hands failures to the callers instead of throwing; an exception here would
            // end the loop and leave later writes waiting forever.
            Commit(batch);
            batch.Clear();
        }
    }

    private void Commit(List<PendingWrite> batch)
    {
        var results = new object[batch.Count];
        try
        {
            var connection = Writer();
            using var transaction = connection.BeginTransaction();
            for (var i = 0; i < batch.Count; i++)
            {
                using var command = connection.CreateCommand();
                command.Transaction = transaction;
                // Held back until the commit succeeds, since a later failure in the batch would
                // undo this write too.
                results[i] = batch[i].Run(command);
            }
            transaction.Commit();
        }
        catch (Exception exception)
        {
            // Nothing of the batch was kept; every caller hears so, and the writer goes on with the next.
            foreach (var write in batch) write.Done.TrySetException(exception);
            return;
        }
        for (var i = 0; i < batch.Count; i++) batch[i].Done.TrySetResult(results[i]);
    }

    /// <summary>The one writing connection, opened on first use by the writer.</summary>
    private SqliteConnection Writer()
    {
        if (_writer is not null) return _writer;
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL";
        command.ExecuteNonQuery();
        // Set only after the journal mode statement has run, so a failed opening is tried again
        // with the next batch.
        _writer = connection;
        return connection;
    }

    private SqliteConnection OpenReader()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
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
