using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Vermal.Game.Storage;

namespace Vermal.Game.Goals;

/// <summary>
/// One value under its own key of the preference store. A text that cannot be read gives nothing, with a warning and
/// a notice for the player, and is kept aside, so the next write loses nothing.
/// </summary>
public static class TextoGuardado
{
    public static T? Leer<T>(AlmacenPartida almacen, string llave, JsonTypeInfo<T> tipo, string que)
        where T : class
    {
        if (!almacen.Hay(llave)) return null;
        var texto = almacen.Leer(llave);
        T? valor;
        try
        {
            valor = JsonSerializer.Deserialize(texto, tipo);
        }
        catch (JsonException)
        {
            valor = null;
        }
        if (valor is not null) return valor;
        var copia = almacen.Apartar(llave, texto, que);
        // Once the copy is safe the key goes, so reading again does not keep another copy of the same text.
        if (copia is not null) almacen.Borrar(llave);
        almacen.Log.Warning(
            $"El texto guardado de {que} no se pudo leer; se empieza de nuevo. Copia: {copia ?? "no se pudo guardar"}.");
        return null;
    }

    public static bool Escribir<T>(AlmacenPartida almacen, string llave, T valor, JsonTypeInfo<T> tipo, string que)
    {
        if (almacen.Escribir(llave, JsonSerializer.Serialize(valor, tipo))) return true;
        almacen.Log.Warning($"No se pudo guardar el texto de {que}.");
        return false;
    }
}
