using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Game.Storage;

namespace Vermal.Scenes;

/// <summary>
/// The board of the game in the save slot: drawn at random when a new game starts and kept beside the save, so that
/// continuing the game finds the same ring of squares. Saves made before boards were drawn have none: the default one.
/// </summary>
public static class TableroPartida
{
    public const string Llave = "tablero";

    public static string Elegir(string carpetaContenido) => Elegir(CatalogueLoader.BoardIds(carpetaContenido));

    public static string Elegir(IReadOnlyList<string> ids)
    {
        var id = ids[World.Current.Random.Range(0, ids.Count)];
        World.Current.Log.Info($"Nueva partida en el tablero {id}");
        if (!AlmacenPartida.De(World.Current).Escribir(Llave, id))
            World.Current.Log.Warning(
                $"No se pudo guardar el tablero elegido ({id}); al continuar se usará el tablero principal");
        return id;
    }

    public static string? Guardado()
    {
        var id = AlmacenPartida.De(World.Current).Leer(Llave);
        return string.IsNullOrEmpty(id) ? null : id;
    }
}
