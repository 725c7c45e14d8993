using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vermal.Catalogue;

/// <summary>
/// Reads one content file; a missing file or one that is not JSON becomes a problem line, never an exception. A file
/// that is JSON is always read: what it holds of the wrong shape is told and left out, so every other check still runs.
/// </summary>
internal static class ContentReader
{
    private static readonly JsonDocumentOptions Documento =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static T? Read<T>(string folder, string file, JsonTypeInfo<T> type, ContentProblems problems) where T : class
    {
        if (Text(Path.Combine(folder, file), file, problems) is not { } texto) return null;
        JsonNode? raiz;
        try
        {
            raiz = JsonNode.Parse(texto, documentOptions: Documento);
        }
        catch (JsonException exception)
        {
            problems.AddFile(file,
                $"no es JSON válido cerca de la línea {exception.LineNumber + 1}, carácter " +
                $"{exception.BytePositionInLine + 1}: revisa las comas, las comillas y las llaves");
            return null;
        }
        if (raiz is not JsonObject objeto)
        {
            problems.AddFile(file, "el archivo debe tener un objeto entre llaves { } y no lo tiene");
            return null;
        }
        new ContentShape(file, problems).Check(objeto, type);
        try
        {
            return objeto.Deserialize(type);
        }
        catch (JsonException)
        {
            problems.AddFile(file, "no se pudo leer: un valor no es del tipo que el juego espera");
            return null;
        }
    }

    private static string? Text(string path, string file, ContentProblems problems)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (FileNotFoundException)
        {
            problems.AddFile(file, "no se encontró el archivo");
        }
        catch (DirectoryNotFoundException)
        {
            problems.AddFile(file, "no se encontró la carpeta de contenido");
        }
        catch (UnauthorizedAccessException)
        {
            problems.AddFile(file, "no hay permiso para leer el archivo");
        }
        catch (IOException)
        {
            problems.AddFile(file, "no se pudo leer el archivo");
        }
        return null;
    }
}
