namespace Vermal.Game.Money;

/// <summary>
/// What a debt asks of the player: an installment each month for a number of months. Under a permanence pact the
/// employer pays each installment for the player while the player holds a job.
/// </summary>
public sealed record CondicionesDeuda(int Cuota, int Meses, bool Permanencia = false)
{
    public int Total => SumaSaturada.Saturar((long)Cuota * Meses);
}
