/*
 * Builds the Spanish messages about damaged saved data from their arguments alone, keeping no
 * state. Archivo speaks of the whole store file and words the place of its copy itself; the
 * messages about one unreadable text share Donde for that, and FueraDeRango only names the values
 * that were adjusted.
 */
using Vermal.Engine.Storage;

namespace Vermal.Game.Storage;

/// <summary>
/// What the player is told of a damaged store: what was found, what was kept and where, and what they can do.
/// </summary>
internal static class TextosAvisoAlmacen
{
    public static string Archivo(PreferenceStoreOpening apertura, UnreadablePreferenceFile danado)
    {
        // A null KeptAs means the file could not be set aside, so the message gives its present
        // path instead of a copy's.
        var donde = danado.KeptAs is { } copia
            ? $"No se borró nada: el archivo dañado quedó aparte como «{Path.GetFileName(copia)}» en la carpeta {Path.GetDirectoryName(copia)}."
            : $"No se pudo apartar (¿disco lleno o de solo lectura?), así que se deja sin tocar en {danado.Path}; revisa que la carpeta de datos se pueda escribir.";
        // Both branches embed donde, the second with more text after it, so donde has to stay a
        // complete sentence with its own full stop.
        return apertura.ReadFromBackup
            ? "El archivo de datos del juego estaba dañado y se recuperó su copia de seguridad: tu partida, tus ajustes y tus logros siguen como en el guardado anterior. " + donde
            : "El archivo de datos del juego no se pudo leer y no había una copia de seguridad que sirviera, así que el juego empieza sin partida guardada ni registro. " + donde +
              " Puedes registrarte y jugar una partida nueva; guarda una copia de ese archivo si quieres intentar recuperarlo.";
    }

    public static string PartidaRecuperada(string copia) =>
        "Tu partida guardada estaba dañada: se recuperó la del guardado anterior y puedes seguir con «Continuar». " + Donde(copia);

    public static string PartidaIlegible(string copia) =>
        "Tu partida guardada no se puede leer y la copia de seguridad no la tiene. " + Donde(copia) +
        " Puedes empezar una partida nueva: la dañada se reemplaza al terminar su primer turno.";

    public static string FueraDeRango(IEnumerable<string> miembros) =>
        "Tu partida guardada traía valores imposibles (" + string.Join(", ", miembros) +
        "): se juega con los más cercanos posibles. El resto de la partida sigue como estaba.";

    public static string Valor(string que, string? copia) =>
        $"El texto guardado de {que} no se pudo leer, así que se empieza de nuevo. " + Donde(copia);

    private static string Donde(string? copia)
    {
        // Null and empty both mean that no copy was kept, matching LecturaPartida.Copia, which is
        // empty then.
        if (string.IsNullOrEmpty(copia)) return "No se pudo guardar una copia del texto dañado.";
        // A bare name such as "a.txt" yields an empty directory; the sentence then names the
        // game's data folder rather than ending in a blank.
        var carpeta = Path.GetDirectoryName(copia);
        return $"El texto dañado quedó aparte como «{Path.GetFileName(copia)}» en la carpeta "
               + (string.IsNullOrEmpty(carpeta) ? "de datos del juego." : carpeta + ".");
    }
}
