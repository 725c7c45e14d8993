using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Goals;

namespace Vermal.Game.Tests.Game.Goals;

/// <summary>The score is money, level, what the career did and its goal; nothing below zero.</summary>
public class PuntuacionTests
{
    private static readonly EstadoCarrera Carrera = new(
        Objetivo.TodoTerreno, 24, 24, 12_345, NivelFormacion.TecnicoTecnologo, 3, 2, true, false, 1, 7);

    [Fact]
    public void Each_part_of_a_career_adds_its_points_and_a_met_goal_its_own()
    {
        // $12.345 → 1.234; Técnico → 2.000; three jobs 900, two courses 400, a business 500; no break-even.
        Assert.Equal(1_234 + 2_000 + 900 + 400 + 500, Puntuacion.Calcular(Carrera, objetivoCumplido: false));
        Assert.Equal(1_234 + 2_000 + 900 + 400 + 500 + Puntuacion.PorObjetivo,
            Puntuacion.Calcular(Carrera, objetivoCumplido: true));
        Assert.Equal(Puntuacion.PorEquilibrio,
            Puntuacion.Calcular(Carrera with { PuntoEquilibrio = true }, false) - Puntuacion.Calcular(Carrera, false));
        // The career's own state decides: three jobs and two courses meet Todo terreno.
        Assert.Equal(Puntuacion.Calcular(Carrera, true), Carrera.Puntos);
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
