using Vermal.Engine.UI;

namespace Vermal.Engine.Tests.UI;

/// <summary>The size a text is printed at to fit its box, measured with letters half as wide as they are tall.</summary>
public class TextFitTests
{
    [Theory]
    // Fits as wanted: one line of 10 letters at 10 is 50 wide and 12 tall.
    [InlineData("abcdefghij", 10f, 100f, 20f, 10f)]
    // A word wider than the box shrinks to its width (with a hair to spare), never broken.
    [InlineData("abcdefghijklmnopqrst", 20f, 100f, 100f, 9.8f)]
    // Three words on three lines would be 36 tall in a box of 30: smaller until they fit.
    [InlineData("abcd efgh ijkl", 10f, 25f, 30f, 7.8f)]
    // Never below the floor, even when the lines still do not fit.
    [InlineData("ab cd ef gh ij kl mn op", 10f, 10f, 12f, 4f)]
    public void A_text_shrinks_first_to_its_widest_word_then_to_its_lines_and_never_below_the_floor(string texto,
        float pedido, float ancho, float alto, float esperado)
    {
        var lineas = new List<string>();

        var tamano = TextFit.Size(texto, pedido, ancho, alto, 4f, FixedWidthTextMeasurer.Instance, lineas);

        Assert.Equal(esperado, tamano, 1);
        Assert.NotEmpty(lineas);
        if (tamano > 4f) Assert.True(lineas.Count * tamano * 1.2f <= alto + 0.01f, $"{lineas.Count} lines at {tamano}");
        foreach (var linea in lineas) Assert.True(linea.Length * tamano * 0.5f <= ancho + 0.01f, $"'{linea}' at {tamano}");
    }
}
