using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation.Autoplay;

/// <summary>The careful player's judgement of a course or a business, read from the question the game asks.</summary>
public class CriterioPrudenteTests
{
    private static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;

    public static TheoryData<int, int, bool, bool> Cursos => new()
    {
        // Money left over the course's cost, hours already in use, whether the course can be taken, whether the
        // careful player enrols.
        { CriterioPrudente.Reserva, 0, true, true },
        { CriterioPrudente.Reserva - 1, 0, true, false },
        { CriterioPrudente.Reserva + 5_000, 16 - 4, false, false },
        { CriterioPrudente.Reserva + 5_000, 16 - 5, true, true },
    };

    [Theory]
    [MemberData(nameof(Cursos))]
    public void A_course_is_taken_only_with_the_reserve_left_and_an_hour_free(int sobrante, int horasEnUso,
        bool disponible, bool toma)
    {
        var curso = Catalogo.Formaciones.Datos!.First(f => f is { Costo: > 0, CargaHoraria: 4 })!;
        var eleccion = EleccionCurso.De([curso], NivelFormacion.SinFormacion, NivelFormacion.SinFormacion,
            curso.Costo + sobrante, horasEnUso, 16, null);

        Assert.Equal(disponible, eleccion.Opciones[1].Disponible);
        Assert.Equal(toma ? 1 : 0, new DecisorPolitica(PoliticaJugador.Prudente, 1).Elegir(eleccion));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_business_is_founded_only_with_savings_for_its_first_months_of_loss(int margen, bool funda)
    {
        var sector = Catalogo.Sectores[0];
        var dinero = sector.InversionInicial + CriterioPrudente.Reserva
                     + CriterioPrudente.MesesDePerdida * sector.CostoBaseEmprendimiento + margen;
        var eleccion = EleccionSector.De([sector], dinero, 2);

        Assert.True(eleccion.Opciones[1].Disponible);
        Assert.Equal(funda, CriterioPrudente.Conviene(eleccion, eleccion.Opciones[1]));
        Assert.Equal(funda ? 1 : 0, new DecisorPolitica(PoliticaJugador.Prudente, 1).Elegir(eleccion));
    }

    [Fact]
    public void Every_policy_takes_only_options_that_can_be_taken_and_the_random_one_also_turns_offers_down()
    {
        var sectores = Catalogo.Sectores;
        var eleccion = EleccionSector.De(sectores, 0, 2);
        foreach (var politica in Enum.GetValues<PoliticaJugador>())
            Assert.Equal(0, new DecisorPolitica(politica, 3).Elegir(eleccion));

        var rica = EleccionSector.De(sectores, 1_000_000, 2);
        var vistas = new HashSet<RolOpcion>();
        var azar = new DecisorPolitica(PoliticaJugador.AlAzar, 3);
        var todo = new DecisorPolitica(PoliticaJugador.AceptarTodo, 3);
        for (var i = 0; i < 200; i++)
        {
            vistas.Add(rica.Opciones[azar.Elegir(rica)].Rol);
            Assert.Equal(RolOpcion.Elegir, rica.Opciones[todo.Elegir(rica)].Rol);
        }
        Assert.Equal(new HashSet<RolOpcion> { RolOpcion.Declinar, RolOpcion.Elegir }, vistas);
    }
}
