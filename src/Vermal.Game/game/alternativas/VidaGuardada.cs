using System.Text.Json.Serialization;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Alternativas;

/// <summary>
/// One life of a career's comparison, as it is shown and kept: its name, what it changed in what could be drawn, the
/// money of each month from <see cref="mesInicial"/> on, and the figures of its end.
/// </summary>
public sealed class VidaGuardada
{
    public string nombre { get; set; } = string.Empty;

    /// <summary>What the life met that the player's did not (other squares, other jobs); empty when nothing.</summary>
    public string nota { get; set; } = string.Empty;

    public int mesInicial { get; set; }

    public int[] dinero { get; set => field = value ?? []; } = [];

    public int dineroFinal { get; set; }

    public NivelFormacion nivel { get; set; }

    /// <summary>The month of the first job; none when the life never found one.</summary>
    public int? mesPrimerEmpleo { get; set; }

    public EstadoNegocio negocio { get; set; }

    public int puntos { get; set; }

    public bool metaCumplida { get; set; }

    /// <summary>The place, among the player's answers, of the one this life gave otherwise; none for the others.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? decision { get; set; }
}
