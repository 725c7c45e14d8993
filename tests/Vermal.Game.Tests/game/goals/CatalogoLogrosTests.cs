using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Goals;

namespace Vermal.Game.Tests.Game.Goals;

/// <summary>An achievement asks each length for its own figure, and says each one.</summary>
public class CatalogoLogrosTests
{
    private static Logro Logro(string id) => CatalogoLogros.Todos.Single(l => l.Id == id);

    private static EstadoCarrera Carrera(int meses) =>
        new(Objetivo.Ninguno, 5, meses, 0, NivelFormacion.SinFormacion, 0, 0, false, false, 0, 0);

    // Id, length, the state just short of it, the state that reaches it.
    public static TheoryData<string, int, Func<EstadoCarrera, EstadoCarrera>, Func<EstadoCarrera, EstadoCarrera>> Casos =>
        new()
        {
            { "colchon", 96, e => e with { Dinero = 59_999 }, e => e with { Dinero = 60_000 } },
            { "colchon", 48, e => e with { Dinero = 14_999 }, e => e with { Dinero = 15_000 } },
            { "colchon", 24, e => e with { Dinero = 3_999 }, e => e with { Dinero = 4_000 } },
            { "caja-llena", 24, e => e with { Dinero = 10_000 }, e => e with { Dinero = 10_500 } },
            { "resiliente", 96, e => e with { Eventualidades = 9 }, e => e with { Eventualidades = 10 } },
            { "resiliente", 24, e => e with { Eventualidades = 3 }, e => e with { Eventualidades = 4 } },
            { "trayectoria-variada", 48, e => e with { Empleos = 3 }, e => e with { Empleos = 4 } },
            { "aprendiz-constante", 24, e => e with { Cursos = 3 }, e => e with { Cursos = 4 } },
            { "titulo-a-tiempo", 24, e => e with { Mes = 16, Nivel = NivelFormacion.TecnicoTecnologo },
                e => e with { Mes = 15, Nivel = NivelFormacion.TecnicoTecnologo } },
            { "de-vuelta-a-flote", 96, e => e with { MesesEnCero = 1, Dinero = 29_999 },
                e => e with { MesesEnCero = 1, Dinero = 30_000 } },
        };

    [Theory]
    [MemberData(nameof(Casos))]
    public void Each_length_is_asked_for_its_own_figure(string id, int meses,
        Func<EstadoCarrera, EstadoCarrera> casi, Func<EstadoCarrera, EstadoCarrera> logrado)
    {
        var logro = Logro(id);

        Assert.False(logro.Condicion(casi(Carrera(meses))));
        Assert.True(logro.Condicion(logrado(Carrera(meses))));
    }

    [Fact]
    public void A_description_names_the_figure_of_every_length()
    {
        Assert.Equal("Reúne $60.000 ($15.000 en 48\u00A0meses, $4.000 en 24).", Logro("colchon").Descripcion);
        Assert.Equal("Vive 10 eventualidades en una misma carrera (6 en 48\u00A0meses, 4 en 24).",
            Logro("resiliente").Descripcion);
    }
}
