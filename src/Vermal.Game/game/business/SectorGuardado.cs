using System.Text.Json.Serialization;

namespace Vermal.Game.Business;

/// <summary>The sector of the saved game's business, by name, kept beside the saved game.</summary>
public sealed class SectorGuardado
{
    [JsonPropertyName("sector")]
    public string Sector { get; set; } = string.Empty;
}
