/*
 * Checks that Textos.Duracion splits a day count into 30-day months and leftover days, so 45 gives
 * one month and 15 days, while -10 reads as zero days.
 */
using Vermal.Scenes.Juego;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>Lengths as every card writes them.</summary>
public class TextosTests
{
    private const int DiasPorMes = 30;

    [Theory]
    [InlineData(0, "0\u00A0días")]
    [InlineData(20, "20\u00A0días")]
    [InlineData(30, "1\u00A0mes")]
    [InlineData(45, "1\u00A0mes y 15\u00A0días")]
    [InlineData(120, "4\u00A0meses")]
    [InlineData(-10, "0\u00A0días")]
    public void Lengths_read_in_months_and_days(int dias, string texto) =>
        Assert.Equal(texto, Textos.Duracion(dias, DiasPorMes));
}
