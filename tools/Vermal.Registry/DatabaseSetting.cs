/*
 * Turns the text of the setting into a player store and a description of it. The text is tried as
 * a PostgreSQL address, then as a connection string, and anything else is taken as a SQLite path.
 * Both PostgreSQL forms end in the same connection builder, where the separate password and the
 * pool limit are applied before the store is made.
 */
using Npgsql;

namespace Vermal.Registry;

/// <summary>
/// The <c>database</c> setting: a SQLite file path (relative to the working folder), or a PostgreSQL connection as a
/// <c>postgres://user@host:port/name?sslmode=require</c> address or a <c>Host=…;Database=…</c> string. The password
/// may come apart, from the <c>databasePassword</c> setting, so that it need not sit in a command line.
/// </summary>
public static class DatabaseSetting
{
    /// <summary>
    /// Applied only when the given text sets no maximum pool size itself.
    /// </summary>
    public const int DefaultPoolSize = 20;

    public static IPlayerStore Open(string? database, string? password, out string description)
    {
        var text = database ?? "registry.db";
        if (IsPostgresAddress(text) || IsConnectionString(text))
        {
            var connection = IsPostgresAddress(text) ? FromAddress(text) : FromConnectionString(text);
            // A separate password replaces one written in the text; a null or empty one leaves
            // that in place.
            if (!string.IsNullOrEmpty(password)) connection.Password = password;
            // Several instances share the server's connections (100 by default): each takes a few, unless told.
            if (!connection.ConnectionString.Contains("Maximum Pool Size", StringComparison.OrdinalIgnoreCase))
                connection.MaxPoolSize = DefaultPoolSize;
            // Names only the database, host and port, so the user and password stay out of the
            // description.
            description = $"PostgreSQL database '{connection.Database}' at {connection.Host}:{connection.Port}";
            return new PostgresPlayerStore(connection.ConnectionString);
        }
        var path = Path.GetFullPath(text, Environment.CurrentDirectory);
        description = $"SQLite file '{path}'";
        return new SqlitePlayerStore(path);
    }

    private static bool IsPostgresAddress(string text) =>
        text.StartsWith("postgres://", StringComparison.OrdinalIgnoreCase)
        || text.StartsWith("postgresql://", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A Host or Server key followed by '=' is what marks a connection string: "Database=x;Host=db"
    /// matches at its second part, while "registry.db" or a bare "Host" has no '=' and is treated
    /// as a file path.
    /// </summary>
    private static bool IsConnectionString(string text)
    {
        foreach (var part in text.Split(';'))
        {
            var key = part.Split('=', 2)[0].Trim();
            if (part.Contains('=', StringComparison.Ordinal)
                && (key.Equals("Host", StringComparison.OrdinalIgnoreCase)
                    || key.Equals("Server", StringComparison.OrdinalIgnoreCase)))
                return true;
        }
        return false;
    }

    private static NpgsqlConnectionStringBuilder FromConnectionString(string text)
    {
        try
        {
            return new NpgsqlConnectionStringBuilder(text);
        }
        catch (ArgumentException exception)
        {
            // The text may hold a password: say what is wrong, not what was given.
            throw new RegistrySetupException("the database connection string is not valid: " + exception.Message);
        }
    }

    private static NpgsqlConnectionStringBuilder FromAddress(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Host.Length == 0)
            throw new RegistrySetupException("the database address is not a postgres://user@host:port/name address");
        // Without a port in the address, Uri reports -1 for a scheme it does not know, and 5432 is
        // used. The path "/name" gives the database "name".
        var connection = new NpgsqlConnectionStringBuilder
        {
            Host = address.DnsSafeHost,
            Port = address.IsDefaultPort || address.Port < 0 ? 5432 : address.Port,
            Database = Uri.UnescapeDataString(address.AbsolutePath.TrimStart('/')),
        };
        // Split at the first colon and before unescaping, so a password may hold colons, and an
        // escaped colon in the user name is not taken for the separator: "a%3Ab:c" gives user
        // "a:b" and password "c".
        var user = address.UserInfo.Split(':', 2);
        if (user[0].Length > 0) connection.Username = Uri.UnescapeDataString(user[0]);
        if (user.Length == 2) connection.Password = Uri.UnescapeDataString(user[1]);
        // Options are applied last, so one that names a setting already filled from the address
        // replaces it.
        foreach (var option in address.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var pair = option.Split('=', 2);
            var key = Uri.UnescapeDataString(pair[0]);
            try
            {
                // The builder's indexer rejects unknown keys and unusable values by throwing. An
                // option without '=' is passed as an empty string.
                connection[key] = pair.Length == 2 ? Uri.UnescapeDataString(pair[1]) : string.Empty;
            }
            catch (Exception exception) when (exception is ArgumentException or FormatException or InvalidCastException)
            {
                // Gives the key but not the value, which may be a password.
                throw new RegistrySetupException($"the database address has an option '{key}' that is not understood");
            }
        }
        return connection;
    }
}
