using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vermal.Game.Storage;

/// <summary>Reads the stored text of a saved game, saying why when it cannot.</summary>
internal static class LecturaPerfil
{
    /// <summary>
    /// Reads a profile; a member the text lacks takes its value from <paramref name="base"/> (the new game's), so an
    /// older or shorter save starts those parts as a new game would.
    /// </summary>
    public static bool Leer(string? datos, PerfilDatos? @base, out PerfilDatos? perfil, out string motivo)
    {
        perfil = null;
        motivo = string.Empty;
        if (string.IsNullOrWhiteSpace(datos))
        {
            motivo = "el texto está vacío";
            return false;
        }
        try
        {
            if (JsonNode.Parse(datos) is not JsonObject leido)
            {
                motivo = "el texto no contiene un perfil";
                return false;
            }
            if (@base is not null) Completar(leido, @base);
            perfil = leido.Deserialize(PerfilDatosJsonContext.Texto.PerfilDatos);
            if (perfil is null) motivo = "el texto no contiene un perfil";
            return perfil is not null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            motivo = exception.Message;
            return false;
        }
    }

    public static bool EsLegible(string? datos) => Leer(datos, null, out _, out _);

    private static void Completar(JsonObject leido, PerfilDatos @base)
    {
        var completo = JsonSerializer.SerializeToNode(@base, PerfilDatosJsonContext.Texto.PerfilDatos)!.AsObject();
        foreach (var (nombre, valor) in completo)
            if (!leido.ContainsKey(nombre)) leido[nombre] = valor?.DeepClone();
    }
}
