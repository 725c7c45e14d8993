using Vermal.Ui.Cards;

namespace Vermal.Game.Tests.Ui.Cards;

/// <summary>A throw's odds as a card writes them, from what the rule makes of each face.</summary>
public class ProbabilidadLanzamientoTests
{
    // One letter a face, 1 to 6: E a success, R a setback, M either, N nothing.
    [Theory]
    [InlineData("NNNEEE", null, null, "4 o más: 50\u00A0%")]
    [InlineData("NEEEEE", null, null, "2 o más: 83\u00A0%")]
    [InlineData("EEEEEE", null, null, "Cualquier cara: 100\u00A0%")]
    [InlineData("NNNNNE", null, null, "Un 6: 17\u00A0%")]
    [InlineData("NENENE", null, null, "2, 4 o 6: 50\u00A0%")]
    [InlineData("NNNNNN", null, null, "Ninguna cara trae nada: 0\u00A0%")]
    [InlineData("RREEEE", "mejora", "revés", "Mejora con 3 o más: 67\u00A0% · revés con 2 o menos: 33\u00A0%")]
    [InlineData("RMMEEE", "mejora", "revés",
        "Mejora con 4 o más: 50\u00A0% · mejora o revés con 2 o 3: 33\u00A0% · revés con un 1: 17\u00A0%")]
    [InlineData("RRRERE", "mejora", "revés", "Mejora con 4 o 6: 33\u00A0% · revés con 1, 2, 3 o 5: 67\u00A0%")]
    public void The_odds_name_the_faces_of_each_outcome_and_their_chance(string caras, string? exito, string? reves,
        string texto)
    {
        var odds = ProbabilidadLanzamiento.Desde("prueba", cara => Desenlace(caras[cara - 1]), exito, reves);

        Assert.Equal(texto, odds.Texto());
        var total = 0;
        foreach (var desenlace in Enum.GetValues<DesenlaceCara>()) total += odds.CarasCon(desenlace);
        Assert.Equal(ProbabilidadLanzamiento.Caras, total);
    }

    [Fact]
    public void The_rule_is_asked_once_for_every_face_a_note_follows_the_odds_and_a_result_marks_its_face()
    {
        var preguntadas = new List<int>();
        var odds = ProbabilidadLanzamiento.Desde("contratación", cara =>
        {
            preguntadas.Add(cara);
            return cara >= 5 ? DesenlaceCara.Exito : DesenlaceCara.Nada;
        }).ConNota("con la selección, 30\u00A0%");

        Assert.Equal([1, 2, 3, 4, 5, 6], preguntadas);
        Assert.Equal(33, odds.Puntos(DesenlaceCara.Exito));
        Assert.Equal("5 o más: 33\u00A0% · con la selección, 30\u00A0%", odds.Texto());
        // A result card marks the face thrown; a throw past the die's faces counts as its last.
        Assert.Null(odds.Sacada);
        Assert.Equal(6, odds.ConSacada(9).Sacada);
        Assert.Equal(odds.Texto(), odds.ConSacada(2).Texto());
    }

    private static DesenlaceCara Desenlace(char letra) => letra switch
    {
        'E' => DesenlaceCara.Exito,
        'R' => DesenlaceCara.Reves,
        'M' => DesenlaceCara.Mixto,
        _ => DesenlaceCara.Nada,
    };
}
