/*
 * Pins Cuartiles.De to linear interpolation at position q × (n − 1): for 1, 2, 3, 4 the first
 * quartile sits at 0.75, giving 1.75.
 */
using Vermal.Simulation;

namespace Vermal.Game.Tests.Simulation;

public class CuartilesTests
{
    [Theory]
    [InlineData(new[] { 4, 1, 3, 2 }, 1.75, 2.5, 3.25)]
    [InlineData(new[] { 7 }, 7.0, 7.0, 7.0)]
    [InlineData(new[] { 10, 0, 0, 0, 0 }, 0.0, 0.0, 0.0)]
    [InlineData(new[] { 0, 100, 50 }, 25.0, 50.0, 75.0)]
    public void Quartiles_interpolate_between_the_sorted_figures(int[] valores, double q1, double mediana, double q3) =>
        Assert.Equal(new Cuartiles(q1, mediana, q3), Cuartiles.De(valores));

    /// <summary>
    /// Empty input gives null, not zeros.
    /// </summary>
    [Fact]
    public void No_figures_have_no_quartiles() => Assert.Null(Cuartiles.De([]));
}
