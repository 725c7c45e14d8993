using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Goals;

namespace Vermal.Game.Tests.Game.Goals;

/// <summary>Each goal's progress line and verdict, from the career as it stands.</summary>
public class ReglasObjetivoTests
{
    // A long career in its tenth month: what the goals were first written for.
    private static readonly EstadoCarrera Inicio = new(
        Objetivo.Ninguno, 10, 96, 3_000, NivelFormacion.SinFormacion, 0, 0, false, false, 0, 0)
    { DineroMinimo = 3_000 };

    private static readonly EstadoCarrera Corta = Inicio with { MesesCarrera = 24 };

    public static TheoryData<Objetivo, EstadoCarrera, string, bool> Casos => new()
    {
        { Objetivo.ProfesionalConDinero, Inicio, "Profesional: aún no · $3.000 de $100.000", false },
        { Objetivo.ProfesionalConDinero, Inicio with { Dinero = 120_000 }, "Profesional: aún no · $120.000 de $100.000",
            false },
        { Objetivo.ProfesionalConDinero, Inicio with { Nivel = NivelFormacion.Profesional, Dinero = 99_999 },
            "Profesional: sí · $99.999 de $100.000", false },
        { Objetivo.ProfesionalConDinero, Inicio with { Nivel = NivelFormacion.Profesional, Dinero = 100_000 },
            "Profesional: sí · $100.000 de $100.000", true },
        // A short career asks for a technical title and its share of the money.
        { Objetivo.ProfesionalConDinero, Corta with { Nivel = NivelFormacion.TecnicoTecnologo, Dinero = 7_000 },
            "Técnico o tecnólogo: sí · $7.000 de $7.000", true },
        { Objetivo.Emprendedor, Inicio, "Negocio sin fundar", false },
        { Objetivo.Emprendedor, Inicio with { Fundado = true, NegocioEnMarcha = true }, "Negocio fundado, aún con pérdidas",
            false },
        { Objetivo.Emprendedor, Inicio with { Fundado = true }, "Negocio vendido antes del equilibrio", false },
        { Objetivo.Emprendedor, Inicio with { Fundado = true, PuntoEquilibrio = true, MesPuntoEquilibrio = 36 },
            "Negocio en equilibrio", true },
        // A long career asks for break-even by month 36; a short one, by its end.
        { Objetivo.Emprendedor, Inicio with { Mes = 50, Fundado = true, PuntoEquilibrio = true, MesPuntoEquilibrio = 37 },
            "Negocio en equilibrio en el mes 37, después del 36", false },
        { Objetivo.Emprendedor, Inicio with { Mes = 37, Fundado = true },
            "Perdido: ningún negocio en equilibrio antes del mes 36", false },
        { Objetivo.Emprendedor, Corta with { Mes = 24, Fundado = true, PuntoEquilibrio = true, MesPuntoEquilibrio = 24 },
            "Negocio en equilibrio", true },
        // No month below the floor is only met once the career has ended; one month below loses it at once.
        { Objetivo.Estabilidad, Inicio, "Ningún mes por debajo de $1.000 hasta ahora (10 de 96 meses)", false },
        { Objetivo.Estabilidad, Inicio with { Mes = 96 }, "Ningún mes por debajo de $1.000", true },
        { Objetivo.Estabilidad, Inicio with { Mes = 97, DineroMinimo = 999 }, "Perdido: un mes cerró con $999", false },
        { Objetivo.Estabilidad, Inicio with { DineroMinimo = 0, MesesEnCero = 3 }, "Perdido: un mes cerró con $0", false },
        // A free career never ends, so it never meets a goal that needs the end.
        { Objetivo.Estabilidad, Inicio with { Mes = 200, MesesCarrera = 0 },
            "Ningún mes por debajo de $1.000 hasta ahora (200 de 0 meses)", false },
        { Objetivo.TodoTerreno, Inicio with { Empleos = 5, Cursos = 9 }, "Empleos: 5 de 6 · Cursos: 8 de 8", false },
        { Objetivo.TodoTerreno, Inicio with { Empleos = 7, Cursos = 8 }, "Empleos: 6 de 6 · Cursos: 8 de 8", true },
        { Objetivo.TodoTerreno, Corta with { Empleos = 3, Cursos = 2 }, "Empleos: 3 de 3 · Cursos: 2 de 2", true },
        { Objetivo.Ninguno, Inicio with { Mes = 96, Dinero = 900_000 }, "", false },
    };

