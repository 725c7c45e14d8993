using System.Globalization;

namespace Game.UI;

/// <summary>The one way the game writes money for the player: <c>$1.250</c>, a loss <c>-$1.250</c>.</summary>
public static class Moneda
{
    private static readonly NumberFormatInfo Miles = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    public static string Texto(long cantidad)
    {
        var absoluto = Math.Abs(cantidad).ToString("#,0", Miles);
        return cantidad < 0 ? "-$" + absoluto : "$" + absoluto;
    }

    /// <summary>A change, always signed: <c>+$850</c>, <c>-$150</c>.</summary>
    public static string Cambio(long cantidad) => cantidad < 0 ? Texto(cantidad) : "+" + Texto(cantidad);
}
