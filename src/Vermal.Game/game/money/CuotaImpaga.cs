namespace Vermal.Game.Money;

/// <summary>An installment a month could not pay: what was missing, and the late fee the debt took for it.</summary>
public readonly record struct CuotaImpaga(Deuda Deuda, int Faltante, int Recargo);
