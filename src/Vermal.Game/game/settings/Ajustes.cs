using System.Text.Json.Serialization;

namespace Vermal.Game.Settings;

/// <summary>
/// The player's settings as they are stored: the music's and the effects' volumes, fullscreen, animation speed, text
/// size and fewer visual effects.
/// </summary>
public sealed class Ajustes
{
    public const float VolumenPorDefecto = 1f;
    public const int VelocidadPorDefecto = 1;

    /// <summary>How many times faster the pawn, the panels and the die's pause run.</summary>
    public static ReadOnlySpan<int> Velocidades => [1, 2, 4];

    /// <summary>"Grande" draws every label this much larger.</summary>
    public const float EscalaTextoGrande = 1.2f;

    [JsonPropertyName("volumenMusica")]
    public float VolumenMusica { get; set; } = VolumenPorDefecto;

    [JsonPropertyName("volumenEfectos")]
    public float VolumenEfectos { get; set; } = VolumenPorDefecto;

    /// <summary>
    /// The one volume of settings stored before music and effects had their own; read, never written.
    /// </summary>
    [JsonPropertyName("volumen")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? VolumenUnico { get; set; }

    [JsonPropertyName("pantallaCompleta")]
    public bool PantallaCompleta { get; set; }

    [JsonPropertyName("velocidadAnimacion")]
    public int VelocidadAnimacion { get; set; } = VelocidadPorDefecto;

    [JsonPropertyName("tamanoTexto")]
    public TamanoTexto TamanoTexto { get; set; } = TamanoTexto.Normal;

    /// <summary>Without camera flights, confetti and flashes, for players they bother.</summary>
    [JsonPropertyName("reducirEfectos")]
    public bool ReducirEfectos { get; set; }

    [JsonIgnore]
    public float EscalaTexto => TamanoTexto == TamanoTexto.Grande ? EscalaTextoGrande : 1f;
}
