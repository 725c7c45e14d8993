using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vermal.Catalogue;

/// <summary>Reads one content file; a missing or malformed file becomes a problem line, never an exception.</summary>
internal static class ContentReader
{
    public static T? Read<T>(string folder, string file, JsonTypeInfo<T> type, ContentProblems problems) where T : class
    {
        var path = Path.Combine(folder, file);
        try
        {
            using var stream = File.OpenRead(path);
            var value = JsonSerializer.Deserialize(stream, type);
            if (value is null) problems.AddFile(file, "el archivo está vacío");
            return value;
        }
        catch (FileNotFoundException)
        {
            problems.AddFile(file, "no se encontró el archivo");
        }
        catch (DirectoryNotFoundException)
        {
            problems.AddFile(file, "no se encontró la carpeta de contenido");
        }
        catch (JsonException exception)
        {
            problems.AddFile(file, $"JSON no válido en la línea {exception.LineNumber + 1}: {exception.Message}");
        }
        catch (IOException exception)
        {
            problems.AddFile(file, $"no se pudo leer: {exception.Message}");
        }
        catch (UnauthorizedAccessException exception)
        {
            problems.AddFile(file, $"no se pudo leer: {exception.Message}");
        }
        return null;
    }
}
