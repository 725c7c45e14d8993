using System.Text.Json.Serialization;
using Vermal.Game.Alternativas;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Storage;

/// <summary>
/// A saved game: where the pawn stands, the money, the running jobs and courses, the business, the hiring probability,
/// the days elapsed, the education level, the career's length, the player's path, the turns played and the debts
/// being repaid. Members are stored in this order under these names.
/// </summary>
public sealed class PerfilDatos
{
    public int posicionTablero { get; set; }

    public int dineroActual { get; set; } = int.MinValue;

    public OcupacionInfo[] cargosRegistrados { get; set => field = SinVacios(value); } = [];

    public OcupacionInfo[] formacionesRegistradas { get; set => field = SinVacios(value); } = [];

    public bool emprendimientoFundado { get; set; }

    public int beneficioEmprendimiento { get; set; } = int.MinValue;

    public int cargaHorariaEmprendimiento { get; set; } = int.MinValue;

    public float probabilidadEmpleo { get; set; } = 0.3f;

    public int diasTranscurridos { get; set; }

    public bool puntoEquilibrioAplicado { get; set; }

    /// <summary>The education level reached; without it a restored game would forget the player's studies.</summary>
    public NivelFormacion nivelFormacion { get; set; }

    /// <summary>
    /// The name of the player's title, the last educational course finished; absent from saves made before titles
    /// counted, which then hold none.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? tituloFormacion { get; set; }

    /// <summary>
    /// The months the career lasts; a free career (0) writes nothing, as saves did before lengths existed.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int duracionCarreraMeses { get; set; }

    /// <summary>
    /// The player's path; absent from saves made before it was kept, which then start their path on loading.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public TrayectoriaInfo? trayectoria { get; set; }

    /// <summary>The turns played; absent from older saves, which then count on from the first.</summary>
    public int turnosJugados { get; set; }

    /// <summary>
    /// The debts being repaid; written only when there is one, so a game without debts is stored as before they
    /// existed, and a save without the member loads with none.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public DeudaInfo[]? deudas { get; set => field = value is null ? null : Array.FindAll(value, d => d is not null); }

    /// <summary>
    /// The career's luck and choices, for playing it again with other choices; absent from older saves, whose career
    /// then has no other lives, and the rest of the text is what it was.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public SuerteGuardada? suerte { get; set; }

    // A stored text may hold null for the list or for an entry; neither stands for an occupation.
    private static OcupacionInfo[] SinVacios(OcupacionInfo[]? ocupaciones) =>
        ocupaciones is null ? [] : Array.IndexOf(ocupaciones, null) < 0 ? ocupaciones
            : Array.FindAll(ocupaciones, o => o is not null);
}
