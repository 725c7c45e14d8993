using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Goals;

namespace Vermal.Game.Tests.Game.Goals;

/// <summary>
/// The score is money (against what the career's length asks), level, what the career did and its goal; nothing below
/// zero, and founding a business is worth nothing until it reaches break-even.
/// </summary>
public class PuntuacionTests
{
    private static readonly EstadoCarrera Carrera = new(
        Objetivo.TodoTerreno, 96, 96, 12_345, NivelFormacion.TecnicoTecnologo, 6, 10, true, false, 1, 7);

    [Fact]
    public void Each_part_of_a_career_adds_its_points_and_a_met_goal_its_own()
    {
        // $12.345 of a long career → 617; Técnico, two levels; six jobs 1.800, ten courses 2.000; a business alone, 0.
        var niveles = 2 * Puntuacion.PorNivel;
        Assert.Equal(617 + niveles + 1_800 + 2_000, Puntuacion.Calcular(Carrera, objetivoCumplido: false));
        Assert.Equal(617 + niveles + 1_800 + 2_000 + Puntuacion.PorObjetivo,
            Puntuacion.Calcular(Carrera, objetivoCumplido: true));
        Assert.Equal(Puntuacion.PorEquilibrio,
            Puntuacion.Calcular(Carrera with { PuntoEquilibrio = true }, false) - Puntuacion.Calcular(Carrera, false));
        Assert.Equal(Puntuacion.Calcular(Carrera, false), Puntuacion.Calcular(Carrera with { Fundado = false }, false));
        // The career's own state decides: six jobs and ten courses meet Todo terreno.
        Assert.Equal(Puntuacion.Calcular(Carrera, true), Carrera.Puntos);
    }

    // Length in months, money → the money's points: a short career's money scores as much of its score as a long one's.
    [Theory]
    [InlineData(96, 100_000, 5_000)]
    [InlineData(0, 100_000, 5_000)]
    [InlineData(48, 35_000, 5_000)]
    [InlineData(24, 16_000, 5_000)]
    public void Money_counts_against_what_a_career_of_its_length_is_asked_for(int meses, int dinero, int puntos)
    {
        var soloDinero = new EstadoCarrera(Objetivo.Ninguno, 0, meses, dinero, NivelFormacion.SinFormacion, 0, 0,
            false, false, 0, 0);

        Assert.Equal(puntos, Puntuacion.Calcular(soloDinero, false));
    }

    [Fact]
    public void An_empty_career_scores_nothing_and_odd_figures_take_nothing_away()
    {
        var vacia =
            new EstadoCarrera(Objetivo.Ninguno, 0, 24, 0, NivelFormacion.SinFormacion, 0, 0, false, false, 0, 0);

        Assert.Equal(0, Puntuacion.Calcular(vacia, false));
        Assert.Equal(0, Puntuacion.Calcular(vacia with { Dinero = -500, Empleos = -1, Cursos = -2 }, false));
    }
}
