namespace Vermal.Game.Storage;

/// <summary>What reading the saved game found.</summary>
public enum EstadoLecturaPartida
{
    /// <summary>Nothing is stored: a new game.</summary>
    Vacia,

    /// <summary>The stored game was read.</summary>
    Leida,

    /// <summary>The stored text could not be read and the backup's game took its place; the player was not told yet.</summary>
    Recuperada,

    /// <summary>The stored text could not be read and the backup holds no game: a new game, the text kept aside.</summary>
    Ilegible,
}
