namespace Vermal.Game.Money;

/// <summary>
/// An installment a month could not pay: the month closed (the months walked, 0 without a calendar), what was missing
/// and the late fee the debt took for it.
/// </summary>
public readonly record struct CuotaImpaga(Deuda Deuda, int Mes, int Faltante, int Recargo);
