namespace Vermal.Game.Goals;

/// <summary>
/// An achievement: unlocked once, the first time a career meets its condition, and kept across games.
/// </summary>
public sealed record Logro(string Id, string Nombre, string Descripcion, Func<EstadoCarrera, bool> Condicion);
