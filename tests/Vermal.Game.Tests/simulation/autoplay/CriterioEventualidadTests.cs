/*
 * Checks how DecisorPolitica answers eventualities and how CriterioEventualidad values their
 * options. Pregunta turns a catalogue eventuality into the question a player in a given situation
 * would see, and Prudente returns the index the careful policy picks. The expected indexes and
 * amounts rest on the shipped content, so editing an eventuality's figures or the order of its
 * options can change them.
 */
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Events;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation.Autoplay;

/// <summary>How the players answer an eventuality, read from the figures of its options.</summary>
public class CriterioEventualidadTests
{
    private static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;

    /// <summary>
    /// Single makes a missing or repeated name fail here, before any judgement is tested.
    /// </summary>
    private static Eventualidad Por(string nombre) => Catalogo.Eventualidades.Datos!.Single(e => e!.Name == nombre)!;

    /// <summary>
    /// The defaults describe an employed player with 8 of 16 hours in use and 24 months left, so a
    /// test states just what it varies.
    /// </summary>
    private static EventualidadConOpciones Pregunta(string nombre, int dinero, bool conEmpleo = true,
        int horasEnUso = 8, int? meses = 24, NivelFormacion nivel = NivelFormacion.SinFormacion) =>
        EventualidadConOpciones.De(Por(nombre), dinero, horasEnUso, 16, conEmpleo, nivel, false, meses,
            Catalogo.Tablero);

    private static int Prudente(EventualidadConOpciones pregunta) =>
        new DecisorPolitica(PoliticaJugador.Prudente, 1).Elegir(pregunta);

    // Eventuality, money, holds a job, hours in use, months left → the option the careful player takes.
    [Theory]
    [InlineData("Crédito por libranza", 5_000, true, 8, 24, 1)]
    [InlineData("Crédito por libranza", CriterioPrudente.Reserva - 1, true, 8, 24, 0)]
    [InlineData("Horas extra", 5_000, true, 8, 24, 0)]
    [InlineData("Horas extra", 5_000, true, 14, 24, 1)]
    [InlineData("Horas extra", 5_000, true, 15, 24, 2)]
    [InlineData("Un compañero incapacitado", 5_000, true, 8, 24, 2)]
    [InlineData("Bono por desempeño", 5_000, true, 8, 24, 1)]
    [InlineData("Bono por desempeño", 5_000, true, 8, 3, 0)]
    [InlineData("Pago de impuestos", 5_000, true, 8, 24, 0)]
    [InlineData("Pago de impuestos", 300, true, 8, 24, 1)]
    [InlineData("Feria de empleo", 5_000, false, 0, 24, 0)]
    [InlineData("Feria de empleo", 5_000, true, 8, 24, 1)]
    public void The_careful_player_takes_the_option_worth_most_over_what_is_left_of_the_career(string nombre,
        int dinero, bool conEmpleo, int horasEnUso, int meses, int opcion)
    {
        // In the "Horas extra" rows money and months stay fixed while the hours in use go from 8
        // to 14 to 15, leaving 8, 2 and 1 free, and the choice moves from option 0 to 1 to 2.
        var pregunta = Pregunta(nombre, dinero, conEmpleo, horasEnUso, meses);

        Assert.Equal(opcion, Prudente(pregunta));
        // The option picked must also pass the criterion by itself, which ties the policy's choice
        // to the rule it should follow.
        Assert.True(CriterioEventualidad.Conviene(pregunta, pregunta.Opciones[opcion]));
    }

    [Fact]
    public void A_permanence_pact_costs_nothing_to_a_player_with_a_job_and_all_it_asks_to_one_without()
    {
        var capacitacion = Pregunta("Capacitación pagada", 5_000);
        var deuda = Por("Capacitación pagada").Opciones[0].Deuda!;
        var sinEmpleo = Pregunta("Capacitación pagada", 5_000, conEmpleo: false);

        // Over the default 24 months this comes to 120 × 24 / 2 = 1,440 with nothing taken off for
        // the pact. Without a job the same option is worth minus the whole debt.
        Assert.Equal(120L * 24 / 2, CriterioEventualidad.Valor(capacitacion, 0));
        Assert.Equal(-deuda.Total, CriterioEventualidad.Valor(sinEmpleo, 0));
    }

    [Fact]
    public void Every_policy_answers_with_an_option_it_can_take_and_only_the_random_one_turns_down_what_it_could_take()
    {
        // With 14 of 16 hours in use option 0 cannot be taken, which leaves 1 and 2 to choose
        // from.
        var pregunta = Pregunta("Horas extra", 5_000, horasEnUso: 14);
        Assert.False(pregunta.Opciones[0].Disponible);
        var tomadas = new Dictionary<PoliticaJugador, HashSet<int>>();
        foreach (var politica in Enum.GetValues<PoliticaJugador>())
        {
            var decisor = new DecisorPolitica(politica, 5);
            // One decider answers 60 times, so the random policy's draws move on from call to call
            // and the set gathers every option it reached. A new decider per call would repeat the
            // seed's first draw.
            tomadas[politica] = [.. Enumerable.Range(0, 60).Select(_ => decisor.Elegir(pregunta))];
        }

        Assert.All(tomadas.Values, t => Assert.DoesNotContain(0, t));
        Assert.Equal([1], tomadas[PoliticaJugador.AceptarTodo]);
        // A set has no order to rely on, so it is sorted before the comparison.
        Assert.Equal([1, 2], tomadas[PoliticaJugador.AlAzar].Order());
    }
}
