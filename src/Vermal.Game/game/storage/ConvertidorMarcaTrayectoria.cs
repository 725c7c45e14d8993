using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vermal.Game.Storage;

/// <summary>
/// Writes a mark where a save's path goes, for <see cref="TextoPerfilDatos"/> to put the path's text in its place. The
/// mark is a character the encoder escapes everywhere else, so it stands only here. Reading takes the path as it is.
/// </summary>
internal sealed class ConvertidorMarcaTrayectoria : JsonConverter<TrayectoriaInfo>
{
    public const char Marca = '\u0001';

    public override TrayectoriaInfo? Read(ref Utf8JsonReader reader, Type typeToConvert,
        JsonSerializerOptions options) =>
        JsonSerializer.Deserialize(ref reader, PerfilDatosJsonContext.Texto.TrayectoriaInfo);

    public override void Write(Utf8JsonWriter writer, TrayectoriaInfo value, JsonSerializerOptions options) =>
        writer.WriteRawValue("\"\u0001\""u8, skipInputValidation: true);
}
