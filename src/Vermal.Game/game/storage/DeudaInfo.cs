using System.Text.Json.Serialization;
using Vermal.Game.Money;

namespace Vermal.Game.Storage;

/// <summary>One debt being repaid in a saved game: what it was for, what is still owed and its installment.</summary>
public sealed class DeudaInfo
{
    public string nombre { get; set => field = value ?? string.Empty; } = string.Empty;

    public int saldo { get; set; }

    public int cuota { get; set; }

    /// <summary>Written only for a permanence pact, the rarer kind.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool permanencia { get; set; }

    public static DeudaInfo CrearDesde(Deuda deuda) => new()
    {
        nombre = deuda.Nombre,
        saldo = deuda.Saldo,
        cuota = deuda.Cuota,
        permanencia = deuda.Permanencia,
    };

    /// <summary>Nothing owed, or an installment of nothing, is no debt: a stored text could say so.</summary>
    public bool EsValida() => saldo > 0 && cuota > 0;

    public Deuda ADeuda() => new(nombre, saldo, cuota, permanencia);
}
