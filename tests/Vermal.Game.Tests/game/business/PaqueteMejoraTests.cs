/*
 * Checks how a die result is matched to a range of improvements. EstaEnRango tests one range with
 * both bounds included, and ElegirRango returns the first range in order that holds the result, or
 * null.
 */
using Vermal.Game.Business;

namespace Vermal.Game.Tests.Game.Business;

public class PaqueteMejoraTests
{
    private static PaqueteMejora.RangoMejora Rango(int min, int max) => new() { RangoMin = min, RangoMax = max };

    /// <summary>
    /// Reversed bounds such as 5 to 3 are not swapped: they hold nothing, not even 4 or the bounds
    /// themselves.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 1, false)]
    [InlineData(2, 4, 2, true)]
    [InlineData(2, 4, 3, true)]
    [InlineData(2, 4, 4, true)]
    [InlineData(2, 4, 5, false)]
    [InlineData(5, 3, 4, false)]
    [InlineData(5, 3, 5, false)]
    [InlineData(5, 3, 3, false)]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, 0, 1, false)]
    public void Range_holds_results_between_both_bounds_inclusive(int min, int max, int lanzamiento, bool dentro) =>
        Assert.Equal(dentro, Rango(min, max).EstaEnRango(lanzamiento));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(6, 1)]
    [InlineData(7, -1)]
    [InlineData(0, -1)]
    public void First_range_in_order_that_holds_the_result_wins(int lanzamiento, int esperado)
    {
        var rangos = new[] { Rango(1, 3), Rango(3, 6) };
        var paquete = new PaqueteMejora { RangoMejoras = rangos };
        // 3 is in both ranges and must give the first one; -1 in the data stands for no range.
        Assert.Same(esperado < 0 ? null : rangos[esperado], paquete.ElegirRango(lanzamiento));
    }

    [Fact]
    public void No_ranges_yield_no_range()
    {
        // An unset array, an empty one and a null entry end the same way, so a null entry must be
        // skipped rather than read.
        Assert.Null(new PaqueteMejora().ElegirRango(3));
        Assert.Null(new PaqueteMejora { RangoMejoras = [] }.ElegirRango(3));
        Assert.Null(new PaqueteMejora { RangoMejoras = [null] }.ElegirRango(3));
    }
}
