using System.Text.Json.Serialization;

namespace Vermal.Game.Goals;

/// <summary>
/// The goal of the saved game, kept beside it, and whether its ended career has been entered in the records.
/// </summary>
public sealed class ObjetivoGuardado
{
    [JsonPropertyName("objetivo")]
    public string Objetivo { get; set; } = string.Empty;

    [JsonPropertyName("registrado")]
    public bool Registrado { get; set; }

    /// <summary>
    /// Whether the ended career was the best of its length when it was entered, so its summary says so again.
    /// </summary>
    [JsonPropertyName("record")]
    public bool Record { get; set; }

    /// <summary>
    /// The achievements whose notice the ended career's summary took over (unlocked as it closed, or still waiting to
    /// show), by id, so its summary names them again.
    /// </summary>
    [JsonPropertyName("logros")]
    public string[] Logros
    {
        get => _logros;
        // A stored null is as good as none.
        set => _logros = value ?? [];
    }

    private string[] _logros = [];
}
