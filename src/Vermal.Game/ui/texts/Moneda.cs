using System.Globalization;

namespace Vermal.Ui.Texts;

/// <summary>The one way the game writes money for the player: <c>$1.250</c>, a loss <c>-$1.250</c>.</summary>
public static class Moneda
{
    private static readonly NumberFormatInfo Miles = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    public static string Texto(long cantidad) => cantidad < 0 ? "-$" + Cifra(cantidad) : "$" + Cifra(cantidad);

    /// <summary>The amount's digits with thousands points, without sign or currency: <c>1.250</c>.</summary>
    public static string Cifra(long cantidad) => Math.Abs(cantidad).ToString("#,0", Miles);

    /// <summary>A change, always signed: <c>+$850</c>, <c>-$150</c>.</summary>
    public static string Cambio(long cantidad) => cantidad < 0 ? Texto(cantidad) : "+" + Texto(cantidad);
}
