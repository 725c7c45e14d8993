using Vermal.Testing;

namespace Vermal.Registry.Tests;

/// <summary>
/// One throwaway cluster for every test that needs PostgreSQL; each test makes its own database in it.
/// </summary>
public sealed class PostgresCluster : IDisposable
{
    public const string Collection = "postgres";

    public ThrowawayPostgres Server { get; } = new();

    public void Dispose() => Server.Dispose();
}
