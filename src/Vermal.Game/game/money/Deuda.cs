namespace Vermal.Game.Money;

/// <summary>A debt being repaid: what it was for, what is still owed and the installment each month takes.</summary>
public sealed class Deuda(string nombre, int saldo, int cuota, bool permanencia)
{
    public string Nombre { get; } = nombre;

    public int Saldo { get; internal set; } = saldo;

    public int Cuota { get; } = cuota;

    /// <summary>The employer pays the installment while the player holds a job; otherwise the player does.</summary>
    public bool Permanencia { get; } = permanencia;

    /// <summary>The last installment is what is left, when that is less than the usual one.</summary>
    public int CuotaDelMes => Math.Min(Cuota, Saldo);
}
