using Vermal.Catalogue;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Testing;
using Vermal.Ui.Kit;
using Xunit.Abstractions;

namespace Vermal.Game.Tests.Scenes.Juego.Tablero;

/// <summary>
/// The colours that carry a meaning, told apart by every player: the kinds of square (each with its icon and title too)
/// and the money's gain and loss (the floating amounts with their sign, the counters as they count up or down, the
/// eventuality's card with "Recibes" or "Pagas"), for normal colour vision and for the three colour blindnesses.
/// </summary>
public class ColoresDistinguiblesTests
{
    private readonly ITestOutputHelper _salida;

    public ColoresDistinguiblesTests(ITestOutputHelper salida) => _salida = salida;

    [Theory]
    [InlineData("normal")]
    [InlineData("protanopia")]
    [InlineData("deuteranopia")]
    [InlineData("tritanopia")]
    public void Every_two_kinds_of_square_and_the_gain_and_the_loss_differ_in_colour_for_every_colour_vision(string nombre)
    {
        var vision = ColorVision.Named(nombre);
        var tipos = Enum.GetValues<TipoCasilla>().Select(tipo => (tipo.ToString(), EstiloCasilla.De(tipo).Color)).ToList();
        Assert.Equal(7, tipos.Select(t => t.Color).Distinct().Count());
        var pares = new List<(double Diferencia, string Par)>();
        for (var i = 0; i < tipos.Count; i++)
            for (var j = i + 1; j < tipos.Count; j++)
                pares.Add((vision.Difference(tipos[i].Color, tipos[j].Color), $"{tipos[i].Item1}/{tipos[j].Item1}"));
        pares.Add((vision.Difference(Paleta.Ganancia, Paleta.Perdida), "Ganancia/Perdida"));
        // An eventuality's card: money in, money out.
        pares.Add((vision.Difference(Paleta.Exito, Paleta.Peligro), "Exito/Peligro"));

        var cercanos = pares.OrderBy(p => p.Diferencia).ToList();
        _salida.WriteLine($"{vision}: " + string.Join(", ", cercanos.Take(3).Select(p => $"{p.Par} {p.Diferencia:F1}")));
        var confundibles = cercanos.Where(p => p.Diferencia < ColorVision.AtAGlance).Select(p => $"{p.Par} {p.Diferencia:F1}");
        Assert.True(!confundibles.Any(), $"{vision}: colours closer than {ColorVision.AtAGlance}: {string.Join(", ", confundibles)}");
    }
}
