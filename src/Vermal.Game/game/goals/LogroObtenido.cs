using System.Text.Json.Serialization;

namespace Vermal.Game.Goals;

/// <summary>An achievement unlocked, as it is stored: its id and the day, as yyyy-MM-dd.</summary>
public sealed class LogroObtenido
{
    [JsonPropertyName("id")]
    public string Id { get; set; } = string.Empty;

    [JsonPropertyName("fecha")]
    public string Fecha { get; set; } = string.Empty;
}
