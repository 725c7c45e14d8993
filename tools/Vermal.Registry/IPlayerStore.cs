namespace Vermal.Registry;

/// <summary>Where the players are kept, keyed by e-mail. The database itself holds the e-mail unique.</summary>
public interface IPlayerStore
{
    /// <summary>
    /// Creates the schema, or brings an older one up to date; safe to run from several instances at once.
    /// </summary>
    Task MigrateAsync(CancellationToken cancel = default);

    /// <summary>False when a player with that e-mail already exists.</summary>
    Task<bool> InsertAsync(Player player, CancellationToken cancel = default);

    Task<Player?> FindAsync(string email, CancellationToken cancel = default);

    Task<UpdateOutcome> UpdateAsync(string keyEmail, Player player, CancellationToken cancel = default);

    /// <summary>False when no player had that e-mail.</summary>
    Task<bool> DeleteAsync(string email, CancellationToken cancel = default);

    /// <summary>Whether the database answers a trivial query now.</summary>
    Task<bool> AnswersAsync(CancellationToken cancel = default);
}
