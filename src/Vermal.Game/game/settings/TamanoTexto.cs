using System.Text.Json.Serialization;

namespace Vermal.Game.Settings;

/// <summary>How large the interface's text is drawn.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<TamanoTexto>))]
public enum TamanoTexto
{
    [JsonStringEnumMemberName("normal")] Normal,
    [JsonStringEnumMemberName("grande")] Grande,
}
