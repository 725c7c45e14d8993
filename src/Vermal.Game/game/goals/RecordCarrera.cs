using System.Text.Json.Serialization;
using Vermal.Game.Alternativas;

namespace Vermal.Game.Goals;

/// <summary>
/// One of the best careers of a length, as it is stored: its score, the day it ended and its goal's id.
/// </summary>
public sealed class RecordCarrera
{
    [JsonPropertyName("meses")]
    public int Meses { get; set; }

    [JsonPropertyName("puntos")]
    public int Puntos { get; set; }

    /// <summary>The day the career ended, as yyyy-MM-dd.</summary>
    [JsonPropertyName("fecha")]
    public string Fecha { get; set; } = string.Empty;

    [JsonPropertyName("objetivo")]
    public string Objetivo { get; set; } = string.Empty;

    [JsonPropertyName("cumplido")]
    public bool Cumplido { get; set; }

    /// <summary>The career beside its other lives ("¿Y si…?"), once the player asked for them.</summary>
    [JsonPropertyName("alternativas")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public ComparacionGuardada? Alternativas { get; set; }
}
