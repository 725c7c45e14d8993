/*
 * Stores, finds, changes and removes players in one SQLite table. EnsureCreated has to run before
 * the other methods, since they expect the table to exist. Each call opens its own connection
 * through Open and disposes it on return, so the object keeps nothing but the connection string.
 * Duplicate e-mails are detected by the database, whose constraint error Insert and Update turn
 * into a result.
 */
using Microsoft.Data.Sqlite;

namespace Vermal.Registry;

/// <summary>The players in a SQLite file. Every statement is parameterised; the e-mail is the primary key.</summary>
public sealed class PlayerStore
{
    /// <summary>
    /// SQLite's primary result code for a failed constraint.
    /// </summary>
    private const int ConstraintViolation = 19;

    private readonly string _connectionString;

    public PlayerStore(string databasePath)
    {
        // The builder quotes special characters in the path, and pooling makes a connection per
        // call cheap.
        _connectionString = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = true }.ToString();
    }

    /// <summary>
    /// Can be called at each start: an existing table is left as it is, rows and columns included.
    /// </summary>
    public void EnsureCreated()
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = """
            CREATE TABLE IF NOT EXISTS players (
                email TEXT PRIMARY KEY NOT NULL,
                nombre TEXT NOT NULL,
                genero TEXT NOT NULL,
                municipio TEXT NOT NULL,
                departamento TEXT NOT NULL)
            """;
        command.ExecuteNonQuery();
    }

    /// <summary>False when a player with that e-mail already exists.</summary>
    public bool Insert(Player player)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO players (email, nombre, genero, municipio, departamento) VALUES ($email, $nombre, $genero, $municipio, $departamento)";
        AddPlayer(command, player);
        // Inserts without looking first, so of two simultaneous inserts with one e-mail the
        // primary key lets only one through.
        try
        {
            command.ExecuteNonQuery();
            return true;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == ConstraintViolation)
        {
            return false;
        }
    }

    /// <summary>
    /// Null when no row matches. SQLite compares text exactly by default, so an e-mail in different
    /// letter case is another player.
    /// </summary>
    public Player? Find(string email)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT email, nombre, genero, municipio, departamento FROM players WHERE email = $key";
        command.Parameters.AddWithValue("$key", email);
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        // The positions follow the column order of the SELECT, so the two must change together.
        return new Player(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetString(4));
    }

    /// <summary>
    /// The row is found by keyEmail, while player.email is the address it gets, so a player can
    /// change e-mail. Passing the same one twice is no conflict.
    /// </summary>
    public UpdateOutcome Update(string keyEmail, Player player)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE players SET email = $email, nombre = $nombre, genero = $genero, municipio = $municipio, departamento = $departamento WHERE email = $key";
        command.Parameters.AddWithValue("$key", keyEmail);
        AddPlayer(command, player);
        try
        {
            // The key is unique, so the count is 1 or, with no such player, 0.
            return command.ExecuteNonQuery() == 1 ? UpdateOutcome.Updated : UpdateOutcome.Unknown;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == ConstraintViolation)
        {
            return UpdateOutcome.EmailTaken;
        }
    }

    /// <summary>False when no player had that e-mail.</summary>
    public bool Delete(string email)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "DELETE FROM players WHERE email = $key";
        command.Parameters.AddWithValue("$key", email);
        return command.ExecuteNonQuery() == 1;
    }

    /// <summary>
    /// The caller owns the open connection and must dispose it, which hands it back to the pool.
    /// </summary>
    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Shared by Insert and Update; the names must match the placeholders in both statements.
    /// Update adds $key itself.
    /// </summary>
    private static void AddPlayer(SqliteCommand command, Player player)
    {
        command.Parameters.AddWithValue("$email", player.email);
        command.Parameters.AddWithValue("$nombre", player.nombre);
        command.Parameters.AddWithValue("$genero", player.genero);
        command.Parameters.AddWithValue("$municipio", player.municipio);
        command.Parameters.AddWithValue("$departamento", player.departamento);
    }
}
