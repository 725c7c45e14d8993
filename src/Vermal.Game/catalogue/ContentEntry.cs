namespace Vermal.Catalogue;

/// <summary>How a problem names the entry of a content file it is about, the same for every check.</summary>
internal static class ContentEntry
{
    /// <summary>The kind of entry each list of the files holds, for the lists whose entries are objects.</summary>
    private static readonly Dictionary<string, string> Kinds = new(StringComparer.Ordinal)
    {
        ["empresas"] = "empresa",
        ["cargos"] = "cargo",
        ["formaciones"] = "formación",
        ["conjuntos"] = "institución",
        ["bonificaciones"] = "bonificación",
        ["sectores"] = "sector",
        ["mejoras"] = "mejora",
        ["conjuntosMejora"] = "conjunto de mejoras",
        ["paquetes"] = "paquete",
        ["eventualidades"] = "eventualidad",
        ["mensajes"] = "mensaje",
    };

    // The kinds named by a feminine noun, so the words about them agree with it.
    private static readonly HashSet<string> Femeninas =
        new(["empresa", "formación", "institución", "bonificación", "mejora", "eventualidad", "casilla", "tarjeta"],
            StringComparer.Ordinal);

    /// <summary>"empresa desconocida", "cargo desconocido".</summary>
    public static string Unknown(string kind) => kind + (Femeninas.Contains(kind) ? " desconocida" : " desconocido");

    /// <summary>"una empresa", "un cargo".</summary>
    public static string One(string kind) => (Femeninas.Contains(kind) ? "una " : "un ") + kind;

    /// <summary>"ninguna empresa", "ningún cargo".</summary>
    public static string None(string kind) => (Femeninas.Contains(kind) ? "ninguna " : "ningún ") + kind;

    /// <summary>"otra empresa", "otro cargo".</summary>
    public static string Another(string kind) => (Femeninas.Contains(kind) ? "otra " : "otro ") + kind;

    /// <summary>The file as a whole, e.g. "reglas"; every board file is a "tablero".</summary>
    public static string File(string file) =>
        file.StartsWith("tablero", StringComparison.Ordinal) ? "tablero" : Path.GetFileNameWithoutExtension(file);

    public static string Label(string kind, string? id, int index) =>
        string.IsNullOrWhiteSpace(id) ? $"{kind} n.º {index + 1}" : $"{kind} '{id}'";

    /// <summary>Squares are counted from 0, as the eventualities' jumps count them.</summary>
    public static string Square(int index) => $"casilla {index}";

    public static string Card(int index) => $"tarjeta {index + 1}";

    /// <summary>
    /// The entry an element of a list is, or none when the list's elements are not entries of their own.
    /// </summary>
    public static string? Element(string list, string? id, int index, string? parent) => list switch
    {
        "casillas" => Square(index),
        "tarjetas" => Card(index),
        _ when Kinds.TryGetValue(list, out var kind) =>
            parent is null ? Label(kind, id, index) : $"{Label(kind, id, index)} de {parent}",
        _ => null,
    };
}
