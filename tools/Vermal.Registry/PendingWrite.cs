using Microsoft.Data.Sqlite;

namespace Vermal.Registry;

/// <summary>
/// A write waiting for the SQLite writer: what to run on a command in the shared transaction, and its caller.
/// </summary>
internal sealed record PendingWrite(Func<SqliteCommand, object> Run, TaskCompletionSource<object> Done);
