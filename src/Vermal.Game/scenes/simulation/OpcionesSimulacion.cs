using Game.Catalogue;

namespace Game.Scenes;

/// <summary>
/// How many games of how many turns to simulate, from which seed, and where to write one row per game.
/// </summary>
public sealed record OpcionesSimulacion(int Partidas, int Turnos, int Semilla, string? RutaCsv)
{
    public string CarpetaContenido { get; init; } = CatalogueLoader.DefaultFolder;
}
