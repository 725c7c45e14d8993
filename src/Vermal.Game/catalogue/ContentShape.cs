/*
 * Walks a parsed JSON tree side by side with System.Text.Json's metadata for the type it will
 * become, editing the tree in place. Check starts at the root; CheckObject handles the fields of
 * one object, Fits judges one value, and both objects and lists lead back into CheckObject, so
 * nesting is followed to any depth. The entry, parent and prefix passed down only serve to word
 * where a problem lies.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vermal.Catalogue;

/// <summary>
/// Checks a content file's JSON against the shape the game reads, before it is read: each value of the wrong type and
/// each field the game does not know becomes a problem naming its entry and field, and is taken out, so the rest of the
/// file is still read and checked.
/// </summary>
internal sealed class ContentShape(string file, ContentProblems problems)
{
    private const int LargoCita = 40;

    public void Check(JsonObject root, JsonTypeInfo type) => CheckObject(root, type, ContentEntry.File(file), null, "");

    private void CheckObject(JsonObject objeto, JsonTypeInfo type, string entry, string? parent, string prefix)
    {
        // Names are compared ordinally, so a field that differs only in case counts as unknown.
        var campos = new Dictionary<string, JsonPropertyInfo>(StringComparer.Ordinal);
        foreach (var propiedad in type.Properties) campos[propiedad.Name] = propiedad;
        // Loops over a copy, because the body removes fields from the object being read.
        foreach (var (nombre, valor) in objeto.ToArray())
        {
            // Inside "deuda", whose prefix is "deuda.", the field "cuota" is reported as
            // "deuda.cuota".
            var campo = prefix + nombre;
            if (!campos.TryGetValue(nombre, out var propiedad))
            {
                problems.AddUnreadable(file, entry, campo, "el juego no conoce este campo: revisa cómo está escrito");
                objeto.Remove(nombre);
                continue;
            }
            var tipo = type.Options.GetTypeInfo(propiedad.PropertyType);
            if (!Fits(valor, tipo, entry, parent, campo, nombre)) objeto.Remove(nombre);
        }
    }

    /// <summary>False, with the problem told, when the value cannot be read as the type.</summary>
    private bool Fits(JsonNode? valor, JsonTypeInfo tipo, string entry, string? parent, string campo, string nombre)
    {
        var nulo = valor is null;
        // A null for a plain int or bool goes on, matches no case below and is reported.
        if (nulo && PermiteNulo(tipo.Type)) return true;
        switch (tipo.Kind)
        {
            // Still true when inner fields were wrong: CheckObject has already reported and
            // removed those, so the object itself stays.
            case JsonTypeInfoKind.Object when valor is JsonObject objeto:
                CheckObject(objeto, tipo, entry, parent, campo + ".");
                return true;
            case JsonTypeInfoKind.Enumerable when valor is JsonArray lista:
                CheckList(lista, tipo.Options.GetTypeInfo(tipo.ElementType!), entry, parent, campo, nombre);
                return true;
            case JsonTypeInfoKind.None when valor is JsonValue dato && Primitivo(dato, tipo.Type):
                return true;
        }
        problems.AddUnreadable(file, entry, campo, $"se esperaba {Esperado(tipo)}, pero tiene {Hallado(valor)}");
        return false;
    }

    private void CheckList(JsonArray lista, JsonTypeInfo elemento, string entry, string? parent, string campo,
        string nombre)
    {
        // Removal waits until the loop ends, so that positions in messages match the file.
        var ilegibles = new List<int>();
        for (var i = 0; i < lista.Count; i++)
        {
            var valor = lista[i];
            var posicion = $"{campo}[{i + 1}]";
            // Fits accepts null for a string, yet a null element is dropped here too, without a
            // problem.
            if (elemento.Kind != JsonTypeInfoKind.Object)
            {
                // A list of names loses only the one it cannot read.
                if (!Fits(valor, elemento, entry, parent, posicion, nombre) || valor is null) ilegibles.Add(i);
                continue;
            }
            if (valor is not JsonObject objeto)
            {
                problems.AddUnreadable(file, entry, posicion,
                    $"se esperaba {Esperado(elemento)}, pero tiene {Hallado(valor)}");
                // An entry that cannot be read keeps its place, so the entries after it keep their numbers.
                lista[i] = new JsonObject();
                continue;
            }
            var id = objeto["id"] is JsonValue dato && dato.TryGetValue(out string? texto) ? texto : null;
            // An element with a label of its own becomes the entry and parent for what lies
            // inside, and field names start afresh. Otherwise its fields stay under the enclosing
            // entry, named after the list without a position.
            if (ContentEntry.Element(nombre, id, i, parent) is { } propia)
                CheckObject(objeto, elemento, propia, propia, "");
            else CheckObject(objeto, elemento, entry, parent, campo + ".");
        }
        // Goes from the back: with 1 and 3 to remove, taking 3 first leaves index 1 still right.
        for (var i = ilegibles.Count - 1; i >= 0; i--) lista.RemoveAt(ilegibles[i]);
    }

    /// <summary>
    /// Nullable annotations are not seen here: string and string? both allow null.
    /// </summary>
    private static bool PermiteNulo(Type tipo) => !tipo.IsValueType || Nullable.GetUnderlyingType(tipo) is not null;

    private static bool Primitivo(JsonValue dato, Type tipo)
    {
        var propio = Nullable.GetUnderlyingType(tipo) ?? tipo;
        if (propio == typeof(string)) return dato.GetValueKind() == JsonValueKind.String;
        if (propio == typeof(bool)) return dato.GetValueKind() is JsonValueKind.True or JsonValueKind.False;
        // Both 2.5 and 3000000000 are numbers but fail to read as int, so they are refused.
        if (propio == typeof(int)) return dato.GetValueKind() == JsonValueKind.Number && dato.TryGetValue(out int _);
        // A number too large for a float may read as infinity, which IsFinite refuses.
        if (propio == typeof(float))
            return dato.GetValueKind() == JsonValueKind.Number && dato.TryGetValue(out float numero)
                                                               && float.IsFinite(numero);
        return false;
    }

    private static string Esperado(JsonTypeInfo tipo)
    {
        var propio = Nullable.GetUnderlyingType(tipo.Type) ?? tipo.Type;
        if (tipo.Kind == JsonTypeInfoKind.Enumerable) return "una lista entre corchetes [ ]";
        if (tipo.Kind == JsonTypeInfoKind.Object) return "un objeto entre llaves { }";
        if (propio == typeof(string)) return "un texto entre comillas";
        if (propio == typeof(bool)) return "true o false";
        if (propio == typeof(int)) return "un número entero";
        return "un número";
    }

    private static string Hallado(JsonNode? valor) => valor?.GetValueKind() switch
    {
        null or JsonValueKind.Null => "null",
        JsonValueKind.String => $"el texto \"{Cita(valor.GetValue<string>())}\"",
        JsonValueKind.Number => $"el número {valor.ToJsonString()}",
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Array => "una lista",
        _ => "un objeto",
    };

    /// <summary>
    /// A text of 40 characters is quoted whole; one of 41 is cut to 40 plus the ellipsis.
    /// </summary>
    private static string Cita(string texto) => texto.Length <= LargoCita ? texto : texto[..LargoCita] + "…";
}
