namespace Vermal.Game.Money;

/// <summary>
/// Sums of money held at the ends of the integer range, as the money counter holds its amount: a sum past the range
/// would wrap round to the other end, a fortune paid as a debt.
/// </summary>
public static class SumaSaturada
{
    public static int Saturar(long valor) => (int)Math.Clamp(valor, int.MinValue, int.MaxValue);

    public static int Sumar(int a, int b) => Saturar((long)a + b);
}
