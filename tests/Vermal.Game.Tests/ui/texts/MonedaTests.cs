using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Ui.Texts;

/// <summary>
/// Money is written one way everywhere: the sign first, then "$", then the digits with thousands points.
/// </summary>
public class MonedaTests
{
    [Theory]
    [InlineData(0, "$0", "+$0")]
    [InlineData(999, "$999", "+$999")]
    [InlineData(1250, "$1.250", "+$1.250")]
    [InlineData(-1250, "-$1.250", "-$1.250")]
    [InlineData(1234567, "$1.234.567", "+$1.234.567")]
    [InlineData(int.MinValue, "-$2.147.483.648", "-$2.147.483.648")]
    public void Amounts_and_changes(long cantidad, string texto, string cambio)
    {
        Assert.Equal(texto, Moneda.Texto(cantidad));
        Assert.Equal(cambio, Moneda.Cambio(cantidad));
    }
}
