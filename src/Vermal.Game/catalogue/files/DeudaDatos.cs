namespace Vermal.Catalogue.Files;

/// <summary>
/// A debt as written: the installment each month and how many months; under <c>permanencia</c> the employer pays the
/// installments while the player holds a job.
/// </summary>
internal sealed record DeudaDatos(int cuota, int meses, bool permanencia = false);
