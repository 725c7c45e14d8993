namespace Vermal.Registry;

/// <summary>A request as understood: what to do, the key's e-mail and the player's data, when given.</summary>
public sealed record RegistryRequest(string Type, string? KeyEmail, Player? Data);
