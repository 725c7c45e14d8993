using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Game.Business;
using Vermal.Game.Careers.Training;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation.Autoplay;

/// <summary>The careful player's judgement of a course or a business on the cards of a real game scene.</summary>
public class CriterioPrudenteTests
{
    public static TheoryData<int, int, bool> Cursos => new()
    {
        // Money left over the course's cost, hours already in use, whether the careful player enrols.
        { CriterioPrudente.Reserva, 0, true },
        { CriterioPrudente.Reserva - 1, 0, false },
        { CriterioPrudente.Reserva + 5_000, 16 - 4, false },
        { CriterioPrudente.Reserva + 5_000, 16 - 5, true },
    };

    [Theory]
    [MemberData(nameof(Cursos))]
    public void A_course_is_taken_only_with_the_reserve_left_and_an_hour_free(int sobrante, int horasEnUso,
        bool conviene)
    {
        using var partida =
            new PartidaSimulada(1, CatalogueLoader.DefaultFolder, new RegistroSimulacion(), PoliticaJugador.Prudente);
        var juego = partida.Cargar()!.Juego;
        var entrada = Primero<HelperSelectorFormacionEducativa>(partida.World)._botonesFormacion[0]!;
        var curso = juego.Catalogo.Formaciones.Datos!.First(f => f is { Costo: > 0, CargaHoraria: 4 })!;
        entrada._formacion = curso;
        juego.Dinero.Dinero = curso.Costo + sobrante;
        // A new game has no hours in use: fewer hours in the day stand for those a job would take.
        juego.Reloj.Tiempo._horasMaximas = 16 - horasEnUso;

        Assert.Equal(conviene, new CriterioPrudente(juego, partida.World).Conviene(entrada._boton!));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_business_is_founded_only_with_savings_for_its_first_months_of_loss(int margen, bool conviene)
    {
        using var partida =
            new PartidaSimulada(1, CatalogueLoader.DefaultFolder, new RegistroSimulacion(), PoliticaJugador.Prudente);
        var juego = partida.Cargar()!.Juego;
        var entrada = Primero<ControladorTarjetaEmprendimiento>(partida.World)._botonesSector[0]!;
        var sector = entrada.SectorAsociado!;
        juego.Dinero.Dinero = sector.InversionInicial + CriterioPrudente.Reserva
                              + CriterioPrudente.MesesDePerdida * sector.CostoBaseEmprendimiento + margen;

        Assert.Equal(conviene, new CriterioPrudente(juego, partida.World).Conviene(entrada.BotonInteraccion!));
    }

    private static T Primero<T>(World world) where T : class
    {
        var lista = new List<T>();
        world.Scenes.FindAll(lista);
        return lista[0];
    }
}