    [Theory]
    [MemberData(nameof(Casos))]
    public void A_goal_reads_its_progress_and_is_met_only_when_all_of_it_is(
        Objetivo objetivo, EstadoCarrera estado, string texto, bool cumplido)
    {
        var progreso = ReglasObjetivo.Progreso(objetivo, estado);

        Assert.Equal((texto, cumplido), (progreso.Texto, progreso.Cumplido));
    }

    // Inicio is a long career (96 months): $100.000 and a professional title, six jobs and eight courses.
    public static TheoryData<Objetivo, EstadoCarrera, float> Avances => new()
    {
        { Objetivo.ProfesionalConDinero, Inicio with { Dinero = 50_000 }, 0.25f },
        { Objetivo.ProfesionalConDinero, Inicio with { Nivel = NivelFormacion.Profesional, Dinero = 190_000 }, 1f },
        { Objetivo.ProfesionalConDinero, Inicio with { Dinero = -500 }, 0f },
        { Objetivo.Emprendedor, Inicio with { Fundado = true, NegocioEnMarcha = true }, 0.5f },
        { Objetivo.Emprendedor, Inicio with { Fundado = true }, 0f },
        { Objetivo.Emprendedor, Inicio with { Fundado = true, PuntoEquilibrio = true, MesPuntoEquilibrio = 30 }, 1f },
        { Objetivo.Emprendedor, Inicio with { Mes = 37, Fundado = true, NegocioEnMarcha = true }, 0f },
        { Objetivo.Estabilidad, Inicio with { Mes = 24 }, 0.25f },
        { Objetivo.Estabilidad, Inicio with { Mes = 48, DineroMinimo = 999 }, 0f },
        { Objetivo.Estabilidad, Inicio with { Mes = 96 }, 1f },
        { Objetivo.Estabilidad, Inicio with { Mes = 200, MesesCarrera = 0 }, 0f },
        { Objetivo.TodoTerreno, Inicio with { Empleos = 9, Cursos = 1 }, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Avances))]
    public void A_goal_tells_how_much_of_the_way_it_has_come_for_its_bar(Objetivo objetivo, EstadoCarrera estado,
        float avance) =>
        Assert.Equal(avance, ReglasObjetivo.Progreso(objetivo, estado).Avance, 3);

    public static TheoryData<Objetivo, int, string> Nombres => new()
    {
        { Objetivo.ProfesionalConDinero, 96, "Profesional con $100.000" },
        { Objetivo.ProfesionalConDinero, 48, "Profesional con $25.000" },
        { Objetivo.ProfesionalConDinero, 24, "Técnico o tecnólogo con $7.000" },
        { Objetivo.Emprendedor, 96, "Emprender: un negocio en equilibrio antes del mes 36" },
        { Objetivo.Emprendedor, 24, "Emprender: un negocio en equilibrio" },
        { Objetivo.Estabilidad, 24, "Estabilidad: ningún mes por debajo de $1.000" },
        { Objetivo.TodoTerreno, 96, "Todo terreno: seis empleos y ocho cursos" },
        { Objetivo.TodoTerreno, 48, "Todo terreno: cuatro empleos y cinco cursos" },
        // A free career is asked as much as a long one, and the name without a length is the long career's.
        { Objetivo.TodoTerreno, 0, "Todo terreno: seis empleos y ocho cursos" },
    };

    [Theory]
    [MemberData(nameof(Nombres))]
    public void A_goal_is_named_by_what_a_career_of_its_length_asks(Objetivo objetivo, int meses, string nombre)
    {
        Assert.Equal(nombre, ReglasObjetivo.Nombre(objetivo, meses));
        if (meses is 0 or 96) Assert.Equal(nombre, ReglasObjetivo.Nombre(objetivo));
    }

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
