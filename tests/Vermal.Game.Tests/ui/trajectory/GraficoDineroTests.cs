/*
 * Checks the money chart by drawing points and reading back single pixels. XDeMes and YDeDinero
 * translate a month and an amount into pixel positions, so the tests need no fixed coordinates.
 * Dibujar sets the month range, the money scale and the tick spacing, and those positions depend
 * on them, so it has to run before they are read. Colours tell dots, line and background apart.
 */
using Vermal.Engine.Rendering;
using Vermal.Game.Trajectory;
using Vermal.Ui.Trajectory;

namespace Vermal.Game.Tests.Ui.Trajectory;

public class GraficoDineroTests
{
    /// <summary>
    /// Only the background is handed to the chart. The dot and line colours below are its own and
    /// must match exactly for the pixel checks to hold.
    /// </summary>
    private static readonly Color Fondo = Color.FromBytes(250, 247, 240);
    private static readonly Color Puntos = Color.FromBytes(20, 70, 110);
    private static readonly Color Linea = Color.FromBytes(33, 118, 174);

    private static PuntoDinero[] Meses(params (int Mes, int Dinero)[] puntos) =>
        Array.ConvertAll(puntos, p => new PuntoDinero { mes = p.Mes, dinero = p.Dinero });

    [Fact]
    public void Each_month_is_a_dot_at_the_month_it_closes_joined_by_the_line_over_a_round_scale_from_zero()
    {
        var grafico = new GraficoDinero(400, 160, Fondo);

        // The money months 1, 2 and 3 opened with: the start, and the close of months 1 and 2.
        grafico.Dibujar(Meses((1, 1500), (2, 900), (3, 2800)));

        // A month's opening money is plotted as the close of the month before, so months 1 to 3
        // span 0 to 2. The scale starts at zero and its top rounds 2800 up to 3000.
        Assert.Equal((0, 2, 0, 3000),
            (grafico.MesInicial, grafico.MesFinal, grafico.DineroMinimo, grafico.DineroMaximo));
        foreach (var (mes, dinero) in new[] { (0, 1500), (1, 900), (2, 2800) })
            Assert.Equal(Puntos, grafico.Pixel(grafico.XDeMes(mes), grafico.YDeDinero(dinero)));
        // Halfway between two dots only the joining line can colour the pixel.
        var medioX = (grafico.XDeMes(1) + grafico.XDeMes(2)) / 2;
        var medioY = (grafico.YDeDinero(900) + grafico.YDeDinero(2800)) / 2;
        Assert.Equal(Linea, grafico.Pixel(medioX, medioY));
        // Months run left to right, more money higher up.
        Assert.True(grafico.XDeMes(0) < grafico.XDeMes(1) && grafico.YDeDinero(2800) < grafico.YDeDinero(900));
        // Near month 0 the line runs from 1500 down towards 900, so at the height of 2800 the
        // background must show.
        Assert.Equal(Fondo, grafico.Pixel(grafico.XDeMes(0) + 20, grafico.YDeDinero(2800)));
        Assert.Equal(1, grafico.Textura.Version);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(48)]
    public void A_career_of_fixed_length_ends_at_its_last_month_and_its_end_points_are_drawn_whole_in_the_frame(
        int meses)
    {
        var grafico = new GraficoDinero(940, 170, Fondo);
        // The start and the close of every month, the last at the top of a round scale.
        var puntos = new (int, int)[meses + 1];
        // The last amount is the highest, as the others reach 7700 at most. This puts the final
        // dot in the top right corner, where clipping would show first.
        for (var i = 0; i <= meses; i++) puntos[i] = (i + 1, i == meses ? 15000 : 3000 + i * 100);

        grafico.Dibujar(Meses(puntos));

        Assert.Equal((0, meses, 15000), (grafico.MesInicial, grafico.MesFinal, grafico.DineroMaximo));
        foreach (var (mes, dinero) in new[] { (0, 3000), (meses, 15000) })
        {
            var (x, y) = (grafico.XDeMes(mes), grafico.YDeDinero(dinero));
            // Tests the 7 by 7 pixels around the centre: all must lie inside the margins and have
            // the dot colour, so a dot cut at the edge fails.
            for (var dy = -3; dy <= 3; dy++)
                for (var dx = -3; dx <= 3; dx++)
                {
                    Assert.InRange(x + dx, GraficoDinero.Margen, grafico.Ancho - GraficoDinero.Margen - 1);
                    Assert.InRange(y + dy, GraficoDinero.Margen, grafico.Alto - GraficoDinero.Margen - 1);
                    Assert.Equal(Puntos, grafico.Pixel(x + dx, y + dy));
                }
        }
    }

    [Fact]
    public void A_long_career_is_drawn_as_the_line_alone()
    {
        var grafico = new GraficoDinero(400, 160, Fondo);
        var puntos = new (int, int)[120];
        for (var i = 0; i < puntos.Length; i++) puntos[i] = (i + 1, 1000 + i * 10);

        grafico.Dibujar(Meses(puntos));

        // Index 59 is plotted at month 59 with 1000 + 59 * 10 = 1590. With 120 points the line
        // colour must show even at a point's centre, where a shorter path has a dot.
        Assert.Equal(Linea, grafico.Pixel(grafico.XDeMes(59), grafico.YDeDinero(1590)));
    }

    /// <summary>
    /// Months 1 to 8 need 8 ticks at step 1, which still fits. Months 1 to 9 would need 9, so the
    /// step becomes 2 and gives 8 / 2 + 1 = 5 ticks.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(1, 9, 2)]
    [InlineData(1, 25, 6)]
    [InlineData(3, 99, 24)]
    [InlineData(1, 400, 96)]
    public void Month_ticks_are_spaced_so_that_no_more_than_eight_are_drawn(int primero, int ultimo, int paso)
    {
        var grafico = new GraficoDinero(300, 100, Fondo);

        grafico.Dibujar(Meses((primero, 100), (ultimo, 200)));

        Assert.Equal(paso, grafico.PasoMeses);
        Assert.InRange((ultimo - primero) / paso + 1, 2, GraficoDinero.MaximoMarcas);
    }

    [Fact]
    public void An_empty_path_a_single_month_and_odd_values_from_an_edited_save_still_draw()
    {
        var grafico = new GraficoDinero(200, 80, Fondo);

        // An empty path still gets a range of one month, so the axis never has zero width.
        grafico.Dibujar([]);
        Assert.Equal((0, 1), (grafico.MesInicial, grafico.MesFinal));
        grafico.Dibujar(Meses((7, 0)));
        Assert.Equal(Puntos, grafico.Pixel(grafico.XDeMes(6), grafico.YDeDinero(0)));
        grafico.Dibujar(Meses((1, -400), (2, 1200)));

        // A negative amount pulls the bottom of the scale below zero, while 1200 rounds up to 1500
        // at the top.
        Assert.Equal((-400, 1500), (grafico.DineroMinimo, grafico.DineroMaximo));
        Assert.Equal(Puntos, grafico.Pixel(grafico.XDeMes(0), grafico.YDeDinero(-400)));
        grafico.Dibujar(Meses((int.MinValue, int.MinValue), (int.MaxValue, int.MaxValue)));
        // The cast to long comes before the subtraction because a range this wide would overflow
        // an int.
        Assert.InRange(((long)grafico.MesFinal - grafico.MesInicial) / grafico.PasoMeses + 1, 2,
            GraficoDinero.MaximoMarcas);
        // Each call to Dibujar counts as one drawing, including the one with no points.
        Assert.Equal(4, grafico.Dibujos);
    }
}
