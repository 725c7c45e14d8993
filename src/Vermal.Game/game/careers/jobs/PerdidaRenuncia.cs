using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Jobs;

/// <summary>
/// What leaving a job now gives up: the days left of its contract, the pay of the months they hold, and the last pay
/// its end would bring.
/// </summary>
public sealed record PerdidaRenuncia(Cargo Cargo, int DiasRestantes, int SueldoRestante, int UltimoPago);
