namespace Vermal.Registry.Tests;

[Collection(PostgresCluster.Collection)]
public sealed class PostgresPlayerStoreTests(PostgresCluster cluster) : PlayerStoreContract
{
    private readonly string _database = cluster.Server.CreateDatabase();

    protected override IPlayerStore OpenStore() => new PostgresPlayerStore(_database);
}
