using System.Text.Json.Serialization;

namespace Game.Scenes;

/// <summary>The player's settings as they are stored: volume, fullscreen, animation speed and text size.</summary>
public sealed class Ajustes
{
    public const float VolumenPorDefecto = 1f;
    public const int VelocidadPorDefecto = 1;

    /// <summary>How many times faster the pawn, the panels and the die's pause run.</summary>
    public static ReadOnlySpan<int> Velocidades => [1, 2, 4];

    /// <summary>"Grande" draws every label this much larger.</summary>
    public const float EscalaTextoGrande = 1.2f;

    [JsonPropertyName("volumen")]
    public float Volumen { get; set; } = VolumenPorDefecto;

    [JsonPropertyName("pantallaCompleta")]
    public bool PantallaCompleta { get; set; }

    [JsonPropertyName("velocidadAnimacion")]
    public int VelocidadAnimacion { get; set; } = VelocidadPorDefecto;

    [JsonPropertyName("tamanoTexto")]
    public TamanoTexto TamanoTexto { get; set; } = TamanoTexto.Normal;

    [JsonIgnore]
    public float EscalaTexto => TamanoTexto == TamanoTexto.Grande ? EscalaTextoGrande : 1f;
}
