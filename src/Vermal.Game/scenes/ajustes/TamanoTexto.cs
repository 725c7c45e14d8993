using System.Text.Json.Serialization;

namespace Game.Scenes;

/// <summary>How large the interface's text is drawn.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<TamanoTexto>))]
public enum TamanoTexto
{
    [JsonStringEnumMemberName("normal")] Normal,
    [JsonStringEnumMemberName("grande")] Grande,
}
