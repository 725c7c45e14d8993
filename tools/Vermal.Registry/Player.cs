namespace Vermal.Registry;

/// <summary>One registered player, keyed by e-mail; members in the order the game writes them.</summary>
public sealed record Player(string email, string nombre, string genero, string municipio, string departamento);
