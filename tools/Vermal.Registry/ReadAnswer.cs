namespace Vermal.Registry;

/// <summary>The answer to a read of a known player; the capital I is what the game reads.</summary>
public sealed record ReadAnswer(Player Item);
