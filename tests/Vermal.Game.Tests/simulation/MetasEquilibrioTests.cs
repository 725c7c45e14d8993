using Vermal.Game.Careers.Catalogue;
using Vermal.Simulation;

namespace Vermal.Game.Tests.Simulation;

/// <summary>Each balance target is judged on its own figure: met inside its band, not met just outside it.</summary>
public class MetasEquilibrioTests
{
    [Fact]
    public void Games_inside_every_band_meet_every_target()
    {
        var metas = MetasEquilibrio.Evaluar(Prudentes(), Todo(enCero: 4), Azar(dinero: 1_000));

        Assert.All(metas, m => Assert.True(m.Cumplida, m.Texto));
        Assert.Contains("Metas cumplidas: 7 de 7", MetasEquilibrio.Escribir(metas, 10, 96));
    }

    public static TheoryData<string, Func<ResultadoPartida, int, ResultadoPartida>> Desvios => new()
    {
        // Half the games find no job at all: the median is "never".
        { "primer empleo", (p, i) => i % 2 == 0 ? p with { MesPrimerEmpleo = null } : p },
        // Profesional too early counts as outside the band.
        { "Profesional", (p, i) => i < 5 ? p with { MesProfesional = 20 } : p },
        { "$0, 5–20 %", (p, i) => i < 3 ? p with { MesesEnCero = 1 } : p },
        { "punto de equilibrio", (p, _) => p with { PuntoEquilibrio = true, NegociosEnEquilibrio = 1 } },
        // Each business counts: careers that sold theirs and founded two more put one in three at break-even.
        { "punto de equilibrio", (p, _) => p with { Negocios = 3 } },
        { "Dispersión", (p, i) => p with { Dinero = 10_000 + i } },
    };

    [Theory]
    [MemberData(nameof(Desvios))]
    public void A_figure_outside_its_band_fails_that_target_only(string meta,
        Func<ResultadoPartida, int, ResultadoPartida> desvio)
    {
        var prudentes = Prudentes().Select((p, i) => desvio(p, i)).ToList();

        var metas = MetasEquilibrio.Evaluar(prudentes, Todo(enCero: 9), Azar(dinero: 1_000));

        var fallidas = metas.Where(m => !m.Cumplida).ToList();
        Assert.Single(fallidas);
        Assert.Contains(meta, fallidas[0].Texto);
    }

    [Fact]
    public void The_comparisons_fail_when_taking_everything_is_safer_or_chance_plays_as_well()
    {
        var metas = MetasEquilibrio.Evaluar(Prudentes(), Todo(enCero: 1), Azar(dinero: 30_000));

        Assert.Equal([true, true, true, true, true, false, false], metas.Select(m => m.Cumplida));
    }

    // Ten careful careers: a job in month 2, Profesional in month 40 for eight, one month at $0 for one, half the
    // businesses at break-even, and money from $1.000 to $100.000 (median $30.500).
    private static List<ResultadoPartida> Prudentes() =>
        Enumerable.Range(0, 10).Select(i => Partida(
            dinero: 1_000 * (i + 1) * (i + 1), profesional: i < 8 ? 40 : null, enCero: i == 0 ? 1 : 0,
            equilibrio: i % 2 == 0)).ToList();

    private static List<ResultadoPartida> Todo(int enCero) =>
        Enumerable.Range(0, 10).Select(i => Partida(10_000, 40, i < enCero ? 2 : 0, false)).ToList();

    private static List<ResultadoPartida> Azar(int dinero) =>
        Enumerable.Range(0, 10).Select(_ => Partida(dinero, null, 0, false)).ToList();

    private static ResultadoPartida Partida(int dinero, int? profesional, int enCero, bool equilibrio) => new(
        1, 80, 96, dinero, NivelFormacion.Profesional, 2, profesional, 10, enCero, equilibrio, true, "tablero", 10, 10,
        10, 8, 0)
    {
        Negocios = 1,
        NegociosEnEquilibrio = equilibrio ? 1 : 0,
    };
}
