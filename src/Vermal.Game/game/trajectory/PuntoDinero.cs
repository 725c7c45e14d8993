using System.Text.Json.Serialization;

namespace Vermal.Game.Trajectory;

/// <summary>The money the player had when a month was settled, and that settlement's net.</summary>
public sealed class PuntoDinero
{
    public int mes { get; set; }

    public int dinero { get; set; }

    /// <summary>
    /// Income less costs of the settlement that opened the month; none for the month a game starts in.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? neto { get; set; }
}
