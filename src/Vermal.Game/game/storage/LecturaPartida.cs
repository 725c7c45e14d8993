namespace Vermal.Game.Storage;

/// <summary>The saved game as read, and where an unreadable text was kept (empty when it could not be).</summary>
public readonly record struct LecturaPartida(EstadoLecturaPartida Estado, PerfilDatos? Perfil, string Copia);
