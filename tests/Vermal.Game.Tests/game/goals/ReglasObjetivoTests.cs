using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Goals;

namespace Vermal.Game.Tests.Game.Goals;

/// <summary>Each goal's progress line and verdict, from the career as it stands.</summary>
public class ReglasObjetivoTests
{
    private static readonly EstadoCarrera Inicio = new(
        Objetivo.Ninguno, 10, 24, 3_000, NivelFormacion.SinFormacion, 0, 0, false, false, 0, 0);

    public static TheoryData<Objetivo, EstadoCarrera, string, bool> Casos => new()
    {
        { Objetivo.ProfesionalConDinero, Inicio, "Profesional: aún no · $3.000 de $50.000", false },
        { Objetivo.ProfesionalConDinero, Inicio with { Dinero = 60_000 }, "Profesional: aún no · $60.000 de $50.000",
            false },
        { Objetivo.ProfesionalConDinero, Inicio with { Nivel = NivelFormacion.Profesional, Dinero = 49_999 },
            "Profesional: sí · $49.999 de $50.000", false },
        { Objetivo.ProfesionalConDinero, Inicio with { Nivel = NivelFormacion.Profesional, Dinero = 50_000 },
            "Profesional: sí · $50.000 de $50.000", true },
        { Objetivo.Emprendedor, Inicio, "Negocio sin fundar", false },
        { Objetivo.Emprendedor, Inicio with { Fundado = true }, "Negocio fundado, aún con pérdidas", false },
        { Objetivo.Emprendedor, Inicio with { Fundado = true, PuntoEquilibrio = true }, "Negocio en equilibrio", true },
        // No month at $0 is only met once the career has ended; one month at $0 loses it at once.
        { Objetivo.Estabilidad, Inicio, "Ningún mes en $0 hasta ahora (10 de 24 meses)", false },
        { Objetivo.Estabilidad, Inicio with { Mes = 24 }, "Ningún mes en $0", true },
        { Objetivo.Estabilidad, Inicio with { Mes = 25, MesesEnCero = 1 }, "Perdido: 1 mes en $0", false },
        { Objetivo.Estabilidad, Inicio with { MesesEnCero = 3 }, "Perdido: 3 meses en $0", false },
        // A free career never ends, so it never meets a goal that needs the end.
        { Objetivo.Estabilidad, Inicio with { Mes = 200, MesesCarrera = 0 },
            "Ningún mes en $0 hasta ahora (200 de 0 meses)", false },
        { Objetivo.TodoTerreno, Inicio with { Empleos = 2, Cursos = 5 }, "Empleos: 2 de 3 · Cursos: 2 de 2", false },
        { Objetivo.TodoTerreno, Inicio with { Empleos = 4, Cursos = 2 }, "Empleos: 3 de 3 · Cursos: 2 de 2", true },
        { Objetivo.Ninguno, Inicio with { Mes = 24, Dinero = 90_000 }, "", false },
    };

    [Theory]
    [MemberData(nameof(Casos))]
    public void A_goal_reads_its_progress_and_is_met_only_when_all_of_it_is(
        Objetivo objetivo, EstadoCarrera estado, string texto, bool cumplido)
    {
        var progreso = ReglasObjetivo.Progreso(objetivo, estado);

        Assert.Equal((texto, cumplido), (progreso.Texto, progreso.Cumplido));
    }

    public static TheoryData<Objetivo, EstadoCarrera, float> Avances => new()
    {
        { Objetivo.ProfesionalConDinero, Inicio with { Dinero = 25_000 }, 0.25f },
        { Objetivo.ProfesionalConDinero, Inicio with { Nivel = NivelFormacion.Profesional, Dinero = 90_000 }, 1f },
        { Objetivo.ProfesionalConDinero, Inicio with { Dinero = -500 }, 0f },
        { Objetivo.Emprendedor, Inicio with { Fundado = true }, 0.5f },
        { Objetivo.Estabilidad, Inicio with { Mes = 6 }, 0.25f },
        { Objetivo.Estabilidad, Inicio with { Mes = 12, MesesEnCero = 1 }, 0f },
        { Objetivo.Estabilidad, Inicio with { Mes = 24 }, 1f },
        { Objetivo.Estabilidad, Inicio with { Mes = 200, MesesCarrera = 0 }, 0f },
        { Objetivo.TodoTerreno, Inicio with { Empleos = 9, Cursos = 1 }, 0.8f },
    };

    [Theory]
    [MemberData(nameof(Avances))]
    public void A_goal_tells_how_much_of_the_way_it_has_come_for_its_bar(Objetivo objetivo, EstadoCarrera estado,
        float avance) =>
        Assert.Equal(avance, ReglasObjetivo.Progreso(objetivo, estado).Avance, 3);

    [Fact]
    public void Every_goal_is_stored_by_an_id_that_reads_back_and_an_unknown_id_is_none_of_them()
    {
        foreach (var objetivo in ReglasObjetivo.Todos)
            Assert.Equal(objetivo, ReglasObjetivo.DeId(ReglasObjetivo.Id(objetivo)));
        Assert.Equal(ReglasObjetivo.Todos.Count, ReglasObjetivo.Todos.Select(ReglasObjetivo.Id).Distinct().Count());
        Assert.Null(ReglasObjetivo.DeId("millonario"));
        Assert.Null(ReglasObjetivo.DeId(null));
    }
}
