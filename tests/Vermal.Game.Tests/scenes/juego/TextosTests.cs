using Vermal.Scenes.Juego;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>Lengths as every card writes them.</summary>
public class TextosTests
{
    private const int DiasPorMes = 30;

    [Theory]
    [InlineData(0, "0 días")]
    [InlineData(20, "20 días")]
    [InlineData(30, "1 mes")]
    [InlineData(45, "1 mes y 15 días")]
    [InlineData(120, "4 meses")]
    [InlineData(-10, "0 días")]
    public void Lengths_read_in_months_and_days(int dias, string texto) =>
        Assert.Equal(texto, Textos.Duracion(dias, DiasPorMes));
}
