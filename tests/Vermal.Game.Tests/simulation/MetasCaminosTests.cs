using Vermal.Game.Careers.Catalogue;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation;

/// <summary>Each path target is judged on its own figure, across the policies that played the same seeds.</summary>
public class MetasCaminosTests
{
    private static readonly PoliticaJugador[] Politicas = Enum.GetValues<PoliticaJugador>();

    // Ten games per policy: the careful paths score alike, chance and taking everything less, the first button far less;
    // the business path ends as rich as the job path, and its businesses at break-even richer than the rest.
    private static Dictionary<PoliticaJugador, List<ResultadoPartida>> Equilibradas() => new()
    {
        [PoliticaJugador.AlAzar] = Partidas(10_000, 5_000),
        [PoliticaJugador.AceptarTodo] = Partidas(50_000, 9_000),
        [PoliticaJugador.Prudente] = Partidas(60_000, 10_000),
        [PoliticaJugador.Estudio] = Partidas(55_000, 9_500),
        [PoliticaJugador.Empleo] = Partidas(60_000, 9_800),
        [PoliticaJugador.Negocio] = Partidas(58_000, 10_200, negocio: true),
        [PoliticaJugador.Primera] = Partidas(40_000, 7_000),
        [PoliticaJugador.SinPrimerNivel] = Partidas(61_500, 9_000),
    };

    private static List<ResultadoPartida> Partidas(int dinero, int puntos, bool negocio = false) =>
        Enumerable.Range(0, 10).Select(i => new ResultadoPartida(
            i, 80, 96, dinero + (negocio && i % 2 == 0 ? 5_000 : 0) + i, NivelFormacion.Profesional, 2, 40,
            negocio ? 5 : null, 0, negocio && i % 2 == 0, true, "tablero", 10, 10, 10, 8, 0)
        {
            Puntos = puntos + i,
        }).ToList();

    private static IReadOnlyList<MetaEquilibrio> Evaluar(Dictionary<PoliticaJugador, List<ResultadoPartida>> partidas) =>
        MetasCaminos.Evaluar(Politicas, Politicas.Select(p => (IReadOnlyList<ResultadoPartida>)partidas[p]).ToList());

    [Fact]
    public void Paths_that_end_close_meet_every_target()
    {
        var metas = Evaluar(Equilibradas());

        Assert.All(metas, m => Assert.True(m.Cumplida, m.Texto));
        Assert.All(metas, m => Assert.False(string.IsNullOrEmpty(m.Clave)));
    }

    public static TheoryData<string, Action<Dictionary<PoliticaJugador, List<ResultadoPartida>>>> Desvios => new()
    {
        // A business that costs a fifth of the money; businesses at break-even poorer than the rest.
        { "Negocio frente a empleo", p => p[PoliticaJugador.Negocio] = Partidas(45_000, 10_200, negocio: true) },
        {
            "El equilibrio paga", p => p[PoliticaJugador.Negocio] = p[PoliticaJugador.Negocio]
                .Select(r => r with { Dinero = r.PuntoEquilibrio ? 55_000 : 60_000 }).ToList()
        },
        { "Caminos parejos", p => p[PoliticaJugador.Estudio] = Partidas(55_000, 8_000) },
        { "«azar» puntúa menos", p => p[PoliticaJugador.AlAzar] = Partidas(10_000, 8_000) },
        { "«todo» puntúa menos", p => p[PoliticaJugador.AceptarTodo] = Partidas(50_000, 10_001) },
        { "«primera» puntúa menos", p => p[PoliticaJugador.Primera] = Partidas(40_000, 9_000) },
        // Skipping the first level's courses leaves 5 % more money: those courses are a cost, not a step.
        { "Primer nivel paga", p => p[PoliticaJugador.SinPrimerNivel] = Partidas(63_000, 9_000) },
        {
            "Tope de dinero", p => p[PoliticaJugador.AceptarTodo] = p[PoliticaJugador.AceptarTodo]
                .Select((r, i) => r with { EnTope = i == 0 }).ToList()
        },
    };

    [Theory]
    [MemberData(nameof(Desvios))]
    public void A_figure_outside_its_bound_fails_that_target_only(string clave,
        Action<Dictionary<PoliticaJugador, List<ResultadoPartida>>> desvio)
    {
        var partidas = Equilibradas();
        desvio(partidas);

        var fallida = Assert.Single(Evaluar(partidas), m => !m.Cumplida);
        Assert.Equal(clave, fallida.Clave);
    }

    [Fact]
    public void The_table_of_lengths_gives_each_target_its_verdict_at_each_length()
    {
        IReadOnlyList<MetaEquilibrio> Metas(bool segunda) =>
            [new("a", true) { Clave = "Primera meta" }, new("b", segunda) { Clave = "Segunda meta" }];

        var tabla = TablaVeredictos.Escribir([24, 96], [Metas(true), Metas(false)]).Split('\n');

        Assert.Matches(@"^Veredicto por duración\s+24 meses\s+96 meses$", tabla[0]);
        Assert.Matches(@"^Primera meta\s+sí\s+sí$", tabla[1]);
        Assert.Matches(@"^Segunda meta\s+sí\s+NO$", tabla[2]);
        Assert.Matches(@"^Metas cumplidas\s+2 de 2\s+1 de 2$", tabla[3]);
    }

    [Fact]
    public void A_goal_is_judged_among_the_careers_that_chose_it()
    {
        // Goal 1 chosen by four careers and met by one; goal 2 by two and met by both; the rest by none.
        var partidas = new[] { (1, true), (1, false), (1, false), (1, false), (2, true), (2, true), (0, false) }
            .Select(p => Partidas(1_000, 1)[0] with { Objetivo = p.Item1, ObjetivoCumplido = p.Item2 }).ToList();

        Assert.Equal(0.25, TablaObjetivos.Fraccion(partidas, 1), 6);
        Assert.Equal(1.0, TablaObjetivos.Fraccion(partidas, 2), 6);
        Assert.Equal(0, TablaObjetivos.Fraccion(partidas, 3));
        Assert.False(TablaObjetivos.EnRango(partidas));
    }
}
